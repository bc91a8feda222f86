namespace Haunt.Engine.UI;

/// <summary>A text label: the string, its font size in reference units, colour, alignment and wrapping.</summary>
public sealed class Text : Graphic
{
    string value = "";

    /// <summary>A label in dark grey.</summary>
    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    /// <summary>The shown string; null reads back as empty.</summary>
    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Height of a line in reference units; the desktop scales it with the canvas.</summary>
    public int fontSize = 14;

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>Wraps long lines at word breaks to the rectangle's width; otherwise lines run past it.</summary>
    public bool wrapping = true;

    /// <summary>The line height factor.</summary>
    public float lineSpacing = 1f;

    /// <summary>Whether the text is drawn bold.</summary>
    public bool bold;
}
