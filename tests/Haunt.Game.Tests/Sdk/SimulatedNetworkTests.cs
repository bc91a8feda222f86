
namespace Haunt.Game.Tests.Sdk;

/// <summary>The simulated networks: latency, fill, screen state, focus and the threads their callbacks use.</summary>
public sealed class SimulatedNetworkTests : GameTest
{
    readonly SimulatedAdScreen screen = new();

    SimulatedMaxSdk Max(SimulationOptions? options = null)
    {
        var max = new SimulatedMaxSdk(options ?? new SimulationOptions { Seed = 5 }, screen);
        max.InitializeSdk();
        Host.RunUntil(() => max.IsInitialized, 3f, 0.05f);
        Assert.True(max.IsInitialized);
        return max;
    }

    /// <summary>Every format fills every load.</summary>
    internal static SimulationOptions AlwaysFill(int seed = 5) => new()
    {
        Seed = seed,
        Banner = FormatSimulation.AlwaysFills(0.001),
        MRec = FormatSimulation.AlwaysFills(0.002),
        Interstitial = FormatSimulation.AlwaysFills(0.01),
        Rewarded = FormatSimulation.AlwaysFills(0.02),
        AppOpen = FormatSimulation.AlwaysFills(0.005),
    };

    [Fact]
    public void Answers_come_between_a_fifth_of_a_second_and_two_seconds_later()
    {
        SimulatedMaxSdk max = Max(AlwaysFill());
        var answered = new List<double>();
        max.Interstitial.OnAdLoadedEvent += (_, _) => answered.Add(Time.realtimeSinceStartupAsDouble);

        for (int i = 0; i < 20; i++)
        {
            double asked = Time.realtimeSinceStartupAsDouble;
            max.LoadInterstitial("inter-" + i);
            Host.RunUntil(() => answered.Count == i + 1, 3f, 0.01f);
            double latency = answered[i] - asked;
            Assert.InRange(latency, 0.2, 2.02);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_fills_and_failures()
    {
        string Run(int seed)
        {
            var log = new List<string>();
            SimulatedMaxSdk max = Max(new SimulationOptions { Seed = seed });
            max.Interstitial.OnAdLoadedEvent += (u, _) => log.Add("ok " + u);
            max.Interstitial.OnAdLoadFailedEvent += (u, e) => log.Add(e.Code + " " + u);
            for (int i = 0; i < 30; i++) max.LoadInterstitial("u" + i);
            Seconds(3f, 0.1f);
            return string.Join(",", log);
        }

        string first = Run(11);
        Assert.Equal(first, Run(11));
        Assert.Contains("ok", first);
        Assert.Contains("NoFill", first);
    }

    [Fact]
    public void Offline_loads_fail_with_no_network()
    {
        SimulatedMaxSdk max = Max(AlwaysFill());
        MaxErrorInfo? error = null;
        max.Rewarded.OnAdLoadFailedEvent += (_, e) => error = e;
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;

        max.LoadRewardedAd("r");
        Seconds(2.1f, 0.1f);

        Assert.Equal(MaxErrorCode.NoNetwork, error?.Code);
    }

    [Fact]
    public void A_full_screen_ad_takes_the_focus_and_gives_it_back_after_its_hidden_event()
    {
        SimulatedMaxSdk max = Max(AlwaysFill());
        var order = new List<string>();
        max.Interstitial.OnAdHiddenEvent += (_, _) => order.Add("hidden, focused=" + Application.isFocused);
        max.Interstitial.OnAdRevenuePaidEvent += (_, info) => order.Add("paid");
        max.LoadInterstitial("inter");
        Host.RunUntil(() => max.IsInterstitialReady("inter"), 3f, 0.05f);

        max.ShowInterstitial("inter");

        Assert.False(Application.isFocused);
        Assert.Equal("inter", screen.FullScreen?.AdUnit);
        Assert.True(screen.Click(1280 - 40, 40, 1280, 720, Time.realtimeSinceStartupAsDouble));
        Assert.Null(screen.FullScreen);
        Assert.Equal(["paid", "hidden, focused=False"], order);
        Assert.True(Application.isFocused);
        Assert.False(max.IsInterstitialReady("inter"));
    }

    [Fact]
    public void A_rewarded_ad_counts_down_before_it_rewards_and_may_close()
    {
        SimulatedMaxSdk max = Max(AlwaysFill());
        int rewards = 0;
        max.Rewarded.OnAdReceivedRewardEvent += (_, _, _) => rewards++;
        max.LoadRewardedAd("r");
        Host.RunUntil(() => max.IsRewardedAdReady("r"), 3f, 0.05f);

        max.ShowRewardedAd("r");
        Seconds(2f, 0.1f);
        Assert.InRange(screen.FullScreen!.SecondsLeft(Time.realtimeSinceStartupAsDouble), 2.8, 3.1);
        Assert.False(screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble));
        Assert.Equal(0, rewards);

        Seconds(3.1f, 0.1f);
        Assert.Equal(1, rewards);
        Assert.True(screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble));
    }

