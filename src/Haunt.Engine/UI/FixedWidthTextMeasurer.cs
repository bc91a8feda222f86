namespace Haunt.Engine.UI;

/// <summary>A stand-in measurer for headless runs: every code unit is half the font size wide.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    /// <summary>The one measurer; it holds no state.</summary>
    public static readonly FixedWidthTextMeasurer Instance = new();

    /// <summary>Half the font size per code unit.</summary>
    public float Measure(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;
}
