using System.Globalization;

namespace Haunt.Engine.Platform;

/// <summary>
/// Appends log lines with a UTC time stamp to a file (haunt.log under the data directory); the file rolls over to
/// ".1" past <see cref="MaxBytes"/>. A file that cannot be written is reported once on standard error and dropped.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The size past which the file rolls over, in bytes.</summary>
    public const long MaxBytes = 2 * 1024 * 1024;

    static readonly ConsoleLogSink StandardError = new();

    readonly object gate = new();
    readonly string path;
    StreamWriter? writer;
    bool failed;

    /// <summary>A sink appending to the file at this path.</summary>
    public FileLogSink(string path)
    {
        this.path = Path.GetFullPath(path);
    }

    /// <summary>The full path of the log file.</summary>
    public string FilePath => path;

    /// <summary>Appends one time-stamped line.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (failed) return;
            try
            {
                writer ??= Open();
                string stamp = TimeProvider.System.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
                writer.Write(stamp);
                writer.Write(level switch { LogLevel.Warning => " [warn] ", LogLevel.Error => " [error] ", _ => " [info] " });
                writer.WriteLine(message);
                writer.Flush();
                if (writer.BaseStream.Length > MaxBytes) Roll();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed = true;
                // Disposing flushes what is still buffered, which fails again on a full disk: drop it quietly.
                try { writer?.Dispose(); }
                catch (Exception) { /* already reported below */ }
                writer = null;
                StandardError.Write(LogLevel.Warning, $"The log file '{path}' cannot be written ({e.Message}); logging to it stops.");
            }
        }
    }

    StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(stream) { AutoFlush = false };
    }

    void Roll()
    {
        writer!.Dispose();
        writer = null;
        File.Move(path, path + ".1", overwrite: true);
    }

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            try { writer?.Dispose(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* the disk is full: nothing more to save */ }
            writer = null;
        }
    }
}
