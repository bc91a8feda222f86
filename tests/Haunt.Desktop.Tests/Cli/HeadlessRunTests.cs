/*
 * Runs the program through GameProcess.Run and judges it by its exit code, its output and the
 * files it leaves behind. xUnit creates a new instance for each test case, so each run starts with
 * its own temporary folder and Dispose clears it up afterwards. A test that needs configuration
 * must write it into that folder before the run.
 */
using Haunt.Desktop.Tests.Window;

namespace Haunt.Desktop.Tests.Cli;

/// <summary>The real program without a window: the composition root, the scenes and the player's data directory.</summary>
public sealed class HeadlessRunTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    readonly TempFolder folder = new("haunt-headless-");

    string dir => folder.Path;

    /// <summary>
    /// At 1/60 s a frame, 420 frames are 7 s of game time, 2 s past the hand-over to the menu.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "420" }, "scene 'Rodir_Avad'")] // the start-up scene hands over to the menu after 5 s
    [InlineData(new[] { "--frames", "3", "--level", "2" }, "scene 'Game'")]
    public void A_headless_run_reaches_the_scene_it_should(string[] args, string expected)
    {
        (int code, string output) = GameProcess.Run(dir, Timeout, ["--headless", "--seed", "3", .. args]);
        // The program's output serves as the failure message, so a bad exit code comes with its
        // log.
        Assert.True(code == 0, output);
        Assert.Contains(expected, output);
        Assert.True(File.Exists(Path.Combine(dir, "settings.ini")), "no settings file in the data directory");
        Assert.True(File.Exists(Path.Combine(dir, "haunt.log")), "no log file in the data directory");
    }

    /// <summary>
    /// 720 frames are 12 s of game time, which leaves the menu several seconds after the start-up
    /// scene.
    /// </summary>
    [Fact]
    public void The_menu_stores_the_unlocked_count_in_the_data_directory()
    {
        (int code, string output) = GameProcess.Run(dir, Timeout, "--headless", "--frames", "720");
        Assert.True(code == 0, output);
        Assert.Contains("unlockedlevels", File.ReadAllText(Path.Combine(dir, "prefs.json")));
    }

    [Fact]
    public void Without_a_configured_source_the_shipped_ad_switches_are_fetched()
    {
        (int code, string output) = GameProcess.Run(dir, Timeout, "--headless", "--seed", "3", "--frames", "200");
        Assert.True(code == 0, output);
        Assert.Contains("Firebase Remote Config loaded successfully.", output);
        Assert.DoesNotContain("Firebase Remote Config fetch failed", output);
    }

    [Fact]
    public void A_configured_source_that_is_missing_is_a_fetch_failure_not_the_shipped_document()
    {
        Directory.CreateDirectory(dir);
        // Nothing creates nowhere.json, so the fetch has to fail.
        File.WriteAllText(Path.Combine(dir, "ads.json"), "{\"remoteConfigSource\": \"nowhere.json\"}");
        (int code, string output) = GameProcess.Run(dir, Timeout, "--headless", "--seed", "3", "--frames", "200");
        // A failed fetch must not end the run: the exit code is still 0.
        Assert.True(code == 0, output);
        Assert.Contains("Firebase Remote Config fetch failed", output);
    }

    public void Dispose() => folder.Dispose();
}
