namespace Haunt.Desktop.Window;

/// <summary>
/// The last phase of a frame, after drawing and before it is shown: saves the screenshots asked for during the
/// frame (F12, a script's "screenshot"), and the run's closing screenshot on its last counted frame.
/// </summary>
internal sealed class CapturePhase
{
    readonly string screenshotFolder;
    readonly string? lastFrameFile;
    readonly List<string> requests = new();

    public CapturePhase(string dataDirectory, string? lastFrameFile)
    {
        screenshotFolder = Path.Combine(dataDirectory, "screenshots");
        this.lastFrameFile = lastFrameFile;
    }

    /// <summary>Saves what this frame shows at <paramref name="path"/> once it has been drawn.</summary>
    public void Request(string path) => requests.Add(path);

    /// <summary>F12: the next free numbered screenshot in the data directory.</summary>
    public void RequestNumbered()
    {
        for (int n = 1; ; n++)
        {
            string path = Path.Combine(screenshotFolder, $"haunt-{n:D3}.png");
            if (File.Exists(path) || requests.Contains(path)) continue;
            requests.Add(path);
            return;
        }
    }

    public void Capture(bool lastFrame)
    {
        foreach (string path in requests) Screenshot.Save(path);
        requests.Clear();
        if (lastFrame && lastFrameFile is not null) Screenshot.Save(lastFrameFile);
    }
}
