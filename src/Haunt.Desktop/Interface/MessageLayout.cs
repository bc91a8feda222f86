using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Interface;

/// <summary>How tall a text stands when broken into lines of a width.</summary>
internal interface ITextHeight
{
    float HeightAt(float width);
}

/// <summary>
/// Lays a level message out clear of the heads-up display: where the level put it if that is free; else narrowed
/// about its centre, away from what stands to one side (the minimap, the pause button, the objective); else at the
/// nearest free height, upward first (a notice low on the view rises above the crosshair rather than onto the hands).
/// </summary>
internal static class MessageLayout
{
    const float Step = 4f;

    /// <summary>The narrowest a message may be squeezed before it moves instead, as a share of its own width.</summary>
    const float NarrowestShare = 0.45f;

    public static Rect Place<T>(Rect laidOut, HudLayout hud, T text) where T : ITextHeight
    {
        Span<Rect> obstacles = stackalloc Rect[HudLayout.ObstacleCount];
        hud.Obstacles(obstacles);
        float gap = 10f * hud.Scale;
        float centreX = laidOut.center.X, centreY = laidOut.center.Y;
        float top = hud.TopInset + gap, bottom = hud.Height - hud.BottomInset - gap;
        int steps = (int)(hud.Height / Step);
        for (int i = 0; i <= steps * 2; i++)
        {
            // 0, up one step, down one step, up two...
            float offset = (i + 1) / 2 * Step * (i % 2 == 1 ? -1f : 1f);
            if (Fit(obstacles, laidOut.width, centreX, centreY + offset, gap, text, out Rect placed)
                && placed.y >= top && placed.yMax <= bottom)
                return placed;
        }
        return laidOut;
    }

    static bool Fit<T>(ReadOnlySpan<Rect> obstacles, float width, float centreX, float centreY, float gap, T text, out Rect placed)
        where T : ITextHeight
    {
        float narrowest = width * NarrowestShare;
        for (int pass = 0; pass < 4; pass++)
        {
            float height = text.HeightAt(width);
            placed = new Rect(centreX - width / 2f, centreY - height / 2f, width, height);
            float allowed = width;
            bool clear = true;
            foreach (Rect o in obstacles)
            {
                if (!Overlaps(placed, o, gap)) continue;
                clear = false;
                if (o.xMax < centreX) allowed = MathF.Min(allowed, 2f * (centreX - o.xMax - gap));
                else if (o.x > centreX) allowed = MathF.Min(allowed, 2f * (o.x - gap - centreX));
                else return false; // across the middle: narrowing cannot clear it
            }
            if (clear) return true;
            if (allowed < narrowest || allowed >= width) return false;
            width = allowed;
        }
        placed = default;
        return false;
    }

    static bool Overlaps(Rect a, Rect b, float gap) =>
        a.x < b.xMax + gap && b.x < a.xMax + gap && a.y < b.yMax + gap && b.y < a.yMax + gap;
}
