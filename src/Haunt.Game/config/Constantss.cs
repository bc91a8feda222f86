namespace Haunt.Game.Config;

/// <summary>Shared flags offered to game code (nothing in the ad layer reads them).</summary>
public static class Constantss
{
    public static string adsRemoteConfigStatus = "1";
    public static bool isGamePaused;
    public static bool isAdPlaying;
    public static bool showInterstitial = true;

    internal static void ResetStatics()
    {
        adsRemoteConfigStatus = "1";
        isGamePaused = false;
        isAdPlaying = false;
        showInterstitial = true;
    }
}
