using Haunt.Desktop.Input;
using Haunt.Desktop.Interface;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Window;

/// <summary>
/// What the program shows over the game and what both the input and the draw phases know of: the settings panel,
/// the F3 debug overlay, the simulated ads, the heads-up display with what it reads of the player, and the first
/// start's brightness screen.
/// </summary>
internal sealed class WindowOverlays
{
    public WindowOverlays(GameSettings settings, FontLibrary fonts, SimulatedAdScreen? adScreen, GameSession session,
        Action settingsClosed, DesktopInput input)
    {
        Settings = new SettingsPanel(settings, fonts, session, settingsClosed, input);
        Debug = new DebugOverlay(fonts);
        Ads = adScreen is null ? null : new AdOverlay(adScreen, fonts);
        Text = new HudText(fonts);
        Hud = new PlayHud(settings, Readout, Text, adScreen);
        Brightness = new BrightnessScreen(settings, session);
    }

    public PlayerReadout Readout { get; } = new();
    public PlayHud Hud { get; }

    /// <summary>Short outlined lines for what the program draws over the game.</summary>
    public HudText Text { get; }

    /// <summary>The first start's brightness screen, over everything else.</summary>
    public BrightnessScreen Brightness { get; }

    public SettingsPanel Settings { get; }
    public DebugOverlay Debug { get; }
    public AdOverlay? Ads { get; }
}
