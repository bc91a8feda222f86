namespace Haunt.Desktop.Cli;

/// <summary>What the command line asked for; null members mean "use the settings or the default".</summary>
internal sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>True for --fullscreen, false for --windowed, null to follow the settings file.</summary>
    public bool? Fullscreen { get; init; }

    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool SizeGiven { get; init; }

    /// <summary>The platform reports no reachability for the whole run.</summary>
    public bool Offline { get; init; }

    public int? MemoryMb { get; init; }
    public int? Seed { get; init; }
    public string? DataDirectory { get; init; }

    /// <summary>Level number as the menu shows it (1 = the first level); skips start-up and menu.</summary>
    public int? Level { get; init; }

    public string? ScriptFile { get; init; }
    public string? ScreenshotFile { get; init; }

    /// <summary>Record the sound mix, as the device would play it, into this WAV file.</summary>
    public string? AudioOutFile { get; init; }

    /// <summary>Run this many frames, then exit; with a screenshot, take it after the last frame.</summary>
    public int? Frames { get; init; }

    public bool Headless { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>Scripted and counted runs step the engine by <see cref="Haunt.Desktop.FixedStep"/> so they replay identically.</summary>
    public bool FixedStep => ScriptFile is not null || Frames is not null;
}
