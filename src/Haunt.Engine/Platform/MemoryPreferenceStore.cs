namespace Haunt.Engine.Platform;

/// <summary>Preferences kept in memory only (tests, and the fallback when no data directory is usable).</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);
    public void Set(string key, PreferenceValue value) => values[key] = value;
    public bool Delete(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public IReadOnlyCollection<string> Keys => values.Keys;
    public void Save() { }
}
