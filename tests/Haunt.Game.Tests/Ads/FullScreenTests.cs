
/*
 * Checks how Ads_Manager answers the first network's full-screen ad callbacks. Each test makes a
 * ready manager, raises a load, hide, reward or failure callback by hand or calls a show method,
 * and steps game time where a delay matters. The results are read from the network calls recorded
 * in Max, the log lines counted by Logged and the analytics names in EventNames. Max.ReadyUnits
 * decides whether a show call finds an ad or has to request a load.
 */
namespace Haunt.Game.Tests.Ads;

/// <summary>The first network's interstitial, rewarded and app-open ads.</summary>
public sealed class FullScreenTests : AdsTest
{
    [Fact]
    public void Failed_interstitial_loads_back_off_2_to_64_seconds_and_a_success_resets()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units);
        // The delay is 2 to the power of the attempt number, with the power held at 6: attempt 3
        // waits 8 s, attempts 6 and 7 both wait 64 s. The counter itself is not capped, so it
        // reads 7 after the loop.
        float[] expected = [2, 4, 8, 16, 32, 64, 64];

        foreach (float delay in expected)
        {
            // Clearing here makes the counts below cover this round's reload only.
            Max.ClearCalls();
            Max.Interstitial.RaiseLoadFailed("inter", new MaxErrorInfo(MaxErrorCode.NoFill));
            // Brackets the delay from both sides: for 4 s, no load may have been requested at 3.75
            // s and exactly one by 4.25 s.
            Seconds(delay - 0.25f, 0.25f);
            Assert.Equal(0, Max.Count("LoadInterstitial inter"));
            Seconds(0.5f, 0.25f);
            Assert.Equal(1, Max.Count("LoadInterstitial inter"));
        }
        Assert.Equal(7, manager.interstitialRetryAttempt);
        Assert.Equal(7, Logged("Interstitial failed to load with error code: NoFill"));

        Max.Interstitial.RaiseLoaded("inter", Info("inter"));
        Assert.Equal(0, manager.interstitialRetryAttempt);
        Max.ClearCalls();
        // A code without an enum name still schedules a retry and is logged as its number. The
        // wait is back to 2 s because the success above reset the counter.
        Max.Interstitial.RaiseLoadFailed("inter", new MaxErrorInfo((MaxErrorCode)12345));
        Seconds(2.25f, 0.25f);
        Assert.Equal(1, Max.Count("LoadInterstitial inter"));
        Assert.Equal(1, Logged("Interstitial failed to load with error code: 12345"));
    }

    [Fact]
    public void Rewarded_failures_back_off_and_restore_the_game()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units);
        Time.timeScale = 0f;

        Max.Rewarded.RaiseLoadFailed("rewarded", new MaxErrorInfo(MaxErrorCode.NetworkTimeout));

        Assert.Equal(1f, Time.timeScale);
        // The first retry is due at 2 s, so 1.9 s must show none and 2.1 s exactly one.
        Seconds(1.9f, 0.1f);
        Assert.Equal(0, Max.Count("LoadRewardedAd rewarded"));
        Seconds(0.2f, 0.1f);
        Assert.Equal(1, Max.Count("LoadRewardedAd rewarded"));
        Assert.Equal(1, manager.rewardedRetryAttempt);
    }

    /// <summary>
    /// The second switch counts only when the first is on: true/true gives two app-open ads,
    /// true/false one, false/true none. Without a config neither switch applies, so the last row
    /// expects none.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 2)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(false, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void A_closed_interstitial_chains_app_open_ads_by_the_switches(bool closeAppOpen, bool twice, bool withConfig, int shows)
    {
        CreateReadyManager(AdManagerCoreTests.Units, withConfig, c =>
        {
            c.InterCloseAppOpen = closeAppOpen;
            c.DoubleAppOpenAfterInter = twice;
        });
        Max.ReadyUnits.Add("appopen");

        Max.Interstitial.RaiseHidden("inter", Info("inter"));
        // The first app-open ad is shown inside the hidden callback, before any time passes; a
        // second one comes only during the following 2.1 s. Hence a row expecting 2 sees 1 here.
        Assert.Equal(Math.Min(shows, 1), Max.Count("ShowAppOpenAd appopen"));
        Seconds(2.1f, 0.1f);

        Assert.Equal(shows, Max.Count("ShowAppOpenAd appopen"));
        // The next interstitial is requested once whichever switches are set.
        Assert.Equal(1, Max.Count("LoadInterstitial inter"));
        Assert.Contains("interstitial_shown_max", EventNames);
    }

    [Fact]
    public void A_closed_rewarded_video_chains_the_same_way()
    {
        CreateReadyManager(AdManagerCoreTests.Units, configureConfig: c =>
        {
            c.InterCloseAppOpen = true;
            c.DoubleAppOpenAfterInter = true;
        });
        Max.ReadyUnits.Add("appopen");

        Max.Rewarded.RaiseHidden("rewarded", Info("rewarded"));
        Seconds(2.1f, 0.1f);

        Assert.Equal(2, Max.Count("ShowAppOpenAd appopen"));
        Assert.Equal(1, Max.Count("LoadRewardedAd rewarded"));
    }

    [Fact]
    public void The_inter_reward_is_given_once()
    {
        CreateReadyManager(AdManagerCoreTests.Units);
        int rewards = 0;
        Ads_Manager.NotifyReward = () => rewards++;
        // The first dismissal pays the reward and clears this static flag, so the second dismissal
        // is logged but pays nothing.
        Ads_Manager.interReward = true;

        Max.Interstitial.RaiseHidden("inter", Info("inter"));
        Max.Interstitial.RaiseHidden("inter", Info("inter"));

        Assert.Equal(1, rewards);
        Assert.False(Ads_Manager.interReward);
        Assert.Equal(1, Logged("Give Reward On Inter Dismissed"));
        Assert.Equal(2, Logged("Interstitial dismissed"));
    }

    [Fact]
    public void A_rewarded_video_shows_while_interstitials_and_all_ads_are_off()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units, configureConfig: c =>
        {
            // Both switches would stop an interstitial; a video the player asks for must ignore
            // them.
            c.AllAds = false;
            c.Interstitial = false;
        });
        int rewards = 0;
        Ads_Manager.NotifyReward = () => rewards++;
        Max.ReadyUnits.Add("rewarded");

        manager.ShowRewardedVideo();
        Max.Rewarded.RaiseReceivedReward("rewarded", new MaxReward("coins", 1), Info("rewarded"));

        Assert.Equal(1, Max.Count("ShowRewardedAd rewarded"));
        Assert.Equal(1, rewards);
        Assert.Equal(["rewarded_started", "rewarded_video_completed"], EventNames);
    }

    [Fact]
    public void Show_without_a_loaded_ad_requests_a_load_and_offline_does_nothing()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units);

        manager.ShowInterstitial();
        manager.ShowRewardedVideo();
        manager.ShowAppOpen();
        // The whole call list is compared, so each show request without a ready ad must end in one
        // load and no show.
        Assert.Equal(["LoadInterstitial inter", "LoadRewardedAd rewarded", "LoadAppOpenAd appopen"], Max.Calls);
        Assert.Equal(1, Logged("Inters AppLovin Not Loaded"));

        Max.ClearCalls();
        // Offline, even the direct LoadInterstitial call must not reach the network.
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;
        manager.ShowInterstitial();
        manager.ShowRewardedVideo();
        manager.ShowAppOpen();
        manager.LoadInterstitial();
        Assert.Empty(Max.Calls);
    }

    [Fact]
    public void The_first_app_open_ad_to_load_is_shown_at_once_and_later_ones_wait()
    {
        CreateReadyManager(AdManagerCoreTests.Units);
        Max.ReadyUnits.Add("appopen");

        // The first load clears the static firstOpen flag and shows the ad; the second only sends
        // its loaded event, although the unit is still ready.
        Max.AppOpen.RaiseLoaded("appopen", Info("appopen"));
        Max.AppOpen.RaiseLoaded("appopen", Info("appopen"));

        Assert.False(Ads_Manager.firstOpen);
        Assert.Equal(1, Max.Count("ShowAppOpenAd appopen"));
        Assert.Equal(1, Logged("FirstOpen AppOpen Ad"));
        Assert.Equal(["appopen_loaded_max", "appopen_loaded_max"], EventNames);
    }

    [Fact]
    public void Display_failures_reload_at_once_without_counting_a_retry()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units);

        Max.Interstitial.RaiseDisplayFailed("inter", new MaxErrorInfo(MaxErrorCode.AdDisplayFailed), Info("inter"));

        // No time is stepped after the callback, so the reload has to come from the callback
        // itself and not from the retry timer.
        Assert.Equal(["LoadInterstitial inter"], Max.Calls);
        Assert.Equal(0, manager.interstitialRetryAttempt);
        Assert.Equal(1, Logged("Interstitial failed to display with error code: AdDisplayFailed"));
    }
}
