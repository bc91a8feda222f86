using System.Numerics;

namespace Haunt.Desktop.Input;

/// <summary>Keys, buttons, mouse motion and clicks that a script holds or taps, on top of the real devices.</summary>
internal sealed class ScriptedInput
{
    const int KeySlots = 512, MouseSlots = 8;
    readonly bool[] keys = new bool[KeySlots];
    readonly bool[] mouse = new bool[MouseSlots];
    readonly bool[] keysBefore = new bool[KeySlots];

    public Vector2 MouseDelta;
    public float Wheel;

    /// <summary>A scripted pointer press or release at a window point this frame.</summary>
    public Vector2? PointerDown, PointerUp;

    public bool IsDown(InputBinding b) =>
        b.IsMouse ? b.Code is >= 0 and < MouseSlots && mouse[b.Code] : b.Code is >= 0 and < KeySlots && keys[b.Code];

    public void Set(InputBinding b, bool down)
    {
        if (b.IsMouse) { if (b.Code is >= 0 and < MouseSlots) mouse[b.Code] = down; }
        else if (b.Code is >= 0 and < KeySlots) keys[b.Code] = down;
    }

    /// <summary>A key the script put down on this frame.</summary>
    public bool KeyPressed(Raylib_cs.KeyboardKey key) => (int)key is >= 0 and < KeySlots && keys[(int)key] && !keysBefore[(int)key];

    /// <summary>Clears what lasts a single frame (motion, wheel, pointer events).</summary>
    public void EndFrame()
    {
        Array.Copy(keys, keysBefore, KeySlots);
        MouseDelta = Vector2.Zero;
        Wheel = 0f;
        PointerDown = PointerUp = null;
    }
}
