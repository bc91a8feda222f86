using Haunt.Game.Tests.Sdk;

namespace Haunt.Game.Tests.Ads;

/// <summary>The second network calling back on its own thread while the frame loop runs, as in real play.</summary>
public sealed class ConcurrentCallbackTests : GameTest
{
    readonly TempFolder folder;

    public ConcurrentCallbackTests() : this(new TempFolder())
    {
    }

    ConcurrentCallbackTests(TempFolder folder) : base(new EngineOptions { Seed = 3, DataDirectory = folder.Path, SystemMemoryMb = 4096 }) =>
        this.folder = folder;

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>Focus changes and closed interstitials in the order the game saw them.</summary>
    sealed class Sequence : ILogSink
    {
        public readonly List<string> Seen = new();

        public void Write(LogLevel level, string message)
        {
            if (message == "GG >> Admob: Interstitial Ad closed.") lock (Seen) Seen.Add("closed");
        }
    }

    sealed class FocusProbe : Behaviour
    {
        public Sequence? sequence;
        protected override void OnApplicationFocus(bool hasFocus)
        {
            if (sequence is not null) lock (sequence.Seen) sequence.Seen.Add(hasFocus ? "focus" : "away");
        }
    }

    [Fact]
    public void Callbacks_at_random_moments_reach_the_game_on_its_loop_in_order_and_break_nothing()
    {
        // No app-open ad after an interstitial: every focus change then belongs to an interstitial of this network.
        folder.File("remote.json", "{\"parameters\": {\"inter_close_appopen\": {\"defaultValue\": {\"value\": \"false\"}}}}");
        var settings = new AdsSettings { MaxSdkKey = "", RemoteConfigSource = "remote.json" };
        // The first network's app-open ads never fill, so every focus change belongs to this network's ads.
        var never = new FormatSimulation(0.0, [MaxErrorCode.NoFill], 0.0);
        SimulatedAdScreen screen = AdsBootstrap.InstallSimulatedSdks(settings, new SimulationOptions { Seed = 4, AutoCloseSeconds = 1, AppOpen = never }, folder.Path);
        var admob = new SimulatedAdmobSdk(new SimulationOptions
        {
            Seed = 5,
            AutoCloseSeconds = 1,
            MinLatency = 0.05,
            MaxLatency = 0.3,
            Banner = FormatSimulation.AlwaysFills(0.001),
            Interstitial = FormatSimulation.AlwaysFills(0.01),
            AppOpen = FormatSimulation.AlwaysFills(0.005),
            ConcurrentCallbackDelayMs = 8,
        }, screen);
        SdkServices.Admob = admob;
        var sequence = new Sequence();
        Debug.AddSink(sequence);
        Ads_Manager manager = null!;
        Host.Build(() =>
        {
            manager = AdsBootstrap.Create(settings).manager;
            new GameObject("Focus").AddComponent<FocusProbe>(p => p.sequence = sequence);
        });

        try
        {
            for (int i = 0; i < 60 * 60; i++)
            {
                Host.Step(1f / 60f);
                // Now and then the loop waits a moment, so callbacks land between frames as well as during them.
                if (i % 5 == 0) Thread.Sleep(1);
                if (i % 150 == 75 && screen.FullScreen is null) manager.ShowAdmobInterstitial();
            }
            var settle = System.Diagnostics.Stopwatch.StartNew();
            while ((admob.PendingCallbacks > 0 || screen.FullScreen is not null || !Application.isFocused) && settle.Elapsed < TimeSpan.FromSeconds(10))
            {
                Host.Step(1f / 60f);
                Thread.Sleep(1);
            }
            Frames(2);
        }
        finally
        {
            Debug.RemoveSink(sequence);
        }

        Assert.Empty(Log.Messages(LogLevel.Error));
        Assert.True(Application.isFocused);
        List<string> seen;
        lock (sequence.Seen) seen = sequence.Seen.ToList();
        int closed = 0, returned = 0;
        foreach (string e in seen)
        {
            if (e == "closed") closed++;
            if (e != "focus") continue;
            returned++;
            Assert.True(closed >= returned, $"the focus came back before the closed callback: {string.Join(", ", seen)}");
        }
        Assert.True(closed >= 5, $"only {closed} interstitials closed: {string.Join(", ", seen)}");
    }
}
