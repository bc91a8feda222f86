namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>Where the second network places a banner view.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
}
