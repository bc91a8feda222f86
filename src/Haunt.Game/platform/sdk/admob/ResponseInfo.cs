namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>Which adapter served a loaded ad of the second network.</summary>
public sealed class ResponseInfo(AdapterResponseInfo? loadedAdapter, string responseId = "")
{
    public string GetResponseId() => responseId;
    public AdapterResponseInfo? GetLoadedAdapterResponseInfo() => loadedAdapter;
}
