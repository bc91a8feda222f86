namespace Haunt.Desktop;

/// <summary>
/// The frame time of scripted, counted and headless runs: they step the engine by this fixed amount, not the real
/// clock, so a run replays the same way however fast the machine draws.
/// </summary>
internal static class FixedStep
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;
}
