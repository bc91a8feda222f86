namespace Haunt.Desktop.Window;

/// <summary>
/// Raylib's own F12 capture (and Ctrl+F12 recording) is built into its native library and writes into the folder
/// that was the working folder when the window opened, wherever the game was started from. From just before the
/// window opens until it closes the working folder is a folder of its own under the data directory's screenshots,
/// so those copies land in the data directory instead of in the player's current folder, and the screenshots
/// folder keeps one picture per F12 press, the game's; the launch folder comes back when the window closes. Paths given on the command line or in a script are
/// resolved against the launch folder, not this one.
/// </summary>
internal sealed class RaylibCaptureFolder : IDisposable
{
    /// <summary>Raylib's copies, under the screenshots folder.</summary>
    public const string FolderName = "raylib";

    readonly string? previous;

    RaylibCaptureFolder(string? previous) => this.previous = previous;

    /// <summary>The folder the program was started in: where relative paths of the command line and scripts point.</summary>
    public string LaunchFolder { get; private init; } = Environment.CurrentDirectory;

    public static RaylibCaptureFolder Enter(string dataDirectory)
    {
        string launch = Environment.CurrentDirectory;
        string folder = Path.Combine(dataDirectory, CapturePhase.FolderName, FolderName);
        try
        {
            Directory.CreateDirectory(folder);
            Environment.CurrentDirectory = folder;
            return new RaylibCaptureFolder(launch) { LaunchFolder = launch };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogWarning($"Raylib's own F12 capture writes into {launch}: the screenshots folder {folder} cannot be used ({e.Message}).");
            return new RaylibCaptureFolder(null) { LaunchFolder = launch };
        }
    }

    public void Dispose()
    {
        if (previous is null) return;
        try { Environment.CurrentDirectory = previous; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not return to the launch folder {previous}: {e.Message}");
        }
    }
}
