using System.Numerics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>Short lines of the heads-up display, laid out once per text and drawn with a dark outline for any background.</summary>
internal sealed class HudText
{
    readonly FontLibrary fonts;
    readonly TextLayoutCache texts;

    public HudText(FontLibrary fonts)
    {
        this.fonts = fonts;
        texts = new TextLayoutCache(fonts);
    }

    public float Width(string text, float size) => texts.Get(text, size, 0f, false).Widths[0];

    /// <summary>Draws <paramref name="text"/> with its top-left at <paramref name="at"/>.</summary>
    public void Draw(string text, Vector2 at, float size, Color colour)
    {
        TextLayout layout = texts.Get(text, size, 0f, false);
        var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(colour.A * 0.8f));
        TextLayout.DrawLine(fonts, layout.Lines[0], at + new Vector2(1.5f, 1.5f), size, shadow);
        TextLayout.DrawLine(fonts, layout.Lines[0], at, size, colour);
    }

    /// <summary>Draws <paramref name="text"/> centred on <paramref name="centreX"/>.</summary>
    public void DrawCentred(string text, float centreX, float top, float size, Color colour) =>
        Draw(text, new Vector2(centreX - Width(text, size) / 2f, top), size, colour);
}
