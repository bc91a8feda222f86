
namespace Haunt.Desktop.Settings;

/// <summary>Loads and saves <see cref="GameSettings"/> in the data directory; problems are logged, never thrown.</summary>
internal sealed class SettingsStore
{
    readonly bool canWrite;

    /// <param name="canWrite">False for a data folder that refuses new files: the settings are read but never saved.</param>
    public SettingsStore(string dataDirectory, bool canWrite = true)
    {
        FilePath = Path.Combine(dataDirectory, SettingsFile.FileName);
        this.canWrite = canWrite;
    }

    public string FilePath { get; }

    /// <summary>Far beyond any real settings file; past it the file is not read at all.</summary>
    public const int MaxFileBytes = 256 * 1024;

    public GameSettings Load()
    {
        switch (BoundedFile.TryReadText(FilePath, MaxFileBytes, out string text, out string? error))
        {
            case FileReadStatus.Missing:
                var fresh = new GameSettings();
                Save(fresh);
                return fresh;
            case FileReadStatus.Unreadable:
                Debug.LogWarning($"Could not read the settings file {FilePath}: {error}. Using the default settings.");
                return new GameSettings();
            case FileReadStatus.TooLarge:
                Debug.LogWarning($"The settings file {FilePath} is {error}; it is not read. Using the default settings.");
                return new GameSettings();
        }
        return SettingsFile.Parse(text, line => Debug.LogWarning($"{FilePath}: {line}"));
    }

    /// <summary>Writes the whole file atomically; a failure is logged and the settings stay in effect.</summary>
    public bool Save(GameSettings settings)
    {
        if (!canWrite) return false;
        try
        {
            AtomicFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(SettingsFile.Serialize(settings)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not save the settings to {FilePath}: {e.Message}. They stay in effect until you quit.");
            return false;
        }
    }
}
