namespace Haunt.Engine.UI;

/// <summary>A drawn interface element: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    RectTransform? cachedRect;

    /// <summary>Tint of the element; its alpha multiplies with the canvas groups above it.</summary>
    public Color color = Color.white;

    /// <summary>When true the element catches pointer presses and hides what lies beneath it.</summary>
    public bool raycastTarget = true;

    /// <summary>The button whose look (normal, pressed, disabled) tints this graphic, if any.</summary>
    internal Button? TintedBy;

    /// <summary>The element's rectangle (added when missing).</summary>
    public RectTransform rectTransform
    {
        get
        {
            if (cachedRect is null || cachedRect.IsDestroyed)
                cachedRect = gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
            return cachedRect;
        }
    }

    /// <summary>The colour to draw with: <see cref="color"/> times the look of the button that targets it.</summary>
    public Color drawColor
    {
        get
        {
            Color c = color;
            if (TintedBy is { IsDestroyed: false } b && ReferenceEquals(b.targetGraphic, this))
            {
                Color t = b.currentTint;
                c = new Color(c.r * t.r, c.g * t.g, c.b * t.b, c.a * t.a);
            }
            return c;
        }
    }
}
