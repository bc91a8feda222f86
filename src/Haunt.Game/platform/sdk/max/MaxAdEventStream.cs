namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>
/// The events of one ad format of the first network, shared by all its ad units (one banner stream for every
/// banner, one for every medium rectangle, ...). Network implementations raise them on the frame loop.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "A stream of ad events, named as the network's SDK names it; no System.IO.Stream to confuse it with.")]
public sealed class MaxAdEventStream
{
    public event Action<string, MaxAdInfo>? OnAdLoadedEvent;
    public event Action<string, MaxErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, MaxAdInfo>? OnAdDisplayedEvent;
    public event Action<string, MaxErrorInfo, MaxAdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, MaxAdInfo>? OnAdClickedEvent;
    public event Action<string, MaxAdInfo>? OnAdHiddenEvent;
    public event Action<string, MaxAdInfo>? OnAdRevenuePaidEvent;
    public event Action<string, MaxReward, MaxAdInfo>? OnAdReceivedRewardEvent;

    public void RaiseLoaded(string adUnit, MaxAdInfo info) => OnAdLoadedEvent?.Invoke(adUnit, info);
    public void RaiseLoadFailed(string adUnit, MaxErrorInfo error) => OnAdLoadFailedEvent?.Invoke(adUnit, error);
    public void RaiseDisplayed(string adUnit, MaxAdInfo info) => OnAdDisplayedEvent?.Invoke(adUnit, info);

    public void RaiseDisplayFailed(string adUnit, MaxErrorInfo error, MaxAdInfo info) =>
        OnAdDisplayFailedEvent?.Invoke(adUnit, error, info);

    public void RaiseClicked(string adUnit, MaxAdInfo info) => OnAdClickedEvent?.Invoke(adUnit, info);
    public void RaiseHidden(string adUnit, MaxAdInfo info) => OnAdHiddenEvent?.Invoke(adUnit, info);
    public void RaiseRevenuePaid(string adUnit, MaxAdInfo info) => OnAdRevenuePaidEvent?.Invoke(adUnit, info);

    public void RaiseReceivedReward(string adUnit, MaxReward reward, MaxAdInfo info) =>
        OnAdReceivedRewardEvent?.Invoke(adUnit, reward, info);

    /// <summary>Number of handlers on the revenue event (a handler must never be registered twice).</summary>
    public int RevenueHandlerCount => OnAdRevenuePaidEvent?.GetInvocationList().Length ?? 0;

    public int LoadedHandlerCount => OnAdLoadedEvent?.GetInvocationList().Length ?? 0;
}
