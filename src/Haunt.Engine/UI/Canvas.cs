using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// The root of an interface: lays out its children in a reference layout (1280×720 by default) scaled to the window.
/// The scale keeps the aspect: the reference fits inside the window and the layout area grows along the longer side,
/// so stretched panels still cover the whole window. Canvases draw in <see cref="sortingOrder"/>, then creation order.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Width of the reference layout, in units.</summary>
    public const float ReferenceWidth = 1280f;
    /// <summary>Height of the reference layout, in units.</summary>
    public const float ReferenceHeight = 720f;

    internal int RegistrationOrder;

    /// <summary>Layout size in reference units that is fitted to the window.</summary>
    public Vector2 referenceResolution = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Higher orders draw on top and receive the pointer first.</summary>
    public int sortingOrder;

    /// <summary>Window pixels per reference unit.</summary>
    public float scaleFactor => Fit(UILayout.ScreenWidth(), UILayout.ScreenHeight(), referenceResolution).Scale;

    /// <summary>The default 1280×720 reference layout fitted into a window of this size.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight) =>
        Fit(windowWidth, windowHeight, new Vector2(ReferenceWidth, ReferenceHeight));

    /// <summary>
    /// A reference layout fitted into a window of this size, keeping its aspect and centred. A reference side that
    /// is not positive counts as the default's; a window with no area gets scale 1.
    /// </summary>
    public static Letterbox Fit(float windowWidth, float windowHeight, Vector2 reference)
    {
        float rw = reference.X > 0f ? reference.X : ReferenceWidth;
        float rh = reference.Y > 0f ? reference.Y : ReferenceHeight;
        float s = MathF.Min(windowWidth / rw, windowHeight / rh);
        if (!(s > 0f)) s = 1f;
        return new Letterbox(s, new Vector2((windowWidth - rw * s) / 2f, (windowHeight - rh * s) / 2f));
    }

    /// <summary>No other canvas above it in the hierarchy.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (Transform? t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    /// <summary>The layout area in reference units (at least the reference resolution).</summary>
    public Vector2 layoutSize
    {
        get
        {
            float s = scaleFactor;
            return new Vector2(UILayout.ScreenWidth() / s, UILayout.ScreenHeight() / s);
        }
    }

    internal UIFrame RootFrame()
    {
        float s = scaleFactor;
        Vector2 size = layoutSize;
        return new UIFrame(Vector2.Zero, new Vector2(s, s), new Rect(0f, 0f, size.X, size.Y));
    }

    /// <summary>Joins the canvases the interface lays out and draws.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<UISystem>().AddCanvas(this);

    /// <summary>Leaves the canvases the interface lays out and draws.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<UISystem>().RemoveCanvas(this);
}
