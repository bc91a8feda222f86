namespace Haunt.Engine.Platform;

/// <summary>Backing store of the stored preferences (integers, floats and strings by key).</summary>
public interface IPreferenceStore
{
    bool TryGet(string key, out PreferenceValue value);
    void Set(string key, PreferenceValue value);
    bool Delete(string key);
    void DeleteAll();
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Writes pending changes; failures are logged, never thrown.</summary>
    void Save();
}

/// <summary>A stored preference: one of an integer, a float or a string.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);
}

public enum PreferenceKind
{
    Int,
    Float,
    String,
}
