using System.Numerics;
using Haunt.Desktop.Interface;
using Raylib_cs;

namespace Haunt.Desktop.Input;

/// <summary>
/// Sends presses of the free cursor (and scripted clicks) first to the ads on screen, then to the interface: a
/// press that an ad took is not seen by the buttons beneath it, and its release is not either.
/// </summary>
internal sealed class PointerRouter
{
    readonly AdOverlay? ads;
    bool uiHoldsPress;

    public PointerRouter(AdOverlay? ads) => this.ads = ads;

    public void Route(EngineHost host, ScriptedInput script, bool realMouse)
    {
        if (realMouse)
        {
            Vector2 at = Raylib.GetMousePosition();
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Down(host, at);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Up(host, at);
        }
        if (script.PointerDown is Vector2 down) Down(host, down);
        if (script.PointerUp is Vector2 up) Up(host, up);
    }

    void Down(EngineHost host, Vector2 at)
    {
        if (ads is not null && ads.Click(at, host.Platform.ScreenWidth, host.Platform.ScreenHeight)) return;
        host.Service<UISystem>().PointerDown(at);
        uiHoldsPress = true;
    }

    void Up(EngineHost host, Vector2 at)
    {
        if (!uiHoldsPress) return;
        uiHoldsPress = false;
        host.Service<UISystem>().PointerUp(at);
    }
}
