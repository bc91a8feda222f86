using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// The rectangle of an interface element, placed in its parent's rectangle by anchors (fractions of the parent),
/// a pivot (fraction of itself), an anchored position and a size delta, in reference-layout units with y up.
/// Scale comes from <see cref="Transform.localScale"/> and applies about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 anchoredPositionValue;
    Vector2 sizeDeltaValue = new(100f, 100f);

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin { get => anchorMinValue; set => anchorMinValue = value; }
    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax { get => anchorMaxValue; set => anchorMaxValue = value; }
    /// <summary>The point the rectangle is placed and scaled about, as a fraction of itself.</summary>
    public Vector2 pivot { get => pivotValue; set => pivotValue = value; }

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 anchoredPosition { get => anchoredPositionValue; set => anchoredPositionValue = value; }

    /// <summary>Size beyond the span between the anchors (the whole size when both anchors coincide).</summary>
    public Vector2 sizeDelta { get => sizeDeltaValue; set => sizeDeltaValue = value; }

    /// <summary>The object's local scale.</summary>
    public Vector3 localScale { get => transform.localScale; set => transform.localScale = value; }

    /// <summary>The rectangle in its own space (origin at the pivot).</summary>
    public Rect rect => Frame().Local;

    /// <summary>The rectangle in window pixels, top-left origin, y down, as drawn and hit.</summary>
    public Rect screenRect => Frame().ScreenRect(UILayout.ScreenHeight());

    /// <summary>Stretches to fill the parent with the given inset on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        anchoredPositionValue = Vector2.Zero;
        sizeDeltaValue = new Vector2(-2f * inset, -2f * inset);
    }

    /// <summary>Sets the size for the current anchors.</summary>
    public void SetSize(Vector2 size, Vector2 parentSize)
    {
        Vector2 span = (anchorMaxValue - anchorMinValue) * parentSize;
        sizeDeltaValue = size - span;
    }

    internal UIFrame Frame() => UILayout.FrameOf(transform);

    /// <summary>This element's frame inside its parent's frame.</summary>
    internal UIFrame ChildFrame(in UIFrame parent, Vector3 scale)
    {
        Rect p = parent.Local;
        Vector2 anchorLo = p.min + anchorMinValue * p.size;
        Vector2 anchorHi = p.min + anchorMaxValue * p.size;
        Vector2 size = anchorHi - anchorLo + sizeDeltaValue;
        Vector2 pivotAt = anchorLo + (anchorHi - anchorLo) * pivotValue + anchoredPositionValue;
        var local = new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        return new UIFrame(parent.ToScreenUp(pivotAt), parent.Scale * new Vector2(scale.X, scale.Y), local);
    }
}
