namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>
/// The second ad network. Unlike the first, it may call back on a worker thread: callers bring every callback to
/// the frame loop before touching game state.
/// </summary>
public interface IAdmobSdk
{
    void Initialize(Action<InitializationStatus> onComplete);

    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> onLoaded);

    void LoadAppOpenAd(string adUnitId, AdRequest request, Action<IAppOpenAd?, LoadAdError?> onLoaded);
}
