namespace Haunt.Engine.Platform;

/// <summary>Collects log lines in memory from the sinks that made it; dispose to stop collecting.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    readonly List<(LogLevel level, string message)> lines = new();
    readonly LogSinks source;

    internal LogCapture(LogSinks source) => this.source = source;

    /// <summary>Keeps one line.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    /// <summary>A copy of the lines kept so far.</summary>
    public IReadOnlyList<(LogLevel level, string message)> Lines
    {
        // Hands out a copy made under the lock, so the queries below can enumerate it while Write
        // keeps appending.
        get { lock (lines) return lines.ToArray(); }
    }

    /// <summary>The messages kept at this level.</summary>
    public IEnumerable<string> Messages(LogLevel level) => Lines.Where(l => l.level == level).Select(l => l.message);

    /// <summary>Whether any kept message contains this text.</summary>
    public bool Contains(string text) => Lines.Any(l => l.message.Contains(text, StringComparison.Ordinal));

    /// <summary>How many kept messages contain this text.</summary>
    public int Count(string text) => Lines.Count(l => l.message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets the lines kept so far.</summary>
    public void Clear()
    {
        lock (lines) lines.Clear();
    }

    /// <summary>Stops capturing.</summary>
    public void Dispose() => source.Remove(this);
}
