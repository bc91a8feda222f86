namespace Haunt.Game.Scenes.Levels;

/// <summary>Level group of "The Basement". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class BasementLevel
{
    public const string Title = "The Basement";
    public const string HeadStatement = "Something moved in the basement. Find the way out before the lights die.";
    public const string BottomStatement = "Stay out of sight and reach the exit at the far end.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [41f, 43f, 62f, 83f], Build) { CardSurface = Surfaces.Brick };

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        LevelShell.Room(rooms, "Storage", new Vector3(0f, 0f, 5f), new Vector2(8f, 10f), doorSouth: false, doorNorth: true, RoomLook.Brick);
        LevelShell.Room(rooms, "Passage", new Vector3(0f, 0f, 13f), new Vector2(3f, 6f), doorSouth: true, doorNorth: true, RoomLook.Damp);
        LevelShell.Room(rooms, "Laundry", new Vector3(0f, 0f, 21f), new Vector2(8f, 10f), doorSouth: true, doorNorth: false, RoomLook.Tiled);
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 5f), new Color(1f, 0.8f, 0.55f, 1f));
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 21f), new Color(0.8f, 0.85f, 1f, 1f));
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(0f, 0f, 25.9f), 180f);
        AddObjectives(context, root, start, end);
        BasementEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // The opening: the monster in the storage room seen from the cut-scene camera, a door out that the
    // door button opens, and a laundry door that opens by itself as the player comes near.
    static void AddObjectives(LevelContext context, Transform root, GameObject start, LevelComplete end)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject storageDoor = ObjectiveProps.Door(root, "Storage Door", new Vector3(0f, 0f, 10f), animatorOn: true, closedFirst: true);
        GameObject grumbo = CutsceneProps.Monster(root, new Vector3(2f, 0f, 8f), yaw: 200f);
        CutsceneProps.Opening(root, canvas, context.Player, context.Controls, start, grumbo, new Vector3(-3f, 1.7f, 2.5f), storageDoor);

        GameObject laundryDoor = ObjectiveProps.Door(root, "Laundry Door", new Vector3(0f, 0f, 16f));
        GameObject creak = PropParts.Message(canvas, "Laundry Text", "The laundry door creaks open on its own...");
        ObjectiveProps.DoorTrigger(root, new Vector3(0f, 1f, 14.5f), new Vector3(2.5f, 2f, 1.5f), laundryDoor, creak);
        end.gameObject.AddComponent<MinimapMarker>(m => m.color = new Color(0.3f, 1f, 0.4f));
    }
}
