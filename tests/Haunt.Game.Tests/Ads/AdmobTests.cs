
/*
 * Exercises the second network on top of a manager whose first network is already up.
 * Initialisation is completed by the test with chosen adapter states, and it is what triggers the
 * first load requests. The scripted SDK holds those requests until a test answers them, either by
 * invoking the stored callback or through a Fill helper that returns the scripted ad. Callbacks
 * raised on the test's own thread take effect at once, while those from another thread need a
 * frame.
 */
namespace Haunt.Game.Tests.Ads;

/// <summary>The second network: initialisation, banner, interstitial, app-open ad, and delivery on the frame loop.</summary>
public sealed class AdmobTests : AdsTest
{
    /// <summary>
    /// Adds the second network's ids to the first network's, so both can be asked for ads and a
    /// request can be traced to its format by id.
    /// </summary>
    static void Ids(Ads_Manager m)
    {
        AdManagerCoreTests.Units(m);
        m.ADMOB_ID.ADMOB_BANNER_AD_ID = "ab";
        m.ADMOB_ID.ADMOB_INTERTITIAL_AD_ID = "ai";
        m.ADMOB_ID.ADMOB_AppOpen_AD_ID = "ao";
    }

    [Fact]
    public void An_all_not_ready_adapter_map_leaves_the_second_network_off()
    {
        Ads_Manager manager = CreateReadyManager(Ids);

        // Each entry is name, state and description; the description, here "Timeout", is what ends
        // up in the log line.
        Admob.CompleteInitialization(("com.google.MobileAds", AdapterState.NotReady, "Timeout"),
            ("OtherAdapter", AdapterState.NotReady, "Missing"));
        manager.ShowAdmobInterstitial();

        Assert.False(manager.isAdmobInitialized);
        Assert.Equal(1, Logged("GG >> Adapter: Timeout not ready.Name=com.google.MobileAds"));
        Assert.Empty(Admob.InterstitialLoads);
        Assert.False(Log.Contains("GG >> Admob:iad:ShowCall"));
    }

    [Fact]
    public void Its_own_adapter_ready_marks_it_initialised_and_requests_the_first_loads()
    {
        Ads_Manager manager = CreateReadyManager(m =>
        {
            Ids(m);
            m.isAdmobBanner = true;
            m.isAdmobAppOpen = true;
        });

        // Two adapters are ready, yet the single-load assertions below require one round of
        // requests, not one per adapter.
        Admob.CompleteInitialization(("Mediation.Other", AdapterState.Ready, "Ready"),
            ("GoogleMobileAds.MobileAdsAdapter", AdapterState.Ready, "Ready"));

        Assert.True(manager.isAdmobInitialized);
        Assert.True(manager.isAdmobBannerInitialized);
        Assert.Equal(1, Logged("GG >> Admob consent is send"));
        Assert.Equal("ab", Assert.Single(Admob.Banners).AdUnitId);
        Assert.Equal("ao", Assert.Single(Admob.AppOpenLoads).unit);
        Assert.Equal("ai", Assert.Single(Admob.InterstitialLoads).unit);
    }

    /// <summary>
    /// Initialisation has already requested the load and nothing has answered it, so the status is
    /// still Loading and the extra call is dropped.
    /// </summary>
    [Fact]
    public void LoadAdmobInterstitial_twice_requests_one_load()
    {
        Ads_Manager manager = CreateAdmobReadyManager(Ids);
        Assert.Single(Admob.InterstitialLoads);

        manager.LoadAdmobInterstitial();

        Assert.Single(Admob.InterstitialLoads);
        Assert.Equal(AdLoadingStatus.Loading, Ads_Manager.iAdStatus);
    }

    [Fact]
    public void A_failed_interstitial_load_accepts_a_new_request_at_once()
    {
        Ads_Manager manager = CreateAdmobReadyManager(Ids);

        // A null ad with an error is the failure case. It must take the status out of Loading, or
        // the next request would be dropped as a duplicate; no frame or delay is needed in
        // between.
        Admob.InterstitialLoads[0].callback(null, new LoadAdError(LoadAdError.NoFill, "No fill."));
        manager.LoadAdmobInterstitial();

        Assert.Equal(1, Logged("GG >> Admob:Interstitial Ad failed to load with error: No fill."));
        Assert.Equal(2, Admob.InterstitialLoads.Count);
    }

    [Fact]
    public void On_a_small_memory_device_no_interstitial_is_loaded_or_shown()
    {
        // 1024 MB is the highest value that still closes the gate. It is set before creation
        // because the gate is decided at launch.
        Host.Platform.SystemMemoryMb = 1024;
        Ads_Manager manager = CreateAdmobReadyManager(Ids);

        manager.ShowAdmobInterstitial();

        Assert.Empty(Admob.InterstitialLoads);
        Assert.False(Log.Contains("GG >> Admob:iad:ShowCall"));
    }

