namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>Remote configuration: in-app defaults, fetch from the server, activate, read.</summary>
public interface IRemoteConfig
{
    Task SetDefaultsAsync(IDictionary<string, object> values);

    /// <summary>Fetches the server's values; faults when the server is unreachable or its document is unusable.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the active ones; true when something changed.</summary>
    Task<bool> ActivateAsync();

    ConfigValue GetValue(string key);
}
