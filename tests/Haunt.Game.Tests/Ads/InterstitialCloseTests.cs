using Haunt.Game.Tests.Sdk;

namespace Haunt.Game.Tests.Ads;

/// <summary>
/// Both simulated networks with every ad filling: closing the second network's interstitial gives the focus back
/// only after its closed callback, whose flag keeps the return of focus from putting an app-open ad straight after it.
/// </summary>
public sealed class InterstitialCloseTests : GameTest
{
    readonly TempFolder folder;
    readonly FakeTimeProvider clock;

    public InterstitialCloseTests() : this(new TempFolder(), new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)))
    {
    }

    InterstitialCloseTests(TempFolder folder, FakeTimeProvider clock)
        : base(new EngineOptions { Seed = 4, DataDirectory = folder.Path, SystemMemoryMb = 4096, WallClock = clock })
    {
        this.folder = folder;
        this.clock = clock;
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.25f)
        {
            clock.Advance(TimeSpan.FromSeconds(0.25));
            Host.Step(0.25f);
        }
    }

    [Fact]
    public void Closing_an_interstitial_shows_no_app_open_ad()
    {
        var settings = new AdsSettings { MaxSdkKey = "" };
        SimulatedAdScreen screen = AdsBootstrap.InstallSimulatedSdks(settings, SimulatedNetworkTests.AlwaysFill(), folder.Path);
        GameObject panel = null!;
        Host.Build(() =>
        {
            AdsBootstrap.Create(settings);
            panel = new GameObject("Panel");
            panel.SetActive(false);
            panel.AddComponent<BannerManager>(s => s.showInterstitial = true);
        });
        Run(10f);
        while (screen.FullScreen is not null) // the first start's app-open ad
        {
            screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble);
            Run(1f);
        }
        Run(20f); // past the app-open pacing, so a return of focus alone would show one

        panel.SetActive(true);
        Run(1f);
        Assert.StartsWith("INTER", screen.FullScreen?.Format ?? "none", StringComparison.OrdinalIgnoreCase);
        Assert.True(screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble));
        Run(3f);
        Assert.Null(screen.FullScreen);
        Assert.True(Host.Platform.IsFocused);
        Assert.Contains("GG >> Admob: Interstitial Ad closed.", Log.Messages(LogLevel.Info));
    }
}
