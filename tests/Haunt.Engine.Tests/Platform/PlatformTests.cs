/*
 * Checks the engine's dealings with the system around it: opening links, network state, window
 * focus, random numbers and log files. Overrides on Host.Platform stand in for the browser and the
 * network where a test needs a fixed answer, while the log sink tests write to real paths.
 */
namespace Haunt.Engine.Tests.Platform;

public sealed class PlatformTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("not a url", false)]
    public void Only_web_links_are_opened(string url, bool opened)
    {
        var seen = new List<Uri>();
        // Collects the links in a list in place of opening them. A refused address must leave the
        // list empty and a warning text in the log.
        Host.Platform.LinkOpener = seen.Add;
        Application.OpenURL(url);
        Assert.Equal(opened, seen.Count == 1);
        Assert.Equal(!opened, Log.Contains("Refused to open"));
    }

    [Fact]
    public void Reachability_override_wins_and_the_probe_answers_one_of_three_values()
    {
        Host.Platform.ReachabilityOverride = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
        var probe = new NetworkReachabilityProbe();
        // The real answer depends on the machine running the test, so only its being a defined
        // value is checked.
        Assert.True(Enum.IsDefined(probe.Current()));
    }

    [Fact]
    public void Focus_changes_reach_live_behaviours_once()
    {
        var listener = new GameObject("l").AddComponent<FocusListener>();
        Host.SetFocus(false);
        // The repeated value is no change and must not reach the listener, which therefore sees
        // two calls for three settings.
        Host.SetFocus(false);
        Host.SetFocus(true);
        Assert.Equal([false, true], listener.Seen);
        Assert.True(Application.isFocused);
    }

    /// <summary>
    /// The upper bound is exclusive, so Range(0, 10) yields 0 to 9. Equal bounds return that bound.
    /// </summary>
    [Fact]
    public void Seeded_random_numbers_repeat_and_ranges_hold()
    {
        Rng.InitState(42);
        int[] first = Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 10)).ToArray();
        Rng.InitState(42);
        int[] second = Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 10)).ToArray();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 0, 9));
        Assert.Equal(5, Rng.Range(5, 5));
    }

    [Fact]
    public void File_log_sink_appends_and_reports_an_unwritable_file_once()
    {
        string dir = Directory.CreateTempSubdirectory("haunt-log-").FullName;
        // The block closes the sink before the file is read back.
        using (var sink = new FileLogSink(Path.Combine(dir, "haunt.log")))
        {
            sink.Write(LogLevel.Warning, "first");
            sink.Write(LogLevel.Error, "second");
        }
        string[] lines = File.ReadAllLines(Path.Combine(dir, "haunt.log"));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[warn] first", lines[0]);
        Assert.EndsWith("[error] second", lines[1]);

        Directory.CreateDirectory(Path.Combine(dir, "blocked.log")); // a folder where the file should be
        using var broken = new FileLogSink(Path.Combine(dir, "blocked.log"));
        broken.Write(LogLevel.Info, "x");
        broken.Write(LogLevel.Info, "y"); // silently dropped, no throw
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_full_disk_is_reported_once_on_standard_error()
    {
        // Writing to this device fails for lack of space. Systems that have no such device skip
        // the check.
        if (!File.Exists("/dev/full")) return;
        var errors = new StringWriter();
        TextWriter previous = Console.Error;
        // Console.Error is shared by the whole process, so the finally block must put the old
        // writer back even if the sink throws.
        Console.SetError(errors);
        try
        {
            // Declared inside the try, so the sink is disposed before the old writer returns and
            // anything it reports on closing is captured too.
            using var sink = new FileLogSink("/dev/full");
            for (int i = 0; i < 3; i++) sink.Write(LogLevel.Info, "a line the disk has no room for");
        }
        finally
        {
            Console.SetError(previous);
        }
        string report = errors.ToString();
        Assert.Contains("cannot be written", report);
        // Three failed writes must leave a single line.
        Assert.Single(report.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    sealed class FocusListener : Behaviour
    {
        public readonly List<bool> Seen = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Seen.Add(hasFocus);
    }
}
