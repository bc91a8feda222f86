namespace Haunt.Game.Tests.Levels;

/// <summary>
/// How a player gets through each level of the game scene: where to walk (level-local floor points, through the
/// doorways), what to tap and what to wait out. Every level has at least one route; a level with two endings
/// has one route per ending. Each level's routes live in their own file under Routes/. The bench's frame harness
/// walks the same routes in the window, so these files need nothing of the test framework.
/// </summary>
public static partial class LevelRoutes
{
    const float DoorSwing = 1.4f;

    /// <summary>Each level's routes, in the levels' order.</summary>
    static readonly LevelRouteSet[] ByLevel = [Basement, BoilerRoom, Wiring, Cellar, Attic];

    /// <summary>The ways through each level that end with the completion panel.</summary>
    public static readonly LevelRoute[] All = [.. ByLevel.SelectMany(set => set.Walks)];

    /// <summary>
    /// Ways to get killed: walk into an enemy's sight and stay there. <see cref="LevelRoute.EndsWithin"/> is how long
    /// the enemy may take to shoot the player dead.
    /// </summary>
    public static readonly LevelRoute[] Deaths = [.. ByLevel.SelectMany(set => set.Deaths)];

    /// <summary>
    /// Ways that skip a level's objective and head straight for its end: none of them may complete the level.
    /// <see cref="LevelRoute.EndsWithin"/> is how long the player then stands at the end, waiting for nothing.
    /// </summary>
    public static readonly LevelRoute[] Shortcuts = [.. ByLevel.SelectMany(set => set.Shortcuts)];
}

/// <summary>One level's routes: through it, to death in it, and past its objectives.</summary>
public sealed record LevelRouteSet(LevelRoute[] Walks, LevelRoute[] Deaths, LevelRoute[] Shortcuts);
