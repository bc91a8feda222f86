namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>Where the remote configuration document comes from (a file, a web address, a test).</summary>
public interface IRemoteConfigSource
{
    /// <summary>A readable description for log lines (never carries credentials).</summary>
    string Description { get; }

    Task<string> ReadAsync(CancellationToken cancellation);
}
