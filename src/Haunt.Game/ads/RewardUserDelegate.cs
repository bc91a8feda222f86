namespace Haunt.Game.Ads;

/// <summary>Called when the player has earned the reward of a rewarded (or rewarding) ad.</summary>
public delegate void RewardUserDelegate();
