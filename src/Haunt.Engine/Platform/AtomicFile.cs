namespace Haunt.Engine.Platform;

/// <summary>
/// Writes a file whole: to a temporary file in the same folder, flushed to disk, then renamed into place, with the
/// previous version kept as a backup. At every moment the target is either the old or the new complete file.
/// </summary>
public static class AtomicFile
{
    static long writeCount;

    /// <summary>Where the previous copy of a file is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="contents"/>; throws on I/O failure, leaving the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
            {
                KeepMode(path, temp);
                KeepBackup(path);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// A temporary name no other writer uses at the same time, in this process or another one on the same folder, so
    /// two writers never write into one temporary file.
    /// </summary>
    static string TempPath(string path) =>
        $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref writeCount)}-{Random.Shared.Next():x8}.tmp";

    static void KeepBackup(string path)
    {
        string backup = BackupPath(path);
        string backupTemp = TempPath(backup);
        try
        {
            File.Copy(path, backupTemp, overwrite: false);
            using (var stream = new FileStream(backupTemp, FileMode.Open, FileAccess.ReadWrite)) stream.Flush(true);
            File.Move(backupTemp, backup, overwrite: true);
        }
        catch
        {
            TryDelete(backupTemp);
            throw;
        }
    }

    /// <summary>A player who made the file private keeps it private across rewrites.</summary>
    static void KeepMode(string from, string to)
    {
        if (OperatingSystem.IsWindows()) return;
        File.SetUnixFileMode(to, File.GetUnixFileMode(from));
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception) { /* a stray temporary file harms nothing */ }
    }
}
