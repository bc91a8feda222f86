namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>Settings of the simulated ad networks. Times are seconds of real time.</summary>
public sealed class SimulationOptions
{
    public int Seed { get; init; } = 1;
    public double MinLatency { get; init; } = 0.2;
    public double MaxLatency { get; init; } = 2.0;
    public double BannerRefreshSeconds { get; init; } = 30;
    public double RewardedSeconds { get; init; } = 5;

    /// <summary>
    /// The second network's callbacks run on its own thread at random moments (up to this many milliseconds after
    /// they are raised) while the frame loop goes on, as in real play. Unset, each callback's thread is waited for,
    /// so tests and scripted runs replay identically.
    /// </summary>
    public int? ConcurrentCallbackDelayMs { get; init; }

    /// <summary>When set, a full-screen ad closes by itself this long after it appeared (unattended runs).</summary>
    public double? AutoCloseSeconds { get; init; }

    public FormatSimulation Banner { get; init; } = new(0.9, [MaxErrorCode.NoFill, MaxErrorCode.NetworkTimeout], 0.0004);
    public FormatSimulation MRec { get; init; } = new(0.8, [MaxErrorCode.NoFill], 0.0012);
    public FormatSimulation Interstitial { get; init; } = new(0.7, [MaxErrorCode.NoFill, MaxErrorCode.AdLoadFailed, MaxErrorCode.NetworkError], 0.0123);
    public FormatSimulation Rewarded { get; init; } = new(0.7, [MaxErrorCode.NoFill, MaxErrorCode.NetworkTimeout], 0.025);
    public FormatSimulation AppOpen { get; init; } = new(0.8, [MaxErrorCode.NoFill], 0.008);

    /// <summary>Every load fails with one of the format's error codes (long unattended runs).</summary>
    public static SimulationOptions Failing(int seed, double fillRate) => new()
    {
        Seed = seed,
        AutoCloseSeconds = 3,
        Banner = new(fillRate, [MaxErrorCode.NoFill, MaxErrorCode.NetworkTimeout], 0.0004),
        MRec = new(fillRate, [MaxErrorCode.NoFill], 0.0012),
        Interstitial = new(fillRate, [MaxErrorCode.NoFill, MaxErrorCode.AdLoadFailed, MaxErrorCode.NetworkError], 0.0123),
        Rewarded = new(fillRate, [MaxErrorCode.NoFill, MaxErrorCode.NetworkTimeout], 0.025),
        AppOpen = new(fillRate, [MaxErrorCode.NoFill], 0.008),
    };
}
