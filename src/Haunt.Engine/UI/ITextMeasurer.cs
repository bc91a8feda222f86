namespace Haunt.Engine.UI;

/// <summary>Width of a run of text at a font size, in the same units as the size. The desktop measures with its font.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of the text at this font size, in reference units.</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize);
}
