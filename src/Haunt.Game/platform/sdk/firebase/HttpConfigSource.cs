/*
 * Downloads a configuration document over http or https and returns it as text. Each read sends
 * one GET through a client shared by all instances, checks the status and declared length, then
 * copies the body under a running byte limit and decodes it as UTF-8. Unusable answers surface as
 * exceptions, which fault the fetch that asked.
 */
namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>A configuration document served over http or https.</summary>
public sealed class HttpConfigSource : IRemoteConfigSource
{
    /// <summary>
    /// The client's own time-out is off, so the caller's token ends a slow request;
    /// RemoteConfigService cancels it after its Timeout.
    /// </summary>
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
        // The length is null when the server declares none; the comparison is then false and the
        // loop below enforces the limit.
        if (response.Content.Headers.ContentLength > RemoteConfigService.MaxDocumentBytes)
            throw new HttpRequestException($"{Description} sent more than {RemoteConfigService.MaxDocumentBytes} bytes");
        // Read no further than the limit, whatever length the server claims or leaves out.
        await using Stream body = await response.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var buffer = new MemoryStream();
        byte[] chunk = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            // Tested before the write, so the buffer never exceeds 1,048,576 bytes; a body of
            // exactly that size passes.
            if (buffer.Length + read > RemoteConfigService.MaxDocumentBytes)
                throw new HttpRequestException($"{Description} sent more than {RemoteConfigService.MaxDocumentBytes} bytes");
            buffer.Write(chunk, 0, read);
        }
        // GetBuffer exposes the whole backing array, which may be longer than the data, so the
        // length cuts off the unused tail.
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