    [Fact]
    public void An_app_open_ad_expires_after_four_hours()
    {
        Ads_Manager manager = CreateAdmobReadyManager(m =>
        {
            Ids(m);
            m.isAdmobAppOpen = true;
        });
        // Filling the first app-open ad makes the manager show it straight away, so the count
        // starts from 1 and a later show would make it 2.
        ScriptedFullScreenAd ad = Admob.FillAppOpen();
        Assert.Equal(1, ad.ShowCount);

        // One second past the limit. The show call must then treat the ad as unavailable, destroy
        // it and leave a second load request behind.
        Advance(TimeSpan.FromHours(4) + TimeSpan.FromSeconds(1));
        manager.ShowAdmobAppOpenAd();

        Assert.False(manager.IsAppOpenAdAvailable);
        Assert.Equal(1, ad.ShowCount);
        Assert.Equal(1, Logged("GG >> Admob: AppOpen Ad: No Ad Loaded"));
        Assert.Equal(2, Admob.AppOpenLoads.Count);
        Assert.True(ad.IsDestroyed);
    }

    [Fact]
    public void A_closed_interstitial_chains_the_first_networks_app_open_twice_when_both_switches_are_on()
    {
        Ads_Manager manager = CreateAdmobReadyManager(Ids, configureConfig: c =>
        {
            c.InterCloseAppOpen = true;
            c.DoubleAppOpenAfterInter = true;
        });
        Max.ReadyUnits.Add("appopen");
        ScriptedFullScreenAd ad = Admob.FillInterstitial();
        // Game time is stopped before the show, and the second app-open ad still has to arrive
        // within the 2.1 seconds stepped below.
        Time.timeScale = 0f;

        manager.ShowAdmobInterstitial();
        ad.RaiseOpened();
        ad.CanShow = false;
        ad.RaiseClosed();
        // The first app-open ad is requested during the close itself, before any frame runs; the
        // second follows after a delay.
        Assert.Equal(1, Max.Count("ShowAppOpenAd appopen"));
        Seconds(2.1f, 0.1f);

        Assert.Equal(1, ad.ShowCount);
        Assert.Equal(2, Max.Count("ShowAppOpenAd appopen"));
        Assert.True(Ads_Manager.OppenApp_Not_Shown);
        Assert.Equal(2, Admob.InterstitialLoads.Count);
        Assert.Contains("interstitial_shown_admob", EventNames);
    }

    [Fact]
    public void Showing_the_banner_uses_the_chosen_position_not_the_argument()
    {
        Ads_Manager manager = CreateAdmobReadyManager(m =>
        {
            Ids(m);
            m._AdmobBannerPos = BannerPos.TopLeft;
        });
        manager.LoadAdmobSmallBanner();
        ScriptedBannerView view = Admob.Banners[0];

        // As a position index 5 would mean BottomRight, so TopLeft proves the configured value
        // wins. The view is hidden once along the way and still ends up shown.
        manager.ShowAdmobSmallBanner(5);

        Assert.Equal(AdPosition.TopLeft, view.Position);
        Assert.True(view.IsShown);
        Assert.Equal(1, view.HideCount);
    }

    [Fact]
    public void Without_initialisation_the_banner_request_generates_nothing()
    {
        // The ids are set but the second network has not completed, so the missing initialisation
        // is what stops the request.
        Ads_Manager manager = CreateReadyManager(Ids);

        manager.LoadAdmobSmallBanner();

        Assert.Empty(Admob.Banners);
        Assert.Equal(1, Logged("GG >> Admob:smallBanner: No Request Generated"));
    }

    [Fact]
    public void Callbacks_from_a_worker_thread_wait_for_the_frame_loop()
    {
        Ads_Manager manager = CreateReadyManager(Ids);
        int callbackThread = 0;

        var worker = new Thread(() =>
        {
            callbackThread = Environment.CurrentManagedThreadId;
            Admob.CompleteInitializationReady();
        });
        worker.Start();
        // Joining guarantees the callback has already been raised when the flag is read. A flag
        // that is still false then means the work was queued for the next frame, not that it came
        // late.
        worker.Join();

        Assert.NotEqual(Environment.CurrentManagedThreadId, callbackThread);
        Assert.False(manager.isAdmobInitialized);
        Frames(1);
        Assert.True(manager.isAdmobInitialized);
        Assert.Single(Admob.InterstitialLoads);
    }
}
