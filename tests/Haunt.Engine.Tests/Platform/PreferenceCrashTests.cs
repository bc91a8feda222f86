/*
 * Runs eight workers side by side, each of which repeatedly starts a separate saver process on its
 * own file, kills it after a short random delay and reloads what is on disk. RunAndKill returns
 * the last save the process reported, and Check compares the reloaded state with it. The number
 * found becomes the starting point of the next round, so save numbers keep rising on one file
 * across kills.
 */
using System.Diagnostics;
using Haunt.Engine.SaveLoop;
using Debug = Haunt.Engine.Platform.Debug;

namespace Haunt.Engine.Tests.Platform;

/// <summary>Kills a process that saves preferences in a loop at random moments; every reload must be a complete save.</summary>
public sealed class PreferenceCrashTests
{
    /// <summary>
    /// 8 workers with 25 kills make the 200 in the test's name.
    /// </summary>
    const int Workers = 8;
    const int KillsPerWorker = 25;

    [Fact]
    public void Two_hundred_kills_mid_save_never_leave_a_torn_or_lost_file()
    {
        string child = Path.Combine(AppContext.BaseDirectory, "Haunt.Engine.SaveLoop.dll");
        Assert.True(File.Exists(child), $"missing {child}");
        // Debug is the engine's class through the alias above, since System.Diagnostics has a
        // Debug too.
        Debug.RemoveConsoleSink();
        using LogCapture log = Debug.Capture();

        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            string dir = Directory.CreateTempSubdirectory($"haunt-kill-{worker}-").FullName;
            string file = Path.Combine(dir, "prefs.json");
            // A fixed seed per worker repeats the same series of delays, from 2 to 39 ms.
            var random = new System.Random(1000 + worker);
            int verified = -1;
            try
            {
                for (int kill = 0; kill < KillsPerWorker; kill++)
                {
                    int lastPrinted = RunAndKill(child, file, verified + 1, random.Next(2, 40));
                    // If the process reported nothing before it died, the last verified save is
                    // the least that must remain. With 7 verified and no report, 7 or 8 is
                    // accepted; after a report of 9, 9 or 10 is.
                    int floor = lastPrinted >= 0 ? lastPrinted : verified;
                    string? problem = Check(file, floor, out int found);
                    if (problem is not null)
                    {
                        failures.Add($"worker {worker} kill {kill}: {problem}");
                        // Ends this worker only; the others carry on.
                        return;
                    }
                    verified = found;
                }
            }
            finally
            {
                try { Directory.Delete(dir, true); }
                catch (IOException) { }
            }
        });

        Assert.Empty(failures);
        // A store that fell back to its backup would log this word, even if the value it found
        // looked acceptable.
        Assert.DoesNotContain(log.Lines, l => l.message.Contains("damaged"));
    }

    /// <summary>Starts the saver, waits until it runs, kills it after a few milliseconds; returns the last save it reported.</summary>
    static int RunAndKill(string child, string file, int first, int delayMs)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(child);
        info.ArgumentList.Add(file);
        info.ArgumentList.Add(first.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using Process process = Process.Start(info)!;
        // Waiting for this line keeps the runtime's start-up out of the delay. A process that
        // exits early gives null and fails the assertion.
        string? line = process.StandardOutput.ReadLine();
        Assert.Equal("ready", line);
        Thread.Sleep(delayMs);
        process.Kill(entireProcessTree: true);
        // Output printed before the kill is still in the pipe and is read up to its end.
        string rest = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        int last = -1;
        foreach (string l in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (l.StartsWith("saved ", StringComparison.Ordinal) && int.TryParse(l.AsSpan(6), out int n)) last = n;
        return last;
    }

    /// <summary>The reloaded state must be the last reported save or the one after it (saved but not yet reported).</summary>
    static string? Check(string file, int floor, out int found)
    {
        found = -1;
        var store = new JsonFilePreferenceStore(file);
        // No state is acceptable only while no save has been reported or verified, which a floor
        // of -1 stands for.
        if (!store.TryGet("state", out PreferenceValue value))
            return floor < 0 ? null : $"state missing, expected save {floor}";
        string text = value.Text ?? "";
        int bar = text.IndexOf('|');
        if (bar < 0 || !int.TryParse(text.AsSpan(0, bar), out found)) return $"unreadable state '{text}'";
        // The text starts with the save number and a bar. Formatting that number again gives the
        // full expected text, so a shortened or mixed payload shows up.
        if (text != SaveLoopState.Format(found)) return $"payload of save {found} is torn";
        if (found != floor && found != floor + 1) return $"reloaded save {found}, expected {floor} or {floor + 1}";
        return null;
    }
}
