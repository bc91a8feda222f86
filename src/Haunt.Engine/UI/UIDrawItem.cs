namespace Haunt.Engine.UI;

/// <summary>
/// One graphic to draw, in back-to-front order. Rectangles are window pixels, top-left origin, y down.
/// <see cref="Scale"/> is window pixels per reference unit (font sizes scale with it).
/// </summary>
public readonly record struct UIDrawItem(Graphic Graphic, Rect ScreenRect, Rect Clip, float Alpha, float Scale)
{
    /// <summary>The graphic's colour, its button's look and the canvas groups' alpha combined.</summary>
    public Color Color
    {
        get
        {
            Color c = Graphic.drawColor;
            return c with { a = c.a * Alpha };
        }
    }
}
