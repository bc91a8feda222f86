
/*
 * Sets up the persistent manager and starts both ad networks, then decides when a return to the
 * app deserves an app-open ad. Awake settles which instance lives and reads the device's memory;
 * Start launches the SDKs through InitializeMaxlovin, which also calls LoadAllAds. The first
 * network's event handlers are attached later, in OnMaxSdkInitialized. OnApplicationFocus then
 * works with the static flags that the ad handlers set.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    protected override void Awake()
    {
        Time.timeScale = 1f;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        // A second manager, such as one from a reloaded scene, marks itself and leaves Instance
        // alone. The rest of Awake still runs for it, and Start and OnDisable check the mark.
        if (IsAlive(Instance) && !ReferenceEquals(Instance, this))
        {
            isDuplicate = true;
            Destroy(gameObject);
        }
        else
        {
            Instance = this;
            DontDestroyOnLoad(gameObject);
        }

        // Exactly 1024 counts as too little. The result feeds MemoryAllowsAds, which gates the
        // second network's full-screen ads.
        if (SystemInfo.systemMemorySize > 1024)
        {
            Debug.Log("GG >> System Memory is greater than 1024, Showing Ads");
            adsStatus = AdType.Ads;
        }
        else
        {
            Debug.Log("GG >> System Memory is less than or equal to 1024, Not Showing Ads");
            adsStatus = AdType.NoAds;
        }
        // Independent of the ad decision: a device reporting 2048 gets ads but runs at the lowest
        // quality level.
        if (SystemInfo.systemMemorySize <= 3072) QualitySettings.SetQualityLevel(0, true);

        // An unlisted size keeps the value that bannerSize already has.
        bannerSize = _AdmobBannerSize switch
        {
            BannerSize.Small => AdSize.Banner,
            BannerSize.Smart => AdSize.SmartBanner,
            BannerSize.LeaderBoard => AdSize.Leaderboard,
            BannerSize.Adaptive => AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth),
            _ => bannerSize,
        };
        SetBannerPos((int)_AdmobBannerPos);
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        DontDestroyOnLoad(gameObject);
        Instance = this;
        OppenApp_Not_Shown = false;
        interReward = false;
        InitializeMaxlovin();
    }

    public void SetBannerPos(int Pos)
    {
        // The bounds match the six entries of AdmobPositions; any other number leaves the position
        // unchanged.
        if (Pos >= 0 && Pos <= 5) AdmobBannerPos = AdmobPositions[Pos];
    }

    public void InitializeMaxlovin()
    {
        Max.SetHasUserConsent(true);
        Debug.Log("Initial Max AppLovin");
        // Subscribed before InitializeSdk, so the completion event cannot arrive with no one
        // listening.
        Max.OnSdkInitializedEvent += OnMaxSdkInitialized;
        Max.SetSdkKey(MaxSdkKey);
        Max.InitializeSdk();
        LoadAllAds();
    }

    public void LoadAllAds()
    {
        Debug.Log("GG >> Admob:LoadAllAds");
        // Each first-network format is requested only if its switch is on, and the small banner
        // and app-open ad only if the second network does not supply them.
        if (!isAdmobBanner && FirebaseBanner) LoadSmallBanner();
        if (FirebaseBanner) LoadSmallBanner2();
        if (!isAdmobAppOpen && FirebaseAppOpen) LoadAppOpen();
        if (FirebaseMediumBanner) LoadMediumBanner();
        if (FirebaseInterstitial) LoadInterstitial();
        InitializeAdmob();
    }

    void OnMaxSdkInitialized(MaxSdkConfiguration configuration)
    {
        Debug.Log("InitSuccess");
        if (!MaxReachable) return;
        if (FirebaseAllAds)
        {
            if (!isAdmobBanner)
            {
                if (FirebaseBanner) InitializeSmallBanner();
                InitializeSmallBanner2();
                InitializeMediumBanner();
            }
            if (!isAdmobAppOpen && FirebaseAppOpen) InitializeAppOppen();
            if (FirebaseInterstitial) InitializeInterstitialAds();
        }
        // Outside the FirebaseAllAds block, so rewarded ads keep working when that switch turns
        // the others off.
        InitializeRewardedAds();
    }

    public bool isDealayCompleteForAppOpenAds()
    {
        // A true answer restarts the 15 seconds, so asking is not free of effect: ask only when an
        // ad is about to be shown. Exactly 15 seconds is still too soon, and the initial MinValue
        // lets the first question pass.
        if ((AdClock.UtcNow - TimeForAppOpenAds).TotalSeconds > 15)
        {
            setTime1ForAds();
            return true;
        }
        return false;
    }

    public void setTime1ForAds() => TimeForAppOpenAds = AdClock.UtcNow;

    public bool isDealayCompleteForInterAds() => true;

    public void setTime1ForInterAds() => TimeForInterAds = AdClock.UtcNow;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) return;
        ResumeGame();
        // Until the launch ad has been triggered by its load handler, regaining focus must not
        // show another.
        if (firstOpen) return;
        if (OppenApp_Not_Shown)
        {
            // The flag excuses one focus gain only, and returning here leaves the 15-second timer
            // untouched.
            OppenApp_Not_Shown = false;
            return;
        }
        if (!isDealayCompleteForAppOpenAds()) return;
        if (isAdmobAppOpen)
        {
            Debug.Log(">>>>>show addmob app oppen");
            if (FirebaseAppOpen) ShowAdmobAppOpenAd();
        }
        else if (FirebaseAppOpen)
        {
            ShowAppOpen();
        }
    }

    protected override void OnDisable()
    {
        // The banner state is shared: a dying duplicate must not reset the live manager's.
        if (isDuplicate) return;
        DestroyBannerAd();
        // These two fields are static and would otherwise outlive this object with stale values.
        smallBannerStatus = AdLoadingStatus.NotLoaded;
        isSmallBannerLoaded = false;
    }
}
