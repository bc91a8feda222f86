namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A banner size of the second network, in density-independent pixels.</summary>
public sealed record AdSize(int Width, int Height, string Name)
{
    /// <summary>Width value that asks for the full screen width.</summary>
    public const int FullWidth = -1;

    public static readonly AdSize Banner = new(320, 50, "Banner");
    public static readonly AdSize SmartBanner = new(FullWidth, 50, "SmartBanner");
    public static readonly AdSize Leaderboard = new(728, 90, "Leaderboard");

    /// <summary>An anchored adaptive banner for the current orientation at the given width.</summary>
    public static AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) =>
        new(width, 60, "AnchoredAdaptive");
}
