namespace Haunt.Game;

/// <summary>
/// The process-wide state the game's own classes keep because their scripts reach it from anywhere (the level
/// choice, the managers' <c>instance</c>, the ad pacing, the installed SDKs), in one place: every type that keeps
/// some is listed here, and <see cref="Reset"/> puts all of it back to its start-up value. A test fails when a type
/// not listed adds mutable static state.
/// </summary>
internal static class GameStatics
{
    /// <summary>Every game type with mutable static state.</summary>
    internal static readonly Type[] Owners =
    [
        typeof(MenuManager), typeof(GameManager), typeof(Spray), typeof(LevelComplete),
        typeof(LoadingPanelController), typeof(InternetConnectionGuard), typeof(Constantss), typeof(FirebaseAdsConfig),
        typeof(MinimapMarker), typeof(NpcSounds), typeof(AI), typeof(Ads_Manager), typeof(AdsSettings),
        typeof(SdkServices),
    ];

    /// <summary>Back to how a fresh process starts: no level chosen past the first, no managers, no SDKs installed.</summary>
    public static void Reset()
    {
        MenuManager.ResetStatics();
        GameManager.ResetStatics();
        Spray.ResetStatics();
        LevelComplete.ResetStatics();
        LoadingPanelController.ResetStatics();
        InternetConnectionGuard.ResetStatics();
        Constantss.ResetStatics();
        FirebaseAdsConfig.ResetStatics();
        MinimapMarker.ResetStatics();
        NpcSounds.ResetStatics();
        AI.ResetStatics();
        Ads_Manager.ResetStatics();
        AdsSettings.ResetStatics();
        SdkServices.Uninstall();
    }
}
