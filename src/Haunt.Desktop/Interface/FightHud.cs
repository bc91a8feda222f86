using System.Numerics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The fight as the display shows it: a red glow on the edge a hit came from, the hit marker round the crosshair, an amber edge and a warning when an enemy engages, a line when it loses the
/// player, and what killed them while the view falls.
/// </summary>
internal sealed class FightHud
{
    const string SeenLine = "You have been seen";
    const string LostLine = "They lost you";
    static readonly Color HitRed = new(200, 10, 10, 255);
    static readonly Color Amber = new(255, 160, 40, 255);

    readonly HudText text;

    public FightHud(HudText text) => this.text = text;

    public HudPulses Pulses { get; } = new();

    public void Draw(PlayerFeedback feedback, float width, float height, float topInset, float scale)
    {
        var centre = new Vector2(width / 2f, height / 2f);
        DrawHitEdges(width, height);
        if (Pulses.Engaged > 0f) DrawEdges(width, height, 1f, 1f, 1f, 1f, Fade(Amber, 0.45f * Pulses.Engaged), 0.08f);
        if (Pulses.Marker > 0f) DrawMarker(centre, scale);

        // Below the level's own message line at the top of the view.
        float lineY = topInset + 125f * scale;
        if (feedback.Engaged > 0)
        {
            float a = MathF.Max(0.55f, Pulses.Engaged);
            DrawWarningIcon(new Vector2(width / 2f, lineY), scale, Fade(Amber, a));
            if (Pulses.Engaged > 0f) text.DrawCentred(SeenLine, width / 2f, lineY + 18f * scale, 20f * scale, Fade(Amber, Pulses.Engaged));
        }
        else if (Pulses.Lost > 0f)
        {
            text.DrawCentred(LostLine, width / 2f, lineY + 18f * scale, 20f * scale, Fade(new Color(200, 200, 190, 255), Pulses.Lost));
        }
        if (feedback.DeathCause is { } cause)
        {
            Raylib.DrawRectangle(0, (int)(height * 0.42f), (int)width, (int)(56f * scale), new Color(0, 0, 0, 150));
            text.DrawCentred(cause, width / 2f, height * 0.42f + 12f * scale, 30f * scale, new Color(220, 40, 30, 255));
        }
    }

    void DrawHitEdges(float width, float height)
    {
        if (Pulses.Hit <= 0f) return;
        (float left, float right, float top, float bottom) = HudPulses.EdgeWeights(Pulses.HitBearing);
        DrawEdges(width, height, left, right, top, bottom, Fade(HitRed, 0.75f * Pulses.Hit), 0.22f);
    }

    /// <summary>Glows that fall off inwards from each edge, each edge as strong as its weight.</summary>
    static void DrawEdges(float width, float height, float left, float right, float top, float bottom, Color colour, float depth)
    {
        int w = (int)width, h = (int)height, dx = (int)(width * depth), dy = (int)(height * depth);
        Color clear = colour with { A = 0 };
        if (left > 0.01f) Raylib.DrawRectangleGradientH(0, 0, dx, h, Fade(colour, left), clear);
        if (right > 0.01f) Raylib.DrawRectangleGradientH(w - dx, 0, dx, h, clear, Fade(colour, right));
        if (top > 0.01f) Raylib.DrawRectangleGradientV(0, 0, w, dy, Fade(colour, top), clear);
        if (bottom > 0.01f) Raylib.DrawRectangleGradientV(0, h - dy, w, dy, clear, Fade(colour, bottom));
    }

    void DrawMarker(Vector2 centre, float scale)
    {
        Color c = Fade(Pulses.MarkerIsKill ? new Color(230, 40, 30, 255) : new Color(245, 245, 240, 255), Pulses.Marker);
        float inner = 7f * scale, outer = 15f * scale, thick = 2f * scale;
        for (int i = 0; i < 4; i++)
        {
            var d = new Vector2(i is 0 or 3 ? -1f : 1f, i < 2 ? -1f : 1f) * 0.7071f;
            Raylib.DrawLineEx(centre + d * inner, centre + d * outer, thick, c);
        }
    }

    void DrawWarningIcon(Vector2 at, float scale, Color colour)
    {
        float r = 11f * scale;
        Raylib.DrawTriangle(at + new Vector2(0f, -r), at + new Vector2(-r, r * 0.8f), at + new Vector2(r, r * 0.8f), colour);
        text.DrawCentred("!", at.X, at.Y - r * 0.55f, 16f * scale, new Color(20, 10, 0, 255));
    }

    static Color Fade(Color c, float by) => c with { A = (byte)Math.Clamp(c.A * by, 0f, 255f) };
}
