namespace Haunt.Engine;

/// <summary>How a host is set up: where data lives, which preferences store, the seed and platform overrides.</summary>
public sealed record EngineOptions
{
    /// <summary>Folder for preferences and other player data; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Preference store to use; when null, prefs.json in <see cref="DataDirectory"/>, or memory without one.</summary>
    public IPreferenceStore? Preferences { get; init; }

    public int? Seed { get; init; }

    public int? SystemMemoryMb { get; init; }

    public NetworkReachability? Reachability { get; init; }

    public Action<Uri>? LinkOpener { get; init; }

    /// <summary>The wall clock (dates, not frame time); the system's unless a test passes its own.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
}
