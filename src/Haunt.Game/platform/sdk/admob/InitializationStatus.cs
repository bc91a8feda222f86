namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>What the second network reports when it has initialised: adapter class name to status, in order.</summary>
public sealed class InitializationStatus(IReadOnlyList<KeyValuePair<string, AdapterStatus>> adapters)
{
    public IReadOnlyList<KeyValuePair<string, AdapterStatus>> GetAdapterStatusMap() => adapters;
}
