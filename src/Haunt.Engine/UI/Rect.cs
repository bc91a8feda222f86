using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>An axis-aligned rectangle: position of its minimum corner and its size.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    /// <summary>The left edge.</summary>
    public float xMin => x;
    /// <summary>The bottom edge.</summary>
    public float yMin => y;
    /// <summary>The right edge.</summary>
    public float xMax => x + width;
    /// <summary>The top edge.</summary>
    public float yMax => y + height;
    /// <summary>The minimum corner.</summary>
    public Vector2 position => new(x, y);
    /// <summary>The width and height.</summary>
    public Vector2 size => new(width, height);
    /// <summary>The minimum corner.</summary>
    public Vector2 min => new(x, y);
    /// <summary>The maximum corner.</summary>
    public Vector2 max => new(x + width, y + height);
    /// <summary>The centre.</summary>
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>The rectangle between two corners, in either order.</summary>
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) =>
        new(MathF.Min(xMin, xMax), MathF.Min(yMin, yMax), MathF.Abs(xMax - xMin), MathF.Abs(yMax - yMin));

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= x && point.X <= x + width && point.Y >= y && point.Y <= y + height;
}
