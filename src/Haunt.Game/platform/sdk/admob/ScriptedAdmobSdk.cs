namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>
/// The second network for tests: initialisation and loads wait until the test completes them (from any thread, to
/// check that the game brings callbacks to the frame loop).
/// </summary>
public sealed class ScriptedAdmobSdk : IAdmobSdk
{
    public Action<InitializationStatus>? PendingInitialization { get; private set; }
    public int InitializeCount { get; private set; }
    public List<ScriptedBannerView> Banners { get; } = new();
    public List<(string unit, Action<IInterstitialAd?, LoadAdError?> callback)> InterstitialLoads { get; } = new();
    public List<(string unit, Action<IAppOpenAd?, LoadAdError?> callback)> AppOpenLoads { get; } = new();

    public void Initialize(Action<InitializationStatus> onComplete)
    {
        InitializeCount++;
        PendingInitialization = onComplete;
    }

    /// <summary>Finishes initialisation with the given adapter map (class name, state, description) in order.</summary>
    public void CompleteInitialization(params (string className, AdapterState state, string description)[] adapters)
    {
        var map = adapters.Select(a => new KeyValuePair<string, AdapterStatus>(a.className, new AdapterStatus(a.state, a.description))).ToList();
        PendingInitialization?.Invoke(new InitializationStatus(map));
    }

    /// <summary>Finishes initialisation with the network's own adapter ready.</summary>
    public void CompleteInitializationReady() =>
        CompleteInitialization(("com.google.android.gms.ads.MobileAds", AdapterState.Ready, "Ready"));

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        var view = new ScriptedBannerView(adUnitId, size, position);
        Banners.Add(view);
        return view;
    }

    public void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> onLoaded) =>
        InterstitialLoads.Add((adUnitId, onLoaded));

    public void LoadAppOpenAd(string adUnitId, AdRequest request, Action<IAppOpenAd?, LoadAdError?> onLoaded) =>
        AppOpenLoads.Add((adUnitId, onLoaded));

    /// <summary>Answers the latest interstitial load with a fresh ad, which it returns.</summary>
    public ScriptedFullScreenAd FillInterstitial()
    {
        var (unit, callback) = InterstitialLoads[^1];
        var ad = new ScriptedFullScreenAd(unit);
        callback(ad, null);
        return ad;
    }

    /// <summary>Answers the latest app-open load with a fresh ad, which it returns.</summary>
    public ScriptedFullScreenAd FillAppOpen()
    {
        var (unit, callback) = AppOpenLoads[^1];
        var ad = new ScriptedFullScreenAd(unit);
        callback(ad, null);
        return ad;
    }
}
