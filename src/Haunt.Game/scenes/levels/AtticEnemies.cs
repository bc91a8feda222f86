namespace Haunt.Game.Scenes.Levels;

/// <summary>A watcher in the attic and, once the player is up the stairs, hunters coming up behind.</summary>
public static class AtticEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        LevelEnemies.Watcher(levelRoot, "Attic Watcher", x: -5.5f, z: 18f, yaw: -80f, damage: 10f,
            configure: ai => ai.attackRange = 20f);

        // Do not look back: stepping into the attic wakes a spawner at the foot of the stairs that sends hunters
        // after the player, one at a time, two in all.
        AI hunter = LevelEnemies.Template(levelRoot, "Hunter", damage: 8f);
        GameObject spawnerObject = PropParts.Child(levelRoot, "Stairwell Spawner", new Vector3(0f, 0f, 1.5f), active: false);
        spawnerObject.AddComponent<NpcSpawner>(s =>
        {
            s.npcTemplate = hunter.gameObject;
            s.huntPlayer = true;
            s.maxActive = 1;
            s.totalToSpawn = 2;
            s.spawnInterval = 8f;
        });
        ObjectiveProps.ObjectList(levelRoot, "Hunter Trigger", new Vector3(0f, 1f, 9.5f), new Vector3(3f, 2f, 1.5f),
            spawnerObject);
    }
}
