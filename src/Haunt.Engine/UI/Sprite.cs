namespace Haunt.Engine.UI;

/// <summary>A picture: a name the desktop looks its texture up by, its pixel size and a colour to show without one.</summary>
public sealed class Sprite
{
    /// <summary>A picture of this name and pixel size, with a colour to show without a texture.</summary>
    public Sprite(string name, int width, int height, Color color)
    {
        this.name = name ?? "";
        this.width = Math.Max(0, width);
        this.height = Math.Max(0, height);
        this.color = color;
    }

    /// <summary>The name the desktop looks the texture up by.</summary>
    public string name { get; }
    /// <summary>The width in pixels.</summary>
    public int width { get; }
    /// <summary>The height in pixels.</summary>
    public int height { get; }

    /// <summary>Stand-in colour when no texture of this name exists.</summary>
    public Color color { get; }

    /// <summary>Optional texture file name; empty means a flat picture in <see cref="color"/>.</summary>
    public string textureName { get; init; } = "";

    /// <summary>A picture of this name and pixel size, with a colour to show without a texture.</summary>
    public static Sprite Create(string name, int width, int height, Color color) => new(name, width, height, color);

    /// <summary>The name and size, for logs.</summary>
    public override string ToString() => $"{name} ({width}x{height})";
}
