using Haunt.Desktop.Input;
using Raylib_cs;

namespace Haunt.Desktop.Settings;

/// <summary>The player's settings: controls, view, sound and window. Defaults are what a new player gets.</summary>
internal sealed class GameSettings
{
    public float MouseSensitivity { get; set; } = 1f;
    public bool InvertY { get; set; }
    public float FieldOfView { get; set; } = 65f;
    public float MasterVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public float AmbienceVolume { get; set; } = 0.8f;
    public bool HeadBob { get; set; } = true;
    public bool VSync { get; set; } = true;
    public bool Fullscreen { get; set; }
    public float GamepadLookSpeed { get; set; } = 180f;

    public Dictionary<InputAction, InputBinding> Bindings { get; } = DefaultBindings();

    public InputBinding Binding(InputAction action) => Bindings[action];

    public static Dictionary<InputAction, InputBinding> DefaultBindings() => new()
    {
        [InputAction.MoveForward] = InputBinding.Key(KeyboardKey.W),
        [InputAction.MoveBack] = InputBinding.Key(KeyboardKey.S),
        [InputAction.MoveLeft] = InputBinding.Key(KeyboardKey.A),
        [InputAction.MoveRight] = InputBinding.Key(KeyboardKey.D),
        [InputAction.Sprint] = InputBinding.Key(KeyboardKey.LeftShift),
        [InputAction.Crouch] = InputBinding.Key(KeyboardKey.C),
        [InputAction.Prone] = InputBinding.Key(KeyboardKey.Z),
        [InputAction.Jump] = InputBinding.Key(KeyboardKey.Space),
        [InputAction.LeanLeft] = InputBinding.Key(KeyboardKey.Q),
        [InputAction.LeanRight] = InputBinding.Key(KeyboardKey.E),
        [InputAction.Fire] = InputBinding.Mouse(MouseButton.Left),
        [InputAction.Zoom] = InputBinding.Mouse(MouseButton.Right),
        [InputAction.Use] = InputBinding.Key(KeyboardKey.F),
        [InputAction.CameraToggle] = InputBinding.Key(KeyboardKey.V),
        [InputAction.Reload] = InputBinding.Key(KeyboardKey.R),
        [InputAction.Pause] = InputBinding.Key(KeyboardKey.Escape),
    };
}
