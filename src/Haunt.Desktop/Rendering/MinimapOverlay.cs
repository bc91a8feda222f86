using System.Numerics;
using Haunt.Desktop.Interface;
using Raylib_cs;
using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// The round minimap in the top-left corner: the player in the middle, facing up, and every shown marker. It stands
/// where <see cref="HudLayout.Minimap"/> puts it and scales with the window like the rest of the display.
/// </summary>
internal sealed class MinimapOverlay
{
    const float RangeMetres = 25f;

    /// <summary>The radius in a 720-line window.</summary>
    internal const float RadiusPixels = 70f;

    internal const float Margin = 16f;

    /// <summary>The height of the strip a top banner takes: the map stays below it whether a banner shows or not.</summary>
    internal const float BannerStrip = 48f;
    static readonly Raylib_cs.Color Backdrop = new(10, 12, 14, 170);
    static readonly Raylib_cs.Color Rim = new(150, 150, 140, 200);
    static readonly Raylib_cs.Color PlayerArrow = new(235, 235, 225, 255);

    readonly GameSession session;

    public MinimapOverlay(GameSession session) => this.session = session;

    /// <summary>Draws nothing outside a level (no markers shown, or no player).</summary>
    public void Draw(HudLayout layout)
    {
        IReadOnlyList<MinimapBlip> blips = session.MinimapBlips(RangeMetres);
        if (blips.Count == 0) return;

        Rect area = layout.Minimap;
        float radius = area.width / 2f, s = radius / RadiusPixels;
        var centre = new Vector2(area.center.X, area.center.Y);
        Raylib.DrawCircleV(centre, radius, Backdrop);
        Raylib.DrawRing(centre, radius - MathF.Max(1f, s), radius, 0f, 360f, 64, Rim);
        float reach = radius - 4f * s;
        for (int i = 0; i < blips.Count; i++)
        {
            MinimapBlip blip = blips[i];
            // Map +Y is ahead; the window's y runs down.
            var pixel = new Vector2(centre.X + blip.Point.X * reach, centre.Y - blip.Point.Y * reach);
            float size = (blip.Inside ? blip.Size * 0.5f : blip.Size * 0.35f) * s;
            Raylib.DrawCircleV(pixel, size, Colours.ToRaylib(blip.Color));
        }
        Raylib.DrawTriangle(centre + new Vector2(0f, -7f) * s, centre + new Vector2(-5f, 5f) * s, centre + new Vector2(5f, 5f) * s, PlayerArrow);
    }
}
