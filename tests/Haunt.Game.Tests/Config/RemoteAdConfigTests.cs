
/*
 * Tests how FirebaseAdsConfig gets its ad switches at launch and what it then allows. The
 * constructor puts a scripted Firebase app and a real RemoteConfigService over a scripted source
 * into SdkServices. Launch then creates the config and runs frames until its launch task ends, so
 * dependency check, fetch, parsing and applying all take part. Tests of failures give a switch a
 * value other than its default, which tells an untouched switch from one that was reset. The last
 * tests query the main-menu slots.
 */
namespace Haunt.Game.Tests.Config;

/// <summary>The remote ad switches: launch sequence, fetch, failures, and the main-menu slot query.</summary>
public sealed class RemoteAdConfigTests : GameTest
{
    readonly ScriptedConfigSource source = new();
    readonly ScriptedFirebaseApp app = new();

    public RemoteAdConfigTests()
    {
        // Both services must be installed before AdsBootstrap creates a config, since its launch
        // starts with them. A test can still change the scripted answers up to that point.
        SdkServices.FirebaseApp = app;
        SdkServices.RemoteConfig = new RemoteConfigService(source);
    }

    /// <summary>
    /// The configure action sets the values the object would have in a scene, before any server
    /// answer is applied.
    /// </summary>
    FirebaseAdsConfig Launch(Action<FirebaseAdsConfig>? configure = null)
    {
        FirebaseAdsConfig config = null!;
        Host.Build(() => config = AdsBootstrap.CreateRemoteConfig(configure));
        // The pattern copes with Launch still being null in the first frames. The wait gives up
        // after 5 seconds, and the assertion after it turns that into a failure. A task that ended
        // in an error also counts as completed.
        Host.RunUntil(() => config.Launch is { IsCompleted: true }, 5f);
        Assert.True(config.Launch!.IsCompleted);
        return config;
    }

    /// <summary>
    /// The order here is a contract with Defaults and with the literal array in the server-values
    /// test, as they are compared by position.
    /// </summary>
    static bool[] Switches(FirebaseAdsConfig c) =>
    [
        c.AllAds, c.Interstitial, c.Banner, c.MediumBanner, c.AppOpen, c.InterCloseAppOpen, c.DoubleAppOpenAfterInter,
        c.MainMenuMaxInter1, c.MainMenuAdmobInter1, c.MainMenuMaxInter2, c.MainMenuAdmobInter2, c.MainMenuMaxInter3,
    ];

    /// <summary>
    /// The two false entries, sixth and seventh, are InterCloseAppOpen and DoubleAppOpenAfterInter;
    /// the other switches default to true.
    /// </summary>
    static readonly bool[] Defaults = [true, true, true, true, true, false, false, true, true, true, true, true];

    [Fact]
    public void An_empty_server_document_gives_exactly_the_defaults()
    {
        // Each of the three values is the opposite of its default, so the match below proves that
        // a successful fetch overwrites scene values even when the server names no parameter.
        FirebaseAdsConfig config = Launch(c =>
        {
            c.AllAds = false;
            c.InterCloseAppOpen = true;
            c.MainMenuMaxInter3 = false;
        });

        Assert.True(config.IsFirebaseReady);
        Assert.Equal(Defaults, Switches(config));
        Assert.Equal(TimeSpan.Zero, ((RemoteConfigService)SdkServices.RemoteConfig).LastCacheExpiration);
        Assert.True(Log.Contains("Firebase Remote Config loaded successfully."));
        Assert.Contains(Log.Lines, l => l.message ==
            "Firebase Ads Config Applied: \nAllAds: True\nInterstitial: True\nMainMenuMaxInter1: True\nMainMenuAdmobInter1: True" +
            "\nMainMenuMaxInter2: True\nMainMenuAdmobInter2: True\nMainMenuMaxInter3: True");
    }

