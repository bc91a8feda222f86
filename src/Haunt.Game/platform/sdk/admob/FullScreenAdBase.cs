/*
 * Implements the interstitial and app-open interfaces over one set of events, so the same derived
 * object can be handed out as either. Whether the ad can show, and what showing does, is left to
 * the derived class, which must raise the matching events itself or let its driver do so.
 */
namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>The events of a full-screen ad with public raisers, shared by the scripted and the simulated ads.</summary>
public abstract class FullScreenAdBase : IInterstitialAd, IAppOpenAd
{
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;

    public void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    public void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
    /// <summary>
    /// An exception thrown by a handler reaches the caller and keeps later handlers from running.
    /// </summary>
    public void RaiseFailed(AdError error) => OnAdFullScreenContentFailed?.Invoke(error);
    public void RaiseImpression() => OnAdImpressionRecorded?.Invoke();
    public void RaiseClicked() => OnAdClicked?.Invoke();
    public void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);

    public abstract bool CanShowAd();
    public abstract void Show();
    public abstract void Destroy();
    public abstract ResponseInfo? GetResponseInfo();
}
