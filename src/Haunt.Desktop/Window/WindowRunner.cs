using Haunt.Desktop.Audio;
using Haunt.Desktop.Cli;
using Haunt.Desktop.Input;
using Haunt.Desktop.Interface;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Scripting;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>
/// The program with a window: opens it and what draws and sounds through it, starts the game, then runs frames in
/// four phases (input, step, draw, capture) until the window closes, the game quits, or the run's frames or its
/// script are done. Each phase is its own class; a new per-frame concern belongs in one of them.
/// </summary>
internal sealed class WindowRunner
{
    /// <summary>A script's expectation failed, or a screenshot the run asked for could not be saved.</summary>
    public const int ScriptFailedExitCode = 3;

    readonly EngineHost host;
    readonly GameSession session;
    readonly LaunchOptions options;
    readonly GameSettings settings;
    readonly SettingsStore settingsStore;
    readonly SimulatedAdScreen? adScreen;
    readonly DesktopInput input;
    readonly InputScript? inputScript;

    public WindowRunner(EngineHost host, GameSession session, LaunchOptions options, GameSettings settings,
        SettingsStore settingsStore, SimulatedAdScreen? adScreen, InputScript? inputScript)
    {
        this.inputScript = inputScript;
        this.session = session;
        this.adScreen = adScreen;
        this.host = host;
        this.options = options;
        this.settings = settings;
        this.settingsStore = settingsStore;
        input = new DesktopInput(settings);
    }

    public int Run()
    {
        ScriptRunner? script = inputScript is null ? null : new ScriptRunner(inputScript, input.Script);
        RaylibLog.Install();
        // Raylib takes the working folder for its own captures when the window opens.
        using var captureFolder = RaylibCaptureFolder.Enter(host.Platform.DataDirectory);
        using var window = new GameWindow(host, options, settings);
        if (!window.IsOpen)
        {
            Debug.LogError("Could not open a window: is a display available? (Try --headless --frames N.)");
            return 1;
        }
        using var audio = new AudioOutput(host, settings);
        using var fonts = new FontLibrary();
        using var scene = new SceneRenderer(host.Platform.DataDirectory);
        var overlays = new WindowOverlays(settings, fonts, adScreen, session, () => session.ApplyView(settings.View), input);
        // A script plays for a machine, not a person: it is not stopped to ask for a brightness.
        if (inputScript is null) overlays.Brightness.OpenIfFirstStart();
        var clock = new FrameClock(options.FixedStep);
        var capture = new CapturePhase(host.Platform.DataDirectory, options.ScreenshotFile, captureFolder.LaunchFolder);
        var inputPhase = new InputPhase(host, session, window, input, overlays, settingsStore, capture);
        var stepPhase = new StepPhase(host, session, clock);
        var drawPhase = new DrawPhase(host, session, settings, window, scene, fonts, overlays, capture.Notice);
        var scriptTarget = new WindowScriptTarget(host, capture);
        var skip = new CutsceneSkip(overlays.Readout,
            () => overlays.Ads is not { FullScreenUp: true } && session.InPlay && !InterfaceQuery.GamePanelUp(host));

        session.ApplyView(settings.View);
        session.Start(options.Level, FixedStep.FrameTime);
        while (!window.ShouldClose && !host.Platform.QuitRequested)
        {
            if (options.Frames is int max && clock.Shown >= max) break;
            if (script is not null)
            {
                script.BeforeFrame(scriptTarget);
                if (script.QuitRequested) break;
                stepPhase.FastForward(script.SkipFrames);
            }

            inputPhase.Read();
            skip.Read(input);
            stepPhase.Skip(skip);
            stepPhase.Step();
            Raylib.BeginDrawing();
            drawPhase.Draw();
            capture.Capture(lastFrame: options.Frames is int last && clock.Shown + 1 >= last);
            Raylib.EndDrawing();
            inputPhase.EndFrame();
            clock.FrameShown();

            if (script is { Finished: true } && options.Frames is null) break;
        }
        settingsStore.Save(settings);
        Debug.Log(clock.Summary());
        Debug.Log(scene.Counts.Summary());
        if (capture.Failed > 0) Debug.LogError($"{capture.Failed} screenshot(s) asked for could not be saved.");
        return script is { FailedExpectations: > 0 } || capture.Failed > 0 ? ScriptFailedExitCode : 0;
    }
}
