/*
 * Gives derived banner views one raiser per IBannerView event, since C# lets only the declaring
 * class invoke an event. Loading, showing and destroying stay abstract and nothing here links them
 * to a raise, so the derived view or whoever drives it decides when each event fires.
 */
namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>The events of a banner view with public raisers, shared by the scripted and the simulated view.</summary>
public abstract class BannerViewBase : IBannerView
{
    public event Action? OnBannerAdLoaded;
    public event Action<LoadAdError>? OnBannerAdLoadFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdValue>? OnAdPaid;

    /// <summary>
    /// Handlers run synchronously on the calling thread, before the raiser returns; with no
    /// subscriber the raise does nothing.
    /// </summary>
    public void RaiseLoaded() => OnBannerAdLoaded?.Invoke();
    public void RaiseLoadFailed(LoadAdError error) => OnBannerAdLoadFailed?.Invoke(error);
    public void RaiseImpression() => OnAdImpressionRecorded?.Invoke();
    public void RaiseClicked() => OnAdClicked?.Invoke();
    public void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    public void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
    public void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);

    public abstract void LoadAd(AdRequest request);
    public abstract void Show();
    public abstract void Hide();
    public abstract void SetPosition(AdPosition position);
    public abstract void Destroy();
    public abstract ResponseInfo? GetResponseInfo();
}
