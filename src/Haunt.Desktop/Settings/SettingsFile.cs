/*
 * Turns settings text into a GameSettings and back. Parse starts from a fresh GameSettings and
 * overwrites only what a line sets validly, so missing or rejected lines need no handling of their
 * own. Plain settings go both ways through one table of entries, which pairs a name with its
 * formatter and its checked setter; key bindings take a separate path, marked by a name prefix,
 * with action names derived from the enum. Reading and writing files is left to the caller.
 */
using System.Globalization;
using System.Text;
using Haunt.Desktop.Input;
using Haunt.Desktop.Rendering;

namespace Haunt.Desktop.Settings;

/// <summary>
/// The settings file: one "name = value" per line, "#" starts a comment. A line that cannot be read is logged and
/// its setting keeps the default, so one typo never costs the player the rest of the file.
/// </summary>
internal static class SettingsFile
{
    public const string FileName = "settings.ini";
    const string BindPrefix = "bind.";

    /// <summary>
    /// TryApply returns false for text it refuses and must then leave the settings untouched,
    /// because Parse only warns and carries on with the same object.
    /// </summary>
    sealed record Entry(string Name, Func<GameSettings, string> Format, Func<GameSettings, string, bool> TryApply);

    /// <summary>
    /// Names must be lower case and must not start with the binding prefix: Parse lowers the name
    /// it read, sends prefixed ones elsewhere and compares the rest exactly. The order here is the
    /// order of lines in the written file.
    /// </summary>
    static readonly Entry[] Entries =
    [
        Number("mouse_sensitivity", 0.05f, 10f, s => s.MouseSensitivity, (s, v) => s.MouseSensitivity = v),
        Flag("invert_y", s => s.InvertY, (s, v) => s.InvertY = v),
        Number("field_of_view", 40f, 110f, s => s.FieldOfView, (s, v) => s.FieldOfView = v),
        Number("master_volume", 0f, 1f, s => s.MasterVolume, (s, v) => s.MasterVolume = v),
        Number("effects_volume", 0f, 1f, s => s.EffectsVolume, (s, v) => s.EffectsVolume = v),
        Number("ambience_volume", 0f, 1f, s => s.AmbienceVolume, (s, v) => s.AmbienceVolume = v),
        Flag("head_bob", s => s.HeadBob, (s, v) => s.HeadBob = v),
        Flag("vsync", s => s.VSync, (s, v) => s.VSync = v),
        Flag("fullscreen", s => s.Fullscreen, (s, v) => s.Fullscreen = v),
        Number("brightness", GameSettings.MinBrightness, GameSettings.MaxBrightness, s => s.Brightness, (s, v) => s.Brightness = v),
        Flag("brightness_chosen", s => s.BrightnessChosen, (s, v) => s.BrightnessChosen = v),
        new("render_scale", s => RenderScales.Name(s.RenderScale), (s, text) =>
        {
            if (!RenderScales.TryParse(text, out RenderScale scale)) return false;
            s.RenderScale = scale;
            return true;
        }),
        Flag("shadows", s => s.Shadows, (s, v) => s.Shadows = v),
        Number("gamepad_look_speed", 10f, 720f, s => s.GamepadLookSpeed, (s, v) => s.GamepadLookSpeed = v),
    ];

