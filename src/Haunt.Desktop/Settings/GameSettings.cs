using Haunt.Desktop.Input;
using Haunt.Desktop.Rendering;
using Raylib_cs;

namespace Haunt.Desktop.Settings;

/// <summary>The player's settings: controls, view, sound and window. Defaults are what a new player gets.</summary>
internal sealed class GameSettings
{
    /// <summary>
    /// Mouse look speed as a multiple of <see cref="DegreesPerCountAtOne"/>: at 1 a full turn takes about 21 cm of an
    /// 800-dpi mouse, the middle of what first-person players use.
    /// </summary>
    public float MouseSensitivity { get; set; } = 1f;

    /// <summary>Degrees the view turns per mouse count (one pixel of raw motion) at a sensitivity of 1.</summary>
    public const float DegreesPerCountAtOne = 0.055f;

    /// <summary>
    /// Display brightness as a gamma: 1 shows colours as drawn, higher lifts the dark tones (each channel is raised
    /// to the power 1 / brightness), lower deepens them. Set on the first start by the brightness screen.
    /// </summary>
    public float Brightness { get; set; } = 1f;

    public const float MinBrightness = 0.5f, MaxBrightness = 2f;

    /// <summary>The exponent the final image's channels are raised to.</summary>
    public float GammaExponent => 1f / Math.Clamp(Brightness, MinBrightness, MaxBrightness);

    /// <summary>The player has been through the first-start brightness screen.</summary>
    public bool BrightnessChosen { get; set; }
    public bool InvertY { get; set; }
    public float FieldOfView { get; set; } = 65f;
    public float MasterVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public float AmbienceVolume { get; set; } = 0.8f;
    public bool HeadBob { get; set; } = true;

    /// <summary>What of these the game's own view reads.</summary>
    public ViewSettings View => new(HeadBob);

    /// <summary>
    /// The share of the window's pixels the world is drawn at, or the retro look. Three quarters by default: on the
    /// software renderer it costs about half of the full picture and still reads sharp at 1280×720.
    /// </summary>
    public RenderScale RenderScale { get; set; } = RenderScale.ThreeQuarters;

    /// <summary>The flashlight throws shadows (a second pass over what it lights).</summary>
    public bool Shadows { get; set; } = true;
    public bool VSync { get; set; } = true;
    public bool Fullscreen { get; set; }
    public float GamepadLookSpeed { get; set; } = 180f;

    /// <summary>
    /// The dictionary can be changed in place, but it needs an entry for every InputAction: Binding
    /// and SettingsFile.Serialize throw on a missing key.
    /// </summary>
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
        [InputAction.Objectives] = InputBinding.Key(KeyboardKey.Tab),
        [InputAction.SkipCutscene] = InputBinding.Key(KeyboardKey.Enter),
    };
}
