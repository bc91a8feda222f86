/*
 * Splits text at newlines and, when wrapping, packs words into lines until the next would pass the
 * width. Build measures with the font and spacing that DrawLine draws with, so the stored widths
 * are right for centring only if the line is drawn at the size it was built for. TextLayoutCache
 * hands the same instance to several callers, so a finished layout must not be changed.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Haunt.Desktop.Interface;

/// <summary>
/// A text broken into lines that fit a width, kept as null-terminated UTF-8 for raylib. Layouts are cached by
/// text, size and width, so a label that does not change costs no allocation.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Runs in step with Widths, and Build leaves at least one entry even for empty text, so
    /// Lines[0] can be read.
    /// </summary>
    public readonly List<byte[]> Lines = new();
    public readonly List<float> Widths = new();
    public float Height;

    public unsafe static TextLayout Build(FontLibrary fonts, string text, float size, float maxWidth, bool wrap)
    {
        var layout = new TextLayout();
        float spacing = fonts.Spacing(size);
        // Carriage returns go first, so Windows line ends leave no stray character.
        foreach (string paragraph in text.Replace("\r", "").Split('\n'))
        {
            if (!wrap || maxWidth <= 0f)
            {
                layout.Add(fonts, paragraph, size, spacing);
                continue;
            }
            string[] words = paragraph.Split(' ');
            var line = new StringBuilder();
            foreach (string word in words)
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                // A word wider than the limit gets a line to itself and overflows rather than
                // being split.
                if (line.Length > 0 && Measure(fonts, candidate, size, spacing) > maxWidth)
                {
                    layout.Add(fonts, line.ToString(), size, spacing);
                    line.Clear().Append(word);
                }
                else line.Clear().Append(candidate);
            }
            // Added even when empty, which keeps blank paragraphs as blank lines.
            layout.Add(fonts, line.ToString(), size, spacing);
        }
        layout.Height = layout.Lines.Count * size * 1.15f;
        return layout;
    }

    void Add(FontLibrary fonts, string line, float size, float spacing)
    {
        Lines.Add(Utf8(line));
        Widths.Add(Measure(fonts, line, size, spacing));
    }

    static float Measure(FontLibrary fonts, string text, float size, float spacing) =>
        text.Length == 0 ? 0f : Raylib.MeasureTextEx(fonts.Font, text, size, spacing).X;

    public static byte[] Utf8(string text)
    {
        // The extra byte stays zero and ends the string for raylib: "é" takes two bytes, so the
        // array has three.
        byte[] bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    public unsafe static void DrawLine(FontLibrary fonts, byte[] utf8, Vector2 at, float size, Raylib_cs.Color colour)
    {
        fixed (byte* p = utf8) Raylib.DrawTextEx(fonts.Font, (sbyte*)p, at, size, fonts.Spacing(size), colour);
    }
}
