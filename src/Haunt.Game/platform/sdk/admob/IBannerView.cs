namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A banner view of the second network. Its events may arrive on any thread.</summary>
public interface IBannerView
{
    event Action? OnBannerAdLoaded;
    event Action<LoadAdError>? OnBannerAdLoadFailed;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdValue>? OnAdPaid;

    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    void SetPosition(AdPosition position);
    void Destroy();
    ResponseInfo? GetResponseInfo();
}
