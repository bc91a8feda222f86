namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>A configuration document in a local file.</summary>
public sealed class FileConfigSource(string path) : IRemoteConfigSource
{
    /// <summary>Real documents are a few kilobytes; a larger one is refused rather than read into memory.</summary>
    public const int MaxBytes = RemoteConfigService.MaxDocumentBytes;

    public string Path { get; } = path;

    public string Description => $"the configuration file {System.IO.Path.GetFileName(Path)}";

    public async Task<string> ReadAsync(CancellationToken cancellation)
    {
        // Off the frame loop: the file may be a slow disk, a pipe or a device.
        (FileReadStatus status, string text, string? error) = await Task.Run(() =>
        {
            FileReadStatus s = BoundedFile.TryReadText(Path, MaxBytes, out string t, out string? e);
            return (s, t, e);
        }, cancellation).ConfigureAwait(false);
        return status switch
        {
            FileReadStatus.Read => text,
            FileReadStatus.Missing => throw new IOException($"{Description} could not be read (there is no such file)"),
            FileReadStatus.TooLarge => throw new IOException($"{Description} is {error}"),
            _ => throw new IOException($"{Description} could not be read ({error})"),
        };
    }
}
