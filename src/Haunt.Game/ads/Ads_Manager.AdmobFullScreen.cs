
/*
 * Runs the second network's interstitial from request to close, with the ad in interstitialAd and
 * its progress in the static iAdStatus. LoadAdmobInterstitial marks the status Loading and sends
 * the request, and OnAdmobInterstitialLoaded records the outcome and attaches the ad's handlers.
 * Closing the ad restores the time scale, requests a replacement and may chain an app-open ad from
 * either network.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    public void LoadAdmobInterstitial()
    {
        if (!isAdmobInitialized) return;
        if (interstitialAd is not null && interstitialAd.CanShowAd()) return;
        // The Loading status keeps a second request from starting while one is pending; the load
        // callback ends that state with Loaded or NoInventory.
        if (iAdStatus == AdLoadingStatus.Loading || !MemoryAllowsAds) return;
        if (!AdmobReachable) return;
        Debug.Log("GG >> Admob: inter ad :LoadRequest");
        // Set before the request goes out, so that the callback's result is written after it and
        // is not overwritten.
        iAdStatus = AdLoadingStatus.Loading;
        LoadInterAd(ADMOB_ID.ADMOB_INTERTITIAL_AD_ID);
    }

    public void LoadInterAd(string ID)
    {
        if (interstitialAd is not null) DestroyInterstitialAd();
        Admob.LoadInterstitialAd(ID, CreateAdRequest(), (ad, error) => Deliver(() => OnAdmobInterstitialLoaded(ad, error, ID)));
    }

    void OnAdmobInterstitialLoaded(IInterstitialAd? ad, LoadAdError? error, string unit)
    {
        if (error is not null)
        {
            // NoInventory does not block LoadAdmobInterstitial, so a later call can try again;
            // this handler schedules no retry itself.
            iAdStatus = AdLoadingStatus.NoInventory;
            Debug.Log("GG >> Admob:Interstitial Ad failed to load with error: " + error.GetMessage());
            return;
        }
        if (ad is null)
        {
            iAdStatus = AdLoadingStatus.NoInventory;
            Debug.Log("GG >> Admob:Interstitial Ad failed to load.");
            return;
        }
        iAdStatus = AdLoadingStatus.Loaded;
        Debug.Log("GG >> Admob:Interstitial Ad loaded.");
        interstitialAd = ad;
        ad.OnAdFullScreenContentOpened += () => Deliver(() =>
        {
            iAdStatus = AdLoadingStatus.NotLoaded;
            Debug.Log("GG >> Admob:Interstitial Ad open.");
        });
        ad.OnAdFullScreenContentClosed += () => Deliver(OnAdmobInterstitialClosed);
        ad.OnAdImpressionRecorded += () => Deliver(() => Debug.Log("GG >> Admob:Interstitial Ad recorded an impression."));
        ad.OnAdClicked += () => Deliver(() =>
        {
            Debug.Log("GG >> Admob:Interstitial Ad recorded a click.");
            // OnApplicationFocus uses this flag up the next time focus returns, so coming back
            // from the clicked ad shows no app-open ad.
            OppenApp_Not_Shown = true;
        });
        ad.OnAdFullScreenContentFailed += failure => Deliver(() =>
            Debug.Log("GG >> Admob:Interstitial Ad failed to show with error: " + failure?.GetMessage()));
        ad.OnAdPaid += value => Deliver(() => OnAdmobFullScreenPaid(ad, value, unit, "Interstitial ad received a paid event.", "Interstitial"));
    }

    void OnAdmobInterstitialClosed()
    {
        iAdStatus = AdLoadingStatus.NotLoaded;
        Debug.Log("GG >> Admob: Interstitial Ad closed.");
        OppenApp_Not_Shown = true;
        Time.timeScale = 1f;
        // The replacement is requested before the switch below is read, so it does not depend on
        // whether an app-open ad follows.
        LoadAdmobInterstitial();
        if (!FirebaseInterCloseAppOpen) return;
        // In double mode one show call runs now and one two seconds later. The second passes
        // through the show method's checks again, so it displays an ad only if one is ready by
        // then, and otherwise may start a load.
        if (FirebaseDoubleAppOpenAfterInter)
        {
            if (isAdmobAppOpen)
            {
                ShowAdmobAppOpenAd();
                Invoke(nameof(ShowAdmobAppOpenAd), 2f);
            }
            else
            {
                ShowAppOpen();
                Invoke(nameof(ShowAppOpen), 2f);
            }
        }
        else if (isAdmobAppOpen)
        {
            ShowAdmobAppOpenAd();
        }
        else
        {
            ShowAppOpen();
        }
    }

    public void ShowAdmobInterstitial()
    {
        if (!FirebaseInterstitial || !isAdmobInitialized || !MemoryAllowsAds) return;
        // Connectivity only changes the log text here; an ad that is already loaded is still shown
        // offline.
        Debug.Log(AdmobReachable ? "GG >> Admob:iad:ShowCall" : "GG >> Admob:iad:ShowCall:Offline");
        if (interstitialAd is null || !interstitialAd.CanShowAd())
        {
            Debug.Log("GG >> Admob:Interstitial Ad No Inventory.");
            return;
        }
        Debug.Log("GG >> Admob:iad:WillDisplay");
        SdkServices.Analytics.LogEvent("interstitial_shown_admob");
        interstitialAd.Show();
    }

    public bool IsInterstitialAdAvailable => interstitialAd is not null && interstitialAd.CanShowAd();

    public bool IsInterstitialAdReady() => IsInterstitialAdAvailable;

    public void DestroyInterstitialAd()
    {
        if (interstitialAd is null) return;
        Debug.Log("GG >> Admob:Interstitial Ad Destroyed.");
        interstitialAd.Destroy();
        interstitialAd = null;
    }
}
