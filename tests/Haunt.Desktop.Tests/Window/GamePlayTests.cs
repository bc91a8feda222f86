/*
 * Plays the game as a separate process and judges it only from outside. Each test writes a script
 * into its own temporary folder, passes it to GameProcess.Run, then checks the exit code, the
 * printed output and the PNG files the script saved. The images have to be loaded before Dispose
 * gives the folder up. Sharing the "window" collection keeps these tests from running at the same
 * time as the other window tests.
 */
namespace Haunt.Desktop.Tests.Window;

/// <summary>
/// The real program played through its scenes on the virtual display: scripted input from start-up through the
/// menu and a briefing into a level, with screenshots at each stage checked for what they should show.
/// </summary>
[Collection("window")]
public sealed class GamePlayTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    readonly TempFolder folder = new("haunt-play-");

    string dir => folder.Path;

    string Shot(string name) => Path.Combine(dir, name);

    /// <summary>
    /// Returns the full path of the file it wrote, ready to hand to --script.
    /// </summary>
    string Script(string name, string text)
    {
        string path = Path.Combine(dir, name);
        File.WriteAllText(path, text);
        return path;
    }

    [OnlineDisplayFact]
    public void Start_up_menu_briefing_and_the_first_objective_of_a_level()
    {
        // Order matters here: each expect-text confirms the scene before the click that relies on
        // it, so a wrong screen ends the run with exit code 3 and a message. The level shot is
        // taken before the door opens and the objective shot after the walk, because the two are
        // compared below.
        string script = Script("play.txt", $"""
            wait 0.5
            expect-text HAUNT
            screenshot {Shot("startup.png")}
            skip 5.5
            skip 8
            expect-text Choose a house
            screenshot {Shot("menu.png")}
            click-button PLAY
            wait 0.2
            expect-text Choose a level
            click-button 1
            skip 12
            expect-text MISSION
            screenshot {Shot("briefing.png")}
            click-button OK
            wait 1
            screenshot {Shot("level.png")}
            expect-text OPEN DOOR
            click-button OPEN DOOR
            wait 0.5
            skip 3
            hold W 1
            screenshot {Shot("objective.png")}
            quit
            """);
        (int code, string output) = GameProcess.Run(dir, Timeout, "--seed", "7", "--script", script);
        // Checked before any image is opened, so a failed run reports the game's own output
        // instead of a missing screenshot.
        Assert.True(code == 0, output);

        var startup = new ScreenshotImage(Shot("startup.png"));
        var menu = new ScreenshotImage(Shot("menu.png"));
        var briefing = new ScreenshotImage(Shot("briefing.png"));
        var level = new ScreenshotImage(Shot("level.png"));
        var objective = new ScreenshotImage(Shot("objective.png"));
        foreach ((string name, ScreenshotImage image) in new[] { ("startup", startup), ("menu", menu), ("briefing", briefing), ("level", level), ("objective", objective) })
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            // A picture of one flat colour fills a single bucket out of 4096, so eight is a low
            // bar that a drawn scene clears.
            Assert.True(image.DistinctColours() >= 8, $"{name} looks blank: {image.DistinctColours()} colours");
        }
        Assert.True(menu.DifferenceFrom(level) > 8, $"the menu and the level look alike ({menu.DifferenceFrom(level):F1})");
        Assert.True(briefing.DifferenceFrom(menu) > 8, "the briefing looks like the menu");
        double changed = level.ChangedFraction(objective);
        // One percent of 1280 x 720 is 9216 pixels, and each counts only if some channel moved by
        // more than 24.
        Assert.True(changed > 0.01, $"nothing changed on screen after the door was opened and the player walked ({changed:P2} of pixels)");
        Assert.Contains("Mouse captured: playing.", output);
    }

    [DisplayFact]
    public void Offline_the_no_internet_panel_covers_the_game()
    {
        // The --offline switch below brings the panel up whatever the machine's network, so
        // DisplayFact is enough here and no route is needed.
        string script = Script("offline.txt", $"""
            wait 1
            expect-text NO INTERNET
            expect-text Internet connection is required to play this game.
            screenshot {Shot("offline.png")}
            quit
            """);
        (int code, string output) = GameProcess.Run(dir, Timeout, "--offline", "--script", script);
        Assert.True(code == 0, output);
        Assert.Contains("No internet connection. Game paused.", output);
        var offline = new ScreenshotImage(Shot("offline.png"));
        Assert.True(offline.DistinctColours() >= 4, "the offline screen is blank");
    }

    [DisplayFact]
    public void A_script_expectation_that_fails_makes_the_run_fail()
    {
        string script = Script("fail.txt", "wait 0.2\nexpect-text THIS TEXT IS NEVER SHOWN\nquit\n");
        (int code, string output) = GameProcess.Run(dir, Timeout, "--script", script);
        // Exit code 3 means the script ran and something in it failed; a script that cannot be
        // parsed gives 2.
        Assert.Equal(3, code);
        Assert.Contains("no visible text contains 'THIS TEXT IS NEVER SHOWN'", output);
    }

    public void Dispose() => folder.Dispose();
}
