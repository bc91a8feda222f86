namespace Haunt.Desktop.Rendering;

/// <summary>
/// How many pixels the world is drawn at before it is stretched to the window: the way a slow machine keeps its
/// frame rate. Retro draws at a fixed low height, unfiltered, with few colour levels.
/// </summary>
internal enum RenderScale
{
    Full,
    ThreeQuarters,
    Half,
    Retro,
}

internal static class RenderScales
{
    /// <summary>Lines of the retro look, whatever the window's size.</summary>
    public const int RetroHeight = 240;

    public static readonly RenderScale[] All = [RenderScale.Full, RenderScale.ThreeQuarters, RenderScale.Half, RenderScale.Retro];

    /// <summary>The size the world is drawn at for a window of <paramref name="width"/>×<paramref name="height"/>.</summary>
    public static (int Width, int Height) InternalSize(RenderScale scale, int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (scale == RenderScale.Retro)
        {
            int h = Math.Min(height, RetroHeight);
            return (Math.Max(1, (int)MathF.Round(width * (float)h / height)), h);
        }
        float f = scale switch { RenderScale.ThreeQuarters => 0.75f, RenderScale.Half => 0.5f, _ => 1f };
        return (Math.Max(1, (int)MathF.Round(width * f)), Math.Max(1, (int)MathF.Round(height * f)));
    }

    /// <summary>The settings file's word for it: "100", "75", "50" or "retro".</summary>
    public static string Name(RenderScale scale) => scale switch
    {
        RenderScale.ThreeQuarters => "75",
        RenderScale.Half => "50",
        RenderScale.Retro => "retro",
        _ => "100",
    };

    public static string Label(RenderScale scale) => scale == RenderScale.Retro ? "Retro" : Name(scale) + " %";

    public static bool TryParse(string text, out RenderScale scale)
    {
        foreach (RenderScale s in All)
            if (string.Equals(text.Trim().TrimEnd('%').Trim(), Name(s), StringComparison.OrdinalIgnoreCase))
            {
                scale = s;
                return true;
            }
        scale = RenderScale.Full;
        return false;
    }
}
