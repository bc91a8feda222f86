namespace Haunt.Engine.Platform;

/// <summary>
/// Writes a file whole: to a temporary file in the same folder, flushed to disk, then renamed into place, with the
/// previous version kept as a backup. At every moment the target is either the old or the new complete file.
/// </summary>
public static class AtomicFile
{
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="contents"/>; throws on I/O failure, leaving the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path)) KeepBackup(path);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    static void KeepBackup(string path)
    {
        string backup = BackupPath(path);
        string backupTemp = backup + ".tmp";
        File.Copy(path, backupTemp, overwrite: true);
        using (var stream = new FileStream(backupTemp, FileMode.Open, FileAccess.ReadWrite)) stream.Flush(true);
        File.Move(backupTemp, backup, overwrite: true);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception) { /* the next write overwrites it */ }
    }
}
