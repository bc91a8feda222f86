namespace Haunt.Bench.Harness;

/// <summary>
/// The scripted SDK stand-ins, installed on purpose: they answer nothing by themselves, so a measured frame holds the
/// game's own work and no simulated network.
/// </summary>
public static class BenchSdks
{
    public static void InstallScripted()
    {
        SdkServices.Max = new ScriptedMaxSdk();
        SdkServices.Admob = new ScriptedAdmobSdk();
        SdkServices.FirebaseApp = new ScriptedFirebaseApp();
        SdkServices.RemoteConfig = new RemoteConfigService(new ScriptedConfigSource());
        SdkServices.Analytics = new FirebaseAnalyticsLog();
        SdkServices.EngineAnalytics = new EngineAnalyticsLog();
    }
}
