using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Window;

/// <summary>
/// The second phase of a frame: the engine runs one frame (and first any frames a script fast-forwards), then what
/// the program keeps in step with the game's scenes is brought up to date.
/// </summary>
internal sealed class StepPhase
{
    readonly EngineHost host;
    readonly FrameClock clock;
    readonly SettingsApplier applier;
    bool fastForwarded;

    public StepPhase(EngineHost host, FrameClock clock, SettingsApplier applier)
    {
        this.host = host;
        this.clock = clock;
        this.applier = applier;
    }

    /// <summary>Runs <paramref name="frames"/> fixed-step frames without drawing them, before this frame's input.</summary>
    public void FastForward(int frames)
    {
        for (int i = 0; i < frames; i++) host.Step(FixedStep.FrameTime);
        fastForwarded = frames > 0;
    }

    public void Step()
    {
        host.Step(clock.NextFrameTime(fastForwarded));
        fastForwarded = false;
        applier.AfterFrame(host);
    }
}
