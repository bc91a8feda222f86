namespace Haunt.Engine.Platform;

/// <summary>Collects log lines in memory from the sinks that made it; dispose to stop collecting.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    readonly List<(LogLevel level, string message)> lines = new();
    readonly LogSinks source;

    internal LogCapture(LogSinks source) => this.source = source;

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    public IReadOnlyList<(LogLevel level, string message)> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public IEnumerable<string> Messages(LogLevel level) => Lines.Where(l => l.level == level).Select(l => l.message);

    public bool Contains(string text) => Lines.Any(l => l.message.Contains(text, StringComparison.Ordinal));

    public int Count(string text) => Lines.Count(l => l.message.Contains(text, StringComparison.Ordinal));

    public void Clear()
    {
        lock (lines) lines.Clear();
    }

    public void Dispose() => source.Remove(this);
}