    [Fact]
    public void Server_values_replace_the_switches()
    {
        // Covers the text forms "false", "true" and "0", the last with a declared BOOLEAN type.
        // The unknown parameter must be ignored, although its 7 is no boolean.
        source.Document = """
            {"parameters": {"all_ads": {"defaultValue": {"value": "false"}}, "inter_close_appopen": {"defaultValue": {"value": "true"}},
             "mainmenu_admob_inter_2": {"defaultValue": {"value": "0"}, "valueType": "BOOLEAN"}, "unrelated": {"defaultValue": {"value": "7"}}}}
            """;

        FirebaseAdsConfig config = Launch();

        // Compared with the defaults, three places differ: the first (AllAds) and eleventh
        // (MainMenuAdmobInter2) become false, and the sixth (InterCloseAppOpen) becomes true.
        Assert.Equal([false, true, true, true, true, true, false, true, true, true, false, true], Switches(config));
        Assert.True(Log.Contains("\nAllAds: False\n"));
    }

    [Fact]
    public void Unavailable_dependencies_keep_the_scene_values_and_log_both_messages_in_order()
    {
        app.Status = DependencyStatus.UnavailableMissing;

        FirebaseAdsConfig config = Launch(c => c.Banner = false);

        Assert.False(config.IsFirebaseReady);
        Assert.False(config.Banner);
        // With the dependencies missing, the launch must stop before the fetch, so the source is
        // not read and the scene value of Banner survives.
        Assert.Equal(0, source.ReadCount);
        var lines = Log.Lines.Where(l => l.message.StartsWith("Firebase")).ToArray();
        Assert.Equal((LogLevel.Error, "Firebase dependencies not available: UnavailableMissing"), lines[0]);
        Assert.Equal((LogLevel.Warning, "Firebase not ready. Using default ad config."), lines[1]);
        Assert.Equal(2, lines.Length);
    }

