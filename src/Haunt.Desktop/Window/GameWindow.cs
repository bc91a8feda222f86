/*
 * Opens raylib's window and keeps the engine's idea of screen size and focus in step with it. The
 * constructor does the setup, and IsOpen tells whether it worked. InputPhase calls Update first in
 * a frame, which may drop the mouse capture on lost focus, and then asks for the capture it wants
 * through SetCursorCaptured. Fullscreen changes from the launch options, the keys or other callers
 * go through SetFullscreen, which also records them in the settings.
 */
using Haunt.Desktop.Cli;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>
/// The native window: resizable, vsync on request, fullscreen toggled by F11 or Alt+Enter, the cursor captured
/// while playing, and focus changes passed to the engine.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    readonly EngineHost host;
    readonly GameSettings settings;
    /// <summary>
    /// The size to return to from fullscreen: the launch size until SetFullscreen(true) stores the
    /// current one.
    /// </summary>
    int windowedWidth, windowedHeight;
    bool cursorCaptured;
    bool focused = true;
    bool open;

    public GameWindow(EngineHost host, LaunchOptions options, GameSettings settings)
    {
        this.host = host;
        this.settings = settings;
        windowedWidth = options.Width;
        windowedHeight = options.Height;
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        // Fixed-step runs skip vsync even when the setting is on. Raylib reads these flags in
        // InitWindow, so they must be set before it.
        if (settings.VSync && !options.FixedStep) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, "Haunt");
        open = Raylib.IsWindowReady();
        if (!open) return;
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc pauses the game
        // A launch option, true or false, wins over the saved setting; null leaves the choice to
        // the setting.
        if (options.Fullscreen ?? settings.Fullscreen) SetFullscreen(true);
        SyncScreenSize();
    }

    public bool IsOpen => open;
    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool CursorCaptured => cursorCaptured;
    public bool IsFullscreen => Raylib.IsWindowFullscreen();
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Once per frame before the engine steps: fullscreen keys, size and focus.</summary>
    public void Update(bool toggleFullscreen)
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (toggleFullscreen || Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            SetFullscreen(!IsFullscreen);
        // Comes after the toggle, so the engine steps this frame with the new size.
        SyncScreenSize();
        bool nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            host.SetFocus(nowFocused);
            if (!nowFocused) SetCursorCaptured(false);
        }
    }

    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == IsFullscreen) return;
        if (fullscreen)
        {
            // Read before the resize below, or the monitor's size would be remembered as the
            // windowed one.
            windowedWidth = Raylib.GetScreenWidth();
            windowedHeight = Raylib.GetScreenHeight();
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(windowedWidth, windowedHeight);
        }
        settings.Fullscreen = fullscreen;
    }

    public void SetVSync(bool on)
    {
        if (on) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Captures (hides and locks) or releases the mouse; only while the window has focus.</summary>
    public void SetCursorCaptured(bool capture)
    {
        // Without focus a request to capture becomes a release, so callers must read
        // CursorCaptured to learn the outcome.
        capture &= focused;
        if (capture == cursorCaptured) return;
        cursorCaptured = capture;
        if (capture) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    void SyncScreenSize()
    {
        // At least 1 each way: a reported size of 0 reaches the engine as 1.
        host.Platform.ScreenWidth = Math.Max(1, Raylib.GetScreenWidth());
        host.Platform.ScreenHeight = Math.Max(1, Raylib.GetScreenHeight());
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.CloseWindow();
    }
}
