namespace Haunt.Engine.Platform;

/// <summary>How the device reaches the internet.</summary>
public enum NetworkReachability
{
    /// <summary>No network is reachable.</summary>
    NotReachable,
    /// <summary>Reachable over a mobile or dial-up connection.</summary>
    ReachableViaCarrierDataNetwork,
    /// <summary>Reachable over a local network (cable or wireless).</summary>
    ReachableViaLocalAreaNetwork,
}
