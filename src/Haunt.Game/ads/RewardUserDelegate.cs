namespace Haunt.Game.Ads;

/// <summary>Called when the player has earned the reward of a rewarded (or rewarding) ad.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "The ad manager's own name for its reward callback type.")]
public delegate void RewardUserDelegate();
