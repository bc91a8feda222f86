/*
 * Simulates one banner of the second network: a load request waits out a random latency, then
 * draws a fill or a failure, and from then on the view reloads itself on a timer until it is
 * destroyed. Loading, showing, hiding and moving all end in Refresh, which hands the shared screen
 * the current picture or removes it. Each fill earns one impression, paid as soon as the banner is
 * both filled and shown.
 */
namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>A simulated banner view of the second network; its events arrive on a worker thread.</summary>
internal sealed class SimulatedBannerView(SimulatedAdmobSdk network, string adUnitId, AdSize size, AdPosition position) : BannerViewBase
{
    AdPosition position = position;
    bool shown, hasAd, impressionPaid, destroyed, refreshing;

    public override void LoadAd(AdRequest request)
    {
        if (destroyed) return;
        network.Core.After(network.Core.Latency(), Answer);
    }

    /// <summary>
    /// A failed draw leaves hasAd as it was, so a banner filled earlier stays up through a failed
    /// reload.
    /// </summary>
    void Answer()
    {
        if (destroyed) return;
        LoadAdError? error = network.DecideLoad(network.Core.Options.Banner);
        if (error is null)
        {
            hasAd = true;
            impressionPaid = false;
            network.RaiseOnWorker(RaiseLoaded);
            Refresh();
            PayImpression();
        }
        else
        {
            network.RaiseOnWorker(() => RaiseLoadFailed(error));
        }
        // Keeps one reload chain however often LoadAd is called: a further answer finds the flag
        // set and starts no second timer. The timer clears the flag before calling Answer so that
        // the next one can be armed.
        if (refreshing) return;
        refreshing = true;
        network.Core.After(network.Core.Options.BannerRefreshSeconds, () =>
        {
            refreshing = false;
            Answer();
        });
    }

    public override void Show()
    {
        shown = true;
        Refresh();
        PayImpression();
    }

    public override void Hide()
    {
        shown = false;
        Refresh();
    }

    public override void SetPosition(AdPosition newPosition)
    {
        position = newPosition;
        Refresh();
    }

    public override void Destroy()
    {
        destroyed = true;
        shown = false;
        Refresh();
    }

    public override ResponseInfo? GetResponseInfo() => hasAd ? SimulatedAdmobSdk.Response() : null;

    void PayImpression()
    {
        // A fill that arrives while hidden stays unpaid until Show calls this again.
        if (!shown || !hasAd || impressionPaid || destroyed) return;
        impressionPaid = true;
        AdValue value = network.Pay(network.Core.Options.Banner);
        network.RaiseOnWorker(() =>
        {
            RaiseImpression();
            RaisePaid(value);
        });
    }

    void Refresh()
    {
        if (!shown || !hasAd)
        {
            network.Screen.SetView(this, null);
            return;
        }
        MaxBannerPosition spot = position switch
        {
            AdPosition.Top => MaxBannerPosition.TopCenter,
            AdPosition.TopLeft => MaxBannerPosition.TopLeft,
            AdPosition.TopRight => MaxBannerPosition.TopRight,
            AdPosition.BottomLeft => MaxBannerPosition.BottomLeft,
            AdPosition.BottomRight => MaxBannerPosition.BottomRight,
            _ => MaxBannerPosition.BottomCenter,
        };
        // The network's full-width marker is translated into the screen's own; other widths pass
        // unchanged.
        float width = size.Width == AdSize.FullWidth ? AdViewOnScreen.FullWidth : size.Width;
        network.Screen.SetView(this, new AdViewOnScreen(SimulatedAdmobSdk.Network, adUnitId, "banner", spot, width, size.Height, "Test Ad"),
            () => network.RaiseOnWorker(RaiseClicked));
    }
}
