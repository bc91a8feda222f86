using Haunt.Desktop.Interface;

namespace Haunt.Desktop.Window;

/// <summary>
/// The mouse belongs to the player's view while a level is being played, and to the pointer whenever a menu, a
/// panel, an ad or the game's pause is up.
/// </summary>
internal static class PointerPolicy
{
    public static bool Playing(EngineHost host, GameSession session, bool adUp) =>
        !adUp && session.InPlay && !InterfaceQuery.PanelUp(host);
}
