/*
 * Runs the built game as a child process and checks the exit code and printed text when a start is
 * refused: 1 when no display can be opened, 4 when the data folder is in use. RunProgram does the
 * launching and joins both output streams into one string for the tests to search. Each test works
 * in the temporary folder held by the class, which Dispose removes afterwards.
 */
using System.Diagnostics;

namespace Haunt.Desktop.Tests.Cli;

/// <summary>Starts that cannot go on end at once with a message and their own exit code, never with a crash.</summary>
public sealed class StartupRefusalTests : IDisposable
{
    readonly TempFolder folder = new("haunt-refusal-");

    string dir => folder.Path;

    static (int code, string output) RunProgram(string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Haunt.Desktop.dll"));
        foreach (string a in args) start.ArgumentList.Add(a);
        // The child inherits this process's environment, so both display variables are removed
        // first; otherwise a desktop on the test machine would let the window open.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null) start.Environment["DISPLAY"] = display;
        using Process p = Process.Start(start)!;
        // Both pipes are read while the child runs, because a child that fills an unread pipe
        // blocks and would never exit.
        Task<string> output = p.StandardOutput.ReadToEndAsync();
        Task<string> errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(60_000))
        {
            p.Kill();
            throw new TimeoutException("the game did not exit");
        }
        return (p.ExitCode, output.Result + errors.Result);
    }

    [Theory]
    [InlineData(null, "no display to open a window on")]
    [InlineData(":4093", "cannot open the display ':4093'")]
    public void Without_a_display_the_window_is_not_tried(string? display, string expected)
    {
        // On other systems the test returns here and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        (int code, string output) = RunProgram(display, "--data-dir", dir, "--frames", "2");
        Assert.True(code == 1, $"exit {code}:\n{output}");
        Assert.Contains("haunt: " + expected, output);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        Directory.CreateDirectory(dir);
        // The test process itself holds the lock as the first copy. The using block releases it
        // before the last run, which must then start normally on the same folder and exit with 0.
        using (DataFolderLock? first = DataFolderLock.TryTake(dir, out bool inUse, out string? problem))
        {
            Assert.NotNull(first);
            Assert.False(inUse, problem);
            Assert.Null(DataFolderLock.TryTake(dir, out inUse, out _));
            Assert.True(inUse);

            (int code, string output) = RunProgram(null, "--data-dir", dir, "--headless", "--frames", "2");
            Assert.True(code == 4, $"exit {code}:\n{output}");
            Assert.Contains("another copy of the game is using the data folder", output);
            Assert.False(File.Exists(Path.Combine(dir, "settings.ini")), "the refused copy wrote settings");
        }
        (int again, string log) = RunProgram(null, "--data-dir", dir, "--headless", "--frames", "2");
        Assert.True(again == 0, log);
    }

    public void Dispose() => folder.Dispose();
}
