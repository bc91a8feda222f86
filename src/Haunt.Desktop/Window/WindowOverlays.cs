using Haunt.Desktop.Interface;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Window;

/// <summary>
/// What the program shows over the game and what both the input and the draw phases know of: the settings panel,
/// the F3 debug overlay, the simulated ads, and the heads-up display with what it reads of the player.
/// </summary>
internal sealed class WindowOverlays
{
    public WindowOverlays(GameSettings settings, FontLibrary fonts, SimulatedAdScreen? adScreen, GameSession session,
        Action settingsClosed)
    {
        Settings = new SettingsPanel(settings, fonts, session, settingsClosed);
        Debug = new DebugOverlay(fonts);
        Ads = adScreen is null ? null : new AdOverlay(adScreen, fonts);
        Hud = new PlayHud(settings, Readout, new HudText(fonts), adScreen);
    }

    public PlayerReadout Readout { get; } = new();
    public PlayHud Hud { get; }

    public SettingsPanel Settings { get; }
    public DebugOverlay Debug { get; }
    public AdOverlay? Ads { get; }
}
