namespace Haunt.Engine.Rendering;

/// <summary>How a surface looks: base colour, glow and an optional texture looked up by name by the desktop.</summary>
public sealed class Material
{
    /// <summary>A plain material of this colour.</summary>
    public Material(Color color) => this.color = color;

    /// <summary>A named plain material of this colour.</summary>
    public Material(string name, Color color)
    {
        this.name = name ?? "";
        this.color = color;
    }

    /// <summary>The material's name.</summary>
    public string name { get; set; } = "material";

    /// <summary>The base colour.</summary>
    public Color color { get; set; }

    /// <summary>Light the surface gives off by itself (black: none).</summary>
    public Color emission { get; set; } = Color.black;

    /// <summary>Texture file name; empty for a plain colour.</summary>
    public string textureName { get; set; } = "";

    /// <summary>Repeats of the texture across the surface.</summary>
    public System.Numerics.Vector2 textureScale { get; set; } = System.Numerics.Vector2.One;

    /// <summary>The material's name.</summary>
    public override string ToString() => name;
}
