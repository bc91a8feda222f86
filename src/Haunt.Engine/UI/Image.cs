namespace Haunt.Engine.UI;

/// <summary>A picture or flat colour; in <see cref="ImageType.Filled"/> mode it shows a fraction, as bars do.</summary>
public sealed class Image : Graphic
{
    float fill = 1f;

    /// <summary>The picture; null shows the colour alone.</summary>
    public Sprite? sprite;

    /// <summary>How the picture fills the rectangle.</summary>
    public ImageType type = ImageType.Simple;

    /// <summary>The direction a filled image fills in.</summary>
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int fillOrigin;

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>Shown fraction, 0…1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>The part of <paramref name="screenRect"/> (top-left origin) a horizontal or vertical fill shows.</summary>
    public Rect FilledRect(Rect screenRect)
    {
        if (type != ImageType.Filled || fillMethod == FillMethod.Radial360) return screenRect;
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = screenRect.width * fill;
            float x = fillOrigin == 1 ? screenRect.xMax - w : screenRect.x;
            return new Rect(x, screenRect.y, w, screenRect.height);
        }
        float h = screenRect.height * fill;
        // Screen y grows downwards: filling from the bottom keeps the lower edge.
        float y = fillOrigin == 1 ? screenRect.y : screenRect.yMax - h;
        return new Rect(screenRect.x, y, screenRect.width, h);
    }
}
