namespace Haunt.Game.Scenes.Levels;

/// <summary>Level group of "The Cellar". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class CellarLevel
{
    public const string Title = "The Cellar";
    public const string HeadStatement = "Insects swarm the cellar. Spray them away and take the key.";
    public const string BottomStatement = "Hurry, they always come back.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [33f, 34f, 50f, 67f], Build);

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        LevelShell.Room(rooms, "Landing", new Vector3(0f, 0f, 4f), new Vector2(6f, 8f), doorSouth: false, doorNorth: true, RoomLook.Brick);
        LevelShell.Room(rooms, "Wine Cellar", new Vector3(0f, 0f, 14f), new Vector2(10f, 12f), doorSouth: true, doorNorth: true, RoomLook.Brick);
        LevelShell.Room(rooms, "Crypt", new Vector3(0f, 0f, 25f), new Vector2(8f, 10f), doorSouth: true, doorNorth: false, RoomLook.Damp);
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 14f), new Color(0.7f, 1f, 0.6f, 1f));
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        LevelComplete end = LevelShell.EndVolume(context, root, new Vector3(0f, 1f, 28f), new Vector3(3f, 2f, 2f));
        AddObjectives(context, root);
        CellarEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // The spray can on the landing clears the swarm in the wine cellar, under which the key lies; the nest at
    // the crypt's end goes up in flames and ends the level.
    static void AddObjectives(LevelContext context, Transform root)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject keyText = PropParts.Message(canvas, "Key Text", "The swarm is gone. Take the key and burn the nest in the crypt.");
        ObjectiveProps.InsectSpray(root, canAt: new Vector3(-2f, 1f, 6f), swarmAt: new Vector3(2f, 1.2f, 17f),
            keyAt: new Vector3(2f, 0.4f, 17f), keyText);
        CutsceneProps.Flames(root, new Vector3(0f, 1f, 25f), context.CompletePanel, cameraAt: new Vector3(-3f, 2.2f, 21f));
    }
}
