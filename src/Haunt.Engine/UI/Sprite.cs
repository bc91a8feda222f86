namespace Haunt.Engine.UI;

/// <summary>A picture: a name the desktop looks its texture up by, its pixel size and a colour to show without one.</summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, Color color)
    {
        this.name = name ?? "";
        this.width = Math.Max(0, width);
        this.height = Math.Max(0, height);
        this.color = color;
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Stand-in colour when no texture of this name exists.</summary>
    public Color color { get; }

    /// <summary>Optional texture file name; empty means a flat picture in <see cref="color"/>.</summary>
    public string textureName { get; init; } = "";

    public static Sprite Create(string name, int width, int height, Color color) => new(name, width, height, color);

    public override string ToString() => $"{name} ({width}x{height})";
}
