namespace Haunt.Game.Scenes.Levels;

/// <summary>Two patrols among the wine racks and a watcher over the nest who comes forward as the player steps into the crypt.</summary>
public static class CellarEnemies
{
    static void ShortSighted(AI ai) => ai.attackRange = 14f;

    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Three guns, two of them following the player into the crypt: lighter rounds than elsewhere keep a
        // careful walk through the level survivable.
        // Short-sighted in the dark between the racks: the cellar is twelve metres deep, and from the landing the
        // player is farther than that.
        LevelEnemies.Patrol(levelRoot, "West Rack Patrol", NpcSetup.Patrol, damage: 8f, ShortSighted,
            new Vector2(-4f, 10f), new Vector2(-4f, 17f));
        // Its east end stays out of the line from the landing through the cellar doorway.
        LevelEnemies.Patrol(levelRoot, "North Rack Patrol", NpcSetup.Patrol, damage: 8f, ShortSighted,
            new Vector2(2f, 18.8f), new Vector2(-3.5f, 18.8f));
        AI nestWatcher = LevelEnemies.Watcher(levelRoot, "Nest Watcher", x: 3f, z: 28f, yaw: 0f, damage: 8f);

        // Stepping into the crypt brings its watcher to the doorway's east side, where it turns to look for the player.
        GameObject post = PropParts.Child(levelRoot, "Nest Watcher Post", new Vector3(2.5f, 0f, 22.5f));
        PropParts.Volume(levelRoot, "Crypt Trigger", new Vector3(0f, 1f, 20.5f), new Vector3(3f, 2f, 1.5f))
            .AddComponent<MoveTrigger>(t =>
            {
                t.npcToMove = nestWatcher;
                t.goal = post.transform;
                t.runToGoal = false;
            });
    }
}
