namespace Haunt.Game.Platform.Minimap;

/// <summary>
/// Puts its object on the minimap while the marker is enabled and its object active; props switch it off when
/// their objective is done. The desktop reads <see cref="Shown"/> to draw the map.
/// </summary>
public class MinimapMarker : Behaviour
{
    static readonly List<MinimapMarker> shown = new();

    /// <summary>The icon's colour on the map.</summary>
    public Color color = Color.yellow;

    /// <summary>The icon's size in map pixels.</summary>
    public float size = 8f;

    /// <summary>Every marker that is on the map now, in the order they appeared.</summary>
    public static IReadOnlyList<MinimapMarker> Shown => shown;

    internal static void ResetStatics() => shown.Clear();

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
