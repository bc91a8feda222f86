namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// A patrol on the bedroom floor's east side, a watcher holding the junk room, and, once the player is up the stairs,
/// hunters coming up behind.
/// </summary>
public static class AtticEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        float up = FloorPlan.StoreyHeight;
        LevelNavigation.Add(context, levelRoot);
        // Up and down between the sewing room and the guest room: the short way to the study, through the sewing room
        // and the box room, is under its eyes, while the walls (and its short sight through the landing door) keep the
        // landing and the stairs clear. The way round by the hall and the north rooms is the safe way to the key.
        LevelEnemies.Patrol(levelRoot, "Sewing Room Patrol", NpcSetup.Patrol, damage: 8f, ai => ai.attackRange = 9f,
            new Vector2(19.5f, 8f), new Vector2(19.5f, 16.5f));
        // It faces the door from the water tank loft, so the short way from the stairs to the junk room is shut; the
        // pigeon loft's door, the crawlway door and the hand switch at the room's south end lie behind its back.
        LevelEnemies.Watcher(levelRoot, "Attic Watcher", x: 21f, z: 10f, yaw: 0f, damage: 10f,
            configure: ai => ai.attackRange = 20f, floor: up);

        // Do not look back: reaching the top of the stairs wakes a spawner at their foot that sends hunters after
        // the player, one at a time, two in all.
        AI hunter = LevelEnemies.Template(levelRoot, "Hunter", damage: 6f);
        GameObject spawnerObject = PropParts.Child(levelRoot, "Stairwell Spawner", new Vector3(10.5f, 0f, 2.5f), active: false);
        spawnerObject.AddComponent<NpcSpawner>(s =>
        {
            s.npcTemplate = hunter.gameObject;
            s.huntPlayer = true;
            s.maxActive = 1;
            s.totalToSpawn = 2;
            s.spawnInterval = 8f;
        });
        ObjectiveProps.ObjectList(levelRoot, "Hunter Trigger", new Vector3(10.5f, up + 1f, 12.8f), new Vector3(3f, 2f, 1.5f),
            spawnerObject);
    }
}
