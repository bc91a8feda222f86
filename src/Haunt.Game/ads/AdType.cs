namespace Haunt.Game.Ads;

/// <summary>The memory gate of the second network's formats.</summary>
public enum AdType
{
    NoAds = 0,
    Ads = 1,
}
