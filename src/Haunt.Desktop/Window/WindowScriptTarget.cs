/*
 * Answers a script's questions from live engine state at each call, keeping nothing between calls;
 * the runner hands it to the script before a frame's input and step, so the answers describe what
 * the previous frame left.
 */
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

    /// <summary>
    /// The fit is worked out afresh from the current screen size, so a resized window needs no
    /// update here.
    /// </summary>
    public Vector2 FromReference(Vector2 reference) =>
        Canvas.Fit(host.Platform.ScreenWidth, host.Platform.ScreenHeight).ToWindow(reference);

    public bool TryFindButton(string name, out Vector2 centre) => InterfaceQuery.TryFindButton(host, name, out centre);

    public IEnumerable<string> VisibleTexts() => InterfaceQuery.VisibleTexts(host);

    public IEnumerable<string> VisibleButtons() =>
        InterfaceQuery.VisibleButtons(host).Select(b => $"{b.Name} '{b.Label}' @{b.Centre.X:F0},{b.Centre.Y:F0}");

    public void RequestScreenshot(string path) => capture.Request(path);

    public bool TryPlayerOnFloor(out Vector2 position, out Vector2 forward, out bool held)
    {
        position = forward = Vector2.Zero;
        held = false;
        GameObject? player = GameObject.FindWithTag("Player");
        GameObject?[]? levels = Haunt.Game.Flow.GameManager.instance?.Levels;
        int index = Haunt.Game.Flow.MenuManager.checklevel;
        // The menu's level number indexes the array directly, so 0 is the first level; an empty
        // slot also means false, with the outputs left zero.
        if (player is null || levels is null || index < 0 || index >= levels.Length || levels[index] is not GameObject level) return false;
        // Level space keeps results independent of the level's placement: with an unrotated,
        // unscaled level at (10, 0, 5), a player at (12, 1, 9) gives position (2, 4).
        Vector3 at = level.transform.InverseTransformPoint(player.transform.position);
        Vector3 ahead = level.transform.InverseTransformDirection(player.transform.forward);
        // Time stops behind the completion and fail panels: nothing moves until the player leaves them.
        held = player.GetComponent<PlayerInput>() is { held: true } || Time.timeScale == 0f;
        position = new Vector2(at.X, at.Z);
        // Dropping the height shortens a tilted direction, so it is scaled back to length 1.
        forward = Vector2.Normalize(new Vector2(ahead.X, ahead.Z));
        return true;
    }
}
