using Haunt.Game.Tests.Sdk;

namespace Haunt.Game.Tests.Ads;

/// <summary>
/// Both simulated networks with every ad filling: closing a full-screen ad of either network gives the focus back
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

    /// <summary>Both networks installed and started, the first start's app-open ad closed, and the app-open pacing past.</summary>
    SimulatedAdScreen StartedPastTheFirstAppOpen(out GameObject panel)
    {
        var settings = new AdsSettings { MaxSdkKey = "" };
        SimulatedAdScreen screen = AdsBootstrap.InstallSimulatedSdks(settings, SimulatedNetworkTests.AlwaysFill(), folder.Path);
        GameObject built = null!;
        Host.Build(() =>
        {
            AdsBootstrap.Create(settings);
            built = new GameObject("Panel");
            built.SetActive(false);
            built.AddComponent<BannerManager>(s => s.showInterstitial = true);
        });
        panel = built;
        Run(10f);
        while (screen.FullScreen is not null) // the first start's app-open ad
        {
            screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble);
            Run(1f);
        }
        Run(20f); // past the app-open pacing, so a return of focus alone would show one
        return screen;
    }

    [Fact]
    public void Closing_an_interstitial_shows_no_app_open_ad()
    {
        SimulatedAdScreen screen = StartedPastTheFirstAppOpen(out GameObject panel);

        panel.SetActive(true);
        Run(1f);
        Assert.StartsWith("INTER", screen.FullScreen?.Format ?? "none", StringComparison.OrdinalIgnoreCase);
        Assert.True(screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble));
        Run(3f);
        Assert.Null(screen.FullScreen);
        Assert.True(Host.Platform.IsFocused);
        Assert.Contains("GG >> Admob: Interstitial Ad closed.", Log.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData("INTER", "Interstitial dismissed")]
    [InlineData("REWARDED", "Rewarded ad dismissed")]
    public void Closing_the_first_networks_full_screen_ad_shows_no_app_open_ad(string format, string closedLine)
    {
        SimulatedAdScreen screen = StartedPastTheFirstAppOpen(out _);
        Ads_Manager manager = Ads_Manager.Instance!;

        if (format == "INTER") manager.ShowInterstitial();
        else manager.ShowRewardedVideo();
        Run(1f);
        Assert.StartsWith(format, screen.FullScreen?.Format ?? "none", StringComparison.OrdinalIgnoreCase);
        for (int s = 0; s < 60 && !screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble); s++) Run(1f); // a rewarded ad counts down first
        Assert.Contains(closedLine, Log.Messages(LogLevel.Info));
        Run(3f);
        Assert.Null(screen.FullScreen);
        Assert.True(Host.Platform.IsFocused);
    }

    [Fact]
    public void A_return_of_focus_after_an_interstitial_is_closed_shows_the_app_open_ad_again()
    {
        SimulatedAdScreen screen = StartedPastTheFirstAppOpen(out _);
        Ads_Manager.Instance!.ShowInterstitial();
        Run(1f);
        screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble);
        Run(20f);

        Host.SetFocus(false);
        Run(1f);
        Host.SetFocus(true);
        Run(2f);
        Assert.StartsWith("APPOPEN", screen.FullScreen?.Format ?? "none", StringComparison.OrdinalIgnoreCase);
    }
}
