/*
 * Plays ten minutes of game time against both simulated networks and then compares what happened
 * with what was logged and written to disk. The networks share one SimulatedAdScreen, and a
 * scripted loop toggles panels, asks for videos, drops focus and cuts the connection at set times.
 * A Timeline log sink notes when interstitial loads fail and are requested, which gives the retry
 * delays. At the end, the networks' own counts of paid impressions must equal the ad_impression
 * lines in the analytics file.
 */
using Haunt.Game.Tests.Sdk;
using System.Text.Json;

namespace Haunt.Game.Tests.Ads;

/// <summary>
/// Both simulated networks for ten minutes of game time with many failed loads: panels come and go, rewarded
/// videos are asked for, the player leaves and comes back. Nothing may throw, retry delays stay capped and every
/// paid impression reaches the analytics file.
/// </summary>
public sealed class TenMinuteScenarioTests : GameTest
{
    readonly TempFolder Folder;

    public TenMinuteScenarioTests() : this(new TempFolder())
    {
    }

    /// <summary>
    /// The public constructor creates the folder and passes it here, because the base constructor
    /// already needs its path.
    /// </summary>
    TenMinuteScenarioTests(TempFolder folder) : base(new EngineOptions { Seed = 3, DataDirectory = folder.Path, SystemMemoryMb = 4096 }) =>
        Folder = folder;

    public override void Dispose()
    {
        // The host is disposed before the folder, since that folder is its data directory.
        base.Dispose();
        Folder.Dispose();
    }

