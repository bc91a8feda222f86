using Raylib_cs;

namespace Haunt.Desktop.Interface;

/// <summary>The interface font: a system TrueType font where one is found, else raylib's built-in one.</summary>
internal sealed class FontLibrary : IDisposable
{
    const int BaseSize = 48;

    static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "C:/Windows/Fonts/arial.ttf",
    ];

    readonly bool loaded;

    public FontLibrary()
    {
        string? path = Candidates.FirstOrDefault(File.Exists);
        if (path is not null)
        {
            // Latin-1 as well as ASCII: briefings and labels may carry accented letters and typographic marks.
            int[] codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2026]).ToArray();
            Font font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                Font = font;
                loaded = true;
                Debug.Log($"Interface font: {path}");
                return;
            }
            Debug.LogWarning($"Could not load the font {path}; using raylib's built-in font.");
        }
        else Debug.Log("No system font found; using raylib's built-in font.");
        Font = Raylib.GetFontDefault();
    }

    public Font Font { get; }

    /// <summary>Extra space between letters: the built-in bitmap font needs a little, TrueType none.</summary>
    public float Spacing(float size) => loaded ? 0f : size / 10f;

    public void Dispose()
    {
        if (loaded) Raylib.UnloadFont(Font);
    }
}
