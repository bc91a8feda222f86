namespace Haunt.Game.Scenes.Levels;

/// <summary>A watcher in the fuse room and a guard who walks to its post deep in the locked wing.</summary>
public static class WiringEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Facing the fuse room's south-east corner: the wire, the keypad and the doorways lie behind it.
        LevelEnemies.Watcher(levelRoot, "Fuse Room Watcher", x: 4.2f, z: 13f, yaw: 110f, damage: 9f);
        // Walks once up the wing's west side and keeps watch there facing the far wall; the way in from the keypad
        // door to the exit comes up behind it.
        LevelEnemies.Patrol(levelRoot, "Wing Guard", NpcSetup.PatrolOnce, damage: 9f,
            new Vector2(-1.8f, 22.5f), new Vector2(-1.8f, 29.4f));
    }
}
