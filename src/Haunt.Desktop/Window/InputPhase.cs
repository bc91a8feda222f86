using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>
/// The first phase of a frame, after the script has set its input: the window's own keys, who has the mouse (the
/// player's view or the pointer), the devices read through the bindings, and the result handed to the game, the
/// program's panels and the interface.
/// </summary>
internal sealed class InputPhase
{
    readonly EngineHost host;
    readonly GameSession session;
    readonly GameWindow window;
    readonly DesktopInput input;
    readonly WindowOverlays overlays;
    readonly SettingsStore settingsStore;
    readonly CapturePhase capture;
    readonly GameInputBridge bridge;
    readonly PointerRouter pointer;
    readonly KeypadKeys keypad;
    bool discardMouse = true;
    string? loggedPrompt;

    public InputPhase(EngineHost host, GameSession session, GameWindow window, DesktopInput input, WindowOverlays overlays,
        SettingsStore settingsStore, CapturePhase capture)
    {
        this.host = host;
        this.session = session;
        this.window = window;
        this.input = input;
        this.overlays = overlays;
        this.settingsStore = settingsStore;
        this.capture = capture;
        bridge = new GameInputBridge(input, session);
        pointer = new PointerRouter(overlays.Ads);
        keypad = new KeypadKeys(input, overlays.Readout);
    }

    public void Read()
    {
        input.TakeTaps();
        ProgramKeys();
        ChooseMouseOwner();
        input.Poll(window.CursorCaptured, discardMouse);
        discardMouse = false;
        HandToGame();
    }

    // The brightness screen has the keyboard and the wheel until it is confirmed.
    void BrightnessKeys()
    {
        int steps = 0;
        if (input.KeyPressed(KeyboardKey.Right) || input.KeyPressed(KeyboardKey.D)) steps++;
        if (input.KeyPressed(KeyboardKey.Left) || input.KeyPressed(KeyboardKey.A)) steps--;
        steps += Math.Sign(input.Wheel);
        overlays.Brightness.Adjust(steps);
        if (input.KeyPressed(KeyboardKey.Enter) || input.KeyPressed(KeyboardKey.KpEnter) || input.KeyPressed(KeyboardKey.Space)
            || input.KeyPressed(KeyboardKey.Escape))
            overlays.Brightness.Confirm(settingsStore);
    }

    // A line when the use prompt appears and when the key acts on it: what the player saw and did, for bug
    // reports and for tests that drive the real window.
    void LogUse()
    {
        string? prompt = window.CursorCaptured ? overlays.Hud.Prompt : null;
        if (!ReferenceEquals(prompt, loggedPrompt) && prompt is not null) Debug.Log("Use prompt: " + prompt);
        loggedPrompt = prompt;
        if (prompt is not null && input.Pressed(InputAction.Use)) Debug.Log("Use key: " + overlays.Readout.UsePrompt);
    }

    /// <summary>Clears what the script held for one frame only; after the frame has been shown.</summary>
    public void EndFrame() => input.Script.EndFrame();

    /// <summary>Keys of the program rather than the game: fullscreen, the debug overlay, settings, screenshots.</summary>
    void ProgramKeys()
    {
        window.Update(toggleFullscreen: input.Script.KeyPressed(KeyboardKey.F11));
        if (input.KeyPressed(KeyboardKey.F3))
        {
            overlays.Debug.Visible = !overlays.Debug.Visible;
            session.DebugOverlays = overlays.Debug.Visible;
        }
        if (input.KeyPressed(KeyboardKey.F2)) overlays.Settings.Toggle(settingsStore);
        if (input.KeyPressed(KeyboardKey.F12)) capture.RequestNumbered();
    }

    void ChooseMouseOwner()
    {
        // Holding Alt frees the mouse in play, for the on-screen buttons (hand, doors, pause).
        bool altHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool captured = !overlays.Settings.Visible && !overlays.Brightness.Visible && !altHeld
            && PointerPolicy.Playing(host, session, adUp: overlays.Ads is { FullScreenUp: true });
        // A click that began on the interface ends there: the mouse is not taken back in the middle of it.
        if (captured && !window.CursorCaptured && Raylib.IsMouseButtonDown(MouseButton.Left)) captured = false;
        if (captured == window.CursorCaptured) return;
        window.SetCursorCaptured(captured);
        Debug.Log(window.CursorCaptured ? "Mouse captured: playing." : "Mouse released for the interface.");
        discardMouse = true; // the first delta after capture jumps
    }

    /// <summary>
    /// The pause key cancels a key binding's wait or closes the settings panel if it is open, else an open keypad,
    /// else it is the game's; then the pointer.
    /// </summary>
    void HandToGame()
    {
        if (overlays.Brightness.Visible)
        {
            BrightnessKeys();
            bridge.Apply(playing: false, pauseKeyTaken: true);
            return;
        }
        bool panelWasOpen = overlays.Settings.Visible;
        if (panelWasOpen && input.Pressed(InputAction.Pause)) overlays.Settings.PauseKey(settingsStore);
        bool keypadClosed = !panelWasOpen && keypad.Apply();
        bridge.Apply(playing: window.CursorCaptured && !panelWasOpen, pauseKeyTaken: panelWasOpen || keypadClosed);
        overlays.Hud.ChecklistOpen = window.CursorCaptured && input.Held(InputAction.Objectives);
        LogUse();
        if (!overlays.Settings.Visible) pointer.Route(host, input.Script, realMouse: !window.CursorCaptured);
    }
}
