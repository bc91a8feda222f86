using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// Breaks a label's text into lines and places them in its rectangle. Line breaks ("\n") always break; with
/// wrapping on, lines also break at the last space that fits, and a word wider than the rectangle breaks where it
/// must. Works on ranges, so laying out allocates nothing once the line list has grown.
/// </summary>
public static class TextLines
{
    /// <summary>Breaks the text into lines that fit maxWidth (with wrapping on) and fills lines with them.</summary>
    public static void Break(string text, float maxWidth, float fontSize, bool wrap, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            int end = i > start && text[i - 1] == '\r' ? i - 1 : i;
            if (wrap) Wrap(text, start, end, maxWidth, fontSize, measurer, lines);
            else lines.Add(new TextLine(start, end - start, measurer.Measure(text.AsSpan(start, end - start), fontSize)));
            start = i + 1;
        }
    }

    static void Wrap(string text, int start, int end, float maxWidth, float fontSize, ITextMeasurer m, List<TextLine> lines)
    {
        if (start == end)
        {
            lines.Add(new TextLine(start, 0, 0f));
            return;
        }
        while (start < end)
        {
            int fit = start + 1;
            int lastSpace = -1;
            // Grow the line while it fits; remember where a word ended.
            for (int i = start + 1; i <= end; i++)
            {
                if (m.Measure(text.AsSpan(start, i - start), fontSize) > maxWidth && i - 1 > start) break;
                fit = i;
                if (i < end && text[i] == ' ') lastSpace = i;
            }
            int lineEnd = fit == end || lastSpace < 0 ? fit : lastSpace;
            lines.Add(new TextLine(start, lineEnd - start, m.Measure(text.AsSpan(start, lineEnd - start), fontSize)));
            start = lineEnd;
            while (start < end && text[start] == ' ') start++;
        }
    }

    /// <summary>
    /// Top-left corner of line <paramref name="index"/> of <paramref name="count"/> inside <paramref name="rect"/>
    /// (top-left origin, y down), for lines <paramref name="lineHeight"/> tall.
    /// </summary>
    public static Vector2 Origin(Rect rect, TextAnchor alignment, float lineWidth, int index, int count, float lineHeight)
    {
        int column = (int)alignment % 3, row = (int)alignment / 3;
        float x = column switch
        {
            0 => rect.x,
            1 => rect.x + (rect.width - lineWidth) * 0.5f,
            _ => rect.xMax - lineWidth,
        };
        float block = count * lineHeight;
        float top = row switch
        {
            0 => rect.y,
            1 => rect.y + (rect.height - block) * 0.5f,
            _ => rect.yMax - block,
        };
        return new Vector2(x, top + index * lineHeight);
    }
}
