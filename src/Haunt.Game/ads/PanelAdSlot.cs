namespace Haunt.Game.Ads;

/// <summary>What both panel slot components do when their panel is shown or hidden.</summary>
internal static class PanelAdSlot
{
    /// <summary>Shows the requested views; false when there is no live ad manager.</summary>
    public static bool ShowViews(bool showSmallBanner, bool showMediumBanner)
    {
        if (!EngineObject.IsAlive(Ads_Manager.Instance)) return false;
        if (showSmallBanner) Ads_Manager.Instance!.ShowSmallBanner();
        if (showMediumBanner && EngineObject.IsAlive(Ads_Manager.Instance)) Ads_Manager.Instance!.ShowMediumBanner();
        return true;
    }

    public static void HideViews()
    {
        if (EngineObject.IsAlive(Ads_Manager.Instance)) Ads_Manager.Instance!.HideMediumBanner();
    }
}
