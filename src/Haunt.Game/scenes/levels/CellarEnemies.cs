namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// A patrol down the tunnel and one between the wine racks guard the two ways from the landing to the storeroom;
/// a watcher stands over the nest, and one in the charnel house keeps the short way through the catacombs.
/// </summary>
public static class CellarEnemies
{
    static void ShortSighted(AI ai) => ai.attackRange = 14f;

    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Light rounds: the cellar's guards are dodged more than fought, and a careless moment should cost, not end.
        // Behind the north row of racks, guarding the ossuary door: the racks' backs screen the cellar's south side.
        LevelEnemies.Patrol(levelRoot, "West Rack Patrol", NpcSetup.Patrol, damage: 8f, ai => ai.attackRange = 7f,
            new Vector2(10.5f, 16.9f), new Vector2(1.5f, 16.9f));
        LevelEnemies.Patrol(levelRoot, "Tunnel Patrol", NpcSetup.Patrol, damage: 8f, ShortSighted,
            new Vector2(22.5f, 4.5f), new Vector2(8f, 4.5f));
        // It faces the crypt's far corner, its back to the nest and the doorway.
        LevelEnemies.Watcher(levelRoot, "Nest Watcher", x: 19.5f, z: 25.5f, yaw: 60f, damage: 8f, ShortSighted);
        // In the charnel house's far corner, looking across it to both its doors: the chapel is the long, safe way.
        LevelEnemies.Watcher(levelRoot, "Charnel Watcher", x: 22f, z: 14f, yaw: -40f, damage: 8f, ShortSighted, floor: CellarLevel.Down);
    }
}
