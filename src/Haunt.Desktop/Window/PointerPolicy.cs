using Haunt.Desktop.Interface;

namespace Haunt.Desktop.Window;

/// <summary>
/// The mouse belongs to the player's view while a level is being played, and to the pointer whenever a menu, a
/// panel, an ad or the game's pause is up.
/// </summary>
internal static class PointerPolicy
{
    public static bool Playing(EngineHost host, bool adUp)
    {
        if (adUp || Time.timeScale <= 0f) return false;
        if (host.ActiveScene.buildIndex != GameScenes.GameIndex) return false;
        if (GameManager.instance is not { } level || !level.isActiveAndEnabled) return false;
        return !InterfaceQuery.PanelUp(host);
    }
}
