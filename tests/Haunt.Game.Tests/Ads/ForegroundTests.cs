
/*
 * Simulates leaving and re-entering the app through the host's focus and counts the app-open ads
 * that result. Whether one is shown depends on static state in Ads_Manager: the first-open flag,
 * the click flag and the time of the last pass. Pacing reads the host's wall clock, which moves
 * only through Advance, so returns without an Advance between them happen at the same instant.
 */
namespace Haunt.Game.Tests.Ads;

/// <summary>Returning to the foreground: audio and time restored, app-open ads paced and suppressed after clicks.</summary>
public sealed class ForegroundTests : AdsTest
{
    /// <summary>
    /// Clears firstOpen, which otherwise blocks app-open ads until the first has loaded, and marks
    /// the unit ready so that a show can go through.
    /// </summary>
    Ads_Manager Ready()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units);
        Ads_Manager.firstOpen = false;
        Max.ReadyUnits.Add("appopen");
        return manager;
    }

    void ReturnToForeground()
    {
        Host.SetFocus(false);
        Host.SetFocus(true);
    }

    /// <summary>
    /// Measured from the first show at 0 seconds, returns at 10 and at exactly 15 are refused and
    /// the one at 15.5 succeeds. Refused returns do not restart the interval.
    /// </summary>
    [Fact]
    public void Two_returns_10_seconds_apart_show_at_most_one_app_open_ad()
    {
        Ready();

        ReturnToForeground();
        Advance(TimeSpan.FromSeconds(10));
        ReturnToForeground();

        Assert.Equal(1, Max.Count("ShowAppOpenAd appopen"));

        Advance(TimeSpan.FromSeconds(5));
        ReturnToForeground();
        Assert.Equal(1, Max.Count("ShowAppOpenAd appopen"));

        Advance(TimeSpan.FromSeconds(0.5));
        ReturnToForeground();
        Assert.Equal(2, Max.Count("ShowAppOpenAd appopen"));
    }

    [Fact]
    public void A_banner_click_suppresses_the_next_app_open_ad_only()
    {
        Ready();
        Max.Banner.RaiseClicked("banner-1", Info("banner-1", format: "BANNER"));

        ReturnToForeground();
        Assert.Equal(0, Max.Count("ShowAppOpenAd appopen"));
        Assert.False(Ads_Manager.OppenApp_Not_Shown);

        // No time has passed since the suppressed return, so this show proves that suppression
        // consumed the click flag without starting the pacing interval.
        ReturnToForeground();
        Assert.Equal(1, Max.Count("ShowAppOpenAd appopen"));
        Assert.Contains("banner_clicked", EventNames);
    }

    [Fact]
    public void No_app_open_ad_before_the_first_one_has_loaded()
    {
        // Ready is not used, so firstOpen keeps its launch value. The unit is marked ready, which
        // leaves that flag as the reason nothing is shown.
        CreateReadyManager(AdManagerCoreTests.Units);
        Max.ReadyUnits.Add("appopen");

        ReturnToForeground();

        Assert.Equal(0, Max.Count("ShowAppOpenAd appopen"));
    }

    [Fact]
    public void Regaining_focus_restores_time_and_audio_even_when_someone_else_stopped_them()
    {
        Ready();
        Time.timeScale = 0f;
        AudioListener.pause = true;

        ReturnToForeground();

        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void The_second_networks_app_open_ad_is_shown_when_selected()
    {
        Ads_Manager manager = CreateAdmobReadyManager(m =>
        {
            AdManagerCoreTests.Units(m);
            m.isAdmobAppOpen = true;
            m.ADMOB_ID.ADMOB_AppOpen_AD_ID = "admob-open";
        });
        ScriptedFullScreenAd ad = Admob.FillAppOpen();
        // Filling already showed the ad once, so the return to the foreground accounts for the
        // second show.
        Assert.Equal(1, ad.ShowCount);

        ReturnToForeground();

        Assert.Equal(1, Logged(">>>>>show addmob app oppen"));
        Assert.Equal(2, ad.ShowCount);
        Assert.Equal(0, Max.Count("ShowAppOpenAd appopen"));
    }

    /// <summary>
    /// A pass stamps the current time. At exactly 15 seconds the check fails without moving the
    /// stamp, so one more millisecond is enough to pass.
    /// </summary>
    [Fact]
    public void The_app_open_pacing_timer_passes_first_then_only_after_15_seconds()
    {
        Ads_Manager manager = CreateManager();

        Assert.True(manager.isDealayCompleteForAppOpenAds());
        Advance(TimeSpan.FromSeconds(15));
        Assert.False(manager.isDealayCompleteForAppOpenAds());
        Advance(TimeSpan.FromSeconds(0.001));
        Assert.True(manager.isDealayCompleteForAppOpenAds());
        Assert.Equal(UtcNow, Ads_Manager.TimeForAppOpenAds);
        // Interstitials keep their own timer: this passes although the app-open one was stamped at
        // this same instant.
        Assert.True(manager.isDealayCompleteForInterAds());
    }
}
