using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>Frames of interface elements computed on demand by walking up to the root canvas.</summary>
internal static class UILayout
{
    public static float ScreenWidth() => EngineHost.Current?.Platform.ScreenWidth ?? Canvas.ReferenceWidth;
    public static float ScreenHeight() => EngineHost.Current?.Platform.ScreenHeight ?? Canvas.ReferenceHeight;

    /// <summary>The frame that <paramref name="t"/>'s children are laid out in.</summary>
    public static UIFrame FrameOf(Transform t)
    {
        GameObject go = t.gameObject;
        Canvas? canvas = go.GetComponent<Canvas>();
        if (canvas is not null && canvas.isRootCanvas) return canvas.RootFrame();
        // Elements outside any canvas are laid out as if in an unscaled reference canvas.
        UIFrame parent = t.parent is null ? ReferenceFrame() : FrameOf(t.parent);
        RectTransform? rt = go.GetComponent<RectTransform>();
        return rt is null ? parent : rt.ChildFrame(parent, t.localScale);
    }

    static UIFrame ReferenceFrame() =>
        new(Vector2.Zero, Vector2.One, new Rect(0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight));
}
