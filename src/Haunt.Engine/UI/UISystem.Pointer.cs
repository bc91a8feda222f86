using System.Numerics;

namespace Haunt.Engine.UI;

public sealed partial class UISystem
{
    /// <summary>The topmost element under a window point (top-left origin) that catches the pointer, or null.</summary>
    public GameObject? RaycastTop(Vector2 screenPoint)
    {
        for (int i = hitItems.Count - 1; i >= 0; i--)
            if (hitItems[i].ScreenRect.Contains(screenPoint)) return hitItems[i].Owner;
        return null;
    }

    /// <summary>
    /// The button that a press at <paramref name="screenPoint"/> reaches: the one on the topmost element there or
    /// above it in the hierarchy, when it is interactable. Anything on top (a panel, a disabled button) hides it.
    /// </summary>
    public Button? ButtonAt(Vector2 screenPoint)
    {
        GameObject? top = RaycastTop(screenPoint);
        Button? button = top?.GetComponentInParent<Button>();
        return button is not null && button.IsInteractable() ? button : null;
    }

    /// <summary>The pointer went down: the button under it shows its pressed look.</summary>
    public void PointerDown(Vector2 screenPoint)
    {
        Rebuild();
        if (pressed is not null) pressed.IsPressed = false;
        pressed = ButtonAt(screenPoint);
        if (pressed is not null) pressed.IsPressed = true;
    }

    /// <summary>The pointer came up: clicks the pressed button if the pointer is still over it. True when clicked.</summary>
    public bool PointerUp(Vector2 screenPoint)
    {
        Rebuild();
        Button? was = pressed;
        pressed = null;
        if (was is null) return false;
        was.IsPressed = false;
        if (!ReferenceEquals(ButtonAt(screenPoint), was)) return false;
        was.onClick.Invoke();
        return true;
    }

    /// <summary>A press and release at one point. True when a button was clicked.</summary>
    public bool Click(Vector2 screenPoint)
    {
        PointerDown(screenPoint);
        return PointerUp(screenPoint);
    }

    /// <summary>Drags (or wheels) the scroll view under <paramref name="screenPoint"/>; false when there is none.</summary>
    public bool Scroll(Vector2 screenPoint, Vector2 screenDelta)
    {
        Rebuild();
        ScrollRect? view = RaycastTop(screenPoint)?.GetComponentInParent<ScrollRect>();
        if (view is null || !view.isActiveAndEnabled) return false;
        view.Drag(screenDelta);
        return true;
    }

    /// <summary>The old scene's interface must not linger in the draw list until the next frame.</summary>
    protected internal override void OnSceneLoaded(Scene scene)
    {
        if (pressed is { IsDestroyed: true }) pressed = null;
        Rebuild();
    }
}
