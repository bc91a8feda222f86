using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// A scroll view: moves <see cref="content"/> inside <see cref="viewport"/> (its own rectangle unless set) and clips
/// what lies outside. Normalized positions run 0 (left, bottom) … 1 (right, top) and are clamped to that range.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    float horizontalValue;
    float verticalValue;

    /// <summary>The rectangle that scrolls.</summary>
    public RectTransform? content;

    /// <summary>The window the content shows through; null uses the scroll view's own rectangle.</summary>
    public RectTransform? viewport;

    /// <summary>Whether the content scrolls sideways.</summary>
    public bool horizontal = true;

    /// <summary>Whether the content scrolls up and down.</summary>
    public bool vertical = true;

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => horizontalValue;
        set
        {
            horizontalValue = Clamp(value);
            Apply(axis: 0, horizontalValue);
        }
    }

    /// <summary>0 shows the content's bottom end, 1 its top end.</summary>
    public float verticalNormalizedPosition
    {
        get => verticalValue;
        set
        {
            verticalValue = Clamp(value);
            Apply(axis: 1, verticalValue);
        }
    }

    /// <summary>The scroll position on both axes, 0 to 1.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalValue, verticalValue);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>
    /// Moves the content with the pointer by <paramref name="screenDelta"/> window pixels (y down): dragging left
    /// shows more of the right end, dragging down more of the top.
    /// </summary>
    public void Drag(Vector2 screenDelta)
    {
        RectTransform? view = Viewport;
        if (content is null || content.IsDestroyed || view is null) return;
        Rect c = content.Frame().ScreenUpRect();
        Rect v = view.Frame().ScreenUpRect();
        float overX = c.width - v.width, overY = c.height - v.height;
        if (horizontal && overX > 0f) horizontalNormalizedPosition = horizontalValue - screenDelta.X / overX;
        if (vertical && overY > 0f) verticalNormalizedPosition = verticalValue + screenDelta.Y / overY;
    }

    internal RectTransform? Viewport => viewport ?? gameObject.GetComponent<RectTransform>();

    static float Clamp(float v) => float.IsNaN(v) ? 0f : Mathf.Clamp01(v);

    /// <summary>Moves the content so that its scrollable overhang is shown at <paramref name="n"/>.</summary>
    void Apply(int axis, float n)
    {
        RectTransform? view = Viewport;
        if (content is null || content.IsDestroyed || view is null || ReferenceEquals(view, content)) return;
        Rect c = content.Frame().ScreenUpRect();
        Rect v = view.Frame().ScreenUpRect();
        float overhang = axis == 0 ? c.width - v.width : c.height - v.height;
        if (overhang <= 0f) return;
        float wantedMin = (axis == 0 ? v.xMin : v.yMin) - n * overhang;
        float shift = wantedMin - (axis == 0 ? c.xMin : c.yMin);
        Transform? parent = content.transform.parent;
        Vector2 parentScale = parent is null ? Vector2.One : UILayout.FrameOf(parent).Scale;
        float s = axis == 0 ? parentScale.X : parentScale.Y;
        if (s == 0f) return;
        Vector2 p = content.anchoredPosition;
        content.anchoredPosition = axis == 0 ? p with { X = p.X + shift / s } : p with { Y = p.Y + shift / s };
    }
}
