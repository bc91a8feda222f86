using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Input;

/// <summary>
/// Hands the frame's input to the game through <see cref="TouchInput"/> before the engine steps, and turns the
/// pause key into the game's pause and resume.
/// </summary>
internal sealed class GameInputBridge
{
    static readonly (InputAction Action, string Button)[] Buttons =
    [
        (InputAction.Fire, TouchInput.Fire),
        (InputAction.Zoom, TouchInput.Zoom),
        (InputAction.Use, TouchInput.Use),
        (InputAction.Jump, TouchInput.Jump),
        (InputAction.Sprint, TouchInput.Sprint),
        (InputAction.Crouch, TouchInput.Crouch),
        (InputAction.Prone, TouchInput.Prone),
        (InputAction.LeanLeft, TouchInput.LeanLeft),
        (InputAction.LeanRight, TouchInput.LeanRight),
        (InputAction.CameraToggle, TouchInput.ToggleCamera),
        (InputAction.Reload, TouchInput.Reload),
    ];

    readonly DesktopInput input;
    readonly GameSession session;

    public GameInputBridge(DesktopInput input, GameSession session)
    {
        this.input = input;
        this.session = session;
    }

    /// <summary>
    /// While the game has the mouse, controls go to the player; otherwise the player stands still. The pause key
    /// pauses and resumes the level unless <paramref name="pauseKeyTaken"/> (the settings panel closes on it).
    /// </summary>
    public void Apply(bool playing, bool pauseKeyTaken)
    {
        TouchInput.SetAxis(TouchInput.Horizontal, playing ? input.Move.X : 0f);
        TouchInput.SetAxis(TouchInput.Vertical, playing ? input.Move.Y : 0f);
        TouchInput.SetAxis(TouchInput.LookX, playing ? input.Look.X : 0f);
        TouchInput.SetAxis(TouchInput.LookY, playing ? input.Look.Y : 0f);
        TouchInput.SetAxis(TouchInput.ScrollWheel, playing ? input.Wheel : 0f);
        foreach ((InputAction action, string button) in Buttons)
            TouchInput.SetButton(button, playing && input.Held(action));
        if (input.Pressed(InputAction.Pause) && !pauseKeyTaken) session.TogglePause();
    }
}
