/*
 * Starts one Xvfb process for the whole test run and tells the tests which display to use. The
 * first use of Instance runs the constructor, which ends with either Display or Unavailable set;
 * the skipping attributes read the latter and GameProcess the former.
 */
using System.Diagnostics;

namespace Haunt.Desktop.Tests.Window;

/// <summary>
/// A private Xvfb server for the window tests (Mesa's software renderer draws into it). When Xvfb is missing or
/// will not start, <see cref="Unavailable"/> says why and the tests skip.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// Lazy locks by default, so test classes that run in parallel still share one server.
    /// </summary>
    static readonly Lazy<VirtualDisplay> Shared = new(() => new VirtualDisplay());

    readonly Process? server;

    VirtualDisplay()
    {
        string? xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            Unavailable = "no X server can be had: Xvfb is not installed (.ci/run installs it)";
            return;
        }
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // With -displayfd 1 the server picks a free display number and writes it to standard
        // output, so no fixed number can clash. With -noreset it does not reset when its last
        // client leaves, as happens between tests.
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
        try
        {
            server = Process.Start(start)!;
            // The error stream is read and dropped so that the server cannot block on a full pipe.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            Task<string?> line = server.StandardOutput.ReadLineAsync();
            // A server that dies early closes the stream, which gives a null line that fails to
            // parse, just like a wrong answer.
            if (!line.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(line.Result, out int number))
            {
                Unavailable = "Xvfb did not report a display number";
                return;
            }
            Display = ":" + number;
            // No test owns the shared instance, so the server is stopped when the test process
            // ends.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Unavailable = "Xvfb would not start: " + e.Message;
        }
    }

    public static VirtualDisplay Instance => Shared.Value;

    public string? Display { get; }

    /// <summary>Why the window tests cannot run here, or null.</summary>
    public string? Unavailable { get; }

    public static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program)).FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit(2000);
        }
        server?.Dispose();
    }
}
