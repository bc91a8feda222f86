namespace Haunt.Game.Platform.Sdk;

/// <summary>
/// The ad, configuration and analytics services the game reaches, one instance each for the whole process. Nothing
/// is installed by default: the program installs the simulated networks at start (<see cref="AdsBootstrap"/>), and
/// tests install the scripted ones; reaching a service nobody installed is a mistake and says so.
/// </summary>
public static class SdkServices
{
    static IMaxSdk? max;
    static IAdmobSdk? admob;
    static IFirebaseApp? firebaseApp;
    static IRemoteConfig? remoteConfig;
    static IFirebaseAnalytics? analytics;
    static IEngineAnalytics? engineAnalytics;

    public static IMaxSdk Max { get => Installed(max); set => max = value; }
    public static IAdmobSdk Admob { get => Installed(admob); set => admob = value; }
    public static IFirebaseApp FirebaseApp { get => Installed(firebaseApp); set => firebaseApp = value; }
    public static IRemoteConfig RemoteConfig { get => Installed(remoteConfig); set => remoteConfig = value; }
    public static IFirebaseAnalytics Analytics { get => Installed(analytics); set => analytics = value; }
    public static IEngineAnalytics EngineAnalytics { get => Installed(engineAnalytics); set => engineAnalytics = value; }

    /// <summary>
    /// Installs the scripted stand-ins, which answer only what their caller tells them to: for tests and for
    /// benchmarks that measure the game's own work without a simulated network.
    /// </summary>
    public static void InstallScripted()
    {
        max = new ScriptedMaxSdk();
        admob = new ScriptedAdmobSdk();
        firebaseApp = new ScriptedFirebaseApp();
        remoteConfig = new RemoteConfigService(new ScriptedConfigSource());
        analytics = new FirebaseAnalyticsLog();
        engineAnalytics = new EngineAnalyticsLog();
    }

    /// <summary>Back to nothing installed.</summary>
    internal static void Uninstall()
    {
        max = null;
        admob = null;
        firebaseApp = null;
        remoteConfig = null;
        analytics = null;
        engineAnalytics = null;
    }

    static T Installed<T>(T? service, [System.Runtime.CompilerServices.CallerMemberName] string name = "") where T : class =>
        service ?? throw new InvalidOperationException(
            $"No {name} service is installed: the program installs the SDKs at start, a test in its set-up.");
}
