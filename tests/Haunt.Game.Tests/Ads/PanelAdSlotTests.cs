
/*
 * Checks that switching a panel on and off drives the ads its slot component asks for. Panel
 * builds an inactive object with a BannerManager or BannerManager1, and the tests then toggle it
 * and compare the calls recorded for either network. The manager has to be created before the
 * panel is shown, because the slot does nothing without one.
 */
namespace Haunt.Game.Tests.Ads;

/// <summary>Panels that carry an ad slot ask for their ads when shown and hide the rectangle when hidden.</summary>
public sealed class PanelAdSlotTests : AdsTest
{
    /// <summary>
    /// The object is made inactive before the component is added, so the slot is not enabled until
    /// the test activates the panel and its settings are already in place by then.
    /// </summary>
    GameObject Panel<T>(Action<T>? configure = null) where T : Behaviour, new()
    {
        GameObject panel = null!;
        Host.Build(() =>
        {
            panel = new GameObject("Panel");
            panel.SetActive(false);
            panel.AddComponent(configure);
        });
        return panel;
    }

    /// <summary>
    /// Loads banner-1 first and then clears the record, so that the tests see only calls caused by
    /// their panel.
    /// </summary>
    Ads_Manager ReadyWithBanner()
    {
        Ads_Manager manager = CreateReadyManager(AdManagerCoreTests.Units);
        Max.Banner.RaiseLoaded("banner-1", Info("banner-1"));
        Max.ClearCalls();
        return manager;
    }

    [Fact]
    public void Default_panel_shows_banner_1_and_on_hiding_hides_only_the_rectangle()
    {
        ReadyWithBanner();
        GameObject panel = Panel<BannerManager>();

        panel.SetActive(true);
        panel.SetActive(false);

        // HideMRec is sent although this panel never showed the rectangle, while banner-1 gets no
        // hide call and stays up.
        Assert.Equal(["ShowBanner banner-1", "HideMRec mrec"], Max.Calls);
    }

    [Fact]
    public void A_rectangle_panel_shows_and_hides_the_rectangle_each_time()
    {
        ReadyWithBanner();
        GameObject panel = Panel<BannerManager1>(s =>
        {
            s.showSmallBanner = false;
            s.showMediumBanner = true;
        });

        panel.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);

        Assert.Equal(["ShowMRec mrec", "HideMRec mrec", "ShowMRec mrec"], Max.Calls);
    }

    [Fact]
    public void A_first_network_interstitial_panel_requests_a_load_each_time_nothing_is_ready()
    {
        ReadyWithBanner();
        GameObject panel = Panel<BannerManager1>(s => s.showInterstitial = true);

        panel.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);
        // The first two showings find nothing ready and request a load each; the third finds this
        // unit and shows it, which gives two loads and one show.
        Max.ReadyUnits.Add("inter");
        panel.SetActive(false);
        panel.SetActive(true);

        Assert.Equal(2, Max.Count("LoadInterstitial inter"));
        Assert.Equal(1, Max.Count("ShowInterstitial inter"));
    }

    [Fact]
    public void A_second_network_interstitial_panel_shows_nothing_on_a_small_memory_device()
    {
        // Memory is lowered before the manager is created. The ad is then put straight into the
        // manager, so a missing ad cannot be why nothing is shown.
        Host.Platform.SystemMemoryMb = 1024;
        CreateAdmobReadyManager(m => m.ADMOB_ID.ADMOB_INTERTITIAL_AD_ID = "ai");
        var ad = new Haunt.Game.Platform.Sdk.Admob.ScriptedFullScreenAd("ai");
        Ads_Manager.Instance!.interstitialAd = ad;
        GameObject panel = Panel<BannerManager>(s => s.showInterstitial = true);

        panel.SetActive(true);

        Assert.Equal(0, ad.ShowCount);
    }

    [Fact]
    public void A_second_network_interstitial_panel_shows_a_loaded_interstitial()
    {
        CreateAdmobReadyManager(m => m.ADMOB_ID.ADMOB_INTERTITIAL_AD_ID = "ai");
        var ad = Admob.FillInterstitial();
        GameObject panel = Panel<BannerManager>(s => s.showInterstitial = true);

        panel.SetActive(true);

        Assert.Equal(1, ad.ShowCount);
    }

    [Fact]
    public void Without_an_ad_manager_panels_do_nothing()
    {
        GameObject panel = Panel<BannerManager1>(s =>
        {
            s.showInterstitial = true;
            s.showMediumBanner = true;
        });

        // No manager was created in this test, so both toggles must pass without an exception and
        // without a network call.
        panel.SetActive(true);
        panel.SetActive(false);

        Assert.Empty(Max.Calls);
    }
}
