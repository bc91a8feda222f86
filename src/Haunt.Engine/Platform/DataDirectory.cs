namespace Haunt.Engine.Platform;

/// <summary>Where the player's data lives: XDG_DATA_HOME on Linux, the local application data folder elsewhere.</summary>
public static class DataDirectory
{
    /// <summary>The folder name of the game's data under the user's data directory.</summary>
    public const string AppFolder = "Haunt";

    /// <summary>The default folder for this user; <paramref name="overridePath"/> wins when given.</summary>
    public static string Resolve(string? overridePath = null)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolder);
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", AppFolder);
        }
        string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(local, AppFolder);
    }
}
