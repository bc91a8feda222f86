namespace Haunt.Engine.Platform;

/// <summary>Backing store of the stored preferences (integers, floats and strings by key).</summary>
public interface IPreferenceStore
{
    /// <summary>Reads a stored value; false when the key is not stored.</summary>
    bool TryGet(string key, out PreferenceValue value);
    /// <summary>Stores a value under a key.</summary>
    void Set(string key, PreferenceValue value);
    /// <summary>Removes a key; false when it was not stored.</summary>
    bool Delete(string key);
    /// <summary>Removes every key.</summary>
    void DeleteAll();
    /// <summary>Every stored key.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Writes pending changes; failures are logged, never thrown.</summary>
    void Save();
}

/// <summary>A stored preference: one of an integer, a float or a string.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    /// <summary>An integer preference.</summary>
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);
    /// <summary>A float preference.</summary>
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    /// <summary>A string preference.</summary>
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);
}

/// <summary>The kind of value a preference holds.</summary>
public enum PreferenceKind
{
    /// <summary>An integer.</summary>
    Int,
    /// <summary>A float.</summary>
    Float,
    /// <summary>A string.</summary>
    String,
}
