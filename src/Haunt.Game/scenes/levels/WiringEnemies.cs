namespace Haunt.Game.Scenes.Levels;

/// <summary>A watcher in the fuse room and a guard who walks to its post deep in the locked wing.</summary>
public static class WiringEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Facing the kitchen door: the study door and the wire lie behind it, the kitchen way in under its eyes.
        LevelEnemies.Watcher(levelRoot, "Fuse Room Watcher", x: 7.5f, z: 17f, yaw: 120f, damage: 9f);
        // Walks once up the wing's west side and keeps watch there facing the far wall; the way in from the keypad
        // door to the exit comes up behind it.
        LevelEnemies.Patrol(levelRoot, "Wing Guard", NpcSetup.PatrolOnce, damage: 9f,
            new Vector2(19.5f, 14f), new Vector2(19.5f, 20f));
    }
}
