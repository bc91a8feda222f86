namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>
/// The first network simulated for play: seeded, with a latency on every answer, a fill rate and error codes per
/// format, revenue per impression, and what it shows kept on a <see cref="SimulatedAdScreen"/>. Events arrive on
/// the frame loop, as the real plugin queues them there.
/// </summary>
public sealed partial class SimulatedMaxSdk : IMaxSdk
{
    const string Network = "AppLovin";
    readonly SimulationOptions options;
    readonly SimulationCore core;
    bool initializing;
    double initializedAt = double.MaxValue;

    public SimulatedMaxSdk(SimulationOptions options, SimulatedAdScreen screen)
    {
        this.options = options;
        Screen = screen;
        core = new SimulationCore(options);
    }

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    public SimulatedAdScreen Screen { get; }
    public bool HasUserConsent { get; private set; }
    public bool HasSdkKey { get; private set; }
    public bool IsInitialized { get; private set; }
    public int PendingWork => core.PendingWork;
    public int PaidImpressions => core.PaidImpressions;

    public MaxAdEventStream Banner { get; } = new();
    public MaxAdEventStream MRec { get; } = new();
    public MaxAdEventStream Interstitial { get; } = new();
    public MaxAdEventStream Rewarded { get; } = new();
    public MaxAdEventStream AppOpen { get; } = new();

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    // A missing key is reported once by the settings; the simulation serves test ads either way.
    public void SetSdkKey(string sdkKey) => HasSdkKey = !string.IsNullOrWhiteSpace(sdkKey);

    public void InitializeSdk()
    {
        if (initializing || IsInitialized) return;
        initializing = true;
        initializedAt = core.Now() + core.Latency();
        core.At(initializedAt, () =>
        {
            IsInitialized = true;
            initializing = false;
            OnSdkInitializedEvent?.Invoke(new MaxSdkConfiguration(true, "US"));
        });
    }

    double Now() => core.Now();

    /// <summary>When a request made now is answered: after initialisation, plus a latency.</summary>
    double AnswerTime()
    {
        double now = core.Now();
        double start = IsInitialized || initializedAt == double.MaxValue ? now : Math.Max(now, initializedAt);
        return start + core.Latency();
    }

    /// <summary>Decides a load: null when it fills, else the error it fails with.</summary>
    MaxErrorInfo? DecideLoad(FormatSimulation format)
    {
        if (!IsInitialized) return new MaxErrorInfo(MaxErrorCode.Unspecified, "SDK not initialized");
        if (SimulationCore.Offline)
            return new MaxErrorInfo(MaxErrorCode.NoNetwork, "No network");
        if (core.Chance(format.FillRate)) return null;
        return new MaxErrorInfo(core.Pick(format.ErrorCodes, MaxErrorCode.NoFill), "Simulated failure");
    }

    static MaxAdInfo Info(string adUnit, string format, FormatSimulation simulation) =>
        new(adUnit, format, "Simulated Network", simulation.RevenuePerImpression, "estimated");

    /// <summary>Raises a paid impression with its own revenue.</summary>
    void Pay(MaxAdEventStream events, string adUnit, string format, FormatSimulation simulation)
    {
        core.PaidImpressions++;
        events.RaiseRevenuePaid(adUnit, Info(adUnit, format, simulation) with { Revenue = core.Revenue(simulation) });
    }
}
