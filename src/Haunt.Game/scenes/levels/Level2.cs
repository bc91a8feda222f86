/*
 * Chains three rooms from z = 0 to 32, with the start point in the first and the end volume in the
 * last, and hands both back with the group and briefing texts.
 */
namespace Haunt.Game.Scenes;

/// <summary>Level group of "The Boiler Room". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class Level2
{
    public const string Title = "The Boiler Room";
    public const string HeadStatement = "The boiler room is full of steam. Turn the valves off and get through.";
    public const string BottomStatement = "Follow the pipes to the exit.";

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        LevelShell.Room(rooms, "Stairs", new Vector3(0f, 0f, 4f), new Vector2(6f, 8f), doorSouth: false, doorNorth: true);
        // Depth 16 around z = 16 covers 8 to 24; a change of depth means moving the neighbours
        // too, or the floors gap or overlap.
        LevelShell.Room(rooms, "Boilers", new Vector3(0f, 0f, 16f), new Vector2(12f, 16f), doorSouth: true, doorNorth: true);
        LevelShell.Room(rooms, "Pump Room", new Vector3(0f, 0f, 28f), new Vector2(6f, 8f), doorSouth: true, doorNorth: false);
        // The default range of 9 would fall short of the room's corners, 10 away in plan (6
        // across, 8 along).
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 16f), new Color(1f, 0.5f, 0.3f, 1f), 12f);
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        LevelComplete end = LevelShell.EndVolume(context, root, new Vector3(0f, 1f, 30f), new Vector3(3f, 2f, 2f));
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }
}
