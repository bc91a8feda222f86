
/*
 * Starts the second ad network and runs its small banner through loading, showing, hiding and
 * destruction. InitializeAdmob comes first: its status report sets the initialized flags that the
 * load and show methods check, then requests the formats that are switched on. The network's
 * callbacks go through Deliver, so the fields they change are touched only on the loop thread. The
 * banner's state is the view itself, a loading status and a loaded flag.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    /// <summary>
    /// The second network may call back on a worker thread; game state is touched only on the frame loop, so
    /// callbacks from elsewhere wait for the next frame.
    /// </summary>
    void Deliver(Action handler)
    {
        EngineHost? host = EngineHost.Current;
        // Without a host there is no loop to run on, so the callback is dropped rather than run on
        // the caller's thread.
        if (host is null) return;
        if (host.Sync.IsOnLoopThread)
        {
            if (IsAlive(this)) handler();
            return;
        }
        host.Sync.Post(() =>
        {
            // Checked when the queued action runs, because the manager can be destroyed while it
            // waits.
            if (IsAlive(this)) handler();
        });
    }

    void InitializeAdmob()
    {
        Debug.Log("GG >> Admob:InitializeAdmob");
        Admob.Initialize(status => Deliver(() => OnAdmobInitialized(status)));
    }

    void OnAdmobInitialized(InitializationStatus status)
    {
        Debug.Log("GG >> Admob:Initialized");
        foreach (var (className, adapter) in status.GetAdapterStatusMap())
        {
            switch (adapter.InitializationState)
            {
                case AdapterState.NotReady:
                    Debug.Log("GG >> Adapter: " + adapter.Description + " not ready.Name=" + className);
                    break;
                case AdapterState.Ready:
                    Debug.Log("GG >> Adapter: " + className + " is initialized.");
                    MediationAdapterConsent(className);
                    break;
            }
        }
    }

    void MediationAdapterConsent(string className)
    {
        // The match is case-sensitive: an adapter named "UnityAds" stops here, and one whose name
        // contains "MobileAds" unlocks the network. The flags are set before the loads below
        // because LoadAdmobSmallBanner refuses to run without them.
        if (!className.Contains("MobileAds")) return;
        Debug.Log("GG >> Admob consent is send");
        isAdmobInitialized = true;
        isAdmobBannerInitialized = true;
        if (isAdmobBanner && FirebaseBanner)
        {
            Debug.Log("GG >> Admob:BannerLoading2");
            LoadAdmobSmallBanner();
        }
        if (isAdmobAppOpen && FirebaseAppOpen) LoadAdmobAppOpenAd();
        if (FirebaseInterstitial) LoadAdmobInterstitial();
    }

    static AdRequest CreateAdRequest() => new();

    public void LoadAdmobSmallBanner()
    {
        // Allows one request at a time and none once a banner has loaded. A failed load leaves
        // NoInventory, which passes, so a later call can try again.
        if (isAdmobInitialized && !isSmallBannerLoaded && smallBannerStatus != AdLoadingStatus.Loading && MemoryAllowsAds)
        {
            // Tested before the status becomes Loading: with no request sent, no callback would
            // come to change it, and later calls would be blocked.
            if (!AdmobReachable) return;
            Debug.Log("GG >> Admob:smallBanner:LoadRequest");
            smallBannerStatus = AdLoadingStatus.Loading;
            LoadAdmobBannerAd(ADMOB_ID.ADMOB_BANNER_AD_ID);
        }
        else
        {
            Debug.Log("GG >> Admob:smallBanner: No Request Generated");
        }
    }

    public void LoadAdmobBannerAd(string ID)
    {
        if (banner is not null) DestroyBannerAd();
        IBannerView view = Admob.CreateBannerView(ID, bannerSize ?? AdSize.Banner, AdmobBannerPos);
        banner = view;
        // Handlers are attached before LoadAd so that an early result is not missed.
        view.OnBannerAdLoaded += () => Deliver(OnAdmobBannerLoaded);
        view.OnBannerAdLoadFailed += error => Deliver(() => OnAdmobBannerFailed(error));
        view.OnAdImpressionRecorded += () => Deliver(() =>
        {
            Debug.Log("GG >> Admob:smallBanner:Displayed");
            Debug.Log("GG >> Admob:smallBanner:Displayed recorded an impression");
        });
        view.OnAdClicked += () => Deliver(() => Debug.Log("GG >> Admob:smallBanner : Click."));
        view.OnAdFullScreenContentOpened += () => Deliver(() => Debug.Log("GG >> Admob:smallBanner : Opening."));
        view.OnAdFullScreenContentClosed += () => Deliver(() => Debug.Log("GG >> Admob:smallBanner : Closed."));
        view.OnAdPaid += value => Deliver(() => OnAdmobBannerPaid(value, ID));
        view.LoadAd(CreateAdRequest());
    }

    void OnAdmobBannerLoaded()
    {
        Debug.Log("GG >> Admob:smallBanner:Loaded.");
        smallBannerStatus = AdLoadingStatus.Loaded;
        isSmallBannerLoaded = true;
        // Ends the retries of ShowBannerOfAdmobRecursively.
        admobBannerShow = true;
        if (isShowBanner) banner?.Show();
    }

    void OnAdmobBannerFailed(LoadAdError? error)
    {
        Debug.Log("GG >> Admob:smallBanner:NoInventory :: " + error?.GetMessage());
        smallBannerStatus = AdLoadingStatus.NoInventory;
        isSmallBannerLoaded = false;
    }

    public void ShowAdmobSmallBanner()
    {
        if (!isAdmobBannerInitialized || !isAdmobInitialized || !MemoryAllowsAds || !AdmobReachable) return;
        Debug.Log("GG >> Admob:smallBanner:ShowCall");
        if (banner is not null)
        {
            Debug.Log("GG >> Admob:smallBanner:Hide Previous");
            banner.Hide();
            Debug.Log("GG >> Admob:smallBanner:WillDisplay");
            banner.Show();
            banner.SetPosition(AdmobBannerPos);
        }
        else
        {
            Debug.Log("GG >> Admob:smallBanner: No Ad Loaded");
            // Nothing is shown by this call; OnAdmobBannerLoaded shows the banner once it arrives,
            // if isShowBanner is set.
            LoadAdmobSmallBanner();
        }
    }

    /// <summary>Shows the banner at <see cref="AdmobBannerPos"/>; the argument is not used.</summary>
    public void ShowAdmobSmallBanner(int position) => ShowAdmobSmallBanner();

    /// <summary>
    /// Each pass queues the next one 3 seconds ahead until a banner has loaded. If that happens 4
    /// seconds after the first pass, passes run at 0 and 3, and the one at 6 returns at once.
    /// </summary>
    void ShowBannerOfAdmobRecursively()
    {
        if (admobBannerShow) return;
        Invoke(nameof(ShowBannerOfAdmobRecursively), 3f);
        ShowAdmobSmallBanner();
        Debug.Log("GG >> Admob:Recursive");
    }

    /// <summary>
    /// Keeps the view, so ShowAdmobSmallBanner can bring it back without a new request.
    /// </summary>
    public void HideAdmobSmallBanner()
    {
        if (banner is null) return;
        Debug.Log("GG >> Admob:smallBanner:Hide");
        banner.Hide();
    }

    public void DestroyBannerAd()
    {
        if (banner is null) return;
        Debug.Log("GG >> Admob:smallBanner : Destroyed");
        banner.Destroy();
        banner = null;
    }

    /// <summary>
    /// True as soon as the view is created, while its ad may still be loading;
    /// IsAdmobSmallBannerReady turns true only after a successful load.
    /// </summary>
    public bool IsBannerAdAvailable => banner is not null;

    public bool IsAdmobSmallBannerReady() => isSmallBannerLoaded;
}
