namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>The reward a rewarded ad grants (label and amount).</summary>
public sealed record MaxReward(string Label, int Amount);
