namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>What both simulated networks share: seeded chance, latency, pending work ticked by the frame loop.</summary>
internal sealed class SimulationCore
{
    readonly Random random;
    readonly SimulationScheduler scheduler = new();
    readonly Action<double> tick;

    public SimulationCore(SimulationOptions options, int seedOffset = 0)
    {
        Options = options;
        random = new Random(options.Seed + seedOffset);
        tick = scheduler.Tick;
    }

    public SimulationOptions Options { get; }

    public int PendingWork => scheduler.Count;

    /// <summary>Real time now; also makes sure the running host ticks this simulation.</summary>
    public double Now()
    {
        SimulationTicker.Attach(tick);
        return Time.realtimeSinceStartupAsDouble;
    }

    public double Latency() => Options.MinLatency + random.NextDouble() * (Options.MaxLatency - Options.MinLatency);

    public void At(double time, Action action) => scheduler.At(time, action);

    public void After(double seconds, Action action) => scheduler.At(Now() + seconds, action);

    public bool Chance(double probability) => random.NextDouble() < probability;

    public T Pick<T>(T[] items, T fallback) => items.Length == 0 ? fallback : items[random.Next(items.Length)];

    /// <summary>What one impression of <paramref name="format"/> pays: its mean revenue, give or take half.</summary>
    public double Revenue(FormatSimulation format) => Math.Round(format.RevenuePerImpression * (0.5 + random.NextDouble()), 6);

    /// <summary>Paid impressions raised so far (each should reach the analytics once).</summary>
    public int PaidImpressions { get; set; }

    public static bool Offline => Application.internetReachability == NetworkReachability.NotReachable;
}