    /// <summary>Reads settings from text; every problem is reported through <paramref name="warn"/>.</summary>
    public static GameSettings Parse(string text, Action<string> warn)
    {
        var settings = new GameSettings();
        string[] lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            // Trim also removes the '\r' that a Windows line ending leaves after the split on
            // '\n'.
            string line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int eq = line.IndexOf('=');
            // Zero means the name is empty, as in "= 5"; -1 means there is no '=' at all. Only the
            // first '=' splits, so a value may contain more.
            if (eq <= 0)
            {
                warn($"Settings line {n + 1} is not 'name = value': '{LogText.Quote(line)}'; ignored.");
                continue;
            }
            string name = line[..eq].Trim().ToLowerInvariant();
            string value = line[(eq + 1)..].Trim();
            if (name.StartsWith(BindPrefix, StringComparison.Ordinal))
            {
                ApplyBinding(settings, name, value, n + 1, warn);
                continue;
            }
            Entry? entry = Array.Find(Entries, e => e.Name == name);
            if (entry is null)
                warn($"Unknown setting '{LogText.Quote(name)}' on line {n + 1}; ignored.");
            else if (!entry.TryApply(settings, value))
                warn($"Setting '{name}' has a bad value '{LogText.Quote(value)}' on line {n + 1}; using the default {entry.Format(new GameSettings())}.");
        }
        return settings;
    }

    /// <summary>
    /// Underscores are dropped and case is ignored, so "bind.move_forward" becomes "moveforward"
    /// and matches MoveForward. Enum.TryParse also accepts numbers, so the digit test keeps
    /// "bind.3" from picking an action by its numeric value.
    /// </summary>
    static void ApplyBinding(GameSettings settings, string name, string value, int line, Action<string> warn)
    {
        string actionName = name[BindPrefix.Length..].Replace("_", "");
        if (!Enum.TryParse(actionName, ignoreCase: true, out InputAction action) || !Enum.IsDefined(action)
            || char.IsDigit(actionName.FirstOrDefault()))
        {
            warn($"Unknown setting '{LogText.Quote(name)}' on line {line}; ignored.");
            return;
        }
        if (InputBinding.TryParse(value, out InputBinding binding))
            settings.Bindings[action] = binding;
        else
            warn($"Setting '{name}' has a bad value '{LogText.Quote(value)}' on line {line}; using the default {settings.Bindings[action]}.");
    }

    public static string Serialize(GameSettings settings)
    {
        var text = new StringBuilder("# Haunt settings. Delete a line to get its default back.\n")
            .Append("# mouse_sensitivity: 1 turns the view 0.055 degrees per mouse count (a full turn in about 21 cm at 800 dpi).\n")
            .Append("# brightness: a gamma, 1 as drawn, up to 2 lifts the darks.\n")
            .Append("# render_scale: 100, 75 or 50 (percent of the window's pixels the world is drawn at), or retro.\n");
        foreach (Entry e in Entries) text.Append(e.Name).Append(" = ").Append(e.Format(settings)).Append('\n');
        // Each InputAction needs an entry in Bindings, or the lookup throws; a new action
        // therefore also needs a default in GameSettings.DefaultBindings.
        foreach (InputAction action in Enum.GetValues<InputAction>())
            text.Append(BindPrefix).Append(SnakeCase(action.ToString())).Append(" = ").Append(settings.Bindings[action]).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Puts '_' before each capital except at the start: "MoveForward" gives "move_forward".
    /// ApplyBinding undoes this by removing the underscores.
    /// </summary>
    static string SnakeCase(string name)
    {
        var b = new StringBuilder();
        foreach (char c in name)
        {
            if (char.IsUpper(c) && b.Length > 0) b.Append('_');
            b.Append(char.ToLowerInvariant(c));
        }
        return b.ToString();
    }

    /// <summary>
    /// Both limits are inclusive, and a value outside them is refused, not clamped: 120 for
    /// field_of_view fails against 110. Writing keeps at most three decimals, so 0.0554 is saved as
    /// 0.055. The invariant culture keeps '.' as the decimal point on every system.
    /// </summary>
    static Entry Number(string name, float min, float max, Func<GameSettings, float> get, Action<GameSettings, float> set) =>
        new(name, s => get(s).ToString("0.###", CultureInfo.InvariantCulture), (s, text) =>
        {
            // NaN needs the finite test, since both range comparisons are false for it.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v)
                || !float.IsFinite(v) || v < min || v > max)
                return false;
            set(s, v);
            return true;
        });

    static Entry Flag(string name, Func<GameSettings, bool> get, Action<GameSettings, bool> set) =>
        new(name, s => get(s) ? "true" : "false", (s, text) =>
        {
            switch (text.ToLowerInvariant())
            {
                case "true" or "yes" or "on" or "1": set(s, true); return true;
                case "false" or "no" or "off" or "0": set(s, false); return true;
                default: return false;
            }
        });
}
