namespace Haunt.Game.Scenes.Levels;

/// <summary>Level group of "The Boiler Room". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class BoilerRoomLevel
{
    public const string Title = "The Boiler Room";
    public const string HeadStatement = "The boiler room is full of steam. Turn the valves off and get through.";
    public const string BottomStatement = "Follow the pipes to the exit.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [36f, 37f, 55f, 74f], Build);

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        LevelShell.Room(rooms, "Stairs", new Vector3(0f, 0f, 4f), new Vector2(6f, 8f), doorSouth: false, doorNorth: true, RoomLook.Brick);
        LevelShell.Room(rooms, "Boilers", new Vector3(0f, 0f, 16f), new Vector2(12f, 16f), doorSouth: true, doorNorth: true, RoomLook.Plant);
        LevelShell.Room(rooms, "Pump Room", new Vector3(0f, 0f, 28f), new Vector2(6f, 8f), doorSouth: true, doorNorth: false, RoomLook.Plant);
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 16f), new Color(1f, 0.5f, 0.3f, 1f), 12f);
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(0f, 0f, 31.9f), 180f);
        AddObjectives(context, root, start);
        BoilerRoomEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // A fire under the boilers that is already out in this level, the valve by the pump-room doorway with its
    // steam, fans turning in the ceiling, and a pressure read-out once the pump room is reached.
    static void AddObjectives(LevelContext context, Transform root, GameObject start)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject fire = PropParts.Effect(root, "Fire", new Vector3(-4f, 0.2f, 12f), ParticleKind.Flames, radius: 0.6f);
        GameObject intro = PropParts.Message(canvas, "Boiler Text", "Find the valve by the pump room and stop the steam.");
        PropParts.Child(root, "Level Start", Vector3.Zero).AddComponent<Haunt.Game.Flow.Level2>(l =>
        {
            l.positions = start;
            l.player = context.Player;
            l.mainplayer = context.Player;
            l.text = intro;
            l.fire = fire;
        });

        ObjectiveProps.Valve(root, new Vector3(4f, 1.3f, 22f), steamAt: new Vector3(0f, 0.5f, 23.5f));
        foreach (float x in new[] { -3f, 3f })
        {
            GameObject fan = PropParts.Shape(root, PrimitiveMesh.Cylinder, "Ceiling Fan", new Vector3(x, 2.8f, 16f),
                new Vector3(1.6f, 0.03f, 0.25f), new Color(0.3f, 0.3f, 0.3f));
            fan.AddComponent<RotateGun>(r => r.YSpeed = 240f);
        }

        Counter pressure = ObjectiveProps.CounterBoard(canvas, "PRESSURE RELEASED", 100);
        ObjectiveProps.ObjectList(root, "Pump Room Trigger", new Vector3(0f, 1f, 25.5f), new Vector3(2.5f, 2f, 1.5f), pressure.gameObject);
    }
}
