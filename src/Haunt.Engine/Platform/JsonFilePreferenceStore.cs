namespace Haunt.Engine.Platform;

/// <summary>
/// Stored preferences in a JSON file, rewritten whole and atomically on every change. A damaged file is set aside
/// with a ".corrupt" suffix and the backup of the previous save is loaded instead; a save that fails is logged and
/// the values stay in memory, so the game goes on.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    public const string DefaultFileName = "prefs.json";

    readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    readonly string path;

    public JsonFilePreferenceStore(string path)
    {
        this.path = Path.GetFullPath(path);
        Load();
    }

    /// <summary>The store in <paramref name="dataDirectory"/>/prefs.json.</summary>
    public static JsonFilePreferenceStore InDirectory(string dataDirectory) =>
        new(Path.Combine(dataDirectory, DefaultFileName));

    public string FilePath => path;

    /// <summary>True when the last write reached the disk.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out PreferenceValue old) && old == value) return;
        values[key] = value;
        Save();
    }

    public bool Delete(string key)
    {
        if (!values.Remove(key)) return false;
        Save();
        return true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        Save();
    }

    public void Save()
    {
        try
        {
            AtomicFile.Write(path, PreferenceJson.Serialize(values));
            LastSaveSucceeded = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastSaveSucceeded = false;
            Debug.LogError($"Preferences could not be saved to '{path}': {e.Message}. They are kept in memory.");
        }
    }

    void Load()
    {
        if (TryRead(path, out Dictionary<string, PreferenceValue>? loaded, out string? problem))
        {
            Fill(loaded);
            return;
        }
        if (problem is null && !File.Exists(AtomicFile.BackupPath(path))) return; // first run: empty store
        if (problem is not null)
        {
            Debug.LogWarning($"Preferences file '{path}' is damaged ({problem}); it is kept as '{path}.corrupt'.");
            SetAside(path);
        }
        string backup = AtomicFile.BackupPath(path);
        if (TryRead(backup, out loaded, out string? backupProblem))
        {
            Debug.LogWarning($"Preferences restored from the backup '{backup}'.");
            Fill(loaded);
            return;
        }
        if (backupProblem is not null)
            Debug.LogWarning($"The preferences backup '{backup}' is damaged too ({backupProblem}); starting with empty preferences.");
    }

    void Fill(Dictionary<string, PreferenceValue> loaded)
    {
        foreach (var pair in loaded) values[pair.Key] = pair.Value;
    }

    /// <summary>False with a null problem when the file does not exist; false with a problem when it is damaged.</summary>
    static bool TryRead(string file, out Dictionary<string, PreferenceValue> result, out string? problem)
    {
        result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        problem = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(file)) return false;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"unreadable: {e.Message}";
            return false;
        }
        return PreferenceJson.TryParse(bytes, result, out problem);
    }

    static void SetAside(string file)
    {
        try { File.Move(file, file + ".corrupt", overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not set aside '{file}': {e.Message}");
        }
    }
}