    [Fact]
    public void Ten_minutes_with_failures_end_cleanly()
    {
        // The file must exist before the SDKs are installed and started from settings that name
        // it. The check of InterCloseAppOpen at the end shows that it was read.
        Folder.File("remote.json", """
            {"parameters": {"inter_close_appopen": {"defaultValue": {"value": "true"}},
                            "double_appopen_after_inter": {"defaultValue": {"value": "true"}}}}
            """);
        var settings = new AdsSettings { MaxSdkKey = "", RemoteConfigSource = "remote.json" };
        // The low interstitial fill of 0.08 is what makes long runs of failures: seven in a row
        // have a chance of 0.92^7, about 0.56. The fixed seeds keep the run repeatable; changing a
        // seed or a rate can break the minimums asserted at the end.
        var options = new SimulationOptions
        {
            Seed = 21,
            AutoCloseSeconds = 4,
            Banner = new(0.6, [MaxErrorCode.NoFill, MaxErrorCode.NetworkTimeout], 0.0004),
            MRec = new(0.5, [MaxErrorCode.NoFill], 0.0012),
            Interstitial = new(0.08, [MaxErrorCode.NoFill, MaxErrorCode.AdLoadFailed, MaxErrorCode.NetworkError], 0.0123),
            Rewarded = new(0.3, [MaxErrorCode.NoFill, MaxErrorCode.NetworkTimeout], 0.025),
            AppOpen = new(0.5, [MaxErrorCode.NoFill], 0.008),
        };
        SimulatedAdScreen screen = AdsBootstrap.InstallSimulatedSdks(settings, options, Folder.Path);
        var max = (SimulatedMaxSdk)SdkServices.Max;
        // The second network's interstitial is not retried after a failure, so it fills more often here.
        var admob = new SimulatedAdmobSdk(new SimulationOptions
        {
            Seed = 22,
            AutoCloseSeconds = 4,
            Interstitial = new(0.9, [MaxErrorCode.NoFill], 0.0123),
        }, screen);
        // Replaced before AdsBootstrap.Create runs, so the manager starts with this network.
        // Passing the same screen lets one FullScreen check cover both networks.
        SdkServices.Admob = admob;

        Ads_Manager manager = null!;
        GameObject interPanel = null!, admobPanel = null!;
        Host.Build(() =>
        {
            manager = AdsBootstrap.Create(settings).manager;
            interPanel = new GameObject("Result panel");
            interPanel.SetActive(false);
            interPanel.AddComponent<BannerManager1>(s =>
            {
                s.showInterstitial = true;
                s.showMediumBanner = true;
            });
            admobPanel = new GameObject("Pause panel");
            admobPanel.SetActive(false);
            admobPanel.AddComponent<BannerManager>(s => s.showInterstitial = true);
        });

        var failedAt = new List<double>();
        var loadAt = new List<double>();
        using var timeline = new Timeline(failedAt, loadAt);
        Debug.AddSink(timeline);
        int highestAttempt = 0;
        const float frame = 0.25f;
        // 600 / 0.25 gives 2400 steps. A quarter second is exact in binary, so the remainder tests
        // below can compare with == and hit their moments.
        for (int i = 0; i < 600 / frame; i++)
        {
            Host.Step(frame);
            // Sampled at every step because a successful load sets the counter back to 0.
            highestAttempt = Math.Max(highestAttempt, manager.interstitialRetryAttempt);
            float t = i * frame;
            // Actions that fall due while an ad covers the game are dropped, not postponed. This
            // also holds for the connection: if the step at 75 s is skipped, the game stays
            // offline until 195 s.
            if (screen.FullScreen is not null) continue;
            if (t % 30 == 0) interPanel.SetActive(!interPanel.activeSelf);
            // True at 10 s, 55 s, 100 s and so on, which mostly keeps it apart from the other
            // panel's multiples of 30.
            if (t % 45 == 10) admobPanel.SetActive(!admobPanel.activeSelf);
            if (t % 50 == 20) manager.ShowRewardedVideo();
            if (t % 20 == 5)
            {
                // Focus is lost and regained within one step, with no game time between.
                Host.SetFocus(false);
                Host.SetFocus(true);
            }
            if (t % 120 == 60) Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;
            if (t % 120 == 75) Host.Platform.ReachabilityOverride = null;
        }
        // Later log lines are left out of the timeline; the open ad is then played to its end
        // before the totals are compared.
        Debug.RemoveSink(timeline);
        while (screen.FullScreen is not null) Host.Step(frame);
        Frames(2, frame);

        Assert.Empty(Log.Messages(LogLevel.Error));
        Assert.True(FirebaseAdsConfig.Instance!.InterCloseAppOpen);
        Assert.True(highestAttempt >= 7, $"only {highestAttempt} failures in a row");
        Assert.NotEmpty(failedAt);
        foreach (double failure in failedAt)
        {
            // Takes the first load request after the failure. A failure near the end may have
            // none, and is then skipped.
            double next = loadAt.FirstOrDefault(l => l > failure, double.MaxValue);
            if (next == double.MaxValue) continue;
            // The longest delay is 64 s; one frame is added because a timer can only fire on a
            // step, and 1e-3 for rounding.
            Assert.True(next - failure <= 64 + frame + 1e-3, $"reload {next - failure:0.00} s after a failure at {failure:0.00}");
        }

        int paid = max.PaidImpressions + admob.PaidImpressions;
        string[] lines = File.ReadAllLines(Path.Combine(Folder.Path, "analytics", "firebase-events.jsonl"));
        // The file holds one JSON object per line, so each line is parsed by itself.
        int reported = lines.Count(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString() == "ad_impression");
        Assert.True(admob.PaidImpressions > 0 && max.PaidImpressions > 10, $"paid: {max.PaidImpressions} + {admob.PaidImpressions}");
        Assert.Equal(paid, reported);
    }

    /// <summary>Game times of the first network's interstitial failures and load requests.</summary>
    sealed class Timeline(List<double> failedAt, List<double> loadAt) : ILogSink, IDisposable
    {
        public void Write(LogLevel level, string message)
        {
            // The failure line ends with a varying error code, so only its start is compared; the
            // load line is fixed and must match fully.
            if (message.StartsWith("Interstitial failed to load", StringComparison.Ordinal)) failedAt.Add(Time.timeAsDouble);
            else if (message == "Load Inters AppLovin") loadAt.Add(Time.timeAsDouble);
        }

        public void Dispose() => Debug.RemoveSink(this);
    }
}
