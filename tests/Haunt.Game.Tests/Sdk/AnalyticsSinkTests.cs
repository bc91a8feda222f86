using System.Text.Json;

namespace Haunt.Game.Tests.Sdk;

/// <summary>The analytics services as JSON-line event logs with the services' published limits.</summary>
public sealed class AnalyticsSinkTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly LogCapture log;

    public AnalyticsSinkTests()
    {
        Debug.RemoveConsoleSink();
        log = Debug.Capture();
    }

    public static TheoryData<string, int, int, string> Broken => new()
    {
        { "", 0, 0, "is empty" },
        { new string('a', 41), 0, 0, "longer than 40" },
        { "1st_event", 0, 0, "does not start with a letter" },
        { "firebase_thing", 0, 0, "reserved prefix" },
        { "ga_thing", 0, 0, "reserved prefix" },
        { "bad-name", 0, 0, "holds '-'" },
        { "many", 26, 0, "26 parameters" },
        { "long_text", 1, 101, "101 characters" },
        { "not_a_number", -1, 0, "not a finite number" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Events_outside_the_limits_are_logged_and_dropped(string name, int parameters, int textLength, string reason)
    {
        using var host = new EngineHost();
        var sink = new FirebaseAnalyticsLog();
        Parameter[] list = parameters < 0
            ? [new Parameter("value", double.NaN)]
            : Enumerable.Range(0, parameters)
                .Select(i => textLength > 0 ? new Parameter("p" + i, new string('x', textLength)) : new Parameter("p" + i, i)).ToArray();

        sink.LogEvent(name, list);

        Assert.Empty(sink.Log.InMemory);
        Assert.Contains(reason, Assert.Single(log.Messages(LogLevel.Warning)));
    }

    [Fact]
    public void Events_at_the_limits_are_kept()
    {
        using var host = new EngineHost();
        var sink = new FirebaseAnalyticsLog();
        Parameter[] list = Enumerable.Range(0, 25).Select(i => new Parameter("p" + i, new string('x', 100))).ToArray();

        sink.LogEvent(new string('a', 40), list);
        sink.LogEvent("A1_b");

        Assert.Equal(2, sink.Log.InMemory.Count);
        Assert.Empty(log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Each_event_is_one_json_line_with_name_parameters_in_order_and_time()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 4, 3, 2, 1, TimeSpan.Zero));
        using var host = new EngineHost(new EngineOptions { DataDirectory = folder.Path, WallClock = clock });
        var sink = new FirebaseAnalyticsLog();

        sink.LogEvent("ad_impression", new Parameter("ad_platform", "AdMob"), new Parameter("value", 0.0015));
        sink.LogEvent("banner_clicked");

        string[] lines = File.ReadAllLines(Path.Combine(folder.Path, "analytics", "firebase-events.jsonl"));
        Assert.Equal(2, lines.Length);
        using JsonDocument first = JsonDocument.Parse(lines[0]);
        Assert.Equal("ad_impression", first.RootElement.GetProperty("name").GetString());
        JsonProperty[] parameters = first.RootElement.GetProperty("parameters").EnumerateObject().ToArray();
        Assert.Equal(["ad_platform", "value"], parameters.Select(p => p.Name));
        Assert.Equal(0.0015, parameters[1].Value.GetDouble());
        Assert.Equal(clock.GetUtcNow(), DateTimeOffset.Parse(first.RootElement.GetProperty("time").GetString()!, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Empty(sink.Log.InMemory);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_warned_about_once_and_events_stay_in_memory()
    {
        File.WriteAllText(Path.Combine(folder.Path, "analytics"), "a file where the folder should be");
        using var host = new EngineHost(new EngineOptions { DataDirectory = folder.Path });
        var sink = new EngineAnalyticsLog();

        Assert.Equal(AnalyticsResult.Ok, sink.CustomEvent("first"));
        Assert.Equal(AnalyticsResult.Ok, sink.CustomEvent("second"));
        Assert.Equal(AnalyticsResult.InvalidData, sink.CustomEvent("3rd"));

        Assert.Equal(["first", "second"], sink.Log.InMemory.Select(e => e.Name));
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("cannot be written"));
    }

    [Fact]
    public void A_new_event_never_glues_onto_a_torn_last_line()
    {
        string file = Path.Combine(folder.Path, "analytics", "firebase-events.jsonl");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "{\"name\": \"complete\"}\n{\"name\": \"torn");
        using var host = new EngineHost(new EngineOptions { DataDirectory = folder.Path });

        new FirebaseAnalyticsLog().LogEvent("after_the_crash");

        string[] lines = File.ReadAllLines(file);
        Assert.Equal(3, lines.Length);
        Assert.Equal("{\"name\": \"torn", lines[1]);
        using JsonDocument last = JsonDocument.Parse(lines[2]);
        Assert.Equal("after_the_crash", last.RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public void The_file_moves_aside_at_its_size_limit()
    {
        using var host = new EngineHost(new EngineOptions { DataDirectory = folder.Path });
        var events = new EventLineLog("Test Analytics", "test.jsonl", maxFileBytes: 1000);
        string file = Path.Combine(folder.Path, "analytics", "test.jsonl");

        for (int i = 0; i < 40; i++) Assert.True(events.Record("event_" + i, []));

        Assert.InRange(new FileInfo(file).Length, 1, 1000);
        Assert.InRange(new FileInfo(file + ".1").Length, 1, 1000);
        Assert.EndsWith("\"event_39\"", File.ReadAllLines(file)[^1].Split(',')[0]);
        Assert.Empty(events.InMemory);
    }

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }
}
