using System.Text;
using System.Text.Json;

namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>
/// Appends accepted events as one JSON line each (name, parameters, time) to a file under the player's data
/// folder; with no data folder, or after the file failed once (warned about once), it keeps them in memory. Past
/// <see cref="MaxFileBytes"/> the file moves to ".1" and a new one starts, so it never fills the disk.
/// </summary>
public sealed class EventLineLog(string serviceName, string fileName, long maxFileBytes = EventLineLog.DefaultMaxFileBytes)
{
    public const long DefaultMaxFileBytes = 4 * 1024 * 1024;

    public long MaxFileBytes { get; } = maxFileBytes;

    const int MemoryLimit = 10_000;
    readonly List<RecordedEvent> memory = new();
    readonly object gate = new();
    bool fileFailed;
    bool memoryFullWarned;

    /// <summary>Events kept in memory (no data folder, or the file could not be written).</summary>
    public IReadOnlyList<RecordedEvent> InMemory { get { lock (gate) return memory.ToArray(); } }

    /// <summary>Every event accepted so far, whether written or kept.</summary>
    public int AcceptedCount { get; private set; }

    /// <summary>Where lines go for this data folder, or null when events stay in memory.</summary>
    public string? PathFor(string dataDirectory) =>
        dataDirectory.Length == 0 ? null : Path.Combine(dataDirectory, "analytics", fileName);

    /// <summary>Checks the limits and records the event; a broken event is logged and dropped.</summary>
    public bool Record(string name, IReadOnlyList<Parameter> parameters)
    {
        if (AnalyticsLimits.Violation(name, parameters) is { } violation)
        {
            Debug.LogWarning($"{serviceName}: event dropped, {violation}.");
            return false;
        }
        // Stamped by the host's wall clock, so a test's fake clock dates the events too.
        DateTime at = (EngineHost.Current?.WallClock ?? TimeProvider.System).GetUtcNow().UtcDateTime;
        var recorded = new RecordedEvent(name, parameters.ToArray(), at);
        lock (gate)
        {
            AcceptedCount++;
            string? path = fileFailed ? null : PathFor(EngineHost.Current?.Platform.DataDirectory ?? "");
            if (path is null || !TryAppend(path, recorded)) Keep(recorded);
        }
        return true;
    }

    bool TryAppend(string path, RecordedEvent recorded)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            byte[] line = ToJsonLine(recorded);
            var existing = new FileInfo(path);
            if (existing.Exists && existing.Length + line.Length > MaxFileBytes) File.Move(path, path + ".1", overwrite: true);
            using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            if (stream.Length > 0)
            {
                // A run that ended mid-line left a torn last line: the new event starts on its own line.
                stream.Seek(-1, SeekOrigin.End);
                if (stream.ReadByte() != '\n') stream.WriteByte((byte)'\n');
            }
            stream.Seek(0, SeekOrigin.End);
            stream.Write(line);
            // No fsync per event: a frame must not wait on the disk for an analytics line.
            stream.Flush();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            fileFailed = true;
            Debug.LogWarning($"{serviceName}: events cannot be written to {path} ({e.Message}); keeping them in memory.");
            return false;
        }
    }

    void Keep(RecordedEvent recorded)
    {
        if (memory.Count >= MemoryLimit)
        {
            if (!memoryFullWarned) Debug.LogWarning($"{serviceName}: {MemoryLimit} events kept in memory; dropping the oldest.");
            memoryFullWarned = true;
            memory.RemoveAt(0);
        }
        memory.Add(recorded);
    }

    public static byte[] ToJsonLine(RecordedEvent recorded)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", recorded.Name);
            json.WriteStartObject("parameters");
            foreach (Parameter p in recorded.Parameters)
            {
                if (p.Text is not null) json.WriteString(p.Name, p.Text);
                else json.WriteNumber(p.Name, p.Number ?? 0);
            }
            json.WriteEndObject();
            json.WriteString("time", recorded.Time.ToString("O"));
            json.WriteEndObject();
        }
        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }
}
