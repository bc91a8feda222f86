
namespace Haunt.Game.Tests.Ads;

/// <summary>
/// An ad manager over the scripted networks, with a wall clock the test moves by hand and the analytics kept in
/// memory. Memory is 4096 MB unless a test says otherwise.
/// </summary>
public abstract class AdsTest : GameTest
{
    protected readonly ScriptedMaxSdk Max = new();
    protected readonly ScriptedAdmobSdk Admob = new();
    protected readonly FirebaseAnalyticsLog Analytics = new();

    // The remote fetch stays pending, so the switches are the ones a test sets on the scene object.
    protected readonly ScriptedFirebaseApp FirebaseApp = new() { HoldAnswer = true };
    /// <summary>The host's wall clock, moved by hand.</summary>
    protected readonly FakeTimeProvider Clock;

    protected AdsTest(EngineOptions? options = null) : this(options, new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero)))
    {
    }

    AdsTest(EngineOptions? options, FakeTimeProvider clock) : base((options ?? new EngineOptions { Seed = 1 }) with { WallClock = clock })
    {
        Clock = clock;
        SdkServices.Max = Max;
        SdkServices.Admob = Admob;
        SdkServices.Analytics = Analytics;
        SdkServices.FirebaseApp = FirebaseApp;
        Host.Platform.SystemMemoryMb = 4096;
    }

    protected DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    protected void Advance(TimeSpan time) => Clock.Advance(time);

    /// <summary>Builds the manager (and, unless told not to, the configuration) and runs the launch frame.</summary>
    protected Ads_Manager CreateManager(Action<Ads_Manager>? configure = null, bool withConfig = true,
        Action<FirebaseAdsConfig>? configureConfig = null)
    {
        Ads_Manager manager = null!;
        Host.Build(() =>
        {
            if (withConfig) AdsBootstrap.CreateRemoteConfig(configureConfig);
            manager = AdsBootstrap.CreateAdManager(new AdsSettings { MaxSdkKey = "key" }, m =>
            {
                m.isShowBanner = false;
                configure?.Invoke(m);
            });
        });
        Frames(1);
        return manager;
    }

    /// <summary>A manager whose first network has reported itself initialised (all handlers registered).</summary>
    protected Ads_Manager CreateReadyManager(Action<Ads_Manager>? configure = null, bool withConfig = true,
        Action<FirebaseAdsConfig>? configureConfig = null)
    {
        Ads_Manager manager = CreateManager(configure, withConfig, configureConfig);
        Max.CompleteInitialization();
        Max.ClearCalls();
        return manager;
    }

    /// <summary>A manager whose second network reported its own adapter ready.</summary>
    protected Ads_Manager CreateAdmobReadyManager(Action<Ads_Manager>? configure = null, bool withConfig = true,
        Action<FirebaseAdsConfig>? configureConfig = null)
    {
        Ads_Manager manager = CreateReadyManager(configure, withConfig, configureConfig);
        Admob.CompleteInitializationReady();
        return manager;
    }

    protected static FirebaseAdsConfig Config => FirebaseAdsConfig.Instance!;

    protected static MaxAdInfo Info(string unit, double revenue = 0.01, string format = "INTER") =>
        new(unit, format, "Simulated Network", revenue, "exact");

    protected IReadOnlyList<string> EventNames => Analytics.Log.InMemory.Select(e => e.Name).ToArray();

    protected int Logged(string line) => Log.Lines.Count(l => l.message == line);
}
