using System.Numerics;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Input;

/// <summary>
/// Reads keyboard, mouse and the first gamepad once a frame, through the player's bindings, and merges what a
/// script holds. The game side reads the result through <see cref="Held"/>, <see cref="Pressed"/> and the axes.
/// </summary>
internal sealed class DesktopInput
{
    const float StickDeadZone = 0.2f;

    /// <summary>The game's look turns <see cref="LookDegreesPerAxisUnit"/> degrees per unit of the look axis.</summary>
    public const float LookDegreesPerAxisUnit = 2f;

    /// <summary>Look axis per mouse count at sensitivity 1, so a count turns <see cref="GameSettings.DegreesPerCountAtOne"/> degrees.</summary>
    public const float MouseAxisPerCount = GameSettings.DegreesPerCountAtOne / LookDegreesPerAxisUnit;
    static readonly int ActionCount = Enum.GetValues<InputAction>().Length;

    readonly GameSettings settings;
    readonly bool[] held = new bool[ActionCount];
    readonly bool[] wasHeld = new bool[ActionCount];
    readonly List<KeyboardKey> taps = new(8);

    public DesktopInput(GameSettings settings) => this.settings = settings;

    public ScriptedInput Script { get; } = new();

    /// <summary>Move axes: X right, Y forward, each −1…1.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>Look axes this frame, as the game's "Mouse X" / "Mouse Y": X turns right, Y looks up (invert Y applied).</summary>
    public Vector2 Look { get; private set; }

    /// <summary>Mouse wheel this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool GamepadPresent { get; private set; }

    /// <summary>A key outside the bindings (F2, F3, F11, F12) went down on this frame, on the keyboard or in the script.</summary>
    public bool KeyPressed(KeyboardKey key) => Raylib.IsKeyPressed(key) || taps.Contains(key) || Script.KeyPressed(key);

    /// <summary>
    /// Takes the keys that went down since the last frame from raylib's queue of presses, first thing in a frame.
    /// A key pressed and let go between two frames shows in no key state, only in that queue: counted from it, a
    /// quick tap (a fast typist, a key sent by a tool) still presses its key for one frame.
    /// </summary>
    public void TakeTaps()
    {
        taps.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0 && taps.Count < 32; key = Raylib.GetKeyPressed()) taps.Add((KeyboardKey)key);
    }

    /// <summary>The first key that went down since the last frame, or <see cref="KeyboardKey.Null"/>: for a binding waiting for its key.</summary>
    public KeyboardKey FirstTap => taps.Count > 0 ? taps[0] : KeyboardKey.Null;

    public bool Held(InputAction a) => held[(int)a];
    public bool Pressed(InputAction a) => held[(int)a] && !wasHeld[(int)a];
    public bool Released(InputAction a) => !held[(int)a] && wasHeld[(int)a];

    /// <summary>Samples every device; <paramref name="mouseLook"/> is false while the cursor is free for menus.</summary>
    public void Poll(bool mouseLook, bool discardMouseDelta)
    {
        Array.Copy(held, wasHeld, ActionCount);
        for (int i = 0; i < ActionCount; i++)
        {
            InputBinding b = settings.Bindings[(InputAction)i];
            bool real = b.IsMouse ? Raylib.IsMouseButtonDown(b.MouseButton) : Raylib.IsKeyDown(b.KeyboardKey) || taps.Contains(b.KeyboardKey);
            // Mouse buttons fire and zoom only while the mouse looks; otherwise they belong to the menus.
            if (b.IsMouse && !mouseLook) real = false;
            held[i] = real || Script.IsDown(b);
        }

        GamepadPresent = Raylib.IsGamepadAvailable(0);
        Vector2 move = new(Axis(InputAction.MoveRight) - Axis(InputAction.MoveLeft), Axis(InputAction.MoveForward) - Axis(InputAction.MoveBack));
        // Window y grows downwards; the look axis is positive upwards.
        Vector2 mouse = Script.MouseDelta;
        if (mouseLook && !discardMouseDelta) mouse += Raylib.GetMouseDelta();
        Vector2 look = new Vector2(mouse.X, -mouse.Y) * (MouseAxisPerCount * settings.MouseSensitivity);
        if (GamepadPresent) ReadGamepad(ref move, ref look);
        if (move.LengthSquared() > 1f) move = Vector2.Normalize(move);
        if (settings.InvertY) look.Y = -look.Y;
        Move = move;
        Look = look;
        Wheel = Raylib.GetMouseWheelMove() + Script.Wheel;
    }

    float Axis(InputAction a) => held[(int)a] ? 1f : 0f;

    void ReadGamepad(ref Vector2 move, ref Vector2 look)
    {
        Vector2 left = new(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        Vector2 right = new(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        if (left.Length() > StickDeadZone) move += left;
        if (right.Length() > StickDeadZone) look += right * (settings.GamepadLookSpeed / LookDegreesPerAxisUnit * Raylib.GetFrameTime());
        Or(InputAction.Fire, Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) > 0.3f);
        Or(InputAction.Zoom, Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger) > 0.3f);
        Or(InputAction.Jump, Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown));
        Or(InputAction.Crouch, Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight));
        Or(InputAction.Use, Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceLeft));
        Or(InputAction.CameraToggle, Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceUp));
        Or(InputAction.Sprint, Raylib.IsGamepadButtonDown(0, GamepadButton.LeftThumb));
        Or(InputAction.Prone, Raylib.IsGamepadButtonDown(0, GamepadButton.RightThumb));
        Or(InputAction.LeanLeft, Raylib.IsGamepadButtonDown(0, GamepadButton.LeftTrigger1));
        Or(InputAction.LeanRight, Raylib.IsGamepadButtonDown(0, GamepadButton.RightTrigger1));
        Or(InputAction.Reload, Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft));
        Or(InputAction.Pause, Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleRight));
        Or(InputAction.Objectives, Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleLeft));
    }

    void Or(InputAction a, bool down) => held[(int)a] |= down;
}
