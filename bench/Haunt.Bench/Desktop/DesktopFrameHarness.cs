using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Haunt.Bench.Harness;
using Haunt.Desktop;
using Haunt.Desktop.Cli;
using Haunt.Desktop.Rendering;
using Haunt.Game.Tests.Levels;

namespace Haunt.Bench.Desktop;

/// <summary>
/// Frames per second of the real window at 1280×720 (under a private Xvfb with Mesa's software renderer when no
/// display is set), drawing the synthetic level or a game level, and the time from process start to first frame.
/// With --level N it walks the level's route (the one its tests walk) three times, each in its own process: the game at its default settings, the
/// game at 50 % render scale, and a bare raylib pass of the same meshes, and prints each median and the ratios.
/// The bare pass draws the scene's renderers as the scene holds them, one draw each; "baremerged" draws it with what
/// stands still merged as the game does, and "unmerged" / "halfunmerged" the game without the merging, to compare.
/// --pass halfvsbare (or gamevsbare, halfnoshadowvsbare) walks once, drawing the game at 50 % (or its default settings) and the bare
/// pass on alternate frames, so both see the same load of a shared machine.
/// --route-frames N stops each pass after N frames of its route, for a quicker look at a long level (the passes still
/// replay the same frames, so their ratio holds).
/// Usage: harness desktop [--frames N] [--level N] [--route-frames N] [--passes game,half,bare,full,75,retro,noshadow,halfnoshadow,baremerged,unmerged,halfunmerged] [--starts N] [--screenshot FILE.png]
/// </summary>
public sealed partial class DesktopFrameHarness : IHarness
{
    public string Name => "desktop";

    public int Run(string[] args)
    {
        int frames = Option(args, "--frames", 600), starts = Option(args, "--starts", 5), level = Option(args, "--level", 0);
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            // The window library reads the process environment at start: run again with the display set.
            using Process? xvfb = StartXvfb(out string? display);
            if (xvfb is null) return 1;
            string self = typeof(DesktopFrameHarness).Assembly.Location;
            var again = new ProcessStartInfo("dotnet") { UseShellExecute = false };
            again.ArgumentList.Add(self);
            foreach (string a in new[] { "harness", Name }.Concat(args)) again.ArgumentList.Add(a);
            again.Environment["DISPLAY"] = display;
            using Process child = Process.Start(again)!;
            child.WaitForExit();
            xvfb.Kill();
            return child.ExitCode;
        }
        string dataDir = Path.Combine(Path.GetTempPath(), "haunt-bench-" + Environment.ProcessId);
        int shot = Array.IndexOf(args, "--screenshot");
        string? screenshot = shot >= 0 && shot + 1 < args.Length ? args[shot + 1] : null;
        int? routeFrames = Text(args, "--route-frames") is null ? null : Option(args, "--route-frames", 0);
        if (level > 0 && Text(args, "--pass") is string pass) return RunLevelPass(level, frames, pass, dataDir, screenshot, routeFrames);

        var firstFrames = new List<double>();
        for (int i = 0; i < starts; i++)
        {
            string output = RunProgram(["--data-dir", dataDir, "--frames", "1"]);
            Match m = FirstFrame().Match(output);
            if (m.Success) firstFrames.Add(double.Parse(m.Groups[1].Value));
        }
        firstFrames.Sort();
        Console.WriteLine(firstFrames.Count == 0
            ? "desktop: the program never reported its first frame"
            : $"desktop: first frame after {firstFrames[firstFrames.Count / 2]:F0} ms (median of {firstFrames.Count} starts; {string.Join(", ", firstFrames.Select(f => f.ToString("F0")))})");

