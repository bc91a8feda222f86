namespace Haunt.Engine.Platform;

/// <summary>
/// Held for the program's life on its data folder, so a second copy started on the same folder is refused instead of
/// saving over the first copy's progress. The operating system drops the lock when the process ends, even by a crash.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = "haunt.lock";

    // A sharing violation on Windows; on Unix the HResult carries the errno of the refused lock (EWOULDBLOCK).
    static bool HeldElsewhere(IOException e) =>
        (e.HResult & 0xFFFF) == 32 || (!OperatingSystem.IsWindows() && e.HResult == (OperatingSystem.IsLinux() ? 11 : 35));

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// The lock on <paramref name="dataDirectory"/>; null with <paramref name="inUse"/> when another copy holds it, null
    /// without it when the folder cannot hold a lock file (read-only): the game then runs unguarded, as before.
    /// </summary>
    public static DataFolderLock? TryTake(string dataDirectory, out bool inUse, out string? problem)
    {
        string path = Path.Combine(dataDirectory, FileName);
        problem = null;
        inUse = false;
        try
        {
            // FileShare.None takes an exclusive lock on the file (flock on Unix), which a second opener cannot get.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            inUse = true;
            problem = $"another copy of the game is using the data folder {dataDirectory}";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the data folder {dataDirectory} cannot hold the lock file ({e.Message})";
            return null;
        }
    }

    /// <summary>Releases the lock.</summary>
    public void Dispose() => stream.Dispose();
}
