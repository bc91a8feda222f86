using System.Diagnostics;
using System.Numerics;
using Haunt.Desktop.Audio;
using Haunt.Desktop.Cli;
using Haunt.Desktop.Input;
using Haunt.Desktop.Interface;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Scripting;
using Haunt.Desktop.Settings;
using Debug = Haunt.Engine.Platform.Debug;
using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>
/// The frame loop with a window: read input, step the engine (real clock, or a fixed 1/60 s for scripted and
/// counted runs), draw the world, the interface, the ads and the overlays, and take the screenshots asked for.
/// </summary>
internal sealed class WindowRunner : IScriptTarget
{
    public const int ScriptFailedExitCode = 3;

    readonly EngineHost host;
    readonly LaunchOptions options;
    readonly GameSettings settings;
    readonly SettingsStore settingsStore;
    readonly SimulatedAdScreen? adScreen;
    readonly DesktopInput input;
    readonly List<string> screenshotRequests = new();
    ScriptRunner? script;
    InterfaceRenderer? ui;
    GameWindow? window;
    bool firstFrameLogged;
    readonly FrameTimes frameTimes = new();

    public WindowRunner(EngineHost host, LaunchOptions options, GameSettings settings, SettingsStore settingsStore, SimulatedAdScreen? adScreen)
    {
        this.adScreen = adScreen;
        this.host = host;
        this.options = options;
        this.settings = settings;
        this.settingsStore = settingsStore;
        input = new DesktopInput(settings);
    }

    public int Run()
    {
        if (options.ScriptFile is not null && !LoadScript(options.ScriptFile)) return CommandLine.BadArgumentsExitCode;
        RaylibLog.Install();
        using var gameWindow = new GameWindow(host, options, settings);
        window = gameWindow;
        if (!gameWindow.IsOpen)
        {
            Debug.LogError("Could not open a window: is a display available? (Try --headless --frames N.)");
            return 1;
        }
        using var audio = new AudioOutput(host, settings);
        using var fonts = new FontLibrary();
        using var scene = new SceneRenderer();
        ui = new InterfaceRenderer(fonts);
        var overlay = new DebugOverlay(fonts);
        var minimap = new MinimapOverlay();
        var applier = new SettingsApplier(settings);
        var panel = new SettingsPanel(settings, fonts, applier.Apply);
        var bridge = new GameInputBridge(input);
        AdOverlay? ads = adScreen is null ? null : new AdOverlay(adScreen, fonts);
        var pointer = new PointerRouter(ads);

        GameEntry.Start(host, options);
        var clock = Stopwatch.StartNew();
        long last = clock.ElapsedTicks;
        int frame = 0;
        bool discardMouse = true;
        long lastAllocated = GC.GetAllocatedBytesForCurrentThread();

        while (!gameWindow.ShouldClose && !host.Platform.QuitRequested)
        {
            if (options.Frames is int max && frame >= max) break;
            if (script is not null)
            {
                script.BeforeFrame(this);
                if (script.QuitRequested) break;
                for (int i = 0; i < script.SkipFrames; i++) host.Step(1f / ScriptRunner.FramesPerSecond);
            }

            gameWindow.Update(toggleFullscreen: input.Script.KeyPressed(KeyboardKey.F11));
            if (input.KeyPressed(KeyboardKey.F3))
            {
                overlay.Visible = !overlay.Visible;
                AI.showAllDebugOverlays = overlay.Visible;
            }
            if (input.KeyPressed(KeyboardKey.F2)) panel.Toggle(settingsStore);
            if (input.KeyPressed(KeyboardKey.F12)) RequestScreenshot(NextScreenshotPath());

            // Holding Alt frees the mouse in play, for the on-screen buttons (hand, doors, pause).
            bool altHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
            bool captured = !panel.Visible && !altHeld && PointerPolicy.Playing(host, adUp: ads is { FullScreenUp: true });
            // A click that began on the interface ends there: the mouse is not taken back in the middle of it.
            if (captured && !gameWindow.CursorCaptured && Raylib.IsMouseButtonDown(MouseButton.Left)) captured = false;
            if (captured != gameWindow.CursorCaptured)
            {
                gameWindow.SetCursorCaptured(captured);
                Debug.Log(gameWindow.CursorCaptured ? "Mouse captured: playing." : "Mouse released for the interface.");
                discardMouse = true; // the first delta after capture jumps
            }
            input.Poll(gameWindow.CursorCaptured, discardMouse);
            discardMouse = false;
            bool panelWasOpen = panel.Visible;
            if (panelWasOpen && input.Pressed(InputAction.Pause)) panel.Toggle(settingsStore);
            bridge.Apply(playing: gameWindow.CursorCaptured && !panelWasOpen, pauseKeyTaken: panelWasOpen);
            if (!panel.Visible) pointer.Route(host, input.Script, realMouse: !gameWindow.CursorCaptured);

            long now = clock.ElapsedTicks;
            double real = (now - last) / (double)Stopwatch.Frequency;
            float dt = options.FixedStep ? 1f / ScriptRunner.FramesPerSecond : (float)real;
            last = now;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            if (frame > 0 && script is not { SkipFrames: > 0 }) frameTimes.Add(real, allocated - lastAllocated);
            lastAllocated = allocated;
            host.Step(dt);
            applier.AfterFrame(host);

            Raylib.BeginDrawing();
            scene.Draw(host, settings);
            minimap.Draw();
            ui.Draw(host);
            ads?.Draw(gameWindow.Width, gameWindow.Height);
            overlay.Draw(host, scene);
            panel.Draw(gameWindow, audio);
            frame++;
            bool lastFrame = options.Frames is int m && frame >= m;
            foreach (string path in screenshotRequests) Screenshot.Save(path);
            screenshotRequests.Clear();
            if (lastFrame && options.ScreenshotFile is not null) Screenshot.Save(options.ScreenshotFile);
            Raylib.EndDrawing();
            input.Script.EndFrame();

            if (!firstFrameLogged)
            {
                firstFrameLogged = true;
                double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                Debug.Log($"First frame shown {ms:F0} ms after start.");
            }
            if (script is { Finished: true } && options.Frames is null) break;
        }
        settingsStore.Save(settings);
        Debug.Log(frameTimes.Summary());
        return script is { FailedExpectations: > 0 } ? ScriptFailedExitCode : 0;
    }

