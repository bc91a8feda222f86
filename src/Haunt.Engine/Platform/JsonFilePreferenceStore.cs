namespace Haunt.Engine.Platform;

/// <summary>
/// Stored preferences in a JSON file, rewritten whole and atomically on every change. A damaged file is set aside
/// with a ".corrupt" suffix (".corrupt.2" and on when one is already there) and the backup of the previous save is
/// loaded instead; a file that cannot be read is left where it is. A save that fails is logged and the values stay in
/// memory, so the game goes on.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    /// <summary>The file's name in the data directory.</summary>
    public const string DefaultFileName = "prefs.json";

    /// <summary>Far beyond any real save; a larger file is treated as damaged rather than read into memory.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    readonly string path;

    /// <summary>The store kept in the file at this path, read now; a damaged file is set aside and its backup used.</summary>
    public JsonFilePreferenceStore(string path)
    {
        this.path = Path.GetFullPath(path);
        Load();
    }

    /// <summary>The store in <paramref name="dataDirectory"/>/prefs.json.</summary>
    public static JsonFilePreferenceStore InDirectory(string dataDirectory) =>
        new(Path.Combine(dataDirectory, DefaultFileName));

    /// <summary>The full path of the file.</summary>
    public string FilePath => path;

    /// <summary>True when the last write reached the disk.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    /// <summary>Every stored key.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Reads a stored value; false when the key is not stored.</summary>
    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    /// <summary>Stores a value under a key and saves at once; a value the file cannot hold is refused with a warning.</summary>
    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!CanStore(key, value))
        {
            // One such value would make every later save throw; refuse it so progress keeps reaching the disk.
            Debug.LogWarning($"Preference '{LogText.Quote(key)}' not stored: the file cannot hold the value {value.Kind} '{LogText.Quote(Describe(value))}'.");
            return;
        }
        if (values.TryGetValue(key, out PreferenceValue old) && old == value) return;
        values[key] = value;
        Save();
    }

    static bool CanStore(string key, PreferenceValue value) =>
        IsWellFormed(key) && value.Kind switch
        {
            PreferenceKind.Float => float.IsFinite(value.Float),
            PreferenceKind.String => value.Text is null || IsWellFormed(value.Text),
            _ => true,
        };

    /// <summary>False for a string with a lone surrogate, which UTF-8 cannot encode.</summary>
    static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
            i++;
        }
        return true;
    }

    static string Describe(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Float => value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture),
        PreferenceKind.String => value.Text ?? "",
        _ => value.Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Removes a key; false when it was not stored.</summary>
    public bool Delete(string key)
    {
        if (!values.Remove(key)) return false;
        Save();
        return true;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        Save();
    }

    /// <summary>Writes the values to the file whole, through a temporary file; a failure is logged.</summary>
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
        ReadOutcome outcome = TryRead(path, out Dictionary<string, PreferenceValue> loaded, out string? problem);
        if (outcome == ReadOutcome.Read)
        {
            Fill(loaded);
            return;
        }
        string backup = AtomicFile.BackupPath(path);
        if (outcome == ReadOutcome.Missing && !File.Exists(backup)) return; // first run: empty store
        if (outcome == ReadOutcome.Damaged)
        {
            string kept = SetAside(path);
            Debug.LogWarning($"Preferences file '{path}' is damaged ({problem}); it is kept as '{kept}'.");
        }
        else if (outcome == ReadOutcome.Unreadable)
        {
            // Not damaged: the player may mend the permissions, so it stays where it is.
            Debug.LogWarning($"Preferences file '{path}' is unreadable ({problem}); it is left in place.");
        }
        ReadOutcome backupOutcome = TryRead(backup, out loaded, out string? backupProblem);
        if (backupOutcome == ReadOutcome.Read)
        {
            Debug.LogWarning($"Preferences restored from the backup '{backup}'.");
            Fill(loaded);
            return;
        }
        if (backupOutcome == ReadOutcome.Damaged)
            Debug.LogWarning($"The preferences backup '{backup}' is damaged too ({backupProblem}); starting with empty preferences.");
        else if (backupOutcome == ReadOutcome.Unreadable)
            Debug.LogWarning($"The preferences backup '{backup}' is unreadable too ({backupProblem}); starting with empty preferences.");
    }

    void Fill(Dictionary<string, PreferenceValue> loaded)
    {
        foreach (var pair in loaded) values[pair.Key] = pair.Value;
    }

    enum ReadOutcome { Read, Missing, Unreadable, Damaged }

    static ReadOutcome TryRead(string file, out Dictionary<string, PreferenceValue> result, out string? problem)
    {
        result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        switch (BoundedFile.TryReadBytes(file, MaxFileBytes, out byte[] bytes, out problem))
        {
            case FileReadStatus.Missing: return ReadOutcome.Missing;
            case FileReadStatus.Unreadable: return ReadOutcome.Unreadable;
            case FileReadStatus.TooLarge: return ReadOutcome.Damaged;
        }
        return PreferenceJson.TryParse(bytes, result, out problem) ? ReadOutcome.Read : ReadOutcome.Damaged;
    }

    /// <summary>Moves a damaged file to the first free ".corrupt" name, so no earlier one is lost; returns that name.</summary>
    static string SetAside(string file)
    {
        for (int n = 1; n < 1000; n++)
        {
            string target = n == 1 ? file + ".corrupt" : $"{file}.corrupt.{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(file, target, overwrite: false);
                return target;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Another copy took this name a moment ago: try the next.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Could not set aside '{file}': {e.Message}");
                return file;
            }
        }
        Debug.LogWarning($"Could not set aside '{file}': too many damaged files are kept beside it.");
        return file;
    }
}