    /// <summary>A 300-wide banner "b" in the top-right corner and the rectangle "m" bottom left, loaded, not shown.</summary>
    SimulatedMaxSdk BannerAndRectangle(List<string> clicks)
    {
        SimulatedMaxSdk max = Max(AlwaysFill());
        max.Banner.OnAdClickedEvent += (u, _) => clicks.Add(u);
        max.CreateBanner("b", MaxBannerPosition.TopRight);
        max.SetBannerWidth("b", 300);
        max.CreateMRec("m", MaxAdViewPosition.BottomLeft);
        Seconds(2.1f, 0.1f);
        return max;
    }

    [Fact]
    public void Shown_banners_and_the_rectangle_are_on_screen_where_they_were_put()
    {
        var clicks = new List<string>();
        SimulatedMaxSdk max = BannerAndRectangle(clicks);
        Assert.Equal(0, screen.ViewCount);

        max.ShowBanner("b");
        max.ShowMRec("m");

        AdViewOnScreen banner = screen.Views.Single(v => v.AdUnit == "b");
        Assert.Equal(new AdRect(980, 0, 300, 50), banner.RectIn(1280, 720));
        Assert.Equal(new AdRect(0, 470, 300, 250), screen.Views.Single(v => v.AdUnit == "m").RectIn(1280, 720));
        Assert.Equal(2, max.PaidImpressions);

        screen.Click(1000, 10, 1280, 720, 0);
        max.UpdateBannerPosition("b", MaxBannerPosition.BottomCenter);
        Assert.Equal(new AdRect(490, 670, 300, 50), screen.Views.Single(v => v.AdUnit == "b").RectIn(1280, 720));
        max.HideBanner("b");
        Assert.Equal(["b"], clicks);
        Assert.Equal(1, screen.ViewCount);
    }

    // The window is resized or goes fullscreen after the ads were shown: each keeps its spot, and clicks find it there.
    [Theory]
    [InlineData(1280, 720, 980f, 0f, 0f, 470f, 490f, 670f)]
    [InlineData(1920, 1080, 1620f, 0f, 0f, 830f, 810f, 1030f)]
    public void Shown_ads_keep_their_spots_at_the_current_window_size(int width, int height,
        float bannerX, float bannerY, float mrecX, float mrecY, float bottomX, float bottomY)
    {
        var clicks = new List<string>();
        SimulatedMaxSdk max = BannerAndRectangle(clicks);
        max.CreateBanner("c", MaxBannerPosition.BottomCenter);
        max.SetBannerWidth("c", 300);
        IBannerView smart = new SimulatedAdmobSdk(AlwaysFill(), screen).CreateBannerView("s", AdSize.SmartBanner, AdPosition.Top);
        smart.LoadAd(new AdRequest());
        Seconds(2.1f, 0.1f);
        foreach (string unit in new[] { "b", "c" }) max.ShowBanner(unit);
        max.ShowMRec("m");
        smart.Show();
        Host.Platform.ScreenWidth = width;
        Host.Platform.ScreenHeight = height;

        AdRect At(string unit) => screen.Views.Single(v => v.AdUnit == unit).RectIn(width, height);
        Assert.Equal(new AdRect(bannerX, bannerY, 300, 50), At("b"));
        Assert.Equal(new AdRect(mrecX, mrecY, 300, 250), At("m"));
        Assert.Equal(new AdRect(bottomX, bottomY, 300, 50), At("c"));
        Assert.Equal(new AdRect(0, 0, width, 50), At("s"));

        Assert.True(screen.Click(bottomX + 150, bottomY + 25, width, height, 0));
        Assert.False(screen.Click(width / 2f, height / 2f, width, height, 0));
        Assert.Equal(["c"], clicks);
    }

    [Fact]
    public void The_second_network_calls_back_on_a_worker_thread()
    {
        var admob = new SimulatedAdmobSdk(AlwaysFill(), screen);
        int loop = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        InitializationStatus? status = null;
        IInterstitialAd? loaded = null;

        admob.Initialize(s =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            status = s;
        });
        admob.LoadInterstitialAd("ai", new AdRequest(), (ad, _) =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            loaded = ad;
        });
        Host.RunUntil(() => loaded is not null && status is not null, 3f, 0.05f);
        loaded!.OnAdFullScreenContentClosed += () => threads.Add(Environment.CurrentManagedThreadId);
        loaded.Show();
        Assert.False(Application.isFocused);
        screen.CloseFullScreen(Time.realtimeSinceStartupAsDouble);
        Assert.False(Application.isFocused); // the focus follows the closed callback through the frame loop
        Frames(1);

        var (className, adapter) = Assert.Single(status!.GetAdapterStatusMap());
        Assert.Contains("MobileAds", className);
        Assert.Equal(AdapterState.Ready, adapter.InitializationState);
        Assert.Equal(3, threads.Count);
        Assert.DoesNotContain(loop, threads);
        Assert.True(Application.isFocused);
        Assert.False(loaded.CanShowAd());
        Assert.Equal("Simulated AdMob Network", loaded.GetResponseInfo()?.GetLoadedAdapterResponseInfo()?.AdSourceName);
    }
}
