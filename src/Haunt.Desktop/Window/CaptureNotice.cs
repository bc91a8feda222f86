namespace Haunt.Desktop.Window;

/// <summary>
/// The line that tells the player a screenshot could not be saved, on screen for a few seconds of real time (the
/// log has the whole story). Drawn after the capture, so it never spoils a later screenshot's first frame.
/// </summary>
internal sealed class CaptureNotice
{
    public const float ShowSeconds = 5f;

    /// <summary>Long enough for the reason, short enough for one line at the smallest window.</summary>
    public const int MaxLength = 110;

    float left;

    /// <summary>The line to draw, or null when there is none.</summary>
    public string? Text { get; private set; }

    public void Failed(string problem)
    {
        string line = "Screenshot not saved: " + problem.ReplaceLineEndings(" ");
        Text = line.Length <= MaxLength ? line : line[..(MaxLength - 1)] + "…";
        left = ShowSeconds;
    }

    /// <summary>Counts down by the real time a frame took; unusable frame times count as none.</summary>
    public void Advance(float realSeconds)
    {
        if (Text is null || !float.IsFinite(realSeconds) || realSeconds <= 0f) return;
        left -= realSeconds;
        if (left <= 0f) Text = null;
    }
}
