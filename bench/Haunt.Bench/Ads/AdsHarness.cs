using Haunt.Bench.Harness;

namespace Haunt.Bench.Ads;

/// <summary>
/// The ad manager and the remote configuration over both simulated networks, once every first load has been
/// answered and the banners are up: an idle frame of the ad layer should allocate nothing.
/// </summary>
public sealed class AdsHarness : IHarness
{
    public string Name => "ads";

    public int Run(string[] args)
    {
        Debug.RemoveConsoleSink();
        using var host = new EngineHost(new EngineOptions { Seed = 1, SystemMemoryMb = 4096 });
        var options = new SimulationOptions
        {
            Seed = 1,
            BannerRefreshSeconds = 1e9,
            Banner = FormatSimulation.AlwaysFills(0.0004),
            MRec = FormatSimulation.AlwaysFills(0.001),
            Interstitial = FormatSimulation.AlwaysFills(0.01),
            Rewarded = FormatSimulation.AlwaysFills(0.02),
            AppOpen = FormatSimulation.AlwaysFills(0.005),
            AutoCloseSeconds = 1,
        };
        SimulatedAdScreen screen = AdsBootstrap.InstallSimulatedSdks(new AdsSettings(), options, "");
        host.Build(() => AdsBootstrap.Create(new AdsSettings()));
        host.Run(10f, 1f / 60f);
        var result = FrameStats.Measure(() => host.Step(1f / 60f), warmup: 600, frames: 10_000);
        Console.WriteLine($"ads: {screen.ViewCount} views on screen, full-screen ad up: {screen.FullScreen is not null}");
        Console.WriteLine("ads: " + result);
        return 0;
    }
}
