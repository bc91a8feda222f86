namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>A configuration document in a local file.</summary>
public sealed class FileConfigSource(string path) : IRemoteConfigSource
{
    public string Path { get; } = path;

    public string Description => $"the configuration file {System.IO.Path.GetFileName(Path)}";

    public async Task<string> ReadAsync(CancellationToken cancellation)
    {
        try
        {
            return await File.ReadAllTextAsync(Path, cancellation).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"{Description} could not be read ({e.GetType().Name})", e);
        }
    }
}
