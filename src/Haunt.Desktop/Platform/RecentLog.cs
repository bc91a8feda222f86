/*
 * A bounded queue of prefixed lines, filled by Write and copied out by Lines, both under one lock
 * so that threads can log while another reads.
 */
namespace Haunt.Desktop.Platform;

/// <summary>Keeps the last lines of the log in memory, for a crash report.</summary>
internal sealed class RecentLog : ILogSink
{
    readonly object gate = new();
    readonly Queue<string> lines = new();
    readonly int capacity;

    public RecentLog(int capacity = 200) => this.capacity = Math.Max(1, capacity);

    public void Write(LogLevel level, string message)
    {
        string prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "[info] " };
        lock (gate)
        {
            // Drops the oldest line first, so the count never passes capacity; with 1, each line
            // replaces the last.
            if (lines.Count == capacity) lines.Dequeue();
            lines.Enqueue(prefix + message);
        }
    }

    public IReadOnlyList<string> Lines()
    {
        lock (gate) return lines.ToArray();
    }
}
