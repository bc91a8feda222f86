namespace Haunt.Engine.Platform;

/// <summary>
/// Where the log lines of one host (and of its flow of control before the host exists) go: the console at first,
/// then whatever sinks the program or a test adds.
/// </summary>
public sealed class LogSinks
{
    readonly object gate = new();
    ILogSink[] sinks = [new ConsoleLogSink()];

    /// <summary>Lines below this level are dropped.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Hands a line at or above the minimum level to every sink; a failing sink is skipped.</summary>
    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        foreach (ILogSink sink in sinks)
        {
            try { sink.Write(level, message); }
            catch (Exception) { /* a broken sink must not take the game down */ }
        }
    }

    /// <summary>Adds a sink.</summary>
    public void Add(ILogSink sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    /// <summary>Removes a sink.</summary>
    public void Remove(ILogSink sink)
    {
        lock (gate) sinks = sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
    }

    /// <summary>Stops writing to the console (tests and the desktop choose their own sinks).</summary>
    public void RemoveConsole()
    {
        lock (gate) sinks = sinks.Where(s => s is not ConsoleLogSink).ToArray();
    }

    /// <summary>Starts capturing lines until the returned capture is disposed.</summary>
    public LogCapture Capture()
    {
        var capture = new LogCapture(this);
        Add(capture);
        return capture;
    }
}
