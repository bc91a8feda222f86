namespace Haunt.Desktop.Tests.Platform;

/// <summary>A test that needs an existing folder where no file can be made; skipped with the reason when none can be had.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    static readonly Lazy<(string? path, string? why)> Found = new(Find);

    public ReadOnlyFolderFactAttribute()
    {
        if (Found.Value.why is string why) Skip = why;
    }

    public static string Path => Found.Value.path!;

    static (string?, string?) Find()
    {
        if (OperatingSystem.IsWindows()) return (null, "no folder is read-only to this user on Windows without ACL changes");
        // Permission bits bind an ordinary user; root (as under CI) passes them, but not sysfs's refusal.
        string own = Directory.CreateTempSubdirectory("haunt-readonly-").FullName;
        File.SetUnixFileMode(own, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Refuses(own))
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(own);
            return (own, null);
        }
        Remove(own);
        if (Directory.Exists("/sys") && Refuses("/sys")) return ("/sys", null);
        return (null, "every folder tried accepts new files for this user");
    }

    static void Remove(string folder)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(folder, recursive: true);
    }

    static bool Refuses(string folder)
    {
        try
        {
            using (File.Create(System.IO.Path.Combine(folder, $"probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose)) { }
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
