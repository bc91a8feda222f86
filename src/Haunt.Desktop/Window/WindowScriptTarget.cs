using System.Numerics;
using Haunt.Desktop.Interface;
using Haunt.Desktop.Scripting;

namespace Haunt.Desktop.Window;

/// <summary>What a script sees of the window: the layout's place in it, the interface on screen, screenshots.</summary>
internal sealed class WindowScriptTarget : IScriptTarget
{
    readonly EngineHost host;
    readonly CapturePhase capture;

    public WindowScriptTarget(EngineHost host, CapturePhase capture)
    {
        this.host = host;
        this.capture = capture;
    }

    public Vector2 FromReference(Vector2 reference) =>
        Canvas.Fit(host.Platform.ScreenWidth, host.Platform.ScreenHeight).ToWindow(reference);

    public bool TryFindButton(string name, out Vector2 centre) => InterfaceQuery.TryFindButton(host, name, out centre);

    public IEnumerable<string> VisibleTexts() => InterfaceQuery.VisibleTexts(host);

    public IEnumerable<string> VisibleButtons() =>
        InterfaceQuery.VisibleButtons(host).Select(b => $"{b.Name} '{b.Label}' @{b.Centre.X:F0},{b.Centre.Y:F0}");

    public void RequestScreenshot(string path) => capture.Request(path);
}
