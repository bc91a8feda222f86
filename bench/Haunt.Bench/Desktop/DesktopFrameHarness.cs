/*
 * Measures a real desktop window in two stages: the start-up time of separate program processes,
 * then a longer run of the application inside this process. Run needs a display first. Without one
 * it starts a virtual X server, repeats its own command line as a child process that can see that
 * server, and passes on the child's exit code. With one, RunProgram collects console output that
 * FirstFrame searches for the start-up time, and DesktopApp.Run then plays either the synthetic
 * level or a scripted game level.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Haunt.Bench.Harness;
using Haunt.Desktop;
using Haunt.Desktop.Cli;

namespace Haunt.Bench.Desktop;

/// <summary>
/// Frames per second of the real window at 1280×720 (under a private Xvfb with Mesa's software renderer when no
/// display is set), drawing the synthetic level or a game level, and the time from process start to first frame.
/// Usage: harness desktop [--frames N] [--level N] [--starts N] [--screenshot FILE.png]
/// </summary>
public sealed partial class DesktopFrameHarness : IHarness
{
    public string Name => "desktop";

    public int Run(string[] args)
    {
        int frames = Option(args, "--frames", 600), starts = Option(args, "--starts", 5), level = Option(args, "--level", 0);
        // An empty DISPLAY counts as unset, because the pattern needs a string of at least one
        // character.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            // The window library reads the process environment at start: run again with the display set.
            using Process? xvfb = StartXvfb(out string? display);
            if (xvfb is null) return 1;
            string self = typeof(DesktopFrameHarness).Assembly.Location;
            var again = new ProcessStartInfo("dotnet") { UseShellExecute = false };
            again.ArgumentList.Add(self);
            // Rebuilds the same command for the child, so that its options are parsed exactly as
            // they were here.
            foreach (string a in new[] { "harness", Name }.Concat(args)) again.ArgumentList.Add(a);
            // With DISPLAY filled in, the child skips this branch, which is what stops the
            // relaunch from repeating itself.
            again.Environment["DISPLAY"] = display;
            using Process child = Process.Start(again)!;
            // The server must outlive the child, which draws on it, so it is killed only after the
            // child has exited.
            child.WaitForExit();
            xvfb.Kill();
            return child.ExitCode;
        }
        // The process id keeps the data of benchmarks running at the same time apart; all starts
        // of one run share the directory.
        string dataDir = Path.Combine(Path.GetTempPath(), "haunt-bench-" + Environment.ProcessId);

        var firstFrames = new List<double>();
        for (int i = 0; i < starts; i++)
        {
            string output = RunProgram(["--data-dir", dataDir, "--frames", "1"]);
            // A start whose output lacks the message is left out, so the count printed below can
            // be smaller than the number asked for.
            Match m = FirstFrame().Match(output);
            if (m.Success) firstFrames.Add(double.Parse(m.Groups[1].Value));
        }
        // The median is read by position, so the list has to be sorted first. Five values give
        // index 2, the middle one; four also give index 2, the upper of the two middle ones.
        firstFrames.Sort();
        Console.WriteLine(firstFrames.Count == 0
            ? "desktop: the program never reported its first frame"
            : $"desktop: first frame after {firstFrames[firstFrames.Count / 2]:F0} ms (median of {firstFrames.Count} starts; {string.Join(", ", firstFrames.Select(f => f.ToString("F0")))})");

        int shot = Array.IndexOf(args, "--screenshot");
        // Stays null when the flag is absent or is the last argument with no file name after it.
        string? screenshot = shot >= 0 && shot + 1 < args.Length ? args[shot + 1] : null;
        var options = new LaunchOptions { Frames = frames, DataDirectory = dataDir, ScreenshotFile = screenshot };
        if (level > 0)
        {
            // A level starts when its briefing is confirmed: fast-forward the typing, press OK, then play.
            Directory.CreateDirectory(dataDir);
            string script = Path.Combine(dataDir, "bench-level.txt");
            // The script takes over the frame limit and the screenshot: 600 frames become a wait
            // of 10.00 seconds at 60 frames a second, and the final quit ends the run.
            File.WriteAllText(script, $"skip 14\nclick-button OK\nwait {frames / 60f:F2}\n" + (screenshot is null ? "" : $"screenshot {screenshot}\n") + "quit\n");
            options = new LaunchOptions { DataDirectory = dataDir, Level = level, ScriptFile = script };
        }
        Console.WriteLine(level > 0 ? $"desktop: level {level}, {frames} frames at 1280x720" : $"desktop: synthetic level, {frames} frames at 1280x720");
        return DesktopApp.Run(options, level > 0 ? null : SyntheticLevel.Configure);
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

    /// <summary>
    /// Must match the wording the desktop program prints; "First frame shown 412 ms" captures 412.
    /// </summary>
    [GeneratedRegex(@"First frame shown (\d+) ms")]
    private static partial Regex FirstFrame();
}
