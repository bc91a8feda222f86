namespace Haunt.Desktop.Window;

/// <summary>
/// The last phase of a frame, after drawing and before it is shown: saves the screenshots asked for during the
/// frame (F12, a script's "screenshot"), and the run's closing screenshot on its last counted frame. A screenshot
/// that cannot be saved is said in the log and on screen; those the run asked for are counted as failures.
/// </summary>
internal sealed class CapturePhase
{
    /// <summary>The data directory's folder of screenshots.</summary>
    public const string FolderName = "screenshots";

    readonly string screenshotFolder;
    readonly string? lastFrameFile;
    readonly string launchFolder;
    readonly List<(string path, bool asked)> requests = new();

    /// <param name="launchFolder">Where relative paths point: the folder the program was started in.</param>
    public CapturePhase(string dataDirectory, string? lastFrameFile, string? launchFolder = null)
    {
        this.launchFolder = launchFolder ?? Environment.CurrentDirectory;
        screenshotFolder = Path.Combine(dataDirectory, FolderName);
        this.lastFrameFile = lastFrameFile is null ? null : Resolve(lastFrameFile);
    }

    // A path that cannot be resolved stays as given, for the save to report.
    string Resolve(string path)
    {
        try { return Path.GetFullPath(path, launchFolder); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException) { return path; }
    }

    public CaptureNotice Notice { get; } = new();

    /// <summary>Screenshots the script or the command line asked for that could not be saved.</summary>
    public int Failed { get; private set; }

    /// <summary>Saves what this frame shows at <paramref name="path"/> once it has been drawn.</summary>
    public void Request(string path) => requests.Add((Resolve(path), true));

    /// <summary>F12: the next free numbered screenshot in the data directory.</summary>
    public void RequestNumbered()
    {
        for (int n = 1; ; n++)
        {
            string path = Path.Combine(screenshotFolder, $"haunt-{n:D3}.png");
            if (File.Exists(path) || requests.Exists(r => r.path == path)) continue;
            requests.Add((path, false));
            return;
        }
    }

    public void Capture(bool lastFrame)
    {
        foreach ((string path, bool asked) in requests) Save(path, asked);
        requests.Clear();
        if (lastFrame && lastFrameFile is not null) Save(lastFrameFile, asked: true);
    }

    void Save(string path, bool asked)
    {
        if (Screenshot.Save(path) is not { } problem) return;
        Notice.Failed(problem);
        if (asked) Failed++;
    }
}
