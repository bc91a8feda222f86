using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>Pointer input of the running engine, in window pixels with the origin at the top-left corner.</summary>
public static class UIInput
{
    static UISystem System => EngineHost.Require().Service<UISystem>();

    /// <summary>Presses the pointer at a window point (the button under it shows pressed).</summary>
    public static void PointerDown(Vector2 screenPoint) => System.PointerDown(screenPoint);

    /// <summary>Releases the pointer; true when it clicked the button it was pressed on.</summary>
    public static bool PointerUp(Vector2 screenPoint) => System.PointerUp(screenPoint);

    /// <summary>Presses and releases at one point; true when a button was clicked.</summary>
    public static bool Click(Vector2 screenPoint) => System.Click(screenPoint);

    /// <summary>Presses the centre of <paramref name="target"/>'s rectangle, as a player tapping it would.</summary>
    public static bool Click(RectTransform target)
    {
        System.Rebuild();
        return System.Click(target.screenRect.center);
    }
}
