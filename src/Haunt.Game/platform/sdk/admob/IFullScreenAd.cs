namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A loaded full-screen ad of the second network. Its events may arrive on any thread.</summary>
public interface IFullScreenAd
{
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdError>? OnAdFullScreenContentFailed;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action<AdValue>? OnAdPaid;

    bool CanShowAd();
    void Show();
    void Destroy();
    ResponseInfo? GetResponseInfo();
}
