
/*
 * Creates, shows, hides and moves the first network's two small banners and its medium rectangle,
 * and handles their events. The Load methods create the views, while the Initialize methods
 * subscribe the handlers once the SDK reports that it is ready. Both small banners share the
 * Max.Banner stream, and their handlers do not filter by adUnitId, so an event for one unit runs
 * the handlers of both. Load events set the flags that the small banners' Show methods require.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    public void LoadSmallBanner()
    {
        Debug.Log("Initialized Banner");
        CreateBanner(LovinBanner, _BannerPosition);
    }

    public void LoadSmallBanner2()
    {
        Debug.Log("Initialized Banner");
        CreateBanner(LovinBanner2, _BannerPosition2);
    }

    /// <summary>
    /// Shared by both small banners so that they get the same setup: the view must exist before its
    /// settings are applied, then adaptive sizing is turned off and the width fixed at 300.
    /// </summary>
    static void CreateBanner(string adUnit, MaxBannerPosition position)
    {
        Max.CreateBanner(adUnit, position);
        Max.SetBannerExtraParameter(adUnit, "adaptive_banner", "false");
        Max.SetBannerWidth(adUnit, 300);
    }

    public void LoadMediumBanner()
    {
        Debug.Log("Initial MRec AppLovin");
        Max.CreateMRec(LovinMRec, MaxAdViewPosition.BottomLeft);
    }

    public void InitializeSmallBanner()
    {
        MaxAdEventStream events = Max.Banner;
        events.OnAdLoadedEvent += OnBannerAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnBannerAdLoadFailedEvent;
        events.OnAdClickedEvent += OnBannerAdClickedEvent;
        // Removing a handler that is not subscribed does nothing, so this pair leaves one revenue
        // subscription even when the method runs again.
        events.OnAdRevenuePaidEvent -= OnAdRevenuePaidEventBanner1;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEventBanner1;
    }

    public void InitializeSmallBanner2()
    {
        MaxAdEventStream events = Max.Banner;
        events.OnAdLoadedEvent += OnBanner2AdLoadedEvent;
        events.OnAdLoadFailedEvent += OnBanner2AdLoadFailedEvent;
        events.OnAdClickedEvent += OnBanner2AdClickedEvent;
        events.OnAdRevenuePaidEvent -= OnAdRevenuePaidEventBanner2;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEventBanner2;
    }

    public void InitializeMediumBanner()
    {
        // The rectangle has its own stream, so its handlers receive no small-banner events, and
        // its revenue is logged without the banner gate.
        MaxAdEventStream events = Max.MRec;
        events.OnAdLoadedEvent += OnMRecAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnMRecAdLoadFailedEvent;
        events.OnAdClickedEvent += OnMRecAdClickedEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEventBannerMRec;
    }

    public void ShowSmallBanner()
    {
        // isBannerShowing records that the last load event was a success, not that the banner is
        // visible. Before the first load, or after a failed one, this call does nothing.
        if (!MaxReachable || !isBannerShowing) return;
        Max.ShowBanner(LovinBanner);
        Debug.Log("Show Banner");
    }

    public void ShowSmallBanner2()
    {
        if (!MaxReachable || !isBanner2Showing) return;
        Max.ShowBanner(LovinBanner2);
        Debug.Log("Show Banner2");
    }

    public void ShowMediumBanner()
    {
        // Only connectivity is checked; isMRecShowing plays no part in this decision.
        if (!MaxReachable) return;
        Debug.Log("Show MRec AppLovin");
        Max.ShowMRec(LovinMRec);
    }

    public void HideSmallBanner()
    {
        // Hiding leaves isBannerShowing as it was, so ShowSmallBanner can bring the banner back
        // without a new load.
        Max.HideBanner(LovinBanner);
        Debug.Log("Hide Banner");
    }

    public void HideSmallBanner2()
    {
        Max.HideBanner(LovinBanner2);
        Debug.Log("Hide Banner2");
    }

    public void HideMediumBanner()
    {
        Debug.Log("Hide MRec AppLovin");
        Max.HideMRec(LovinMRec);
    }

    public void ResetBannerPos(int pos)
    {
        // The banner is hidden while it moves and is then shown whatever its state was before, so
        // calling this on a hidden banner makes it visible. The cast does not check pos, so the
        // caller must pass a number that MaxBannerPosition defines.
        Max.HideBanner(LovinBanner);
        Max.UpdateBannerPosition(LovinBanner, (MaxBannerPosition)pos);
        Max.ShowBanner(LovinBanner);
        Debug.Log("Show Banner on New Position");
    }

    public void ResetBanner2Pos(int pos)
    {
        Max.HideBanner(LovinBanner2);
        Max.UpdateBannerPosition(LovinBanner2, (MaxBannerPosition)pos);
        Max.ShowBanner(LovinBanner2);
        Debug.Log("Show Banner2 on New Position");
    }

    public void ResetMediumBannerPos(int pos)
    {
        // Same hide, move and show order as for the small banners, but pos is read as a
        // MaxAdViewPosition, a different enumeration.
        Max.HideMRec(LovinMRec);
        Max.UpdateMRecPosition(LovinMRec, (MaxAdViewPosition)pos);
        Max.ShowMRec(LovinMRec);
        Debug.Log("Show MRec on New Position");
    }

    void OnBannerAdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        SdkServices.Analytics.LogEvent("banner_impression");
        Debug.Log("Banner ad loaded");
        isBannerShowing = true;
        // isShowBanner is the game's wish to have banners on screen; without it a loaded banner
        // waits for an explicit show call. ShowSmallBanner2 still applies its own isBanner2Showing
        // check.
        if (isShowBanner)
        {
            ShowSmallBanner();
            ShowSmallBanner2();
        }
    }

    void OnBannerAdLoadFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        Debug.Log("Banner ad failed to load with error code: " + CodeName(errorInfo));
        // Blocks ShowSmallBanner until a later load event sets the flag again; a banner already on
        // screen is not hidden here.
        isBannerShowing = false;
    }

    void OnBannerAdClickedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Banner ad clicked");
        SdkServices.Analytics.LogEvent("banner_clicked");
        // Makes the next return of focus skip its app-open ad, since the player is coming back
        // from the advert.
        OppenApp_Not_Shown = true;
    }

    void OnBanner2AdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Banner ad loaded");
        isBanner2Showing = true;
        if (isShowBanner) ShowSmallBanner2();
    }

    void OnBanner2AdLoadFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        Debug.Log("Banner ad failed to load with error code: " + CodeName(errorInfo));
        isBanner2Showing = false;
    }

    void OnBanner2AdClickedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("Banner ad clicked");
        OppenApp_Not_Shown = true;
    }

    void OnMRecAdLoadedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("MRec ad loaded");
        // Unlike the small banners, the rectangle is not shown on load; it appears through
        // ShowMediumBanner or ResetMediumBannerPos.
        isMRecShowing = true;
        SdkServices.Analytics.LogEvent("mrec_impression");
    }

    void OnMRecAdLoadFailedEvent(string adUnitId, MaxErrorInfo errorInfo)
    {
        Debug.Log("MRec ad failed to load with error code: " + CodeName(errorInfo));
        isMRecShowing = false;
    }

    void OnMRecAdClickedEvent(string adUnitId, MaxAdInfo adInfo)
    {
        Debug.Log("MRec ad clicked");
        OppenApp_Not_Shown = true;
    }
}
