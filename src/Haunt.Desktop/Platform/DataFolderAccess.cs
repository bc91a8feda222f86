namespace Haunt.Desktop.Platform;

/// <summary>What the game may do with its data folder.</summary>
internal enum DataFolderAccess
{
    /// <summary>Read and write: the normal case.</summary>
    Writable,

    /// <summary>It exists and what is in it can be read, but no file can be made there.</summary>
    ReadOnly,

    /// <summary>It cannot even be made.</summary>
    Unusable,
}
