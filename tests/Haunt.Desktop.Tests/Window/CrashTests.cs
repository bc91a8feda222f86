namespace Haunt.Desktop.Tests.Window;

/// <summary>The real program crashing in a window: on the frame loop and on a thread of its own.</summary>
[Collection("window")]
public sealed class CrashTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    readonly TempFolder folder = new("haunt-crash-");

    string dir => folder.Path;

    (int Code, string Output, string Report) CrashWith(string verb)
    {
        string script = Path.Combine(dir, "crash.txt");
        File.WriteAllText(script, $"wait 0.2\nlog before the crash\n{verb}\nwait 5\nquit\n");
        (int code, string output) = GameProcess.Run(dir, Timeout, "--windowed", "--script", script);
        string[] reports = Directory.GetFiles(dir, "crash-*.txt");
        Assert.True(reports.Length == 1, "expected one crash report:\n" + output);
        Assert.Contains($"A report with the details is in {reports[0]}", output);
        return (code, output, File.ReadAllText(reports[0]));
    }

    [DisplayFact]
    public void A_crash_on_the_frame_loop_is_reported_in_the_data_folder_and_in_a_window()
    {
        (int code, string output, string report) = CrashWith("crash");
        Assert.Equal(3, code);
        Assert.Contains("The input script asked for a crash (line 3).", report);
        Assert.Contains("ScriptRunner", report);
        Assert.Contains("[info] script: before the crash", report);
        Assert.Contains("Crash notice shown.", output);
    }

    [DisplayFact]
    public void A_crash_on_another_thread_is_reported_before_the_process_ends()
    {
        (int code, _, string report) = CrashWith("crash-thread");
        Assert.NotEqual(0, code);
        Assert.Contains("Thread: 'script crash'", report);
        Assert.Contains("asked for a crash on a thread (line 3)", report);
        Assert.Contains("[info] script: before the crash", report);
    }

    public void Dispose() => folder.Dispose();
}
