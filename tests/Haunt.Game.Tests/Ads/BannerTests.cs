
/*
 * Raises the first network's banner and rectangle events by hand and checks which SDK calls and
 * analytics events follow. CreateReadyManager has registered the handlers and cleared the call
 * record, so Max.Calls holds just what the test caused. Both banners report through the same event
 * source, so an event for one can change the flags of the other. Revenue handling depends on the
 * last values kept in the manager and on time passed by stepping frames.
 */
namespace Haunt.Game.Tests.Ads;

/// <summary>The first network's two banners and medium rectangle, and the banner revenue gate.</summary>
public sealed class BannerTests : AdsTest
{
    Ads_Manager Ready(bool showBanner = true) => CreateReadyManager(m =>
    {
        AdManagerCoreTests.Units(m);
        // The base helper turns isShowBanner off before this callback runs, so the value given
        // here wins.
        m.isShowBanner = showBanner;
    });

    /// <summary>
    /// The event names banner-1, yet banner-2 is flagged and shown as well; one impression is
    /// logged for the pair.
    /// </summary>
    [Fact]
    public void One_loaded_event_sets_both_flags_and_shows_each_banner_once()
    {
        Ads_Manager manager = Ready();

        Max.Banner.RaiseLoaded("banner-1", Info("banner-1", format: "BANNER"));

        Assert.True(manager.isBannerShowing);
        Assert.True(manager.isBanner2Showing);
        Assert.Equal(["ShowBanner banner-1", "ShowBanner banner-2"], Max.Calls);
        Assert.Equal(["banner_impression"], EventNames);
    }

    /// <summary>
    /// With the flag clear, a loaded event shows banner-2 once, as in the test above. With it set
    /// beforehand, a further show is added, giving one call for banner-1 and two for banner-2.
    /// </summary>
    [Fact]
    public void Banner_2_is_shown_twice_when_its_flag_was_already_set()
    {
        Ads_Manager manager = Ready();
        manager.isBanner2Showing = true;

        Max.Banner.RaiseLoaded("banner-2", Info("banner-2", format: "BANNER"));

        Assert.Equal(["ShowBanner banner-1", "ShowBanner banner-2", "ShowBanner banner-2"], Max.Calls);
    }

    [Fact]
    public void Failures_clear_the_flags_and_shows_are_gated_by_them()
    {
        Ads_Manager manager = Ready(showBanner: false);
        Max.Banner.RaiseLoaded("banner-1", Info("banner-1"));
        Max.Banner.RaiseLoadFailed("banner-1", new MaxErrorInfo(MaxErrorCode.NoFill));
        Max.MRec.RaiseLoadFailed("mrec", new MaxErrorInfo(MaxErrorCode.NoFill));

        manager.ShowSmallBanner();
        manager.ShowSmallBanner2();
        manager.ShowMediumBanner();

        Assert.False(manager.isBannerShowing);
        Assert.False(manager.isBanner2Showing);
        Assert.False(manager.isMRecShowing);
        // Both banner shows are stopped by their cleared flags, while the rectangle is shown
        // although isMRecShowing is false.
        Assert.Equal(["ShowMRec mrec"], Max.Calls);
        // The rectangle's failure logs the same text as the banner's, hence two.
        Assert.Equal(2, Logged("Banner ad failed to load with error code: NoFill"));
    }

    /// <summary>
    /// No loaded event is raised and the device is offline, yet hide, move and show are still sent
    /// in that order. Index 8 is BottomRight in this numbering.
    /// </summary>
    [Fact]
    public void ResetBannerPos_moves_and_shows_even_a_banner_that_never_loaded()
    {
        Ads_Manager manager = Ready();
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;

        manager.ResetBannerPos(8);

        Assert.Equal(["HideBanner banner-1", "UpdateBannerPosition banner-1 BottomRight", "ShowBanner banner-1"], Max.Calls);
        Assert.Equal(1, Logged("Show Banner on New Position"));
    }

    [Fact]
    public void Identical_banner_revenue_in_a_row_is_reported_once_even_after_the_gate_reopens()
    {
        Ready();
        // Two handlers are registered, so one raised event is handled twice and the repeat must
        // not be reported again.
        Assert.Equal(2, Max.Banner.RevenueHandlerCount);

        Max.Banner.RaiseRevenuePaid("banner-1", Info("banner-1", 0.0004, "BANNER"));
        // Half a second is well past the tenth-of-a-second gate, so it is the unchanged amount and
        // id that hold back the second report.
        Seconds(0.5f, 0.1f);
        Max.Banner.RaiseRevenuePaid("banner-1", Info("banner-1", 0.0004, "BANNER"));

        Assert.Single(Analytics.Log.InMemory, e => e.Name == "ad_impression");
    }

    [Fact]
    public void A_second_banner_revenue_within_a_tenth_of_a_second_is_remembered_not_reported()
    {
        Ads_Manager manager = Ready();

        Max.Banner.RaiseRevenuePaid("banner-1", Info("banner-1", 0.0004, "BANNER"));
        // Only 0.05 seconds pass, so the gate is still closed: 0.0007 and banner-2 are stored in
        // the manager but not sent.
        Seconds(0.05f, 0.05f);
        Max.Banner.RaiseRevenuePaid("banner-2", Info("banner-2", 0.0007, "BANNER"));

        Assert.Single(Analytics.Log.InMemory, e => e.Name == "ad_impression");
        Assert.Equal(0.0007, manager.rev);
        Assert.Equal("banner-2", manager.id);

        // Now 0.15 seconds after the first report, the gate is open and 0.0009 differs from the
        // stored 0.0007, so a second report goes out.
        Seconds(0.1f, 0.05f);
        Max.Banner.RaiseRevenuePaid("banner-1", Info("banner-1", 0.0009, "BANNER"));
        Assert.Equal(2, Analytics.Log.InMemory.Count(e => e.Name == "ad_impression"));
    }

    /// <summary>
    /// The same amount twice with no time between would be stopped for a banner; the rectangle
    /// bypasses that gate.
    /// </summary>
    [Fact]
    public void Medium_rectangle_revenue_is_reported_every_time()
    {
        Ready();

        Max.MRec.RaiseRevenuePaid("mrec", Info("mrec", 0.001, "MREC"));
        Max.MRec.RaiseRevenuePaid("mrec", Info("mrec", 0.001, "MREC"));

        Assert.Equal(2, Analytics.Log.InMemory.Count(e => e.Name == "ad_impression"));
    }

    [Fact]
    public void Clicks_on_any_view_suppress_the_next_app_open_ad()
    {
        Ready();

        Max.MRec.RaiseClicked("mrec", Info("mrec"));
        // This static flag is used up by the next return to the foreground.
        Assert.True(Ads_Manager.OppenApp_Not_Shown);
        Assert.Equal(1, Logged("MRec ad clicked"));
    }
}
