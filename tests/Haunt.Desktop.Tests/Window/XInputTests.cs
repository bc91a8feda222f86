using System.Diagnostics;
using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Tests.Window;

/// <summary>Real X input events (xdotool) reach the game: a mouse click on the briefing, keys to walk, pause, use a door and save screenshots.</summary>
[Collection("window")]
public sealed class XInputTests : IDisposable
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(30);
    readonly TempFolder folder = new("haunt-xinput-");

    string dir => folder.Path;

    [XInputFact]
    public void Clicks_and_keys_from_the_x_server_play_and_pause_the_level()
    {
        string script = Path.Combine(dir, "hold.txt");
        File.WriteAllText(script, "skip 14\nlog ready for input\nwait 600\n");
        using var game = new GameProcess(dir, "--level", "2", "--script", script);
        Assert.True(game.WaitFor("script: ready for input", Step), game.Output);

        string window = XDoTool("search", "--sync", "--name", "^Haunt$").Split('\n')[0].Trim();
        Assert.False(string.IsNullOrEmpty(window), "the game's window was not found");
        // A click whose press and release fall into one slow frame is lost, as on a real machine; click again then.
        bool started = false;
        for (int attempt = 0; attempt < 5 && !started; attempt++)
        {
            Click(window, 640, 580);
            started = game.WaitFor("Mouse captured: playing.", TimeSpan.FromSeconds(4));
        }
        Assert.True(started, "the OK click did not start the level:\n" + game.Output);

        Press("w", 500);

        // Each key stays down until the game shows it saw the press, so each step waits for its own effect.
        Assert.True(HoldUntil("Escape", () => Count(game, "Mouse released for the interface.") >= 1), "Esc did not pause:\n" + game.Output);
        Assert.True(HoldUntil("Escape", () => Count(game, "Mouse captured: playing.") >= 2), "Esc did not resume:\n" + game.Output);
        Assert.True(HoldUntil("Escape", () => Count(game, "Mouse released for the interface.") >= 2), "Esc did not pause again:\n" + game.Output);
        Assert.True(HoldUntil("F12", () => game.Output.Contains("Screenshot saved to", StringComparison.Ordinal)), "F12 saved no screenshot:\n" + game.Output);
        string shot = Directory.GetFiles(Path.Combine(dir, "screenshots"), "*.png").Single();
        Assert.True(new ScreenshotImage(shot).DistinctColours() >= 8, "the paused screen is blank");
    }

    // Level 1 after its opening: the player stands at (2, 2) of the storage room with its door east of them at
    // (6, 4.5). The script turns the view to it; W walks up until the door's prompt shows, F opens it, and the
    // middle of the view, where the door stood, changes from the leaf to the passage behind it.
    [XInputFact]
    public void Walking_to_the_first_door_and_pressing_the_use_key_opens_it()
    {
        float yaw = MathF.Atan2(6f - 2f, 4.5f - 2f) * 180f / MathF.PI;
        int counts = (int)MathF.Round(yaw / GameSettings.DegreesPerCountAtOne);
        string script = Path.Combine(dir, "door.txt");
        File.WriteAllText(script, $"skip 14\nclick-button OK\nskip 22\nlook {counts} 0\nwait 0.5\nlog ready for input\nwait 600\n");
        using var game = new GameProcess(dir, "--level", "1", "--script", script);
        Assert.True(game.WaitFor("script: ready for input", Step), game.Output);
        Assert.False(string.IsNullOrEmpty(XDoTool("search", "--sync", "--name", "^Haunt$").Trim()), "the game's window was not found");

        Assert.True(HoldUntil("w", () => game.Output.Contains("Use prompt: [F] Open door", StringComparison.Ordinal)),
            "walking forward never brought up the door's prompt:\n" + game.Output);
        string closed = Screenshot(game, 1);
        Assert.True(HoldUntil("f", () => game.Output.Contains("Use key: Open door", StringComparison.Ordinal)), "F was not taken:\n" + game.Output);
        var before = new ScreenshotImage(closed);
        double doorway, wall;
        int shots = 1;
        var watch = Stopwatch.StartNew();
        do
        {
            // The swing takes 1.2 s of game time, which a loaded machine may take longer to draw: look again until it shows.
            Thread.Sleep(1500);
            var after = new ScreenshotImage(Screenshot(game, ++shots));
            doorway = before.ChangedFraction(after, before.Width * 3 / 8, before.Height / 4, before.Width / 4, before.Height / 2, threshold: 12);
            // A wall strip at the left edge, beside the door: it stays much as it was.
            wall = before.ChangedFraction(after, 0, before.Height / 4, before.Width / 8, before.Height / 4, threshold: 12);
        }
        while (doorway <= 0.2 && watch.Elapsed < Step);
        Assert.True(doorway > 0.2, $"the doorway hardly changed after F ({doorway:P1} of its pixels):\n" + game.Output);
        Assert.True(doorway > 4 * wall, $"the whole view changed, not the door ({doorway:P1} at the door, {wall:P1} beside it)");
    }

    string Screenshot(GameProcess game, int count)
    {
        Assert.True(HoldUntil("F12", () => Count(game, "Screenshot saved to") >= count), "F12 saved no screenshot:\n" + game.Output);
        return Directory.GetFiles(Path.Combine(dir, "screenshots"), "*.png").Order().Last();
    }

    /// <summary>Moves first, then holds the button for a moment, so the press lands on a drawn frame.</summary>
    static void Click(string window, int x, int y)
    {
        XDoTool("mousemove", "--window", window, x.ToString(), y.ToString());
        Thread.Sleep(100);
        XDoTool("mousedown", "1");
        Thread.Sleep(150);
        XDoTool("mouseup", "1");
    }

    /// <summary>Holds <paramref name="key"/> down until <paramref name="seen"/> holds (or the step's time runs out).</summary>
    static bool HoldUntil(string key, Func<bool> seen)
    {
        XDoTool("keydown", key);
        try
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < Step)
            {
                if (seen()) return true;
                Thread.Sleep(30);
            }
            return seen();
        }
        finally
        {
            XDoTool("keyup", key);
            // The release must land on its own frame: a release and the next press inside one slow frame leave
            // the key down in both frames, and the second press is lost.
            Thread.Sleep(500);
        }
    }

    static int Count(GameProcess game, string text)
    {
        string output = game.Output;
        int seen = 0;
        for (int at = output.IndexOf(text, StringComparison.Ordinal); at >= 0; at = output.IndexOf(text, at + 1, StringComparison.Ordinal)) seen++;
        return seen;
    }

    /// <summary>A key held long enough for a frame to see it (a bare "key" can fall between two frames).</summary>
    static void Press(string key, int milliseconds)
    {
        XDoTool("keydown", key);
        Thread.Sleep(milliseconds);
        XDoTool("keyup", key);
    }

    static string XDoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = VirtualDisplay.Instance.Display ?? "";
        using Process p = Process.Start(start)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10_000);
        return output;
    }

    public void Dispose() => folder.Dispose();
}
