namespace Haunt.Desktop.Platform;

/// <summary>
/// Reports the first crash of the run, on whatever thread it happens: a report file in the data folder and a line
/// on standard error saying where it is. The frame loop's crashes come in through <see cref="Report"/>; every other
/// thread's unhandled exception through the process's last-chance handler, after which the runtime ends the process.
/// </summary>
internal sealed class CrashHandler : IDisposable
{
    public const int ExitCode = 3;

    readonly string dataDir;
    readonly RecentLog recent;
    readonly TimeProvider clock;
    int reported;

    public CrashHandler(string dataDir, RecentLog recent, TimeProvider? clock = null)
    {
        this.dataDir = dataDir;
        this.recent = recent;
        this.clock = clock ?? TimeProvider.System;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>Where the report went (null before a crash, or when no folder could take it).</summary>
    public string? ReportPath { get; private set; }

    /// <summary>What the player is told.</summary>
    public string Notice => ReportPath is null
        ? "Haunt crashed, and no crash report could be written."
        : $"Haunt crashed. A report with the details is in {ReportPath}";

    /// <summary>Writes the report and tells the player; a second crash of the run is only logged.</summary>
    public int Report(Exception exception, string thread)
    {
        if (Interlocked.Exchange(ref reported, 1) == 1)
        {
            Console.Error.WriteLine($"[error] A further crash on {thread}: {exception.GetType().Name}: {exception.Message}");
            return ExitCode;
        }
        IReadOnlyList<string> lastLines = recent.Lines();
        Debug.LogException(exception);
        ReportPath = CrashReport.Write(dataDir, exception, thread, lastLines, clock.GetUtcNow());
        Console.Error.WriteLine("[error] " + Notice);
        return ExitCode;
    }

    void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
    {
        Exception exception = e.ExceptionObject as Exception ?? new InvalidOperationException("Unhandled: " + e.ExceptionObject);
        Thread current = Thread.CurrentThread;
        Report(exception, $"'{current.Name ?? "unnamed"}' (id {current.ManagedThreadId})");
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
}
