namespace Haunt.Engine.Platform;

/// <summary>Preferences kept in memory only (tests, and the fallback when no data directory is usable).</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    /// <summary>Reads a stored value; false when the key is not stored.</summary>
    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);
    /// <summary>Stores a value under a key.</summary>
    public void Set(string key, PreferenceValue value) => values[key] = value;
    /// <summary>Removes a key; false when it was not stored.</summary>
    public bool Delete(string key) => values.Remove(key);
    /// <summary>Removes every key.</summary>
    public void DeleteAll() => values.Clear();
    /// <summary>Every stored key.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;
    /// <summary>Nothing to write: the values live in memory only.</summary>
    public void Save() { }
}
