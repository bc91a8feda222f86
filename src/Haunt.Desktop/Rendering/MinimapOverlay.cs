using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>The round minimap in the top-left corner: the player in the middle, facing up, and every shown marker.</summary>
internal static class MinimapOverlay
{
    const float RangeMetres = 25f;
    const float RadiusPixels = 70f;
    const float Margin = 16f;
    const float Top = 64f; // below the top banner slot
    static readonly Raylib_cs.Color Backdrop = new(10, 12, 14, 170);
    static readonly Raylib_cs.Color Rim = new(150, 150, 140, 200);
    static readonly Raylib_cs.Color PlayerArrow = new(235, 235, 225, 255);

    /// <summary>Draws nothing outside a level (no markers shown, or no player).</summary>
    public static void Draw()
    {
        IReadOnlyList<MinimapMarker> markers = MinimapMarker.Shown;
        if (markers.Count == 0) return;
        GameObject? player = GameObject.FindWithTag("Player");
        if (player is null || !player.activeInHierarchy) return;

        var centre = new Vector2(Margin + RadiusPixels, Top + RadiusPixels);
        Raylib.DrawCircleV(centre, RadiusPixels, Backdrop);
        Raylib.DrawCircleLinesV(centre, RadiusPixels, Rim);
        Vector3 at = player.transform.position;
        float yaw = player.transform.eulerAngles.Y;
        for (int i = 0; i < markers.Count; i++)
        {
            MinimapMarker marker = markers[i];
            bool inside = MinimapProjection.TryProject(at, yaw, marker.transform.position, RangeMetres, out Vector2 point);
            // Map +Y is ahead; the window's y runs down.
            var pixel = new Vector2(centre.X + point.X * (RadiusPixels - 4f), centre.Y - point.Y * (RadiusPixels - 4f));
            float size = inside ? marker.size * 0.5f : marker.size * 0.35f;
            Raylib.DrawCircleV(pixel, size, Colours.ToRaylib(marker.color));
        }
        Raylib.DrawTriangle(centre + new Vector2(0f, -7f), centre + new Vector2(-5f, 5f), centre + new Vector2(5f, 5f), PlayerArrow);
    }
}
