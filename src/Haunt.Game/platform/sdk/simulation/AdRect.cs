namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>A screen rectangle in pixels, origin at the top left.</summary>
public readonly record struct AdRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    /// <summary>A <paramref name="width"/> × <paramref name="height"/> box placed in one of nine screen spots.</summary>
    public static AdRect Place(MaxBannerPosition position, float width, float height, float screenWidth, float screenHeight)
    {
        int column = (int)position switch { 0 or 4 or 6 => 0, 2 or 5 or 8 => 2, _ => 1 };
        int row = (int)position switch { <= 2 => 0, >= 6 => 2, _ => 1 };
        float x = column switch { 0 => 0, 2 => screenWidth - width, _ => (screenWidth - width) / 2 };
        float y = row switch { 0 => 0, 2 => screenHeight - height, _ => (screenHeight - height) / 2 };
        return new AdRect(x, y, width, height);
    }
}
