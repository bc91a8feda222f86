namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>Where the first network places an ad view such as the medium rectangle (same numbers as banners).</summary>
public enum MaxAdViewPosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
