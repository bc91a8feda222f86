namespace Haunt.Game.Scenes.Levels;

/// <summary>The basement's one guard: a first taste of being seen, easy to pass by walking behind it.</summary>
public static class BasementEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // It watches the laundry's west wall; the way from the laundry door to the exit stays behind its back, so
        // only a player who walks round in front of it, or runs, is seen.
        LevelEnemies.Watcher(levelRoot, "Laundry Watcher", x: -3f, z: 21f, yaw: -90f, damage: 7f,
            configure: ai => ai.attackRange = 15f);
    }
}
