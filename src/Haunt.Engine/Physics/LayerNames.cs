namespace Haunt.Engine.Physics;

/// <summary>
/// The names of the 32 physics layers of one host. The engine names its built-in layers; a game names its own
/// (for this one, the game's layer list) when it configures the host.
/// </summary>
public sealed class LayerNames
{
    readonly string[] names = BuiltIn();

    /// <summary>The engine's own layers, as every host starts.</summary>
    internal static LayerNames Default { get; } = new();

    /// <summary>The layer with this name, or -1.</summary>
    public int IndexOf(string? layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        for (int i = 0; i < names.Length; i++)
            if (string.Equals(names[i], layerName, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The name of a layer, or "" for an unnamed or invalid layer.</summary>
    public string NameOf(int layer) => layer is >= 0 and <= 31 ? names[layer] : "";

    /// <summary>Names a layer; an empty name clears it.</summary>
    public void SetName(int layer, string? name)
    {
        if (ReferenceEquals(this, Default)) throw new InvalidOperationException("The built-in layer names are fixed.");
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0 to 31.");
        names[layer] = name ?? "";
    }

    static string[] BuiltIn()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
