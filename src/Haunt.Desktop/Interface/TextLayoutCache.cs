/*
 * Looks a layout up by its key and builds it on a miss, so callers can ask again on every draw.
 */
namespace Haunt.Desktop.Interface;

/// <summary>Remembers the layout of each (text, size, width); forgets everything when it grows too large.</summary>
internal sealed class TextLayoutCache
{
    const int MaxEntries = 2048;
    readonly record struct Key(string Text, int Size, int Width, bool Wrap);

    readonly Dictionary<Key, TextLayout> layouts = new();
    readonly FontLibrary fonts;

    public TextLayoutCache(FontLibrary fonts) => this.fonts = fonts;

    public TextLayout Get(string text, float size, float maxWidth, bool wrap)
    {
        // Sizes within the same quarter unit share an entry, built at whichever came first: 18.0
        // and 18.1 both give 72. Width counts only when wrapping.
        var key = new Key(text, (int)MathF.Round(size * 4f), wrap ? (int)maxWidth : 0, wrap);
        if (layouts.TryGetValue(key, out TextLayout? layout)) return layout;
        if (layouts.Count >= MaxEntries) layouts.Clear();
        layout = TextLayout.Build(fonts, text, size, maxWidth, wrap);
        layouts[key] = layout;
        return layout;
    }
}
