/*
 * Starts the game with different command lines and checks what it leaves behind: exit code,
 * output, settings.ini and screenshots. Scripts and images share one temporary folder per test,
 * and Shot builds the paths for both. Files are read only after GameProcess.Run returns, when the
 * game has finished writing them. Exit code 0 is a clean run, 2 a script that cannot be parsed and
 * 3 a script step that failed.
 */
namespace Haunt.Desktop.Tests.Window;

/// <summary>The real program in a window on the virtual display: scripted play, screenshots, and their contents.</summary>
[Collection("window")]
public sealed class WindowSmokeTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    readonly TempFolder folder = new("haunt-window-");

    string dir => folder.Path;

    string Shot(string name) => Path.Combine(dir, name);

    [DisplayFact]
    public void A_counted_run_saves_a_screenshot_of_the_window_size_and_reports_its_first_frame()
    {
        (int code, string output) = GameProcess.Run(dir, Timeout, "--windowed", "--size", "960x540", "--frames", "20", "--screenshot", Shot("first.png"));
        Assert.True(code == 0, output);
        var image = new ScreenshotImage(Shot("first.png"));
        Assert.Equal((960, 540), (image.Width, image.Height));
        Assert.Contains("First frame shown", output);
        Assert.True(File.Exists(Path.Combine(dir, "settings.ini")), "the settings file is written on first run");
    }

    [DisplayFact]
    public void Function_keys_open_the_settings_panel_and_toggle_fullscreen_which_is_remembered()
    {
        // The second F2 closes the panel before F11, so the fullscreen shot is taken without it.
        File.WriteAllText(Shot("keys.txt"), $"""
            wait 0.3
            screenshot {Shot("plain.png")}
            key F2
            wait 0.2
            screenshot {Shot("settings.png")}
            key F2
            key F11
            wait 0.5
            screenshot {Shot("fullscreen.png")}
            quit
            """);
        (int code, string output) = GameProcess.Run(dir, Timeout, "--windowed", "--size", "960x540", "--script", Shot("keys.txt"));
        Assert.True(code == 0, output);
        var plain = new ScreenshotImage(Shot("plain.png"));
        var panel = new ScreenshotImage(Shot("settings.png"));
        double changed = plain.ChangedFraction(panel);
        // Five percent of 960 x 540 is 25,920 pixels, which a large panel exceeds but small
        // movement in the scene should not.
        Assert.True(changed > 0.05, $"the settings panel did not show ({changed:P1} of pixels changed)");
        var full = new ScreenshotImage(Shot("fullscreen.png"));
        Assert.Equal((1280, 720), (full.Width, full.Height)); // the virtual screen's size
        Assert.Contains("fullscreen = true", File.ReadAllText(Path.Combine(dir, "settings.ini")));
    }

    [DisplayFact]
    public void A_broken_script_is_a_bad_argument()
    {
        File.WriteAllText(Shot("bad.txt"), "wait 1\nfly away\n");
        (int code, string output) = GameProcess.Run(dir, Timeout, "--script", Shot("bad.txt"));
        Assert.Equal(2, code);
        Assert.Contains("line 2", output);
    }

    [DisplayFact]
    public void A_screenshot_that_cannot_be_written_fails_the_run_and_says_so_on_screen()
    {
        // With a plain file called "blocker", the path blocker/lost.png has no folder to go in and
        // cannot be given one.
        File.WriteAllText(Shot("blocker"), "");
        // The shots on either side of the failing one are compared below. That after.png exists
        // also shows that the script carries on after a failed save.
        File.WriteAllText(Shot("blocked.txt"), $"""
            wait 0.3
            screenshot {Shot("before.png")}
            screenshot {Shot("blocker/lost.png")}
            wait 0.3
            screenshot {Shot("after.png")}
            quit
            """);
        (int code, string output) = GameProcess.Run(dir, Timeout, "--windowed", "--size", "960x540", "--script", Shot("blocked.txt"));
        Assert.True(code == 3, $"exit {code}:\n{output}");
        Assert.Contains($"Could not save the screenshot to {Shot("blocker/lost.png")}", output);
        // The file in the way must be left as it was, not replaced by a folder or by image data.
        Assert.Equal("", File.ReadAllText(Shot("blocker")));
        // The failure line stands at the top of the window for the player to read.
        double top = new ScreenshotImage(Shot("after.png")).ChangedFraction(new ScreenshotImage(Shot("before.png")), threshold: 60, rows: 60);
        // The band is 60 rows of 960 pixels, 57,600 in all, so more than 576 must change by over
        // 60 in some channel. The high threshold keeps faint changes in the scene behind from
        // counting.
        Assert.True(top > 0.01, $"no notice at the top of the window ({top:P2} of its pixels changed)");
    }

    public void Dispose() => folder.Dispose();
}
