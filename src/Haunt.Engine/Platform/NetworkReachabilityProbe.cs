using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Haunt.Engine.Platform;

/// <summary>
/// Answers reachability from the machine's network interfaces: an interface that is up, not loopback and has a
/// unicast address means the network is reachable (mobile broadband and dial-up count as the carrier network).
/// The answer is cached for a second, since callers may ask every frame.
/// </summary>
public sealed class NetworkReachabilityProbe
{
    static readonly TimeSpan CacheFor = TimeSpan.FromSeconds(1);

    readonly Stopwatch sinceCheck = new();
    NetworkReachability cached;
    bool warned;

    /// <summary>The machine's reachability, checked at most once a second.</summary>
    public NetworkReachability Current()
    {
        if (sinceCheck.IsRunning && sinceCheck.Elapsed < CacheFor) return cached;
        cached = Probe();
        sinceCheck.Restart();
        return cached;
    }

    NetworkReachability Probe()
    {
        try
        {
            if (!NetworkInterface.GetIsNetworkAvailable()) return NetworkReachability.NotReachable;
            NetworkReachability best = NetworkReachability.NotReachable;
            foreach (NetworkInterface nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                if (nic.GetIPProperties().UnicastAddresses.Count == 0) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
                {
                    if (best == NetworkReachability.NotReachable) best = NetworkReachability.ReachableViaCarrierDataNetwork;
                    continue;
                }
                return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
            return best;
        }
        catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException or IOException)
        {
            if (!warned)
            {
                warned = true;
                Debug.LogWarning($"Network interfaces cannot be read ({e.Message}); assuming the network is reachable.");
            }
            return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }
}
