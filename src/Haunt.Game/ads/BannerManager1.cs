namespace Haunt.Game.Ads;

/// <summary>Placed on a panel: asks for the banner, the medium rectangle and the first network's interstitial when shown.</summary>
public sealed class BannerManager1 : Behaviour
{
    public bool showInterstitial;
    public bool showMediumBanner;
    public bool showSmallBanner = true;

    protected override void OnEnable()
    {
        if (!PanelAdSlot.ShowViews(showSmallBanner, showMediumBanner)) return;
        if (showInterstitial) ShowInterDelayed();
    }

    protected override void OnDisable() => PanelAdSlot.HideViews();

    public void ShowInterDelayed()
    {
        if (IsAlive(Ads_Manager.Instance)) Ads_Manager.Instance!.ShowInterstitial();
    }
}
