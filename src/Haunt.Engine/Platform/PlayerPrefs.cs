namespace Haunt.Engine.Platform;

/// <summary>Stored preferences of the running engine. A value of another kind than asked reads as the default.</summary>
public static class PlayerPrefs
{
    static IPreferenceStore Store => EngineHost.Require().Preferences;

    /// <summary>The stored integer, or the default when the key is not stored as one.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        Store.TryGet(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    /// <summary>The stored float, or the default when the key is not stored as one.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.TryGet(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    /// <summary>The stored string, or the default when the key is not stored as one.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        Store.TryGet(key, out PreferenceValue v) && v.Kind == PreferenceKind.String ? v.Text ?? defaultValue : defaultValue;

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, PreferenceValue.Of(value));
    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, PreferenceValue.Of(value));
    /// <summary>Stores a string (null stores the empty string).</summary>
    public static void SetString(string key, string value) => Store.Set(key, PreferenceValue.Of(value ?? ""));
    /// <summary>Whether the key is stored.</summary>
    public static bool HasKey(string key) => Store.TryGet(key, out _);
    /// <summary>Removes a key.</summary>
    public static void DeleteKey(string key) => Store.Delete(key);
    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();
    /// <summary>Writes the stored values to disk.</summary>
    public static void Save() => Store.Save();
}
