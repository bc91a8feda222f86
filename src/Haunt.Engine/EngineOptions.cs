namespace Haunt.Engine;

/// <summary>How a host is set up: where data lives, which preferences store, the seed and platform overrides.</summary>
public sealed record EngineOptions
{
    /// <summary>Folder for preferences and other player data; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Preference store to use; when null, prefs.json in <see cref="DataDirectory"/>, or memory without one.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>Seed for the random numbers; null seeds from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>The system memory to report, in megabytes; null reports the machine's.</summary>
    public int? SystemMemoryMb { get; init; }

    /// <summary>A fixed network reachability; null asks the probe.</summary>
    public NetworkReachability? Reachability { get; init; }

    /// <summary>Opens a link for the player; null only records it.</summary>
    public Action<Uri>? LinkOpener { get; init; }

    /// <summary>The wall clock (dates, not frame time); the system's unless a test passes its own.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
}
