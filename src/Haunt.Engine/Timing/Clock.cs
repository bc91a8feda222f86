/*
 * Keeps its running totals from one measured duration per frame, passed to Advance. That duration
 * is capped first and scaled second, so UnscaledTime can fall behind Realtime, which adds it
 * uncapped.
 */
namespace Haunt.Engine.Timing;

/// <summary>The host's clocks: game time (scaled, capped), real time, frame counts.</summary>
internal sealed class Clock
{
    float timeScale = 1f;
    bool warnedBadFrame;

    public double Time;
    public double UnscaledTime;
    public double Realtime;
    public double LevelLoadTime;
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float SmoothDeltaTime;
    public int FrameCount;
    public float MaximumDeltaTime = 1f / 3f;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Debug.LogWarning($"Time scale {value} is out of range; keeping {timeScale}.");
                return;
            }
            // Finite values above 100 are clamped, whereas the rejected ones above leave the old
            // scale in force.
            timeScale = MathF.Min(value, 100f);
        }
    }

    /// <summary>Starts a frame that took <paramref name="realFrameTime"/> seconds of real time.</summary>
    public void Advance(float realFrameTime)
    {
        if (!float.IsFinite(realFrameTime) || realFrameTime < 0f)
        {
            if (!warnedBadFrame)
            {
                Debug.LogWarning($"Frame time {realFrameTime} is not a usable duration; the frame counts as 0 s.");
                warnedBadFrame = true;
            }
            realFrameTime = 0f;
        }
        FrameCount++;
        Realtime += realFrameTime;
        // With the default cap, a 2 s frame adds 2 to Realtime but about 0.333 to UnscaledTime,
        // and at time scale 0.5 about 0.167 to Time.
        UnscaledDeltaTime = MathF.Min(realFrameTime, MaximumDeltaTime);
        UnscaledTime += UnscaledDeltaTime;
        DeltaTime = UnscaledDeltaTime * timeScale;
        Time += DeltaTime;
        // The first frame seeds the average; later ones move it a fifth of the way, so 0.010
        // followed by 0.020 gives 0.012.
        SmoothDeltaTime = FrameCount == 1 ? DeltaTime : SmoothDeltaTime + (DeltaTime - SmoothDeltaTime) * 0.2f;
    }

    public void MarkLevelLoad() => LevelLoadTime = Time;
}
