using System.Text;

namespace Haunt.Engine.Platform;

/// <summary>
/// Reads a file whole, but never more than a limit: outside files (settings, scripts, configuration) may be huge or
/// endless (/dev/zero), and reading them must not take the memory of the game.
/// </summary>
public static class BoundedFile
{
    /// <summary>Reads at most <paramref name="maxBytes"/> bytes; <paramref name="error"/> says why when nothing was read.</summary>
    public static FileReadStatus TryReadBytes(string path, int maxBytes, out byte[] bytes, out string? error)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        bytes = [];
        error = null;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete,
                bufferSize: 1, FileOptions.SequentialScan);
            // The length of a device or a pipe says nothing: read one byte past the limit to know it is exceeded.
            var buffer = new byte[stream.CanSeek ? (int)Math.Min(stream.Length, maxBytes) + 1 : Math.Min(maxBytes + 1, 64 * 1024)];
            int filled = 0;
            while (true)
            {
                if (filled == buffer.Length)
                {
                    if (filled > maxBytes) break;
                    Array.Resize(ref buffer, (int)Math.Min((long)buffer.Length * 2, maxBytes + 1L));
                }
                int read = stream.Read(buffer, filled, buffer.Length - filled);
                if (read == 0) break;
                filled += read;
            }
            if (filled > maxBytes)
            {
                error = $"larger than {maxBytes} bytes";
                return FileReadStatus.TooLarge;
            }
            bytes = filled == buffer.Length ? buffer : buffer[..filled];
            return FileReadStatus.Read;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileReadStatus.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = e.Message;
            return FileReadStatus.Unreadable;
        }
    }

    /// <summary>As <see cref="TryReadBytes"/>, decoded as UTF-8 (a byte-order mark is dropped, bad bytes become U+FFFD).</summary>
    public static FileReadStatus TryReadText(string path, int maxBytes, out string text, out string? error)
    {
        FileReadStatus status = TryReadBytes(path, maxBytes, out byte[] bytes, out error);
        ReadOnlySpan<byte> span = bytes;
        if (span.StartsWith(Encoding.UTF8.Preamble)) span = span[Encoding.UTF8.Preamble.Length..];
        text = status == FileReadStatus.Read ? Encoding.UTF8.GetString(span) : "";
        return status;
    }
}
