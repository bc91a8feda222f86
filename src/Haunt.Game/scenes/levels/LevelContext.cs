namespace Haunt.Game.Scenes.Levels;

/// <summary>What a level builder gets from the game scene: where its group goes and the shared objects its props use.</summary>
public sealed class LevelContext
{
    /// <summary>Zero-based level index; entry <see cref="Index"/> of every per-level list.</summary>
    public required int Index { get; init; }

    /// <summary>The game scene's level root; the level's group is created under it.</summary>
    public required Transform LevelRoot { get; init; }

    /// <summary>The game scene's building root: a level's rooms go here, always present, so the player has a floor before the level starts.</summary>
    public required Transform BuildingRoot { get; init; }

    /// <summary>World position of the level's origin; levels sit apart so their floors never overlap.</summary>
    public required Vector3 Origin { get; init; }

    /// <summary>The completion panel that end volumes show.</summary>
    public required GameObject CompletePanel { get; init; }

    /// <summary>The player object (tagged "Player") that the briefing and level props move.</summary>
    public required GameObject Player { get; init; }

    /// <summary>The on-screen controls, which cut-scenes take away for a while.</summary>
    public GameObject? Controls { get; init; }

    /// <summary>The player's hand, which the closing cut-scene hides.</summary>
    public GameObject? Hand { get; init; }
}
