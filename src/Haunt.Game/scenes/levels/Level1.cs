/*
 * Lays three rooms in a row along +Z under the building, and puts the start point and end volume
 * under the group; both roots stand at the context's origin, so the same local coordinates line up
 * in each.
 */
namespace Haunt.Game.Scenes;

/// <summary>Level group of "The Basement". Its rooms stand in the building; its props, triggers, enemies and texts go under the group.</summary>
public static class Level1
{
    public const string Title = "The Basement";
    public const string HeadStatement = "Something moved in the basement. Find the way out before the lights die.";
    public const string BottomStatement = "Stay out of sight and reach the exit at the far end.";

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform rooms = LevelShell.Building(context, Title).transform;
        // Centres and depths make the rooms meet at z = 10 and z = 16. Each room builds its own
        // end walls, so both neighbours need a doorway there or the way is blocked.
        LevelShell.Room(rooms, "Storage", new Vector3(0f, 0f, 5f), new Vector2(8f, 10f), doorSouth: false, doorNorth: true);
        LevelShell.Room(rooms, "Passage", new Vector3(0f, 0f, 13f), new Vector2(3f, 6f), doorSouth: true, doorNorth: true);
        LevelShell.Room(rooms, "Laundry", new Vector3(0f, 0f, 21f), new Vector2(8f, 10f), doorSouth: true, doorNorth: false);
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 5f), new Color(1f, 0.8f, 0.55f, 1f));
        LevelShell.Lamp(rooms, new Vector3(0f, 2.7f, 21f), new Color(0.8f, 0.85f, 1f, 1f));
        GameObject start = LevelShell.StartPoint(root, new Vector3(0f, 0f, 2f));
        // Spans z = 23 to 25, just short of the north wall at 26.
        LevelComplete end = LevelShell.EndVolume(context, root, new Vector3(0f, 1f, 24f), new Vector3(3f, 2f, 2f));
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }
}
