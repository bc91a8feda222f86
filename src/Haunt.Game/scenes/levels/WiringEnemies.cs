namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Two watchers upstairs, in the fuse room and in the gallery, and a guard who walks to its post deep in the locked
/// wing.
/// </summary>
public static class WiringEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Facing the linen room's door: the study door and the wire lie behind it, the linen room way in under its eyes.
        LevelEnemies.Watcher(levelRoot, "Fuse Room Watcher", x: 35.5f, z: 19.5f, yaw: -90f, damage: 9f, floor: FloorPlan.StoreyHeight);
        // Looks west down the gallery, short-sighted in its gloom: the way to the study goes round through the
        // bedrooms south of it and comes out of the sewing room behind its back.
        LevelEnemies.Watcher(levelRoot, "Gallery Watcher", x: 24f, z: 13.5f, yaw: -90f, damage: 9f,
            configure: ai => ai.attackRange = 12f, floor: FloorPlan.StoreyHeight);
        // Walks once up the wing's west side and keeps watch there facing the far wall; the way in from the keypad
        // door to the exit turns east behind it.
        LevelEnemies.Patrol(levelRoot, "Wing Guard", NpcSetup.PatrolOnce, damage: 9f,
            new Vector2(31.5f, 14f), new Vector2(31.5f, 20f));
    }
}
