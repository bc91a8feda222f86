
/*
 * Requests and shows the first network's interstitial, rewarded and app-open ads, and subscribes
 * their event handlers. Each Show method displays an ad that is ready, or else starts a load and
 * shows nothing on that call. The Initialize methods are called when the SDK reports that it is
 * ready, and from then on the handlers keep the cycle going by reloading after a close or a
 * failure. Connectivity is checked before each load and show.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    /// <summary>Seconds before the next load after <paramref name="attempt"/> failures: 2, 4, ... 64, then 64.</summary>
    internal static float RetryDelay(int attempt) => (float)Math.Pow(2, Math.Min(6, attempt));

    // The code's enumeration name, or its number when it has none.
    static string CodeName(MaxErrorInfo? error) => error is null ? nameof(MaxErrorCode.Unspecified) : error.Code.ToString();

    /// <summary>
    /// Has no parameters and is also started by name through Invoke, from the load-failure
    /// handler's delayed retry. When offline it returns without a request, so no load event follows
    /// from that call.
    /// </summary>
    public void LoadInterstitial()
    {
        if (!MaxReachable) return;
        Debug.Log("Load Inters AppLovin");
        Max.LoadInterstitial(LovinInterstitial);
    }

    public void ShowInterstitial()
    {
        // The remote switch stops only the display; LoadInterstitial does not read it.
        if (!FirebaseInterstitial || !MaxReachable) return;
        Debug.Log("Inters AppLovin Show Call");
        if (Max.IsInterstitialReady(LovinInterstitial))
        {
            Debug.Log("Inters AppLovin Will Display");
            Max.ShowInterstitial(LovinInterstitial);
        }
        else
        {
            Debug.Log("Inters AppLovin Not Loaded");
            // The ad requested here is not shown when it arrives; the caller has to ask again.
            LoadInterstitial();
        }
    }

    public void LoadRewardedVideo()
    {
        if (!MaxReachable) return;
        Debug.Log("Load Reward AppLovin");
        Max.LoadRewardedAd(LovinRewarded);
    }

    public void ShowRewardedVideo()
    {
        // No remote switch is consulted, so rewarded ads stay available when interstitials or
        // app-open ads are turned off.
        if (!MaxReachable) return;
        Debug.Log("Reward AppLovin Show Call");
        if (Max.IsRewardedAdReady(LovinRewarded))
        {
            Debug.Log("Reward AppLovin Will Display");
            // Logged only once an ad is ready, so calls that merely start a load are not counted.
            SdkServices.Analytics.LogEvent("rewarded_started");
            Max.ShowRewardedAd(LovinRewarded);
        }
        else
        {
            Debug.Log("Reward AppLovin Not Loaded");
            LoadRewardedVideo();
        }
    }

    public void LoadAppOpen()
    {
        if (!MaxReachable) return;
        Debug.Log("Load AppOpen AppLovin");
        Max.LoadAppOpenAd(LovinAppOpen);
    }

    public void ShowAppOpen()
    {
        if (!FirebaseAppOpen || !MaxReachable) return;
        Debug.Log("AppOpen AppLovin Show Call");
        if (Max.IsAppOpenAdReady(LovinAppOpen))
        {
            Debug.Log("Ready To Show AppOpen AppLovin");
            Max.ShowAppOpenAd(LovinAppOpen);
        }
        else
        {
            // If firstOpen is still set when this load completes, OnAppOpenLoadedEvent shows the
            // ad; otherwise it waits for the next show call.
            LoadAppOpen();
        }
    }

    void InitializeInterstitialAds()
    {
        Debug.Log("Initial Inters AppLovin");
        MaxAdEventStream events = Max.Interstitial;
        events.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        events.OnAdLoadFailedEvent += OnInterstitialLoadFailedEvent;
        events.OnAdDisplayFailedEvent += OnInterstitialDisplayFailedEvent;
        events.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        // No load is started here, because LoadAllAds requests the interstitial itself.
        events.OnAdClickedEvent += OnInterstitialClickedEvent;
    }

    void InitializeRewardedAds()
    {
        Debug.Log("Initial Reward AppLovin");
        MaxAdEventStream events = Max.Rewarded;
        events.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        events.OnAdDisplayFailedEvent += OnRewardedAdDisplayFailedEvent;
        events.OnAdClickedEvent += OnRewardedAdClickedEvent;
        events.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        events.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEventRewarded;
        // LoadAllAds does not request a rewarded ad, so the first request is made here, after the
        // handlers are attached and can receive its result.
        LoadRewardedVideo();
    }

    void InitializeAppOppen()
    {
        Debug.Log("Initial AppOpen AppLovin");
        MaxAdEventStream events = Max.AppOpen;
        events.OnAdHiddenEvent += OnAppOpenDismissedEvent;
        events.OnAdClickedEvent += OnAppOpenClickedEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEventAppOpen;
        // Loaded is the event that triggers the launch ad, through firstOpen. Later loads come
        // from a dismissal or from ShowAppOpen finding nothing ready.
        events.OnAdLoadedEvent += OnAppOpenLoadedEvent;
    }

    /// <summary>The app-open ad chained behind a closed full-screen ad, when the switches ask for it.</summary>
    void ChainAppOpenAfterClose()
    {
        // This switch is false when no config object is alive, so without one nothing is chained.
        if (!FirebaseInterCloseAppOpen) return;
        bool twice = FirebaseDoubleAppOpenAfterInter;
        ShowAppOpen();
        // The delayed call repeats the switch, connectivity and readiness checks, so the second ad
        // appears only if one has loaded within the two seconds.
        if (twice) Invoke(nameof(ShowAppOpen), 2f);
    }
}
