using Haunt.Desktop.Cli;

namespace Haunt.Desktop;

/// <summary>Runs the game without a window: a fixed number of fixed-step frames, then a summary line.</summary>
internal static class HeadlessRunner
{
    public static int Run(EngineHost host, GameSession session, LaunchOptions options)
    {
        session.Start(options.Level, FixedStep.FrameTime);
        int frames = options.Frames ?? 1;
        for (int i = 0; i < frames && !host.Platform.QuitRequested; i++) host.Step(FixedStep.FrameTime);
        Console.WriteLine($"Ran {Time.frameCount} frames headless; scene '{host.ActiveScene.name}'.");
        return 0;
    }
}