        if (level <= 0)
        {
            Console.WriteLine($"desktop: synthetic level, {frames} frames at 1280x720");
            return DesktopApp.Run(new LaunchOptions { Frames = frames, DataDirectory = dataDir, ScreenshotFile = screenshot }, SyntheticLevel.Configure);
        }
        return CompareLevelPasses(args, level, frames);
    }

    /// <summary>The passes of one level, each in a fresh process so nothing carries over: the game at its default settings, at 50 %, and the bare yardstick.</summary>
    static int CompareLevelPasses(string[] args, int level, int frames)
    {
        var medians = new Dictionary<string, double>();
        string[] passes = (Text(args, "--passes") ?? "game,half,bare").Split(',', StringSplitOptions.RemoveEmptyEntries);
        foreach (string pass in passes)
        {
            string[] passArgs = ["--level", level.ToString(CultureInfo.InvariantCulture), "--frames", frames.ToString(CultureInfo.InvariantCulture), "--pass", pass];
            if (Text(args, "--route-frames") is string cap) passArgs = [.. passArgs, "--route-frames", cap];
            string output = RunHarness(passArgs);
            Match m = MedianFrame().Match(output);
            if (!m.Success)
            {
                Console.WriteLine($"desktop: level {level} {pass}: no frame times reported\n{output}");
                return 1;
            }
            double ms = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            medians[pass] = ms;
            Console.WriteLine($"desktop: level {level} {PassName(pass)}: median frame {ms:F2} ms, median {1000 / ms:F1} fps");
            if (SceneDraws().Match(output) is { Success: true } draws) Console.WriteLine($"desktop: level {level} {PassName(pass)}: {draws.Groups[1].Value}");
        }
        if (medians.TryGetValue("bare", out double bare))
            foreach ((string pass, double ms) in medians)
                if (pass != "bare") Console.WriteLine($"desktop: level {level}: {PassName(pass)} {ms / bare:F2}x bare");
        return 0;
    }

    static string PassName(string pass) => pass switch
    {
        "game" => "game (default settings)",
        "full" => "game at 100 % render scale",
        "75" => "game at 75 % render scale",
        "half" => "game at 50 % render scale",
        "retro" => "game in the retro look",
        "noshadow" => "game without shadows",
        "halfnoshadow" => "game at 50 % render scale without shadows",
        "bare" => "bare raylib pass",
        "baremerged" => "bare raylib pass, still pieces merged",
        "unmerged" => "game without merging",
        "halfunmerged" => "game at 50 % render scale without merging",
        _ => pass,
    };

    /// <summary>The settings file of each pass; the game pass keeps the defaults.</summary>
    static string PassSettings(string pass) => "brightness_chosen = true\n" + pass switch
    {
        "full" => "render_scale = 100\n",
        "75" => "render_scale = 75\n",
        "half" or "halfunmerged" => "render_scale = 50\n",
        "retro" => "render_scale = retro\n",
        "noshadow" => "shadows = false\n",
        "halfnoshadow" => "render_scale = 50\nshadows = false\n",
        "halfvsbare" => "render_scale = 50\n",
        "halfnoshadowvsbare" => "render_scale = 50\nshadows = false\n",
        _ => "",
    };

    /// <summary>One pass: the level's briefing confirmed, then the player walks the level's route to its end.</summary>
    static int RunLevelPass(int level, int frames, string pass, string dataDir, string? screenshot, int? routeFrames)
    {
        dataDir = Path.Combine(dataDir, pass);
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "settings.ini"), PassSettings(pass));
        SceneRenderer.BarePass = pass is "bare" or "baremerged";
        SceneRenderer.MergeStatic = pass is not ("bare" or "unmerged" or "halfunmerged");
        string script = Path.Combine(dataDir, "bench-level.txt");
        File.WriteAllText(script, RouteScript(level, screenshot));
        Console.WriteLine($"desktop: level {level}, {PassName(pass)}, along its route at 1280x720 ({frames} frames asked: the route sets the length)");
        var options = new LaunchOptions { DataDirectory = dataDir, Level = level, ScriptFile = script, Frames = routeFrames };
        PlayFrameTimer.Alternate = pass.EndsWith("vsbare", StringComparison.Ordinal);
        int exit = DesktopApp.Run(options, host =>
        {
            Haunt.Game.Scenes.HauntGame.Configure(host);
            Haunt.Engine.Core.SceneManager.sceneLoaded += (scene, _) =>
            {
                if (scene.buildIndex == Haunt.Game.Flow.GameScenes.GameIndex) new GameObject("Play Frame Timer").AddComponent<PlayFrameTimer>();
            };
        });
        Console.WriteLine(PlayFrameTimer.Summary(level));
        return exit;
    }

    /// <summary>
    /// The input script of a level's route: the walks, taps, codes and waits a player who knows the way makes, as the
    /// level tests play them, then a moment on the completion panel.
    /// </summary>
    static string RouteScript(int level, string? screenshot)
    {
        LevelRoute route = LevelRoutes.All.First(r => r.Index == level - 1);
        var script = new System.Text.StringBuilder("skip 14\nclick-button OK\nwait 0.5\n");
        foreach (RouteStep step in route.Steps)
        {
            string line = step switch
            {
                WalkTo w => FormattableString.Invariant($"walk-to {w.X} {w.Z}\n"),
                TryWalkTo w => FormattableString.Invariant($"walk-to {w.X} {w.Z}\n"),
                Tap t => $"click-button {t.Button}\n",
                Haunt.Game.Tests.Levels.TypeCode code => string.Concat(code.Digits.Select(d => $"click-button Key {d}\n")),
                Wait w => FormattableString.Invariant($"wait {w.Seconds}\n"),
                _ => "", // what a test checks on the way
            };
            script.Append(line);
        }
        script.Append(CultureInfo.InvariantCulture, $"wait {route.EndsWithin + 1f}\n");
        if (screenshot is not null) script.Append($"screenshot {screenshot}\n");
        script.Append("quit\n");
        return script.ToString();
    }

    static string RunHarness(string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(DesktopFrameHarness).Assembly.Location);
        start.ArgumentList.Add("harness");
        start.ArgumentList.Add("desktop");
        foreach (string a in args) start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        Task<string> err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output + err.Result;
    }

    static string? Text(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    static string RunProgram(string[] args)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Haunt.Desktop.dll");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (string a in args) start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read. Reading them
        // one after the other could hang, with the child blocked on a full error pipe and this
        // process waiting for its output to end.
        Task<string> err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output + err.Result;
    }

    static Process? StartXvfb(out string? display)
    {
        display = null;
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true };
        // Display descriptor 1 makes Xvfb choose a free display number and write it to standard
        // output, which is why that stream is redirected.
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        try
        {
            Process p = Process.Start(start)!;
            // Blocks until the server reports its number, so nobody tries to connect before it is
            // ready; 99 becomes the display ":99".
            string? number = p.StandardOutput.ReadLine();
            display = ":" + number;
            Console.WriteLine($"desktop: started Xvfb on :{number}");
            return p;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            // Process.Start throws this exception when the executable cannot be started, for
            // instance when it is not installed; the null result makes Run return 1.
            Console.WriteLine("desktop: no display and Xvfb would not start: " + e.Message);
            return null;
        }
    }

    static int Option(string[] args, string name, int fallback)
    {
        // The fallback covers a missing name, a name with nothing after it and a value that is not
        // an integer, so "--frames abc" gives 600.
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) ? v : fallback;
    }

    [GeneratedRegex(@"frames of play: median ([\d.]+) ms")]
    private static partial Regex MedianFrame();

    [GeneratedRegex(@"Scene draws per frame over \d+ frames: ([^\n]*)")]
    private static partial Regex SceneDraws();

    /// <summary>
    /// Must match the wording the desktop program prints; "First frame shown 412 ms" captures 412.
    /// </summary>
    [GeneratedRegex(@"First frame shown (\d+) ms")]
    private static partial Regex FirstFrame();
}
