
/*
 * Reacts to the first network's interstitial, rewarded and app-open events and keeps each format
 * supplied. Failed loads are retried after a growing delay, while failed displays and closed ads
 * reload at once. Closing a full-screen ad also unpauses the game and, for interstitial and
 * rewarded ads, may chain an app-open ad. Rewards reach the game through the static NotifyReward
 * callback.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    void OnInterstitialLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Interstitial loaded");
        // Starts the delays over, so the next failure waits two seconds again however many came
        // before.
        interstitialRetryAttempt = 0;
    }

    void OnInterstitialLoadFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        // Counted before the delay is computed, so the first failure gives 2 to the power 1, two
        // seconds, and the sixth gives 64.
        interstitialRetryAttempt++;
        float retryDelay = RetryDelay(interstitialRetryAttempt);
        Debug.Log("Interstitial failed to load with error code: " + CodeName(errorInfo));
        Invoke(nameof(LoadInterstitial), retryDelay);
    }

    void OnInterstitialDisplayFailedEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        Debug.Log("Interstitial failed to display with error code: " + CodeName(errorInfo));
        // The retry counter is left alone and no delay applies, because the failure was in
        // displaying, not in loading.
        LoadInterstitial();
    }

    void OnInterstitialHiddenEvent(string adUnitId, MaxAdInfo adInfo)
    {
        SdkServices.Analytics.LogEvent("interstitial_shown_max");
        if (interReward)
        {
            Debug.Log("Give Reward On Inter Dismissed");
            // Cleared before the callback runs, so one request pays once and a callback that sets
            // interReward again keeps its new value for the next ad.
            interReward = false;
            NotifyReward?.Invoke();
        }
        Debug.Log("Interstitial dismissed");
        OppenApp_Not_Shown = true; // the focus that comes back with the closed ad is no return to the app
        ChainAppOpenAfterClose();
        ResumeGame();
        LoadInterstitial();
    }

    void OnInterstitialClickedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Interstitial Ad is Clicked");
        SdkServices.Analytics.LogEvent("interstitial_clicked");
    }

    void OnRewardedAdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Rewarded ad loaded");
        SdkServices.Analytics.LogEvent("rewarded_available");
        rewardedRetryAttempt = 0;
    }

    void OnRewardedAdLoadFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        rewardedRetryAttempt++;
        float retryDelay = RetryDelay(rewardedRetryAttempt);
        Debug.Log("Rewarded ad failed to load with error code: " + CodeName(errorInfo));
        // A failed load also unpauses the audio and restores the time scale, whatever had stopped
        // them.
        ResumeGame();
        Invoke(nameof(LoadRewardedVideo), retryDelay);
    }

    void OnRewardedAdDisplayFailedEvent(string adUnitId, MaxErrorInfo errorInfo, MaxAdInfo adInfo)
    {
        Debug.Log("Rewarded ad failed to display with error code: " + CodeName(errorInfo));
        LoadRewardedVideo();
    }

    void OnRewardedAdClickedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Rewarded ad clicked");
        OppenApp_Not_Shown = true;
        ResumeGame();
    }

    void OnRewardedAdHiddenEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Rewarded ad dismissed");
        // Used up by the next focus gain, so closing this ad does not count as a return to the
        // app.
        OppenApp_Not_Shown = true;
        ChainAppOpenAfterClose();
        ResumeGame();
        LoadRewardedVideo();
    }

    void OnRewardedAdReceivedRewardEvent(string adUnitId, MaxReward reward, MaxAdInfo adInfo)
    {
        SdkServices.Analytics.LogEvent("rewarded_video_completed");
        Debug.Log("Rewarded ad received reward");
        // The reward is tied to this event and not to the close, so an ad dismissed without it
        // pays nothing. With no callback registered, the reward event is only logged.
        NotifyReward?.Invoke();
        ResumeGame();
    }

    void OnAppOpenLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        SdkServices.Analytics.LogEvent("appopen_loaded_max");
        // Only the first load of the run shows itself. The flag is cleared before the show call,
        // so later loads wait for a request even if this one displays nothing.
        if (!firstOpen) return;
        firstOpen = false;
        Debug.Log("FirstOpen AppOpen Ad");
        ShowAppOpen();
    }

    void OnAppOpenDismissedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        ResumeGame();
        LoadAppOpen();
    }

    void OnAppOpenClickedEvent(string adUnitId, MaxAdInfo adInfo) => Debug.Log("AppOpen AD is Clicked");
}
