namespace Haunt.Desktop.Window;

/// <summary>
/// Raylib's own F12 capture (and Ctrl+F12 recording) is built into its native library and writes into the folder
/// that was the working folder when the window opened, wherever the game was started from. From just before the
/// window opens until it closes the working folder is the data directory's
/// screenshots folder, so those files land beside the game's own screenshots instead of in the player's current
/// folder; the launch folder comes back when the window closes. Paths given on the command line or in a script are
/// resolved against the launch folder, not this one.
/// </summary>
internal sealed class RaylibCaptureFolder : IDisposable
{
    readonly string? previous;

    RaylibCaptureFolder(string? previous) => this.previous = previous;

    /// <summary>The folder the program was started in: where relative paths of the command line and scripts point.</summary>
    public string LaunchFolder { get; private init; } = Environment.CurrentDirectory;

    public static RaylibCaptureFolder Enter(string dataDirectory)
    {
        string launch = Environment.CurrentDirectory;
        string folder = Path.Combine(dataDirectory, CapturePhase.FolderName);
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
