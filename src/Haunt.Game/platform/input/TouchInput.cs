namespace Haunt.Game.Platform.Input;

/// <summary>
/// Named input axes and buttons. The desktop (keyboard, mouse, gamepad) and test scripts write values between
/// frames; the frame's input phase latches them, so every reader sees the same values for the whole frame and a
/// button counts as pressed on exactly one frame.
/// </summary>
public static class TouchInput
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
    public const string ScrollWheel = "Mouse Scroll Wheel";
    public const string Fire = "Fire";
    public const string Zoom = "Zoom";
    public const string Use = "Use";
    public const string Jump = "Jump";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Prone = "Prone";
    public const string LeanLeft = "Lean Left";
    public const string LeanRight = "Lean Right";
    public const string Grenade = "Grenade";
    public const string Melee = "Melee";
    public const string ToggleCamera = "Toggle Camera";
    public const string Reload = "Reload";
    public const string NextWeapon = "Next Weapon";

    static TouchInputState? State => EngineHost.Current?.Service<TouchInputState>();

    /// <summary>Value of a named axis this frame; 0 for an axis nobody has written.</summary>
    public static float GetAxis(string name) => State?.Axis(name) ?? 0f;

    /// <summary>The named button is held this frame.</summary>
    public static bool GetButton(string name) => State?.Held(name, previous: false) ?? false;

    /// <summary>The named button went down on this frame.</summary>
    public static bool GetButtonDown(string name) =>
        State is { } s && s.Held(name, previous: false) && !s.Held(name, previous: true);

    /// <summary>The named button was released on this frame.</summary>
    public static bool GetButtonUp(string name) =>
        State is { } s && !s.Held(name, previous: false) && s.Held(name, previous: true);

    /// <summary>Sets an axis; it takes effect from the next frame and holds until written again.</summary>
    public static void SetAxis(string name, float value) => State?.SetAxis(name, value);

    /// <summary>Presses or releases a button; it takes effect from the next frame.</summary>
    public static void SetButton(string name, bool held) => State?.SetButton(name, held);

    /// <summary>Releases every button and zeroes every axis from the next frame on.</summary>
    public static void ReleaseAll() => State?.ReleaseAll();
}
