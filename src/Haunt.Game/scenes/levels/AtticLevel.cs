namespace Haunt.Game.Scenes.Levels;

/// <summary>Level group of "The Attic". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class AtticLevel
{
    public const string Title = "The Attic";
    public const string HeadStatement = "He is waiting in the attic. End this tonight.";
    public const string BottomStatement = "Do not look back.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [39f, 41f, 58f, 79f], Build) { CardSurface = Surfaces.WoodPlanks };

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        LevelShell.Room(rooms, "Stairwell", new Vector3(0f, 0f, 4f), new Vector2(4f, 8f), doorSouth: false, doorNorth: true, RoomLook.Papered);
        LevelShell.Room(rooms, "Attic", new Vector3(0f, 0f, 16f), new Vector2(14f, 16f), doorSouth: true, doorNorth: true, RoomLook.Timber);
        LevelShell.Room(rooms, "Nursery", new Vector3(0f, 0f, 28f), new Vector2(6f, 8f), doorSouth: true, doorNorth: false, RoomLook.Papered);
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 16f), new Color(1f, 0.3f, 0.25f, 1f), 14f);
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(0f, 0f, 31.9f), 180f);
        AddObjectives(context, root);
        AtticEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // A switch in the attic lets the hand finish the night; walking into the nursery springs the trap on the
    // monster instead.
    static void AddObjectives(LevelContext context, Transform root)
    {
        ObjectiveProps.HandSwitch(root, new Vector3(6f, 1f, 12f));
        GameObject grumbo = CutsceneProps.Monster(root, new Vector3(0f, 0f, 29f));
        CutsceneProps.Closing(root, grumbo, context.Hand, context.CompletePanel, triggerAt: new Vector3(0f, 1f, 25f),
            cameraAt: new Vector3(-2.5f, 2.2f, 25f));
    }
}
