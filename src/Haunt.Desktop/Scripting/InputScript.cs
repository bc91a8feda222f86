using System.Globalization;
using Haunt.Desktop.Input;

namespace Haunt.Desktop.Scripting;

/// <summary>
/// A scripted play session, one command a line ("#" comments):
/// <c>wait S</c> plays S seconds; <c>skip S</c> fast-forwards S seconds without drawing; <c>key K</c> taps a key or
/// mouse button for a frame; <c>hold K S</c> holds it S seconds; <c>down K</c> / <c>up K</c>; <c>look DX DY</c> moves
/// the mouse; <c>walk-to X Z</c> walks the player to a floor point of the level (in the level's own space) with the
/// move keys, turning the view along the way; <c>click X Y</c> clicks a point of the 1280×720 layout; <c>click-button NAME</c> clicks a visible
/// button by object name or label; <c>wheel N</c> scrolls; <c>screenshot FILE</c>; <c>log TEXT</c>;
/// <c>expect-text TEXT</c> fails the run unless a visible label contains TEXT; <c>dump</c> prints the visible
/// labels and buttons; <c>quit</c>; <c>crash</c> / <c>crash-thread</c> throw on the frame loop or on a thread of
/// their own, to exercise the crash report.
/// </summary>
internal sealed class InputScript
{
    InputScript(IReadOnlyList<ScriptCommand> commands) => Commands = commands;

    public IReadOnlyList<ScriptCommand> Commands { get; }

    public static InputScript Parse(string text, out string? error)
    {
        var commands = new List<ScriptCommand>();
        error = null;
        string[] lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int space = line.IndexOf(' ');
            string verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            string rest = space < 0 ? "" : line[(space + 1)..].Trim();
            string[] words = rest.Length == 0 ? [] : rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            ScriptCommand? command = ParseLine(verb, rest, words, n + 1, out string? why);
            if (command is null)
            {
                error = $"line {n + 1}: {why}";
                return new InputScript([]);
            }
            commands.Add(command.Value);
        }
        return new InputScript(commands);
    }

    static ScriptCommand? ParseLine(string verb, string rest, string[] w, int line, out string? why)
    {
        why = null;
        ScriptCommand Make(ScriptVerb v, string text = "", float a = 0, float b = 0) => new(v, text, a, b, line);
        switch (verb)
        {
            case "wait" or "skip" when w.Length == 1 && Seconds(w[0], out float s):
                return Make(verb == "wait" ? ScriptVerb.Wait : ScriptVerb.Skip, a: s);
            case "key" or "down" or "up" when w.Length == 1 && InputBinding.TryParse(w[0], out _):
                return Make(verb switch { "key" => ScriptVerb.Key, "down" => ScriptVerb.Down, _ => ScriptVerb.Up }, w[0]);
            case "hold" when w.Length == 2 && InputBinding.TryParse(w[0], out _) && Seconds(w[1], out float held):
                return Make(ScriptVerb.Hold, w[0], held);
            case "look" when w.Length == 2 && Number(w[0], out float dx) && Number(w[1], out float dy):
                return Make(ScriptVerb.Look, a: dx, b: dy);
            case "walk-to" when w.Length == 2 && Number(w[0], out float wx) && Number(w[1], out float wz):
                return Make(ScriptVerb.WalkTo, a: wx, b: wz);
            case "click" when w.Length == 2 && Number(w[0], out float x) && Number(w[1], out float y):
                return Make(ScriptVerb.Click, a: x, b: y);
            case "click-button" when rest.Length > 0:
                return Make(ScriptVerb.ClickButton, rest);
            case "wheel" when w.Length == 1 && Number(w[0], out float wheel):
                return Make(ScriptVerb.Wheel, a: wheel);
            case "screenshot" when rest.EndsWith(".png", StringComparison.OrdinalIgnoreCase):
                return Make(ScriptVerb.Screenshot, rest);
            case "log":
                return Make(ScriptVerb.Log, rest);
            case "expect-text" when rest.Length > 0:
                return Make(ScriptVerb.ExpectText, rest);
            case "dump" when w.Length == 0:
                return Make(ScriptVerb.Dump);
            case "quit" when w.Length == 0:
                return Make(ScriptVerb.Quit);
            case "crash" when w.Length == 0:
                return Make(ScriptVerb.Crash);
            case "crash-thread" when w.Length == 0:
                return Make(ScriptVerb.CrashThread);
        }
        why = $"cannot read '{LogText.Quote(rest.Length == 0 ? verb : verb + " " + rest)}'.";
        return null;
    }

    static bool Number(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    static bool Seconds(string text, out float value) => Number(text, out value) && value >= 0f && value <= 3600f;
}
