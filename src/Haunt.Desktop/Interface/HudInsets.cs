using Haunt.Game.Platform.Sdk.Simulation;

namespace Haunt.Desktop.Interface;

/// <summary>
/// How much of the window's top and bottom the shown banners take, so the display lays itself out around them:
/// a banner in the upper half pushes the top edge down, one in the lower half pushes the bottom edge up.
/// </summary>
internal static class HudInsets
{
    public static (float Top, float Bottom) Of(SimulatedAdScreen? ads, float width, float height)
    {
        (float Top, float Bottom) insets = (0f, 0f);
        if (ads is null) return insets;
        for (int i = 0; i < ads.ViewCount; i++) insets = Around(insets, ads.ViewAt(i).RectIn(width, height), height);
        return insets;
    }

    /// <summary>The insets grown to keep clear of one more banner at <paramref name="r"/>.</summary>
    public static (float Top, float Bottom) Around((float Top, float Bottom) insets, AdRect r, float height)
    {
        // The medium rectangle is a block beside a panel, not a strip along an edge: the display leaves it be.
        if (r.Height > height * 0.25f) return insets;
        return r.Y + r.Height / 2f < height / 2f
            ? (MathF.Max(insets.Top, r.Y + r.Height), insets.Bottom)
            : (insets.Top, MathF.Max(insets.Bottom, height - r.Y));
    }
}
