
/*
 * Drives Ads_Manager from waking through the first network's ready callback, using scripted SDKs
 * that record calls instead of showing ads. Platform values and manager fields have to be set
 * before or inside CreateManager, because that helper builds the object and runs the launch frame
 * in which the gates and first loads are decided. The first network's ready callback comes later,
 * when a test raises it through Max.CompleteInitialization. Results are read from the recorded
 * calls, the log lines and the static state on Ads_Manager, which a second manager would share.
 */
namespace Haunt.Game.Tests.Ads;

public sealed class AdManagerCoreTests : AdsTest
{
    /// <summary>
    /// Two separate limits are probed on both sides: ads are off up to and including 1024 MB, and
    /// quality drops to 0 up to and including 3072 MB. A 2048 MB device would therefore show ads at
    /// quality 0.
    /// </summary>
    [Theory]
    [InlineData(1024, AdType.NoAds, "GG >> System Memory is less than or equal to 1024, Not Showing Ads", 0)]
    [InlineData(1025, AdType.Ads, "GG >> System Memory is greater than 1024, Showing Ads", 0)]
    [InlineData(3072, AdType.Ads, "GG >> System Memory is greater than 1024, Showing Ads", 0)]
    [InlineData(3073, AdType.Ads, "GG >> System Memory is greater than 1024, Showing Ads", 3)]
    public void Memory_decides_the_second_networks_gate_and_the_quality(int megabytes, AdType status, string line, int quality)
    {
        Host.Platform.SystemMemoryMb = megabytes;
        // Starting from 3 makes both outcomes visible: lowered to 0, or left alone in the 3073
        // row.
        Host.Platform.QualityLevel = 3;

        CreateManager();

        Assert.Equal(status, Ads_Manager.adsStatus);
        Assert.Equal(1, Logged(line));
        Assert.Equal(quality, QualitySettings.GetQualityLevel());
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
    }

    [Fact]
    public void Launch_starts_the_first_network_with_consent_and_key_and_requests_the_first_loads()
    {
        Ads_Manager manager = CreateManager();

        Assert.True(Max.HasUserConsent);
        Assert.Equal("key", Max.SdkKey);
        Assert.Equal(1, Max.InitializedHandlerCount);
        Assert.Equal(1, Admob.InitializeCount);
        Assert.Same(manager, Ads_Manager.Instance);
        Assert.Equal("DontDestroyOnLoad", manager.gameObject.scene.name);
        // Other log lines may fall between these three, but a repeated or reordered one fails the
        // comparison. The load pass has to be logged before the second network's initialisation
        // begins.
        string[] order = Log.Lines.Select(l => l.message)
            .Where(m => m is "Initial Max AppLovin" or "GG >> Admob:LoadAllAds" or "GG >> Admob:InitializeAdmob").ToArray();
        Assert.Equal(["Initial Max AppLovin", "GG >> Admob:LoadAllAds", "GG >> Admob:InitializeAdmob"], order);
    }

    /// <summary>
    /// Giving the second network the banner drops banner-1 but leaves banner-2, and giving it the
    /// app-open ad drops the first network's app-open load. The order of calls is compared too.
    /// Rewarded is missing from the lists because its load waits for the network's ready callback.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { "CreateBanner banner-1 TopRight", "CreateBanner banner-2 TopLeft", "LoadAppOpenAd appopen", "CreateMRec mrec BottomLeft", "LoadInterstitial inter" })]
    [InlineData(true, false, new[] { "CreateBanner banner-2 TopLeft", "LoadAppOpenAd appopen", "CreateMRec mrec BottomLeft", "LoadInterstitial inter" })]
    [InlineData(false, true, new[] { "CreateBanner banner-1 TopRight", "CreateBanner banner-2 TopLeft", "CreateMRec mrec BottomLeft", "LoadInterstitial inter" })]
    public void Without_a_configuration_LoadAllAds_permits_every_format(bool admobBanner, bool admobAppOpen, string[] expected)
    {
        CreateManager(m =>
        {
            Units(m);
            m.isAdmobBanner = admobBanner;
            m.isAdmobAppOpen = admobAppOpen;
        }, withConfig: false);

        // The prefixes leave out the SetBanner calls, which are checked separately below.
        string[] creations = Max.Calls.Where(c => c.StartsWith("Create") || c.StartsWith("Load")).ToArray();
        Assert.Equal(expected, creations);
        Assert.Contains("SetBannerExtraParameter banner-2 adaptive_banner=false", Max.Calls);
        Assert.Contains("SetBannerWidth banner-2 300", Max.Calls);
    }

    /// <summary>
    /// Units supplies an id for each format, so the empty call list comes from the switches and not
    /// from missing ids.
    /// </summary>
    [Fact]
    public void Switches_that_are_off_keep_their_formats_from_being_created()
    {
        CreateManager(Units, configureConfig: c =>
        {
            c.Banner = false;
            c.MediumBanner = false;
            c.Interstitial = false;
            c.AppOpen = false;
        });

        Assert.DoesNotContain(Max.Calls, c => c.StartsWith("Create") || c.StartsWith("Load"));
    }

    /// <summary>
    /// With AllAds off, the banner and interstitial get no loaded handler, while rewarded is
    /// registered and loaded regardless of the switch.
    /// </summary>
    [Fact]
    public void Network_ready_registers_handlers_per_switch_and_always_sets_up_rewarded()
    {
        CreateManager(Units, configureConfig: c => c.AllAds = false);

        Max.CompleteInitialization();

        Assert.Equal(0, Max.Banner.LoadedHandlerCount);
        Assert.Equal(0, Max.Interstitial.LoadedHandlerCount);
        Assert.Equal(1, Max.Rewarded.LoadedHandlerCount);
        Assert.Contains("LoadRewardedAd rewarded", Max.Calls);
        Assert.True(Log.Contains("InitSuccess"));
    }

