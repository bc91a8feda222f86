/*
 * Checks that the JSON preference store keeps its data through reloads, damage, failed writes and
 * competing writers. Set writes to disk at once, so a test reloads simply by constructing a second
 * store on the same path. Beside the main file the store uses a .bak copy of the previous save, a
 * .tmp file during a save and .corrupt names for damaged files; the tests inspect these directly.
 * Warnings and errors are read from a log capture that the constructor opens and Dispose closes.
 */
namespace Haunt.Engine.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new("haunt-prefs-");

    string dir => folder.Path;
    readonly LogCapture log;

    /// <summary>
    /// The capture must exist before a store is built, because loading already logs.
    /// </summary>
    public PreferenceStoreTests()
    {
        Debug.RemoveConsoleSink();
        log = Debug.Capture();
    }

    string File_ => Path.Combine(dir, "prefs.json");

    [Fact]
    public void Values_survive_a_reload_and_a_missing_file_is_an_empty_store()
    {
        // A missing file is a normal first start, so the store is empty and nothing is logged.
        var store = new JsonFilePreferenceStore(File_);
        Assert.Empty(store.Keys);
        Assert.Empty(log.Lines);
        // One value of each kind, int, float and string, the last with non-ASCII letters and
        // quotes that need escaping.
        store.Set("unlockedlevels", PreferenceValue.Of(3));
        store.Set("volume", PreferenceValue.Of(0.25f));
        store.Set("name", PreferenceValue.Of("Ünïcødé \"quoted\""));
        var again = new JsonFilePreferenceStore(File_);
        Assert.True(again.TryGet("unlockedlevels", out var n) && n.Int == 3);
        Assert.True(again.TryGet("volume", out var v) && v.Float == 0.25f);
        Assert.True(again.TryGet("name", out var s) && s.Text == "Ünïcødé \"quoted\"");
        // The temporary file of a save must not outlive it.
        Assert.False(File.Exists(File_ + ".tmp"));
    }

    /// <summary>
    /// A byte order mark before valid JSON is harmless: the value loads, no file is set aside and
    /// nothing is logged.
    /// </summary>
    [Fact]
    public void A_file_saved_with_a_byte_order_mark_is_read_not_set_aside()
    {
        File.WriteAllBytes(File_, [0xEF, 0xBB, 0xBF, .. "{\"unlockedlevels\": {\"int\": 4}}"u8]);
        var store = new JsonFilePreferenceStore(File_);
        Assert.True(store.TryGet("unlockedlevels", out var n) && n.Int == 4);
        Assert.Empty(Directory.GetFileSystemEntries(dir, "*.corrupt*"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Contents the store must reject as a whole. Some are not JSON at all, some are JSON of the
    /// wrong shape, such as an array root or an entry with two kinds, and some hold text that is
    /// not valid Unicode, either as raw bytes or as an escaped half of a surrogate pair.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "zero bytes", [] },
        { "only a byte order mark", [0xEF, 0xBB, 0xBF] },
        { "truncated", "{\"unlockedlevels\": {\"int\": 4"u8.ToArray() },
        { "not json", "garbage\0\x01"u8.ToArray() },
        { "wrong type", "{\"unlockedlevels\": {\"int\": \"four\"}}"u8.ToArray() },
        { "array root", "[1, 2]"u8.ToArray() },
        { "two kinds", "{\"a\": {\"int\": 1, \"float\": 2}}"u8.ToArray() },
        { "bad UTF-8 in a value", [.. "{\"name\": {\"string\": \"a"u8, 0xFF, 0xC3, .. "\"}}"u8] },
        { "bad UTF-8 in a key", [.. "{\"n"u8, 0xC0, 0x80, .. "\": {\"int\": 1}}"u8] },
        { "lone surrogate in a value", "{\"name\": {\"string\": \"\\ud800x\"}}"u8.ToArray() },
        { "lone surrogate in a key", "{\"\\udc00\": {\"int\": 1}}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_file_is_set_aside_and_the_backup_is_loaded(string what, byte[] damage)
    {
        var store = new JsonFilePreferenceStore(File_);
        store.Set("unlockedlevels", PreferenceValue.Of(2));
        // A save first keeps the former content as the backup, so two saves are needed before
        // there is one to fall back on.
        store.Set("unlockedlevels", PreferenceValue.Of(3)); // backup now holds 2
        File.WriteAllBytes(File_, damage);

        var reloaded = new JsonFilePreferenceStore(File_);

        Assert.True(reloaded.TryGet("unlockedlevels", out var v), what);
        // The result is 2, not 3: the newest value was lost with the damaged file, and the backup
        // is one save behind.
        Assert.Equal(2, v.Int);
        Assert.True(File.Exists(File_ + ".corrupt"));
        // The damaged bytes are kept unchanged for later inspection.
        Assert.Equal(damage, File.ReadAllBytes(File_ + ".corrupt"));
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.message.Contains("damaged"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_file_and_damaged_backup_give_an_empty_store(string what, byte[] damage)
    {
        File.WriteAllBytes(File_, damage);
        File.WriteAllBytes(File_ + ".bak", damage);
        var store = new JsonFilePreferenceStore(File_);
        Assert.Empty(store.Keys);
        // One warning for the main file and one for the backup. The comparison is written as a
        // bool so that the case name can appear in the failure message.
        Assert.True(2 == log.Lines.Count(l => l.level == LogLevel.Warning), what);
        // The store must stay usable after losing both files, including saving over them.
        store.Set("unlockedlevels", PreferenceValue.Of(2));
        Assert.True(store.LastSaveSucceeded, what);
    }

    /// <summary>
    /// JSON has no number for NaN or the infinities, and half a surrogate pair has no UTF-8 form,
    /// whether in a value or in a key.
    /// </summary>
    public static TheoryData<string, string, PreferenceValue> UnstorableValues => new()
    {
        { "not a number", "volume", PreferenceValue.Of(float.NaN) },
        { "infinite", "volume", PreferenceValue.Of(float.PositiveInfinity) },
        { "minus infinite", "volume", PreferenceValue.Of(float.NegativeInfinity) },
        { "lone surrogate", "name", PreferenceValue.Of("ab\ud800") },
        { "lone surrogate key", "\udc00", PreferenceValue.Of(1) },
    };

    [Theory]
    [MemberData(nameof(UnstorableValues))]
    public void A_value_the_file_cannot_hold_is_refused_and_later_saves_go_on(string what, string key, PreferenceValue bad)
    {
        var store = new JsonFilePreferenceStore(File_);
        store.Set(key, bad);
        // A good value follows the refused one: if the bad value had stayed in memory, it would be
        // part of this save as well.
        store.Set("unlockedlevels", PreferenceValue.Of(4));

        Assert.True(store.LastSaveSucceeded, what);
        Assert.False(store.TryGet(key, out _), what);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.message.Contains("not stored"));
        Assert.True(new JsonFilePreferenceStore(File_).TryGet("unlockedlevels", out var saved) && saved.Int == 4, what);
    }

    /// <summary>
    /// Two writers and one reader work on the same path at once. Which writer wins is left open;
    /// what counts is that saves succeed and that the reader never meets half a document.
    /// </summary>
    [Fact]
    public async Task Two_stores_saving_one_file_at_once_never_tear_it()
    {
        var first = new JsonFilePreferenceStore(File_);
        var second = new JsonFilePreferenceStore(File_);
        int failures = 0, torn = 0;
        using var done = new CancellationTokenSource();
        var reader = Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
            {
                try
                {
                    byte[] bytes = File.ReadAllBytes(File_);
                    if (bytes.Length > 0) System.Text.Json.JsonDocument.Parse(bytes).Dispose();
                }
                catch (FileNotFoundException) { }
                catch (System.Text.Json.JsonException) { Interlocked.Increment(ref torn); }
            }
        });
        Parallel.For(0, 2, side =>
        {
            JsonFilePreferenceStore store = side == 0 ? first : second;
            for (int i = 0; i < 300; i++)
            {
                // One side writes only a's and the other only b's, in lengths growing from 1 to
                // 300, so successive files differ in size.
                store.Set("state", PreferenceValue.Of(new string((char)('a' + side), 1 + i % 500)));
                if (!store.LastSaveSucceeded) Interlocked.Increment(ref failures);
            }
        });
        // The reader loops until told to stop, so cancel only after both writers are done.
        // Awaiting it also brings up any other exception it met.
        done.Cancel();
        await reader;

        Assert.Equal(0, failures);
        Assert.Equal(0, torn);
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void A_rewritten_file_keeps_its_permissions()
    {
        if (OperatingSystem.IsWindows()) return;
        var store = new JsonFilePreferenceStore(File_);
        store.Set("unlockedlevels", PreferenceValue.Of(2));
        const UnixFileMode privateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // Narrowed to the owner after the first save, so the second save has to carry the mode
        // over instead of applying a default.
        File.SetUnixFileMode(File_, privateMode);
        store.Set("unlockedlevels", PreferenceValue.Of(3));
        Assert.Equal(privateMode, File.GetUnixFileMode(File_));
    }

    /// <summary>
    /// No save happens here, so there is no backup and each round starts from a damaged file alone.
    /// The first is kept as .corrupt, and later ones get a number from 2 upward, so none overwrites
    /// an earlier one.
    /// </summary>
    [Fact]
    public void Each_damaged_file_is_kept_under_its_own_name()
    {
        for (int round = 0; round < 3; round++)
        {
            File.WriteAllText(File_, "{ damage " + round);
            _ = new JsonFilePreferenceStore(File_);
        }
        Assert.Equal("{ damage 0", File.ReadAllText(File_ + ".corrupt"));
        Assert.Equal("{ damage 1", File.ReadAllText(File_ + ".corrupt.2"));
        Assert.Equal("{ damage 2", File.ReadAllText(File_ + ".corrupt.3"));
    }

    /// <summary>
    /// Unreadable differs from damaged: the content is unknown, so the entry must not be renamed,
    /// and the warning must use the other word. The backup is loaded in both cases.
    /// </summary>
    [Fact]
    public void An_unreadable_file_is_reported_as_such_and_left_in_place()
    {
        var store = new JsonFilePreferenceStore(File_);
        store.Set("unlockedlevels", PreferenceValue.Of(2));
        store.Set("unlockedlevels", PreferenceValue.Of(3)); // backup now holds 2
        // Root reads any file whatever its permissions; a folder in the file's place cannot be read by anyone.
        File.Delete(File_);
        Directory.CreateDirectory(File_);

        var reloaded = new JsonFilePreferenceStore(File_);

        Assert.True(Directory.Exists(File_));
        Assert.Empty(Directory.GetFileSystemEntries(dir, "*.corrupt*"));
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.message.Contains("unreadable"));
        Assert.DoesNotContain(log.Lines, l => l.message.Contains("damaged"));
        Assert.True(reloaded.TryGet("unlockedlevels", out var v) && v.Int == 2);
    }

    [Fact]
    public void Failed_save_is_logged_keeps_the_file_and_the_values_in_memory()
    {
        if (Environment.UserName == "root" || OperatingSystem.IsWindows())
        {
            // Root ignores folder permissions, so fail the write by putting a folder where the backup goes.
            var store = new JsonFilePreferenceStore(File_);
            store.Set("unlockedlevels", PreferenceValue.Of(2));
            // Creates the backup folder and a folder within it, so what stands in the way is not
            // empty.
            Directory.CreateDirectory(Path.Combine(File_ + ".bak", "in-the-way"));
            store.Set("unlockedlevels", PreferenceValue.Of(5));
            AssertFailedSave(store);
        }
        else
        {
            var store = new JsonFilePreferenceStore(File_);
            store.Set("unlockedlevels", PreferenceValue.Of(2));
            // Without write permission on the folder, files in it cannot be created, renamed or
            // removed.
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            try
            {
                store.Set("unlockedlevels", PreferenceValue.Of(5));
                AssertFailedSave(store);
            }
            finally
            {
                // Write permission must return even after a failed assertion, or Dispose could not
                // clear the folder.
                File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
    }

    /// <summary>
    /// After a failed save, memory and disk differ on purpose: the store answers with the new 5,
    /// while the file still holds the 2 from the last good save.
    /// </summary>
    void AssertFailedSave(JsonFilePreferenceStore store)
    {
        Assert.False(store.LastSaveSucceeded);
        Assert.True(store.TryGet("unlockedlevels", out var inMemory) && inMemory.Int == 5);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.message.Contains("could not be saved"));
        Assert.Contains("\"int\": 2", File.ReadAllText(File_));
    }

    /// <summary>
    /// Asking for an int under a key that holds a string gives the caller's default, yet the key
    /// still exists. The host puts prefs.json in its data directory, and the file remains after its
    /// only key is deleted.
    /// </summary>
    [Fact]
    public void Facade_reads_other_kinds_as_the_default()
    {
        using var host = new EngineHost(new EngineOptions { DataDirectory = dir });
        PlayerPrefs.SetString("unlockedlevels", "x");
        Assert.Equal(1, PlayerPrefs.GetInt("unlockedlevels", 1));
        Assert.True(PlayerPrefs.HasKey("unlockedlevels"));
        PlayerPrefs.DeleteKey("unlockedlevels");
        Assert.False(PlayerPrefs.HasKey("unlockedlevels"));
        Assert.True(File.Exists(Path.Combine(dir, "prefs.json")));
    }

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }
}
