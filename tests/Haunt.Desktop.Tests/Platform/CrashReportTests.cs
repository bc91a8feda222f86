/*
 * Checks how a crash becomes a text file and a message for the player. An exception from Thrown
 * goes either straight to CrashReport.Write or through a CrashHandler, and the file that comes out
 * is read back and compared. Time is fixed at At, so the file name can be known beforehand.
 * Reports go to a temporary folder made for each test and removed in Dispose; only the fallback
 * test writes outside it and clears up for itself.
 */
using Haunt.Desktop.Platform;
using Haunt.Desktop.Window;

namespace Haunt.Desktop.Tests.Platform;

public sealed class CrashReportTests : IDisposable
{
    static readonly DateTimeOffset At = new(2026, 12, 24, 23, 59, 58, TimeSpan.Zero);
    readonly TempFolder folder = new("haunt-crash-");

    string dir => folder.Path;

    sealed class FixedClock(DateTimeOffset at) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => at;
    }

    static InvalidOperationException Thrown()
    {
        // An exception that is only constructed has no stack trace. Throwing and catching it here
        // fills the trace with this method's name, which the first test looks for.
        try { throw new InvalidOperationException("the lamp fell"); }
        catch (InvalidOperationException e) { return e; }
    }

    [Fact]
    public void The_report_in_the_data_folder_holds_the_build_the_thread_the_stack_and_the_last_log_lines()
    {
        var recent = new RecentLog(capacity: 3);
        // Five lines go into a log with room for three, so "one" and "two" must drop out.
        foreach (string line in new[] { "one", "two", "three", "four" }) recent.Write(LogLevel.Info, line);
        recent.Write(LogLevel.Warning, "five");

        string? path = CrashReport.Write(dir, Thrown(), "the frame loop", recent.Lines(), At);

        Assert.Equal(Path.Combine(dir, "crash-20261224-235958.txt"), path);
        string report = File.ReadAllText(path!);
        Assert.Contains("Haunt crashed.", report);
        Assert.Matches(@"Haunt \d+\.\d+\.\d+ \(commit ", report);
        Assert.Contains("Thread: the frame loop", report);
        Assert.Contains("System.InvalidOperationException: the lamp fell", report);
        Assert.Contains(nameof(Thrown), report); // the stack, not only the message
        // Only the last three lines are kept, oldest first.
        Assert.EndsWith($"Last 3 log lines:{Environment.NewLine}[info] three{Environment.NewLine}[info] four{Environment.NewLine}[warn] five{Environment.NewLine}", report);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_sends_the_report_to_the_temporary_folder()
    {
        string blocked = Path.Combine(dir, "blocked");
        // A file already holds the path, so no directory can be made there, even by a user whom
        // permission bits do not stop.
        File.WriteAllText(blocked, "a file where the folder should be");

        string? path = CrashReport.Write(blocked, Thrown(), "main", [], At);

        Assert.NotNull(path);
        Assert.StartsWith(Path.GetFullPath(Path.GetTempPath()), path);
        Assert.Contains("the lamp fell", File.ReadAllText(path));
        // This report lies outside the test's own folder, so Dispose would not remove it.
        File.Delete(path);
    }

    [Fact]
    public void The_first_crash_is_reported_and_a_later_one_leaves_its_report_alone()
    {
        var recent = new RecentLog();
        recent.Write(LogLevel.Info, "before");
        using var handler = new CrashHandler(dir, recent, new FixedClock(At));
        Assert.Null(handler.ReportPath);

        Assert.Equal(CrashHandler.ExitCode, handler.Report(Thrown(), "the frame loop"));
        string first = handler.ReportPath!;
        Assert.Equal($"Haunt crashed. A report with the details is in {first}", handler.Notice);
        string written = File.ReadAllText(first);

        Assert.Equal(CrashHandler.ExitCode, handler.Report(new TimeoutException("later"), "another"));
        Assert.Equal(first, handler.ReportPath);
        Assert.Equal(written, File.ReadAllText(first));
        // The clock stands still, so a second report could land on the same name or a new one: the
        // content check above catches the first, this count the second.
        Assert.Single(Directory.GetFiles(dir, "crash-*.txt"));
    }

    /// <summary>
    /// "Haunt crashed. A" has 16 characters and " report" would make 23, over the width of 20, so
    /// the line breaks there and the space is dropped. A path without spaces is cut at the full
    /// width: "/a/very/long" is exactly 12.
    /// </summary>
    [Theory]
    [InlineData("Haunt crashed. A report is in /tmp/x.txt", 20, new[] { "Haunt crashed. A", "report is in", "/tmp/x.txt" })]
    [InlineData("in /a/very/long/path/of/the/data/folder.txt", 12, new[] { "in", "/a/very/long", "/path/of/the", "/data/folder", ".txt" })]
    [InlineData("", 10, new string[0])]
    public void The_notice_wraps_at_spaces_and_inside_a_long_path(string text, int width, string[] expected) =>
        Assert.Equal(expected, CrashNotice.Wrap(text, width));

    public void Dispose() => folder.Dispose();
}