    /// <summary>
    /// The rows fail at different depths: a text that is no boolean, a bare JSON false where text
    /// is required, an array in place of the parameters object, JSON that is cut off, and no
    /// document at all. Each must name its own reason.
    /// </summary>
    [Theory]
    [InlineData("{\"parameters\": {\"all_ads\": {\"defaultValue\": {\"value\": \"maybe\"}}}}", "should be a boolean")]
    [InlineData("{\"parameters\": {\"all_ads\": {\"defaultValue\": {\"value\": false}}}}", "has no text value")]
    [InlineData("{\"parameters\": [1, 2]}", "is not an object")]
    [InlineData("{\"parameters\": {\"banner\": ", "not valid JSON")]
    [InlineData("", "empty")]
    public void A_broken_document_is_a_fetch_failure_that_changes_nothing(string document, string reason)
    {
        source.Document = document;

        FirebaseAdsConfig config = Launch(c => c.AllAds = false);

        // AllAds was set to false against a default of true, so it would read true had the failure
        // fallen back to the defaults.
        Assert.False(config.AllAds);
        Assert.True(config.Interstitial);
        string error = Assert.Single(Log.Messages(LogLevel.Error));
        Assert.StartsWith("Firebase Remote Config fetch failed: ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void An_unreachable_source_is_a_fetch_failure()
    {
        source.Failure = new HttpRequestException("Connection refused");

        FirebaseAdsConfig config = Launch(c => c.MediumBanner = false);

        Assert.False(config.MediumBanner);
        // The message of the source's exception must come through behind the prefix, and
        // Assert.Single makes sure that the failure is logged as an error once.
        Assert.Equal("Firebase Remote Config fetch failed: Connection refused", Assert.Single(Log.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Offline_the_fetch_fails_like_a_real_one_and_the_source_is_not_read()
    {
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;

        FirebaseAdsConfig config = Launch(c => c.MediumBanner = false);

        Assert.False(config.MediumBanner);
        // The read count tells this apart from an unreachable source: being offline is noticed
        // before the source is asked.
        Assert.Equal(0, source.ReadCount);
        Assert.Equal("Firebase Remote Config fetch failed: the network is unreachable", Assert.Single(Log.Messages(LogLevel.Error)));
    }

    [Fact]
    public async Task A_source_that_holds_its_answer_ends_with_the_time_out()
    {
        source.HoldAnswer = true;
        // The short limit of 200 ms keeps the test quick and appears in the message as 0.2 s.
        var service = new RemoteConfigService(source, TimeSpan.FromMilliseconds(200));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The outer wait turns a fetch that never ends into a failure here instead of a hung run.
        var e = await Assert.ThrowsAsync<TimeoutException>(() => service.FetchAsync(TimeSpan.Zero).WaitAsync(TimeSpan.FromSeconds(10)));
        // Without this bound, a fetch that ended by some much slower route could still pass. Five
        // seconds leaves ample room above the 0.2 s limit on a busy machine.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"the fetch took {watch.Elapsed}");
        Assert.Contains("did not answer within 0.2 s", e.Message);
    }

    [Fact]
    public void The_launch_resumes_on_the_frame_loop_after_an_answer_from_elsewhere()
    {
        // Holding the answer keeps the launch waiting on the dependency check, so the test decides
        // when and on which thread it is given.
        app.HoldAnswer = true;
        FirebaseAdsConfig config = null!;
        Host.Build(() => config = AdsBootstrap.CreateRemoteConfig(c => c.AllAds = false));
        Frames(2);
        int loopThread = Environment.CurrentManagedThreadId;

        var worker = new Thread(app.Answer);
        worker.Start();
        // Joining makes sure the answer has been given before the next check. The config must
        // still not be ready, because no frame has run since and the launch resumes on the frame
        // loop.
        worker.Join();
        Assert.False(config.IsFirebaseReady);

        Host.RunUntil(() => config.Launch!.IsCompleted, 2f);
        Assert.True(config.IsFirebaseReady);
        // AllAds began as false in the scene, so true shows that the rest of the launch ran, up to
        // applying the fetched values.
        Assert.True(config.AllAds);
        Assert.Equal(loopThread, Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_later_duplicate_destroys_itself_and_the_first_keeps_its_values()
    {
        source.Document = "{\"parameters\": {\"banner\": {\"defaultValue\": {\"value\": \"false\"}}}}";
        FirebaseAdsConfig first = Launch();

        FirebaseAdsConfig second = null!;
        Host.Build(() => second = AdsBootstrap.CreateRemoteConfig());
        // Frames must run here so that the duplicate can find the first instance and be destroyed.
        Frames(2);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, FirebaseAdsConfig.Instance);
        Assert.False(first.Banner);
        // One read in total shows that the duplicate did not start a fetch of its own, and Banner
        // still holds the server's false.
        Assert.Equal(1, source.ReadCount);
    }

    /// <summary>
    /// 0 and 6 lie just outside the valid slots 1 to 5. Ads must be on for the warning, because the
    /// general switches are checked before the slot number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Unknown_main_menu_slots_warn_while_ads_are_on(int slot)
    {
        FirebaseAdsConfig config = Launch();

        Assert.False(config.CanShowMainMenuAdSlot(slot));
        Assert.Equal("Invalid Main Menu ad slot index: " + slot, Assert.Single(Log.Messages(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(false, true, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(true, false, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(true, true, NetworkReachability.NotReachable)]
    public void Main_menu_slots_are_silently_closed_when_ads_interstitials_or_the_network_are_off(bool allAds, bool inter, NetworkReachability reach)
    {
        // The answer is held back so that the launch cannot finish and overwrite the scene values
        // under test with the defaults.
        app.HoldAnswer = true;
        FirebaseAdsConfig config = null!;
        Host.Build(() => config = AdsBootstrap.CreateRemoteConfig(c =>
        {
            c.AllAds = allAds;
            c.Interstitial = inter;
        }));
        Host.Platform.ReachabilityOverride = reach;

        // Slot 0 is invalid, yet no warning may appear: a closed switch or a missing network ends
        // the query before the slot number is looked at.
        Assert.False(config.CanShowMainMenuAdSlot(0));
        Assert.False(config.CanShowMainMenuAdSlot(1));
        Assert.Empty(Log.Messages(LogLevel.Warning));
        // CanShowAnyAd does not depend on the interstitial switch. In the second row ads are on
        // and the network is there, so it returns true while the slots stay closed.
        Assert.Equal(allAds && reach != NetworkReachability.NotReachable, config.CanShowAnyAd());
    }

    [Fact]
    public void Main_menu_slots_follow_their_switches()
    {
        FirebaseAdsConfig config = Launch();
        // Changed after the launch has finished, so the fetched defaults cannot replace them.
        config.MainMenuAdmobInter1 = false;
        config.MainMenuMaxInter3 = false;

        // Slots 1 to 5 stand for Max 1, Admob 1, Max 2, Admob 2 and Max 3, so switching off Admob
        // 1 and Max 3 closes slots 2 and 5.
        Assert.Equal([true, false, true, true, false], Enumerable.Range(1, 5).Select(config.CanShowMainMenuAdSlot).ToArray());
    }
}
