
/*
 * Loads, shows and releases the second network's app-open ad, held in appOpenAd with its expiry
 * time in appOpenExpireTime. A load request answers through OnAdmobAppOpenLoaded, which stores the
 * ad, attaches its event handlers and, on the first open of the run, shows it at once. Closing the
 * ad requests the next one, and a show call that finds none available requests one instead.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    public void LoadAdmobAppOpenAd()
    {
        // A usable ad blocks a new request, because LoadAdmobOpenAd destroys the held ad before it
        // asks for another.
        if (!isAdmobInitialized || IsAppOpenAdAvailable || !MemoryAllowsAds || !AdmobReachable) return;
        Debug.Log("GG >> Admob: AppOpen Ad : LoadRequest");
        LoadAdmobOpenAd(ADMOB_ID.ADMOB_AppOpen_AD_ID);
    }

    public void LoadAdmobOpenAd(string ID)
    {
        if (appOpenAd is not null) DestroyAppOpenAd();
        Admob.LoadAppOpenAd(ID, CreateAdRequest(), (ad, error) => Deliver(() => OnAdmobAppOpenLoaded(ad, error, ID)));
    }

    void OnAdmobAppOpenLoaded(IAppOpenAd? ad, LoadAdError? error, string unit)
    {
        if (error is not null)
        {
            Debug.Log("GG >> Admob: AppOpen Ad : failed to load with error: " + error.GetMessage());
            return;
        }
        if (ad is null)
        {
            Debug.Log("GG >> Admob: AppOpen Ad : failed to load : ");
            return;
        }
        Debug.Log("GG >> Admob: AppOpen Ad : loaded. Please background the app and return.");
        appOpenAd = ad;
        // The expiry counts from delivery, not from the request: with the default four hours, an
        // ad delivered at 10:00 stops being available at 14:00.
        appOpenExpireTime = AdClock.Now + APPOPEN_TIMEOUT;
        ad.OnAdFullScreenContentOpened += () => Deliver(() => Debug.Log("GG >> Admob: AppOpen Ad : opened : "));
        ad.OnAdFullScreenContentClosed += () => Deliver(() =>
        {
            Debug.Log("GG >> Admob: AppOpen Ad : closed : ");
            LoadAdmobAppOpenAd();
        });
        ad.OnAdImpressionRecorded += () => Deliver(() => Debug.Log("GG >> Admob: App open ad recorded an impression : "));
        ad.OnAdClicked += () => Deliver(() => Debug.Log("GG >> Admob: App open ad recorded a click : "));
        ad.OnAdFullScreenContentFailed += failure => Deliver(() =>
            Debug.Log("GG >> Admob: App open ad failed to show with error: " + failure?.GetMessage()));
        ad.OnAdPaid += value => Deliver(() => OnAdmobFullScreenPaid(ad, value, unit, "App open ad received a paid event.", "AppOpen"));
        // firstOpen is static and shared with the first network's load handler, so the launch ad
        // is shown once, by whichever clears the flag first.
        if (firstOpen)
        {
            firstOpen = false;
            Debug.Log("FirstOpen AppOpen Ad");
            ShowAdmobAppOpenAd();
        }
    }

    public void ShowAdmobAppOpenAd()
    {
        if (!FirebaseAppOpen || !isAdmobInitialized || !MemoryAllowsAds || !AdmobReachable) return;
        Debug.Log("GG >> Admob: AppOpen Ad:ShowCall");
        if (IsAppOpenAdAvailable)
        {
            Debug.Log("GG >> Admob: AppOpen Ad:WillDisplay");
            appOpenAd!.Show();
        }
        else
        {
            Debug.Log("GG >> Admob: AppOpen Ad: No Ad Loaded");
            // Nothing is shown on this call, and the ad requested here waits for a later show call
            // unless firstOpen is still set.
            LoadAdmobAppOpenAd();
        }
    }

    public bool IsAppOpenAdAvailable => appOpenAd is not null && appOpenAd.CanShowAd() && AdClock.Now < appOpenExpireTime;

    public void DestroyAppOpenAd()
    {
        if (appOpenAd is null) return;
        appOpenAd.Destroy();
        appOpenAd = null;
    }
}
