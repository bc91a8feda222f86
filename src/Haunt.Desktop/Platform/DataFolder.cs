namespace Haunt.Desktop.Platform;

/// <summary>
/// Makes the player's data folder ready and finds out, once at start, whether the game can write there. A folder
/// that cannot be made or written is said once in the log; the game then keeps its progress and settings in memory
/// instead of failing at every save.
/// </summary>
internal static class DataFolder
{
    /// <summary>How far the folder can be used; <paramref name="problem"/> says why when not fully.</summary>
    public static DataFolderAccess Prepare(string dataDirectory, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return DataFolderAccess.Unusable;
        }
        try
        {
            // A folder can exist and still refuse new files: read-only media, another user's folder, a full disk.
            string probe = Path.Combine(dataDirectory, $".write-test-{Environment.ProcessId}-{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return DataFolderAccess.Writable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e is UnauthorizedAccessException ? "no file may be made there" : e.Message;
            return DataFolderAccess.ReadOnly;
        }
    }

    /// <summary>The progress stored in a folder that cannot be written, read once and kept in memory from then on.</summary>
    public static IPreferenceStore PreferencesInMemory(string dataDirectory)
    {
        var memory = new MemoryPreferenceStore();
        var stored = JsonFilePreferenceStore.InDirectory(dataDirectory);
        foreach (string key in stored.Keys)
            if (stored.TryGet(key, out PreferenceValue value)) memory.Set(key, value);
        return memory;
    }
}
