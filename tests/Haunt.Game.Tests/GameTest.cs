namespace Haunt.Game.Tests;

/// <summary>
/// A fresh engine per test with the log captured, the game's process-wide state back to its start-up value and the
/// scripted SDKs installed (a test installs others in its own set-up).
/// </summary>
public abstract class GameTest : IDisposable
{
    protected readonly EngineHost Host;
    protected readonly LogCapture Log;

    protected GameTest(EngineOptions? options = null)
    {
        GameStatics.Reset();
        InstallScriptedSdks();
        Debug.RemoveConsoleSink();
        Log = Debug.Capture();
        Host = new EngineHost(options ?? new EngineOptions { Seed = 1 });
        GameLayers.Name(Host);
    }

    /// <summary>The scripted stand-ins: they answer only what a test tells them to.</summary>
    protected static void InstallScriptedSdks()
    {
        SdkServices.Max = new ScriptedMaxSdk();
        SdkServices.Admob = new ScriptedAdmobSdk();
        SdkServices.FirebaseApp = new ScriptedFirebaseApp();
        SdkServices.RemoteConfig = new RemoteConfigService(new ScriptedConfigSource());
        SdkServices.Analytics = new FirebaseAnalyticsLog();
        SdkServices.EngineAnalytics = new EngineAnalyticsLog();
    }

    protected void Frames(int count, float frameTime = 1f / 60f)
    {
        for (int i = 0; i < count; i++) Host.Step(frameTime);
    }

    /// <summary>Steps whole frames of <paramref name="frameTime"/> covering <paramref name="seconds"/> of real time.</summary>
    protected void Seconds(float seconds, float frameTime = 1f / 60f) => Host.Run(seconds, frameTime);

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        GC.SuppressFinalize(this);
    }
}
