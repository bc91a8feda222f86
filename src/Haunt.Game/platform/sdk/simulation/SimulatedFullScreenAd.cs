namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>A loaded simulated interstitial or app-open ad of the second network; shown once, events on a worker thread.</summary>
internal sealed class SimulatedFullScreenAd(SimulatedAdmobSdk network, string format, string adUnitId, FormatSimulation simulation)
    : FullScreenAdBase
{
    bool used, destroyed;
    FullScreenAdOnScreen? onScreen;

    public override bool CanShowAd() => !used && !destroyed;

    public override void Show()
    {
        if (!CanShowAd())
        {
            network.RaiseOnWorker(() => RaiseFailed(new AdError(1, "The ad has already been shown or destroyed.")));
            return;
        }
        double now = network.Core.Now();
        var ad = new FullScreenAdOnScreen(SimulatedAdmobSdk.Network, format, adUnitId, now, 0, Close,
            () => network.RaiseOnWorker(RaiseClicked));
        if (!network.Screen.TryOpen(ad))
        {
            network.RaiseOnWorker(() => RaiseFailed(new AdError(2, "Another full-screen ad is showing.")));
            return;
        }
        used = true;
        onScreen = ad;
        EngineHost.Current?.SetFocus(false);
        AdValue value = network.Pay(simulation);
        network.RaiseOnWorker(() =>
        {
            RaiseOpened();
            RaiseImpression();
            RaisePaid(value);
        });
        if (network.Core.Options.AutoCloseSeconds is { } auto) network.Core.After(auto, Close);
    }

    void Close()
    {
        if (onScreen is null || !ReferenceEquals(network.Screen.FullScreen, onScreen)) return;
        network.Screen.Clear(onScreen);
        onScreen = null;
        // As real networks do, the closed callback comes before the focus returns: it reaches the manager through
        // the frame loop's queue, so the focus goes into the same queue behind it, from the same thread.
        EngineHost? host = EngineHost.Current;
        network.RaiseOnWorker(() =>
        {
            RaiseClosed();
            host?.Sync.Post(() => host.SetFocus(true));
        });
    }

    public override void Destroy() => destroyed = true;

    public override ResponseInfo? GetResponseInfo() => SimulatedAdmobSdk.Response();
}
