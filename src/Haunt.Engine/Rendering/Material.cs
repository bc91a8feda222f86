namespace Haunt.Engine.Rendering;

/// <summary>How a surface looks: base colour, glow and an optional texture looked up by name by the desktop.</summary>
public sealed class Material
{
    public Material(Color color) => this.color = color;

    public Material(string name, Color color)
    {
        this.name = name ?? "";
        this.color = color;
    }

    public string name { get; set; } = "material";

    public Color color { get; set; }

    /// <summary>Light the surface gives off by itself (black: none).</summary>
    public Color emission { get; set; } = Color.black;

    /// <summary>Texture file name; empty for a plain colour.</summary>
    public string textureName { get; set; } = "";

    /// <summary>Repeats of the texture across the surface.</summary>
    public System.Numerics.Vector2 textureScale { get; set; } = System.Numerics.Vector2.One;

    public override string ToString() => name;
}
