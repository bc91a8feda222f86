namespace Haunt.Engine.UI;

/// <summary>The tints of a button's looks; they multiply its target graphic's colour.</summary>
public readonly record struct ColorBlock(Color normalColor, Color pressedColor, Color disabledColor, float colorMultiplier = 1f)
{
    /// <summary>White when normal, light grey when pressed, half-transparent grey when disabled.</summary>
    public static ColorBlock defaultColorBlock => new(
        Color.white,
        new Color(0.784f, 0.784f, 0.784f),
        new Color(0.784f, 0.784f, 0.784f, 0.5f));
}
