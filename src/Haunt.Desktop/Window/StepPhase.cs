namespace Haunt.Desktop.Window;

/// <summary>
/// The second phase of a frame: the engine runs one frame (and first any frames a script fast-forwards), then a scene that
/// came up in it gets the player's view settings.
/// </summary>
internal sealed class StepPhase
{
    readonly EngineHost host;
    readonly GameSession session;
    readonly FrameClock clock;
    readonly Action fixedFrame;
    bool fastForwarded;

    public StepPhase(EngineHost host, GameSession session, FrameClock clock)
    {
        this.host = host;
        this.session = session;
        this.clock = clock;
        fixedFrame = () => host.Step(FixedStep.FrameTime);
    }

    /// <summary>Runs this frame's share of a cut-scene skip, undrawn, before this frame's own step.</summary>
    public void Skip(CutsceneSkip skip)
    {
        if (skip.Advance(fixedFrame) > 0) fastForwarded = true;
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
        session.AfterFrame();
    }
}