    [Fact]
    public void Network_ready_while_offline_registers_nothing()
    {
        CreateManager(Units);
        // Set after the launch frame, so launch itself ran online and the ready callback is what
        // meets the lost connection. Here even rewarded, which ignores the switches, is skipped.
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;

        Max.CompleteInitialization();

        Assert.Equal(0, Max.Rewarded.LoadedHandlerCount);
        Assert.Equal(0, Max.Banner.LoadedHandlerCount);
        Assert.DoesNotContain("LoadRewardedAd rewarded", Max.Calls);
    }

    /// <summary>
    /// The values lie just outside the valid range 0 to 5. Starting from TopRight, index 2, would
    /// expose a fallback to index 0 or a clamp to 5.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void SetBannerPos_outside_the_table_changes_nothing(int position)
    {
        Ads_Manager manager = CreateManager(m => m._AdmobBannerPos = BannerPos.TopRight);

        manager.SetBannerPos(position);

        Assert.Equal(AdPosition.TopRight, manager.AdmobBannerPos);
    }

    /// <summary>
    /// These indexes belong to the second network's banner. ResetBannerPos numbers the first
    /// network's positions differently: BottomRight is 5 here and 8 there.
    /// </summary>
    [Theory]
    [InlineData(0, AdPosition.Top)]
    [InlineData(1, AdPosition.TopLeft)]
    [InlineData(2, AdPosition.TopRight)]
    [InlineData(3, AdPosition.Bottom)]
    [InlineData(4, AdPosition.BottomLeft)]
    [InlineData(5, AdPosition.BottomRight)]
    public void SetBannerPos_maps_each_position_to_the_second_networks_one_of_the_same_name(int position, AdPosition expected)
    {
        Ads_Manager manager = CreateManager();

        manager.SetBannerPos(position);

        Assert.Equal(expected, manager.AdmobBannerPos);
    }

    [Theory]
    [InlineData(BannerSize.Small, "Banner")]
    [InlineData(BannerSize.Smart, "SmartBanner")]
    [InlineData(BannerSize.LeaderBoard, "Leaderboard")]
    [InlineData(BannerSize.Adaptive, "AnchoredAdaptive")]
    public void Banner_size_is_fixed_on_waking(BannerSize size, string expected)
    {
        // The size is set in the configure callback because the manager turns it into bannerSize
        // as it wakes.
        Ads_Manager manager = CreateManager(m => m._AdmobBannerSize = size);

        Assert.Equal(expected, manager.bannerSize?.Name);
    }

    [Fact]
    public void A_later_duplicate_destroys_itself_and_launches_nothing()
    {
        // A loaded banner gives the first manager static flags and a live view that could be lost.
        // Disabling a manager resets exactly these, so the duplicate's own teardown must leave
        // them alone.
        Ads_Manager first = CreateAdmobReadyManager(m => m.isAdmobBanner = true);
        Admob.Banners[0].RaiseLoaded();
        Max.ClearCalls();

        Ads_Manager second = null!;
        Host.Build(() => second = AdsBootstrap.CreateAdManager(new AdsSettings()));
        // Frames have to run so that the destruction completes and any launch work the duplicate
        // had started would show up in the calls.
        Frames(2);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Ads_Manager.Instance);
        Assert.Empty(Max.Calls);
        // The one handler is the first manager's; a second would make the ready callback run
        // twice.
        Assert.Equal(1, Max.InitializedHandlerCount);
        Assert.True(Ads_Manager.isSmallBannerLoaded);
        Assert.Equal(AdLoadingStatus.Loaded, Ads_Manager.smallBannerStatus);
        Assert.False(Admob.Banners[0].IsDestroyed);
    }

    [Fact]
    public void Disabling_destroys_the_second_networks_banner_and_resets_its_state()
    {
        Ads_Manager manager = CreateAdmobReadyManager(m => m.ADMOB_ID.ADMOB_BANNER_AD_ID = "ab");
        manager.LoadAdmobBannerAd("ab");
        Admob.Banners[0].RaiseLoaded();
        Assert.True(Ads_Manager.isSmallBannerLoaded);

        // Disabling the component is enough to trigger the cleanup; the object is not destroyed.
        // The status and loaded flag are static, so without the reset they would go on reporting a
        // banner that is gone.
        manager.enabled = false;

        Assert.True(Admob.Banners[0].IsDestroyed);
        Assert.Null(manager.banner);
        Assert.Equal(AdLoadingStatus.NotLoaded, Ads_Manager.smallBannerStatus);
        Assert.False(Ads_Manager.isSmallBannerLoaded);
    }

    /// <summary>
    /// Gives each first-network format a distinct id, so a recorded call such as "LoadInterstitial
    /// inter" names its format. The other test classes assert these literal strings, so changing
    /// one here means changing it there.
    /// </summary>
    internal static void Units(Ads_Manager m)
    {
        m.LovinBanner = "banner-1";
        m.LovinBanner2 = "banner-2";
        m.LovinMRec = "mrec";
        m.LovinInterstitial = "inter";
        m.LovinRewarded = "rewarded";
        m.LovinAppOpen = "appopen";
    }
}
