namespace Haunt.Engine.UI;

/// <summary>A text label: the string, its font size in reference units, colour, alignment and wrapping.</summary>
public sealed class Text : Graphic
{
    string value = "";

    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    /// <summary>The shown string; null reads back as empty.</summary>
    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Height of a line in reference units; the desktop scales it with the canvas.</summary>
    public int fontSize = 14;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>Wraps long lines at word breaks to the rectangle's width; otherwise lines run past it.</summary>
    public bool wrapping = true;

    public float lineSpacing = 1f;

    public bool bold;
}
