namespace Haunt.Game.Scenes.Levels;

/// <summary>A watcher in the fuse room upstairs and a guard who walks to its post deep in the locked wing.</summary>
public static class WiringEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Facing the linen room's door: the study door and the wire lie behind it, the linen room way in under its eyes.
        LevelEnemies.Watcher(levelRoot, "Fuse Room Watcher", x: 35.5f, z: 19.5f, yaw: -90f, damage: 9f, floor: FloorPlan.StoreyHeight);
        // Walks once up the wing's west side and keeps watch there facing the far wall; the way in from the keypad
        // door to the exit turns east behind it.
        LevelEnemies.Patrol(levelRoot, "Wing Guard", NpcSetup.PatrolOnce, damage: 9f,
            new Vector2(31.5f, 14f), new Vector2(31.5f, 20f));
    }
}
