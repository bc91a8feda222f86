namespace Haunt.Engine.Physics;

/// <summary>A set of physics layers (bit n = layer n), and look-ups of the current host's layer names.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    /// <summary>One bit per layer.</summary>
    public int value;

    /// <summary>A mask of these bits.</summary>
    public LayerMask(int value) => this.value = value;

    /// <summary>The mask's bits.</summary>
    public static implicit operator int(LayerMask mask) => mask.value;

    /// <summary>A mask of these bits.</summary>
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>True when <paramref name="layer"/> is in the set.</summary>
    public readonly bool Contains(int layer) => layer is >= 0 and <= 31 && (value & (1 << layer)) != 0;

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer with this name in the current host's layers (the built-in ones without a host), or -1.</summary>
    public static int NameToLayer(string? layerName) => Names.IndexOf(layerName);

    /// <summary>The name of a layer, or "" for an unnamed or invalid layer.</summary>
    public static string LayerToName(int layer) => Names.NameOf(layer);

    static LayerNames Names => EngineHost.Current?.Layers ?? LayerNames.Default;

    /// <summary>Whether the masks hold the same bits.</summary>
    public readonly bool Equals(LayerMask other) => value == other.value;
    /// <summary>Whether the other is a mask of the same bits.</summary>
    public override readonly bool Equals(object? obj) => obj is LayerMask other && Equals(other);
    /// <summary>The bits, as the hash.</summary>
    public override readonly int GetHashCode() => value;
    /// <summary>Whether the masks hold the same bits.</summary>
    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;
    /// <summary>Whether the masks hold different bits.</summary>
    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;
    /// <summary>The bits, for logs.</summary>
    public override readonly string ToString() => $"LayerMask({value})";
}
