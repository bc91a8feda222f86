namespace Haunt.Engine.UI;

/// <summary>Direction a filled image grows in.</summary>
public enum FillMethod
{
    /// <summary>Fills along x.</summary>
    Horizontal,
    /// <summary>Fills along y.</summary>
    Vertical,
    /// <summary>Fills round the centre like a clock hand.</summary>
    Radial360,
}
