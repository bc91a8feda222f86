namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>A configuration document served over http or https.</summary>
public sealed class HttpConfigSource : IRemoteConfigSource
{
    static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public HttpConfigSource(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException("Only http and https addresses are configuration sources.", nameof(address));
        Address = address;
    }

    public Uri Address { get; }

    // Host and path only: user information or a query may carry credentials.
    public string Description => $"{Address.Scheme}://{Address.Authority.Split('@')[^1]}{Address.AbsolutePath}";

    public async Task<string> ReadAsync(CancellationToken cancellation)
    {
        using HttpResponseMessage response = await Client.GetAsync(Address, cancellation).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"{Description} answered {(int)response.StatusCode} {response.ReasonPhrase}");
        return await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
    }
}
