
namespace Haunt.Game.Ads;

/// <summary>
/// The one object through which the game shows advertising, over two networks side by side: the first (two small
/// banners, a medium rectangle, interstitial, rewarded and app-open ads) and the second (a small banner,
/// interstitial and app-open ads). Persistent across scene loads; reached through <see cref="Instance"/>.
/// </summary>
public sealed partial class Ads_Manager : Behaviour
{
    public static Ads_Manager? Instance;
    public bool isShowBanner;
    public static bool OppenApp_Not_Shown;
    public static RewardUserDelegate? NotifyReward;
    public static DateTime TimeForAppOpenAds = DateTime.MinValue;
    public static DateTime TimeForInterAds = DateTime.MinValue;
    public static bool firstOpen = true;
    public static bool interReward;
    public string MaxSdkKey = "";
    public string LovinBanner = "";
    public string LovinBanner2 = "";
    public string LovinMRec = "";
    public string LovinInterstitial = "";
    public string LovinRewarded = "";
    public string LovinAppOpen = "";
    public MaxBannerPosition _BannerPosition = MaxBannerPosition.TopRight;
    public MaxBannerPosition _BannerPosition2 = MaxBannerPosition.TopLeft;
    public MaxAdViewPosition _MRecPosition = MaxAdViewPosition.BottomLeft;
    public bool isBannerShowing;
    public bool isBanner2Showing;
    public bool isMRecShowing;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public bool isAdmobBanner;
    public bool isAdmobAppOpen;
    public static AdType adsStatus;
    public static AdLoadingStatus smallBannerStatus = AdLoadingStatus.NotLoaded;
    public static AdLoadingStatus iAdStatus = AdLoadingStatus.NotLoaded;
    public AdPosition AdmobBannerPos;
    public BannerPos _AdmobBannerPos;
    public BannerSize _AdmobBannerSize;
    public AdSize? bannerSize;
    public AdmobId ADMOB_ID = new();
    public bool isAdmobInitialized;
    public bool isAdmobBannerInitialized;
    public IBannerView? banner;
    public static bool isSmallBannerLoaded;
    public IInterstitialAd? interstitialAd;
    public IAppOpenAd? appOpenAd;
    public TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);
    public DateTime appOpenExpireTime = DateTime.MinValue;
    public bool showEventBanner = true;
    public double rev;
    public string id = "";
    public bool admobBannerShow;

    // BannerPos member -> the second network's position of the same name.
    static readonly AdPosition[] AdmobPositions =
        [AdPosition.Top, AdPosition.TopLeft, AdPosition.TopRight, AdPosition.Bottom, AdPosition.BottomLeft, AdPosition.BottomRight];

    // A later duplicate destroys itself on waking and must not launch anything before it is gone.
    bool isDuplicate;

    internal static void ResetStatics()
    {
        Instance = null;
        OppenApp_Not_Shown = false;
        NotifyReward = null;
        TimeForAppOpenAds = DateTime.MinValue;
        TimeForInterAds = DateTime.MinValue;
        firstOpen = true;
        interReward = false;
        adsStatus = default;
        smallBannerStatus = AdLoadingStatus.NotLoaded;
        iAdStatus = AdLoadingStatus.NotLoaded;
        isSmallBannerLoaded = false;
    }

    static IMaxSdk Max => SdkServices.Max;
    static IAdmobSdk Admob => SdkServices.Admob;

    bool FirebaseAllAds => !IsAlive(FirebaseAdsConfig.Instance) || FirebaseAdsConfig.Instance!.AllAds;
    bool FirebaseBanner => !IsAlive(FirebaseAdsConfig.Instance) || FirebaseAdsConfig.Instance!.Banner;
    bool FirebaseMediumBanner => !IsAlive(FirebaseAdsConfig.Instance) || FirebaseAdsConfig.Instance!.MediumBanner;
    bool FirebaseAppOpen => !IsAlive(FirebaseAdsConfig.Instance) || FirebaseAdsConfig.Instance!.AppOpen;
    bool FirebaseInterstitial => !IsAlive(FirebaseAdsConfig.Instance) || FirebaseAdsConfig.Instance!.Interstitial;
    bool FirebaseInterCloseAppOpen => IsAlive(FirebaseAdsConfig.Instance) && FirebaseAdsConfig.Instance!.InterCloseAppOpen;
    bool FirebaseDoubleAppOpenAfterInter => IsAlive(FirebaseAdsConfig.Instance) && FirebaseAdsConfig.Instance!.DoubleAppOpenAfterInter;

    /// <summary>The first network's connectivity gate: anything but not reachable.</summary>
    static bool MaxReachable => Application.internetReachability != NetworkReachability.NotReachable;

    /// <summary>The second network's gate: carrier data or local-area network (the same states in practice).</summary>
    static bool AdmobReachable => Application.internetReachability is NetworkReachability.ReachableViaCarrierDataNetwork
        or NetworkReachability.ReachableViaLocalAreaNetwork;

    static bool MemoryAllowsAds => adsStatus == AdType.Ads;

    static void ResumeGame()
    {
        AudioListener.pause = false;
        Time.timeScale = 1f;
    }
}
