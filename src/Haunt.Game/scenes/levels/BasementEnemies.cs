namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Two watchers, a first taste of being seen: one shuts the workshop way round, the other stands in the laundry
/// with the key behind its back.
/// </summary>
public static class BasementEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // It faces the root cellar door: the way round by the workshop is shut while the passage door behind it
        // stays out of its sight. The boiler room is the way to take.
        LevelEnemies.Watcher(levelRoot, "Workshop Watcher", x: 4.5f, z: 11.5f, yaw: 0f, damage: 7f,
            configure: ai => ai.attackRange = 12f);
        // It watches the laundry's tubs; the door and the table with the key lie behind its back, so only a player
        // who walks round in front of it, or runs, is seen.
        LevelEnemies.Watcher(levelRoot, "Laundry Watcher", x: 22.5f, z: 17.5f, yaw: 90f, damage: 7f,
            configure: ai => ai.attackRange = 15f);
    }
}
