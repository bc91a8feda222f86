namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>
/// The second network simulated for play: seeded, with latency, fill rates, revenue and a shared screen like the
/// first, but it raises every callback on a worker thread, as the real one may.
/// </summary>
public sealed class SimulatedAdmobSdk : IAdmobSdk
{
    internal const string Network = "AdMob";
    internal const string OwnAdapter = "GoogleMobileAds.SimulatedMobileAdsAdapter";

    public SimulatedAdmobSdk(SimulationOptions options, SimulatedAdScreen screen)
    {
        Core = new SimulationCore(options, seedOffset: 7919);
        Screen = screen;
        if (options.ConcurrentCallbackDelayMs is int delay) callbacks = new CallbackThread(Math.Max(0, delay), options.Seed);
    }

    readonly CallbackThread? callbacks;

    /// <summary>Callbacks raised and not yet run on the network's thread.</summary>
    public int PendingCallbacks => callbacks?.Pending ?? 0;

    /// <summary>Runs a callback off the frame loop: on the network's own thread, or on a worker that is waited for.</summary>
    internal void RaiseOnWorker(Action callback)
    {
        if (callbacks is null) WorkerThread.Run(callback);
        else callbacks.Post(callback);
    }

    internal SimulationCore Core { get; }
    public SimulatedAdScreen Screen { get; }
    public int PendingWork => Core.PendingWork;
    public int PaidImpressions => Core.PaidImpressions;

    public void Initialize(Action<InitializationStatus> onComplete)
    {
        var status = new InitializationStatus(
            [new KeyValuePair<string, AdapterStatus>(OwnAdapter, new AdapterStatus(AdapterState.Ready, "Ready"))]);
        Core.After(Core.Latency(), () => RaiseOnWorker(() => onComplete(status)));
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) =>
        new SimulatedBannerView(this, adUnitId, size, position);

    public void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> onLoaded) =>
        Core.After(Core.Latency(), () =>
        {
            LoadAdError? error = DecideLoad(Core.Options.Interstitial);
            SimulatedFullScreenAd? ad = error is null ? new SimulatedFullScreenAd(this, "Interstitial", adUnitId, Core.Options.Interstitial) : null;
            RaiseOnWorker(() => onLoaded(ad, error));
        });

    public void LoadAppOpenAd(string adUnitId, AdRequest request, Action<IAppOpenAd?, LoadAdError?> onLoaded) =>
        Core.After(Core.Latency(), () =>
        {
            LoadAdError? error = DecideLoad(Core.Options.AppOpen);
            SimulatedFullScreenAd? ad = error is null ? new SimulatedFullScreenAd(this, "AppOpen", adUnitId, Core.Options.AppOpen) : null;
            RaiseOnWorker(() => onLoaded(ad, error));
        });

    /// <summary>Null when a load fills, else why it failed.</summary>
    internal LoadAdError? DecideLoad(FormatSimulation format)
    {
        if (SimulationCore.Offline) return new LoadAdError(LoadAdError.NetworkError, "Network error.");
        return Core.Chance(format.FillRate) ? null : new LoadAdError(LoadAdError.NoFill, "No fill.");
    }

    /// <summary>The value of one paid impression, counted as paid.</summary>
    internal AdValue Pay(FormatSimulation format)
    {
        Core.PaidImpressions++;
        return new AdValue((long)Math.Round(Core.Revenue(format) * 1_000_000), "USD");
    }

    internal static ResponseInfo Response() => new(new AdapterResponseInfo("Simulated AdMob Network", OwnAdapter));
}
