using Haunt.Desktop.Interface;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Window;

/// <summary>
/// The third phase of a frame: draws, back to front, the world through the view camera, the minimap, the game's
/// interface, the ads, the debug overlay, the program's own panels and the line that says a screenshot failed.
/// </summary>
internal sealed class DrawPhase
{
    readonly EngineHost host;
    readonly GameSettings settings;
    readonly GameWindow window;
    readonly SceneRenderer scene;
    readonly InterfaceRenderer ui;
    readonly MinimapOverlay minimap;
    readonly WindowOverlays overlays;
    readonly CaptureNotice notice;
    readonly HudText noticeText;

    public DrawPhase(EngineHost host, GameSession session, GameSettings settings, GameWindow window, SceneRenderer scene,
        FontLibrary fonts, WindowOverlays overlays, CaptureNotice notice)
    {
        this.notice = notice;
        noticeText = new HudText(fonts);
        this.host = host;
        this.settings = settings;
        this.window = window;
        this.scene = scene;
        this.overlays = overlays;
        ui = new InterfaceRenderer(fonts, scene.Surfaces);
        minimap = new MinimapOverlay(session);
    }

    public void Draw()
    {
        // Under a pause, failure or completion panel the world does not show: it is not drawn either.
        if (InterfaceQuery.WorldHidden(host)) scene.DrawHidden(host);
        else scene.Draw(host, settings);
        HudLayout layout = overlays.Hud.Layout(window.Width, window.Height);
        minimap.Draw(layout);
        overlays.Hud.Draw(window.Width, window.Height, playing: window.CursorCaptured, scene);
        ui.Draw(host, layout);
        overlays.Ads?.Draw(window.Width, window.Height);
        overlays.Debug.Draw(host, scene);
        overlays.Settings.Draw(window);
        overlays.Brightness.Draw(window.Width, window.Height, overlays.Text);
        DrawNotice();
    }

    void DrawNotice()
    {
        notice.Advance(Raylib_cs.Raylib.GetFrameTime());
        if (notice.Text is not { } line) return;
        float size = MathF.Max(16f, window.Height / 720f * 20f);
        noticeText.DrawCentred(line, window.Width / 2f, size * 1.5f, size, new Raylib_cs.Color(255, 170, 120, 255));
    }
}
