namespace Haunt.Game.Platform.Sdk;

/// <summary>
/// The ad, configuration and analytics services the game reaches, one instance each for the whole process. They
/// start as the scripted stand-ins, which do nothing by themselves; the program installs the simulated networks.
/// </summary>
public static class SdkServices
{
    public static IMaxSdk Max { get; set; } = new ScriptedMaxSdk();
    public static IAdmobSdk Admob { get; set; } = new ScriptedAdmobSdk();
    public static IFirebaseApp FirebaseApp { get; set; } = new ScriptedFirebaseApp();
    public static IRemoteConfig RemoteConfig { get; set; } = new RemoteConfigService(new ScriptedConfigSource());
    public static IFirebaseAnalytics Analytics { get; set; } = new FirebaseAnalyticsLog();
    public static IEngineAnalytics EngineAnalytics { get; set; } = new EngineAnalyticsLog();

    internal static void ResetStatics()
    {
        Max = new ScriptedMaxSdk();
        Admob = new ScriptedAdmobSdk();
        FirebaseApp = new ScriptedFirebaseApp();
        RemoteConfig = new RemoteConfigService(new ScriptedConfigSource());
        Analytics = new FirebaseAnalyticsLog();
        EngineAnalytics = new EngineAnalyticsLog();
    }
}
