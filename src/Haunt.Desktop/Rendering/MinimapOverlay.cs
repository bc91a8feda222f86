using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>The round minimap in the top-left corner: the player in the middle, facing up, and every shown marker.</summary>
internal sealed class MinimapOverlay
{
    const float RangeMetres = 25f;
    internal const float RadiusPixels = 70f;
    internal const float Margin = 16f;
    internal const float Top = 64f; // below the top banner slot
    static readonly Raylib_cs.Color Backdrop = new(10, 12, 14, 170);
    static readonly Raylib_cs.Color Rim = new(150, 150, 140, 200);
    static readonly Raylib_cs.Color PlayerArrow = new(235, 235, 225, 255);

    readonly GameSession session;

    public MinimapOverlay(GameSession session) => this.session = session;

    /// <summary>Draws nothing outside a level (no markers shown, or no player).</summary>
    public void Draw()
    {
        IReadOnlyList<MinimapBlip> blips = session.MinimapBlips(RangeMetres);
        if (blips.Count == 0) return;

        var centre = new Vector2(Margin + RadiusPixels, Top + RadiusPixels);
        Raylib.DrawCircleV(centre, RadiusPixels, Backdrop);
        Raylib.DrawCircleLinesV(centre, RadiusPixels, Rim);
        for (int i = 0; i < blips.Count; i++)
        {
            MinimapBlip blip = blips[i];
            // Map +Y is ahead; the window's y runs down.
            var pixel = new Vector2(centre.X + blip.Point.X * (RadiusPixels - 4f), centre.Y - blip.Point.Y * (RadiusPixels - 4f));
            float size = blip.Inside ? blip.Size * 0.5f : blip.Size * 0.35f;
            Raylib.DrawCircleV(pixel, size, Colours.ToRaylib(blip.Color));
        }
        Raylib.DrawTriangle(centre + new Vector2(0f, -7f), centre + new Vector2(-5f, 5f), centre + new Vector2(5f, 5f), PlayerArrow);
    }
}