    /// <summary>F12 saves numbered screenshots in the data directory.</summary>
    string NextScreenshotPath()
    {
        string folder = Path.Combine(host.Platform.DataDirectory, "screenshots");
        for (int n = 1; ; n++)
        {
            string path = Path.Combine(folder, $"haunt-{n:D3}.png");
            if (!File.Exists(path) && !screenshotRequests.Contains(path)) return path;
        }
    }

    bool LoadScript(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"haunt: cannot read the script {path}: {e.Message}");
            return false;
        }
        InputScript parsed = InputScript.Parse(text, out string? error);
        if (error is not null)
        {
            Console.Error.WriteLine($"haunt: script {path}, {error}");
            return false;
        }
        script = new ScriptRunner(parsed, input.Script);
        return true;
    }

    public Vector2 FromReference(Vector2 reference)
    {
        float s = MathF.Min(host.Platform.ScreenWidth / 1280f, host.Platform.ScreenHeight / 720f);
        Vector2 offset = new((host.Platform.ScreenWidth - 1280f * s) / 2f, (host.Platform.ScreenHeight - 720f * s) / 2f);
        return offset + reference * s;
    }

    public bool TryFindButton(string name, out Vector2 centre) => InterfaceQuery.TryFindButton(host, name, out centre);

    public IEnumerable<string> VisibleTexts() => InterfaceQuery.VisibleTexts(host);

    public IEnumerable<string> VisibleButtons() =>
        InterfaceQuery.VisibleButtons(host).Select(b => $"{b.Name} '{b.Label}' @{b.Centre.X:F0},{b.Centre.Y:F0}");

    public void RequestScreenshot(string path) => screenshotRequests.Add(path);
}
