/*
 * Checks the JSON preference store through reloads, damaged files and failed writes, and then the
 * PlayerPrefs facade. Every test gets its own temporary folder and log capture, since xUnit
 * creates a new instance per test, and Dispose ends the capture before it deletes the folder. A
 * restart is imitated by opening a second store on the same path. The tests also rely on the
 * neighbouring names .tmp, .bak and .corrupt.
 */
namespace Haunt.Engine.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("haunt-prefs-").FullName;
    readonly LogCapture log;

    public PreferenceStoreTests()
    {
        Debug.RemoveConsoleSink();
        log = Debug.Capture();
    }

    string File_ => Path.Combine(dir, "prefs.json");

    [Fact]
    public void Values_survive_a_reload_and_a_missing_file_is_an_empty_store()
    {
        var store = new JsonFilePreferenceStore(File_);
        Assert.Empty(store.Keys);
        // A missing file is a normal first start and must not be logged as damage.
        Assert.Empty(log.Lines);
        store.Set("unlockedlevels", PreferenceValue.Of(3));
        store.Set("volume", PreferenceValue.Of(0.25f));
        store.Set("name", PreferenceValue.Of("Ünïcødé \"quoted\""));
        // No save call comes before this, so Set must have written the file by itself.
        var again = new JsonFilePreferenceStore(File_);
        Assert.True(again.TryGet("unlockedlevels", out var n) && n.Int == 3);
        Assert.True(again.TryGet("volume", out var v) && v.Float == 0.25f);
        Assert.True(again.TryGet("name", out var s) && s.Text == "Ünïcødé \"quoted\"");
        Assert.False(File.Exists(File_ + ".tmp"));
    }

    /// <summary>
    /// The string only labels a failing case. Some entries are well-formed JSON of the wrong shape,
    /// so a successful parse is not enough to accept a file.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "zero bytes", [] },
        { "truncated", "{\"unlockedlevels\": {\"int\": 4"u8.ToArray() },
        { "not json", "garbage\0\x01"u8.ToArray() },
        { "wrong type", "{\"unlockedlevels\": {\"int\": \"four\"}}"u8.ToArray() },
        { "array root", "[1, 2]"u8.ToArray() },
        { "two kinds", "{\"a\": {\"int\": 1, \"float\": 2}}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_file_is_set_aside_and_the_backup_is_loaded(string what, byte[] damage)
    {
        var store = new JsonFilePreferenceStore(File_);
        // One save would leave no earlier version to fall back on, hence two with different
        // numbers.
        store.Set("unlockedlevels", PreferenceValue.Of(2));
        store.Set("unlockedlevels", PreferenceValue.Of(3)); // backup now holds 2
        File.WriteAllBytes(File_, damage);

        var reloaded = new JsonFilePreferenceStore(File_);

        Assert.True(reloaded.TryGet("unlockedlevels", out var v), what);
        // The value 2 shows that the backup was read; the newest save, 3, is lost.
        Assert.Equal(2, v.Int);
        Assert.True(File.Exists(File_ + ".corrupt"));
        // The damaged bytes are kept unchanged for later inspection.
        Assert.Equal(damage, File.ReadAllBytes(File_ + ".corrupt"));
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.message.Contains("damaged"));
    }

    [Fact]
    public void Damaged_file_and_damaged_backup_give_an_empty_store()
    {
        File.WriteAllText(File_, "{");
        File.WriteAllText(File_ + ".bak", "");
        var store = new JsonFilePreferenceStore(File_);
        Assert.Empty(store.Keys);
        // One warning for each bad file: an empty backup counts as damaged, unlike a missing one.
        Assert.Equal(2, log.Lines.Count(l => l.level == LogLevel.Warning));
    }

    [Fact]
    public void Failed_save_is_logged_keeps_the_file_and_the_values_in_memory()
    {
        // Windows has no Unix file modes to set, so it shares the branch that blocks the temporary
        // file.
        if (Environment.UserName == "root" || OperatingSystem.IsWindows())
        {
            // Root ignores folder permissions, so fail the write by putting a folder where the temporary file goes.
            var store = new JsonFilePreferenceStore(File_);
            store.Set("unlockedlevels", PreferenceValue.Of(2));
            Directory.CreateDirectory(File_ + ".tmp");
            store.Set("unlockedlevels", PreferenceValue.Of(5));
            AssertFailedSave(store);
        }
        else
        {
            var store = new JsonFilePreferenceStore(File_);
            store.Set("unlockedlevels", PreferenceValue.Of(2));
            // Without write permission no file can be created in the folder, while the existing
            // one stays readable for the checks.
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            try
            {
                store.Set("unlockedlevels", PreferenceValue.Of(5));
                AssertFailedSave(store);
            }
            finally
            {
                // Permission must come back even after a failed assertion, or Dispose could not
                // empty the folder.
                File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
    }

    /// <summary>
    /// Expects 2 saved earlier and 5 set during the failure: memory moves on to 5 while the disk
    /// keeps 2. The text search also depends on the space the writer puts after the colon.
    /// </summary>
    void AssertFailedSave(JsonFilePreferenceStore store)
    {
        Assert.False(store.LastSaveSucceeded);
        Assert.True(store.TryGet("unlockedlevels", out var inMemory) && inMemory.Int == 5);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.message.Contains("could not be saved"));
        Assert.Contains("\"int\": 2", File.ReadAllText(File_));
    }

    [Fact]
    public void Facade_reads_other_kinds_as_the_default()
    {
        // Pointing the host at the test folder keeps PlayerPrefs away from real preferences.
        using var host = new EngineHost(new EngineOptions { DataDirectory = dir });
        PlayerPrefs.SetString("unlockedlevels", "x");
        // A string read as an integer gives the caller's default, but the key still counts as
        // present.
        Assert.Equal(1, PlayerPrefs.GetInt("unlockedlevels", 1));
        Assert.True(PlayerPrefs.HasKey("unlockedlevels"));
        PlayerPrefs.DeleteKey("unlockedlevels");
        Assert.False(PlayerPrefs.HasKey("unlockedlevels"));
        Assert.True(File.Exists(Path.Combine(dir, "prefs.json")));
    }

    public void Dispose()
    {
        log.Dispose();
        try { Directory.Delete(dir, true); }
        catch (IOException) { }
    }
}
