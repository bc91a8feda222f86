namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>
/// A banner or medium rectangle the desktop draws: who shows it, where, and what it says. It is placed by screen
/// spot, not by pixel, so it stays in its corner or edge whatever size the window has now.
/// </summary>
public sealed record AdViewOnScreen(string Network, string AdUnit, string Kind, MaxBannerPosition Spot, float Width, float Height, string Label)
{
    /// <summary>A <see cref="Width"/> that spans the whole screen.</summary>
    public const float FullWidth = -1f;

    /// <summary>Where the view lies, in pixels, on a screen of this size.</summary>
    public AdRect RectIn(float screenWidth, float screenHeight) =>
        AdRect.Place(Spot, Width < 0f ? screenWidth : Width, Height, screenWidth, screenHeight);
}
