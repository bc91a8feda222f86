namespace Haunt.Engine.Timing;

/// <summary>
/// Frame timing of the running engine. Game time advances with <see cref="timeScale"/> and stops at 0; real time
/// always runs.
/// </summary>
public static class Time
{
    static Clock C => EngineHost.Require().Clock;

    /// <summary>Game time in seconds since start-up.</summary>
    public static float time => (float)C.Time;

    /// <summary>Game time in seconds since start-up, as a double.</summary>
    public static double timeAsDouble => C.Time;

    /// <summary>Game time of this frame: real frame time capped at <see cref="maximumDeltaTime"/>, times the time scale.</summary>
    public static float deltaTime => C.DeltaTime;

    /// <summary>This frame's real frame time, capped, without the time scale.</summary>
    public static float unscaledDeltaTime => C.UnscaledDeltaTime;

    /// <summary>Seconds since start-up, summed from the capped frame times without the time scale.</summary>
    public static float unscaledTime => (float)C.UnscaledTime;

    /// <summary>The game frame time smoothed over recent frames.</summary>
    public static float smoothDeltaTime => C.SmoothDeltaTime;

    /// <summary>Real seconds since the engine started; runs at time scale 0.</summary>
    public static float realtimeSinceStartup => (float)C.Realtime;

    /// <summary>Real seconds since the engine started, as a double.</summary>
    public static double realtimeSinceStartupAsDouble => C.Realtime;

    /// <summary>Game time since the last single scene load.</summary>
    public static float timeSinceLevelLoad => (float)(C.Time - C.LevelLoadTime);

    /// <summary>How fast game time runs against real time (0 stops it).</summary>
    public static float timeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value;
    }

    /// <summary>How many frames have run.</summary>
    public static int frameCount => C.FrameCount;

    /// <summary>The cap on one frame's time, in seconds.</summary>
    public static float maximumDeltaTime
    {
        get => C.MaximumDeltaTime;
        set => C.MaximumDeltaTime = MathF.Max(0.0001f, value);
    }
}
