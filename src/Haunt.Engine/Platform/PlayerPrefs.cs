namespace Haunt.Engine.Platform;

/// <summary>Stored preferences of the running engine. A value of another kind than asked reads as the default.</summary>
public static class PlayerPrefs
{
    static IPreferenceStore Store => EngineHost.Require().Preferences;

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.TryGet(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.TryGet(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Store.TryGet(key, out PreferenceValue v) && v.Kind == PreferenceKind.String ? v.Text ?? defaultValue : defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, PreferenceValue.Of(value));
    public static void SetFloat(string key, float value) => Store.Set(key, PreferenceValue.Of(value));
    public static void SetString(string key, string value) => Store.Set(key, PreferenceValue.Of(value ?? ""));
    public static bool HasKey(string key) => Store.TryGet(key, out _);
    public static void DeleteKey(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
