/*
 * Turns the argument list into LaunchOptions or a single error message. Parse walks the arguments
 * once, fetching each option's value through its local Value function and passing it to a helper
 * that checks it, and stops at the first mistake. Check then applies the rules that span several
 * options, which can only be judged once all arguments are read. The helpers share one error
 * variable by reference: whoever finds it set leaves it alone, so the first message is the one
 * reported.
 */
using System.Globalization;

namespace Haunt.Desktop.Cli;

/// <summary>Reads the program's arguments. Every mistake is reported by name; nothing is guessed.</summary>
internal static class CommandLine
{
    /// <summary>
    /// DesktopApp.Run returns this too, for a level past the last one, a script that cannot be
    /// loaded or a sound file that cannot be opened.
    /// </summary>
    public const int BadArgumentsExitCode = 2;

    /// <summary>
    /// Nothing ties this text to the switch in Parse; an option added to one has to be added to the
    /// other.
    /// </summary>
    public const string Usage = """
        Usage: Haunt [options]
          --windowed            play in a window
          --fullscreen          play full screen (F11 or Alt+Enter toggles)
          --size WxH            window size in pixels, e.g. 1280x720
          --offline             behave as if the computer had no network
          --memory-mb N         report N megabytes of system memory to the game
          --seed N              seed the game's random numbers
          --data-dir DIR        keep settings and progress in DIR
          --level N             start level N (1 = the first) at once, skipping the menu
          --script FILE         play the scripted input in FILE
          --screenshot FILE     save a PNG of the last frame (needs --frames)
          --frames N            run N frames, then exit
          --audio-out FILE      record the game's sound mix as a 16-bit stereo WAV
          --headless            run without a window (needs --frames)
          --help                show this text
          --version             show the version and the commit it was built from
        """;

