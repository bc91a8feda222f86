namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Three watchers, a first taste of being seen: one shuts the workshop way round, one guards the tank room's way
/// north so the player goes up the pump room instead, and the last stands in the laundry with the key behind its back.
/// </summary>
public static class BasementEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // It faces the root cellar door: the way round by the workshop is shut while the passage door behind it
        // stays out of its sight. With the boiler room door jammed, the east wing is the way to take.
        LevelEnemies.Watcher(levelRoot, "Workshop Watcher", x: 4.5f, z: 11.5f, yaw: 0f, damage: 7f,
            configure: ai => ai.attackRange = 12f);
        // It watches the laundry's tubs; the door and the table with the key lie behind its back, so only a player
        // who walks round in front of it, or runs, is seen.
        LevelEnemies.Watcher(levelRoot, "Laundry Watcher", x: 22.5f, z: 17.5f, yaw: 90f, damage: 7f,
            configure: ai => ai.attackRange = 15f);
        // It faces the generator room door at the tank room's north end: a player who walks up the tank room to the
        // north passage door passes in front of it, while the pump room door at the south end lies behind its back.
        LevelEnemies.Watcher(levelRoot, "Tank Room Watcher", x: 40.5f, z: 18f, yaw: 0f, damage: 7f,
            configure: ai => ai.attackRange = 12f);
    }
}
