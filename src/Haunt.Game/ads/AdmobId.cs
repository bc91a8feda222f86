namespace Haunt.Game.Ads;

/// <summary>The second network's identifiers: the application and the three ad units.</summary>
public sealed class AdmobId
{
    public string ADMOB_APP_ID = "";
    public string ADMOB_BANNER_AD_ID = "";
    public string ADMOB_INTERTITIAL_AD_ID = "";
    public string ADMOB_AppOpen_AD_ID = "";
}