    /// <summary>
    /// Options build up in an immutable record, so each case replaces o with a changed copy. When
    /// an option that takes a value is repeated, the last one wins.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inlineValue = null;
            int eq = arg.IndexOf('=');
            // Splits "--seed=5" into name and value at the first '=', so a value may contain
            // further ones. With eq > 2 the name has at least one character after the dashes;
            // "--=5" stays whole and ends up as an unknown argument.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inlineValue = arg[(eq + 1)..];
            }

            string? error = null;
            // Prefers the inline value, even an empty one, which the checking helpers then reject.
            // Otherwise it takes the next argument and moves i past it, so call it only once per
            // option. A following "--" argument counts as a missing value, but a single dash
            // passes, which lets "--seed -5" work.
            string Value()
            {
                if (inlineValue is not null) return inlineValue;
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"{name} needs a value.";
                    return "";
                }
                return args[++i];
            }

            switch (name)
            {
                case "--windowed" or "--fullscreen" or "--offline" or "--headless" or "--help" or "-h" or "--version":
                    if (inlineValue is not null) return CommandLineResult.Failure($"{name} takes no value.");
                    if (name == "--windowed" || name == "--fullscreen")
                    {
                        bool full = name == "--fullscreen";
                        // Repeating the same flag is harmless; only the opposite one conflicts.
                        if (o.Fullscreen is bool other && other != full)
                            return CommandLineResult.Failure("--windowed and --fullscreen cannot be used together.");
                        o = o with { Fullscreen = full };
                    }
                    else if (name == "--offline") o = o with { Offline = true };
                    else if (name == "--headless") o = o with { Headless = true };
                    else if (name == "--version") o = o with { ShowVersion = true };
                    else o = o with { ShowHelp = true };
                    break;
                case "--size":
                {
                    string v = Value();
                    if (error is not null) break;
                    // SizeGiven separates an explicit "--size 1280x720" from the default of the
                    // same size.
                    if (TryParseSize(v, out int w, out int h)) o = o with { Width = w, Height = h, SizeGiven = true };
                    else error = $"--size wants WIDTHxHEIGHT between 320x200 and 7680x4320, not '{LogText.Quote(v)}'.";
                    break;
                }
                case "--memory-mb":
                    // Arguments are evaluated left to right, so Value has already set error when
                    // Integer runs; Integer then returns null and keeps the "needs a value"
                    // message. The other value cases rely on the same order.
                    o = o with { MemoryMb = Integer(name, Value(), 1, 1 << 24, ref error) };
                    break;
                case "--seed":
                    o = o with { Seed = Integer(name, Value(), int.MinValue, int.MaxValue, ref error) };
                    break;
                case "--level":
                    o = o with { Level = Integer(name, Value(), 1, 1000, ref error) };
                    break;
                case "--frames":
                    o = o with { Frames = Integer(name, Value(), 1, 10_000_000, ref error) };
                    break;
                case "--data-dir":
                    // NonEmpty runs first; if it fails, HomeExpanded receives null and passes it
                    // through.
                    o = o with { DataDirectory = HomeExpanded(name, NonEmpty(name, Value(), ref error), ref error) };
                    break;
                case "--script":
                    o = o with { ScriptFile = NonEmpty(name, Value(), ref error) };
                    break;
                case "--screenshot":
                    o = o with { ScreenshotFile = NonEmpty(name, Value(), ref error) };
                    break;
                case "--audio-out":
                    o = o with { AudioOutFile = NonEmpty(name, Value(), ref error) };
                    break;
                default:
                    return CommandLineResult.Failure($"Unknown argument '{LogText.Quote(arg)}'. Try --help.");
            }
            // A break in the cases above leaves only the switch, so their errors all surface here,
            // before the next argument is read.
            if (error is not null) return CommandLineResult.Failure(error);
        }
        return Check(o);
    }

    static CommandLineResult Check(LaunchOptions o)
    {
        // Help and version skip the combination rules, so "--headless --help" succeeds without
        // --frames. An unknown argument still fails, since Parse rejects it before getting here.
        if (o.ShowHelp || o.ShowVersion) return CommandLineResult.Success(o);
        if (o.Headless && o.Frames is null) return CommandLineResult.Failure("--headless needs --frames N.");
        if (o.Headless && o.ScriptFile is not null)
            return CommandLineResult.Failure("--script plays input into a window; it cannot be used with --headless.");
        if (o.Headless && o.ScreenshotFile is not null)
            return CommandLineResult.Failure("--screenshot needs a window; it cannot be used with --headless.");
        // Headless runs with a screenshot were turned away above, so this concerns windowed runs
        // only.
        if (o.ScreenshotFile is not null && o.Frames is null)
            return CommandLineResult.Failure("--screenshot needs --frames N (the frame to capture).");
        if (o.ScreenshotFile is not null && !o.ScreenshotFile.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return CommandLineResult.Failure("--screenshot writes a PNG: the file name must end in .png.");
        if (o.AudioOutFile is not null && !o.AudioOutFile.EndsWith(".wav", StringComparison.OrdinalIgnoreCase))
            return CommandLineResult.Failure("--audio-out writes a WAV: the file name must end in .wav.");
        return CommandLineResult.Success(o);
    }

    /// <summary>
    /// "~" and "~/..." name the home folder, as in a shell (which does not expand "--data-dir=~/x"); "~name" is not
    /// guessed at, since a folder literally called "~name" would be made in the working folder instead.
    /// </summary>
    static string? HomeExpanded(string name, string? path, ref string? error)
    {
        if (path is null || path.Length == 0 || path[0] != '~') return path;
        // The platform's own separator is accepted as well, so "~\saves" works on Windows.
        if (path.Length > 1 && path[1] != '/' && path[1] != Path.DirectorySeparatorChar)
        {
            error = $"{name} '{LogText.Quote(path)}': only '~' and '~/...' are understood; give the full path.";
            return null;
        }
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home))
        {
            error = $"{name} '{path}': the home folder is not known; give the full path.";
            return null;
        }
        // "~" and "~/" give the home folder itself. For "~/saves" the slash is cut off too,
        // because Path.Combine would drop the home folder before a rooted second part.
        return path.Length <= 2 ? home : Path.Combine(home, path[2..]);
    }

    /// <summary>
    /// Returns the number only if it lies within min and max, both included. Parsing allows a
    /// leading sign but no spaces, separators or decimals, whatever the system's culture; a number
    /// too large for int fails to parse and gets the same message as one out of range.
    /// </summary>
    static int? Integer(string name, string text, int min, int max, ref string? error)
    {
        if (error is not null) return null;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v) && v >= min && v <= max)
            return v;
        error = $"{name} wants a whole number from {min} to {max}, not '{LogText.Quote(text)}'.";
        return null;
    }

    /// <summary>
    /// Rejects blank text but returns the rest untrimmed, so spaces around a file name are kept.
    /// </summary>
    static string? NonEmpty(string name, string text, ref string? error)
    {
        if (error is not null) return null;
        if (!string.IsNullOrWhiteSpace(text)) return text;
        error = $"{name} needs a value.";
        return null;
    }

    /// <summary>
    /// The out values mean something only when the result is true: "640x100" returns false yet
    /// leaves 640 and 100 behind.
    /// </summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        string[] parts = text.Split('x', 'X');
        // Exactly two parts, so "1280x720x2" fails. NumberStyles.None takes digits alone, which
        // also rules out signs and spaces, as in "1280 x 720".
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 7680 && height is >= 200 and <= 4320;
    }
}
