/*
 * Contract for driving the first ad network. Commands return nothing; outcomes come back as
 * events, initialisation through its own event and ad results through the stream of the format
 * concerned. Banners and medium rectangles are created at a position, then shown, hidden or moved,
 * while full-screen formats have load, readiness and show calls.
 */
namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>The first ad network: consent, key, initialisation, banners, medium rectangle and full-screen formats.</summary>
public interface IMaxSdk
{
    /// <summary>
    /// The event's argument carries its own success flag, so being raised does not by itself mean
    /// success.
    /// </summary>
    event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    void SetHasUserConsent(bool hasUserConsent);
    void SetSdkKey(string sdkKey);
    void InitializeSdk();
    bool IsInitialized { get; }

    /// <summary>
    /// One stream serves all ad units of a format, so handlers tell units apart by the first
    /// argument.
    /// </summary>
    MaxAdEventStream Banner { get; }
    MaxAdEventStream MRec { get; }
    MaxAdEventStream Interstitial { get; }
    MaxAdEventStream Rewarded { get; }
    MaxAdEventStream AppOpen { get; }

    void CreateBanner(string adUnit, MaxBannerPosition position);
    void SetBannerExtraParameter(string adUnit, string key, string value);
    void SetBannerWidth(string adUnit, float width);
    void ShowBanner(string adUnit);
    void HideBanner(string adUnit);
    void UpdateBannerPosition(string adUnit, MaxBannerPosition position);

    void CreateMRec(string adUnit, MaxAdViewPosition position);
    void ShowMRec(string adUnit);
    void HideMRec(string adUnit);
    void UpdateMRecPosition(string adUnit, MaxAdViewPosition position);

    void LoadInterstitial(string adUnit);
    bool IsInterstitialReady(string adUnit);
    void ShowInterstitial(string adUnit);

    void LoadRewardedAd(string adUnit);
    bool IsRewardedAdReady(string adUnit);
    void ShowRewardedAd(string adUnit);

    void LoadAppOpenAd(string adUnit);
    bool IsAppOpenAdReady(string adUnit);
    void ShowAppOpenAd(string adUnit);
}
