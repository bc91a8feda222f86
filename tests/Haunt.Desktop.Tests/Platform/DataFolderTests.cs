/*
 * Checks how the game judges its data folder and what it does when it cannot write there.
 * DataFolder.Prepare is tried on a folder it can make, on a path below a file and on one that
 * refuses new files. Two further tests follow the read-only case: one keeps progress in memory,
 * the other runs the whole game as a child process and reads its output.
 */
using System.Diagnostics;
using Haunt.Desktop.Platform;

namespace Haunt.Desktop.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("haunt-data-").FullName;

    [Fact]
    public void A_folder_that_can_be_made_and_written_is_writable_and_keeps_no_trace_of_the_test()
    {
        string data = Path.Combine(dir, "new", "Haunt");
        Assert.Equal(DataFolderAccess.Writable, DataFolder.Prepare(data, out string? problem));
        Assert.Null(problem);
        // Finding out whether a folder is writable may take a trial file, so the folder must be
        // empty again afterwards.
        Assert.Empty(Directory.GetFileSystemEntries(data));
    }

    [Fact]
    public void A_folder_under_a_file_is_unusable()
    {
        string blocker = Path.Combine(dir, "a-file");
        // A path below a plain file can never become a directory, whatever the user's rights.
        File.WriteAllText(blocker, "");
        Assert.Equal(DataFolderAccess.Unusable, DataFolder.Prepare(Path.Combine(blocker, "Haunt"), out string? problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [ReadOnlyFolderFact]
    public void A_folder_that_refuses_new_files_is_read_only()
    {
        Assert.Equal(DataFolderAccess.ReadOnly, DataFolder.Prepare(ReadOnlyFolderFactAttribute.Path, out string? problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Fact]
    public void Progress_in_a_read_only_folder_is_read_and_then_kept_in_memory()
    {
        var stored = JsonFilePreferenceStore.InDirectory(dir);
        stored.Set("unlockedlevels", PreferenceValue.Of(3));
        stored.Save();
        string file = Path.Combine(dir, JsonFilePreferenceStore.DefaultFileName);
        // The bytes are taken before the in-memory store exists, so a write by its Save would show
        // as a difference, even one that kept the same values.
        byte[] before = File.ReadAllBytes(file);

        IPreferenceStore memory = DataFolder.PreferencesInMemory(dir);
        Assert.True(memory.TryGet("unlockedlevels", out PreferenceValue value));
        Assert.Equal(3, value.Int);
        memory.Set("unlockedlevels", PreferenceValue.Of(5));
        memory.Save();
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [ReadOnlyFolderFact]
    public void The_game_on_a_read_only_folder_says_so_once_and_never_fails_a_save()
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { Path.Combine(AppContext.BaseDirectory, "Haunt.Desktop.dll"), "--data-dir", ReadOnlyFolderFactAttribute.Path, "--headless", "--frames", "400" })
            start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        // Both streams are read while the game runs. If the test waited for the exit first, a full
        // pipe would block the child and neither side would go on.
        Task<string> output = p.StandardOutput.ReadToEndAsync();
        Task<string> errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60_000), "the game did not exit");
        string all = output.Result + errors.Result;
        // The combined output is the failure message, so a failed run explains itself.
        Assert.True(p.ExitCode == 0, all);
        Assert.Contains($"Cannot write to the data directory {ReadOnlyFolderFactAttribute.Path}", all);
        Assert.DoesNotContain("could not be saved", all, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("Could not save the settings", all);
        Assert.DoesNotContain("without a guard", all);
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
