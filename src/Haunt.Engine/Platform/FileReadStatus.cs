namespace Haunt.Engine.Platform;

/// <summary>How a <see cref="BoundedFile"/> read went.</summary>
public enum FileReadStatus
{
    /// <summary>The whole file was read.</summary>
    Read,

    /// <summary>There is no such file.</summary>
    Missing,

    /// <summary>The file exists but cannot be read (permissions, a folder in its place, an I/O error).</summary>
    Unreadable,

    /// <summary>The file is longer than the limit; nothing of it is returned.</summary>
    TooLarge,
}
