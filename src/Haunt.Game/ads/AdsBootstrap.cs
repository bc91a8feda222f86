
namespace Haunt.Game.Ads;

/// <summary>
/// Creates the persistent ad objects for the start-up scene, and installs the simulated networks for play. The
/// objects are created in the scene being built; each destroys itself when a live one already exists.
/// </summary>
public static class AdsBootstrap
{
    /// <summary>Creates the ad manager object with the deployment settings and these scene choices.</summary>
    public static Ads_Manager CreateAdManager(AdsSettings settings, Action<Ads_Manager>? configure = null)
    {
        var go = new GameObject("Ads_Manager");
        return go.AddComponent<Ads_Manager>(manager =>
        {
            Apply(settings, manager);
            manager.isShowBanner = true;
            manager._AdmobBannerPos = BannerPos.Bottom;
            manager._AdmobBannerSize = BannerSize.Small;
            configure?.Invoke(manager);
        });
    }

    /// <summary>Creates the remote configuration object (switches at their in-app defaults until fetched).</summary>
    public static FirebaseAdsConfig CreateRemoteConfig(Action<FirebaseAdsConfig>? configure = null) =>
        new GameObject("FirebaseAdsConfig").AddComponent(configure);

    /// <summary>Both persistent ad objects, as the start-up scene holds them.</summary>
    public static (Ads_Manager manager, FirebaseAdsConfig config) Create(AdsSettings settings) =>
        (CreateAdManager(settings), CreateRemoteConfig());

    /// <summary>Copies the deployment settings into a manager's identifiers.</summary>
    public static void Apply(AdsSettings settings, Ads_Manager manager)
    {
        manager.MaxSdkKey = settings.MaxSdkKey;
        manager.LovinBanner = settings.MaxBanner;
        manager.LovinBanner2 = settings.MaxBanner2;
        manager.LovinMRec = settings.MaxMRec;
        manager.LovinInterstitial = settings.MaxInterstitial;
        manager.LovinRewarded = settings.MaxRewarded;
        manager.LovinAppOpen = settings.MaxAppOpen;
        manager.ADMOB_ID = new AdmobId
        {
            ADMOB_APP_ID = settings.AdmobAppId,
            ADMOB_BANNER_AD_ID = settings.AdmobBanner,
            ADMOB_INTERTITIAL_AD_ID = settings.AdmobInterstitial,
            ADMOB_AppOpen_AD_ID = settings.AdmobAppOpen,
        };
    }

    /// <summary>
    /// Installs the simulated networks, the file-backed analytics and the remote configuration named in the
    /// settings; returns the screen the desktop draws the simulated ads from.
    /// </summary>
    public static SimulatedAdScreen InstallSimulatedSdks(AdsSettings settings, SimulationOptions options, string dataDirectory)
    {
        var screen = new SimulatedAdScreen();
        SdkServices.Max = new SimulatedMaxSdk(options, screen);
        SdkServices.Admob = new SimulatedAdmobSdk(options, screen);
        SdkServices.FirebaseApp = new ScriptedFirebaseApp(settings.DependencyStatus());
        SdkServices.RemoteConfig = new RemoteConfigService(RemoteConfigSources.FromSetting(settings.RemoteConfigSource, dataDirectory));
        SdkServices.Analytics = new FirebaseAnalyticsLog();
        SdkServices.EngineAnalytics = new EngineAnalyticsLog();
        return screen;
    }
}
