namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>
/// Remote configuration over a document source. A fetch reads and checks the whole document first, so a broken
/// document changes nothing: a value that does not fit the type of its in-app default faults the fetch.
/// </summary>
public sealed class RemoteConfigService(IRemoteConfigSource? source, TimeSpan? timeout = null) : IRemoteConfig
{
    readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    readonly Dictionary<string, bool> booleanKeys = new(StringComparer.Ordinal);
    Dictionary<string, string>? fetched;
    Dictionary<string, string> active = new(StringComparer.Ordinal);

    /// <summary>Real documents are a few kilobytes; a larger one faults the fetch instead of filling memory.</summary>
    public const int MaxDocumentBytes = 1024 * 1024;

    public TimeSpan Timeout { get; } = timeout ?? TimeSpan.FromSeconds(10);
    public int FetchCount { get; private set; }
    public TimeSpan? LastCacheExpiration { get; private set; }

    public Task SetDefaultsAsync(IDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            defaults[key] = value is bool b ? (b ? "true" : "false") : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
            booleanKeys[key] = value is bool;
        }
        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        FetchCount++;
        LastCacheExpiration = cacheExpiration;
        if (source is null) throw new InvalidOperationException("no remote configuration source is set");
        // The service lives on the network: offline, a fetch fails whatever stands in for the server.
        if (Application.internetReachability == NetworkReachability.NotReachable)
            throw new HttpRequestException("the network is unreachable");
        using var cancellation = new CancellationTokenSource(Timeout);
        string document;
        try
        {
            // WaitAsync: a source that ignores the token still cannot hold the fetch past the time-out.
            document = await source.ReadAsync(cancellation.Token).WaitAsync(Timeout).ConfigureAwait(false);
        }
        catch (Exception e) when (e is OperationCanceledException or TimeoutException)
        {
            throw new TimeoutException($"{source.Description} did not answer within {Timeout.TotalSeconds:0.#} s");
        }
        if (document.Length > MaxDocumentBytes)
            throw new FormatException($"{source.Description} is larger than {MaxDocumentBytes} characters");
        Dictionary<string, string> values = RemoteConfigTemplate.Parse(document);
        foreach (var (key, text) in values)
            if (booleanKeys.GetValueOrDefault(key) && !ConfigValue.TryParseBoolean(text, out _))
                throw new FormatException($"parameter \"{key}\" should be a boolean but holds \"{text}\"");
        fetched = values;
    }

    public Task<bool> ActivateAsync()
    {
        if (fetched is null) return Task.FromResult(false);
        bool changed = !fetched.OrderBy(p => p.Key).SequenceEqual(active.OrderBy(p => p.Key));
        active = fetched;
        fetched = null;
        return Task.FromResult(changed);
    }

    public ConfigValue GetValue(string key)
    {
        if (active.TryGetValue(key, out string? remote)) return new ConfigValue(remote, ValueSource.RemoteValue);
        if (defaults.TryGetValue(key, out string? fallback)) return new ConfigValue(fallback, ValueSource.DefaultValue);
        return new ConfigValue("", ValueSource.StaticValue);
    }
}
