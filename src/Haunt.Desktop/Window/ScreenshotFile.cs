namespace Haunt.Desktop.Window;

/// <summary>
/// Puts an encoded screenshot on disk whole or not at all: it is written to a temporary file beside the target,
/// flushed, and renamed into place, so a full disk or a refused folder leaves neither an empty nor a cut-off PNG.
/// </summary>
internal static class ScreenshotFile
{
    static long writes;

    /// <summary>True once <paramref name="path"/> holds all of <paramref name="png"/>; else why not, and nothing is left behind.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> png, out string? problem) =>
        TryWrite(path, png, temp => new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None), out problem);

    /// <summary>As above, with the temporary file opened by <paramref name="create"/> (tests give it a failing disk).</summary>
    internal static bool TryWrite(string path, ReadOnlySpan<byte> png, Func<string, Stream> create, out string? problem)
    {
        problem = null;
        string? temp = null;
        try
        {
            string full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (folder is not null) Directory.CreateDirectory(folder);
            temp = $"{full}.{Environment.ProcessId}-{Interlocked.Increment(ref writes)}.tmp";
            using (Stream stream = create(temp))
            {
                stream.Write(png);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            if (temp is not null) TryDelete(temp);
            return false;
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not remove the unfinished screenshot {path}: {e.Message}");
        }
    }
}
