using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// Where an interface element's local space sits on screen: a point p of the element's local space (origin at its
/// pivot, y up) lands at <c>Origin + Scale * p</c> in screen pixels measured from the bottom-left corner.
/// </summary>
internal readonly record struct UIFrame(Vector2 Origin, Vector2 Scale, Rect Local)
{
    public Vector2 ToScreenUp(Vector2 local) => Origin + Scale * local;

    /// <summary>The local rectangle in bottom-left screen pixels.</summary>
    public Rect ScreenUpRect()
    {
        Vector2 a = ToScreenUp(Local.min), b = ToScreenUp(Local.max);
        return Rect.MinMax(a.X, a.Y, b.X, b.Y);
    }

    /// <summary>The local rectangle in top-left screen pixels (y down), as the window and the pointer use.</summary>
    public Rect ScreenRect(float screenHeight)
    {
        Rect up = ScreenUpRect();
        return new Rect(up.x, screenHeight - up.yMax, up.width, up.height);
    }
}
