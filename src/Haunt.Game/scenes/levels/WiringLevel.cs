namespace Haunt.Game.Scenes.Levels;

/// <summary>Level group of "The Wiring". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class WiringLevel
{
    public const string Title = "The Wiring";
    public const string HeadStatement = "The wires are live. Cut the power and find the keypad door.";
    public const string BottomStatement = "The code is written somewhere in the house.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [47f, 49f, 70f, 95f], Build);

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        LevelShell.Room(rooms, "Hall", new Vector3(0f, 0f, 5f), new Vector2(6f, 10f), doorSouth: false, doorNorth: true, RoomLook.Papered);
        LevelShell.Room(rooms, "Fuse Room", new Vector3(0f, 0f, 15f), new Vector2(10f, 10f), doorSouth: true, doorNorth: true, RoomLook.Plant);
        LevelShell.Room(rooms, "Locked Wing", new Vector3(0f, 0f, 25f), new Vector2(6f, 10f), doorSouth: true, doorNorth: false, RoomLook.Plastered);
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 15f), new Color(0.6f, 0.7f, 1f, 1f));
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(0f, 0f, 29.9f), 180f);
        AddObjectives(root, end);
        WiringEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // The exit stays shut until the wire in the fuse room is cut; the code for the locked wing's keypad is
    // scratched on the fuse box.
    static void AddObjectives(Transform root, LevelComplete end)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        end.gameObject.SetActive(false);
        GameObject powerOff = PropParts.Message(canvas, "Power Off Text", "The power is off. Someone scratched 3957 on the fuse box.");
        ObjectiveProps.Wire(root, new Vector3(-3f, 0f, 15f), end.gameObject, powerOff);
        KeypadDoor.Build(root, canvas, doorAt: new Vector3(0f, 0f, 20f), keypadAt: new Vector3(1.8f, 1f, 18.8f),
            hint: "The locked wing has a keypad.");
    }
}
