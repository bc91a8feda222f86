
namespace Haunt.Desktop.Platform;

/// <summary>
/// Asks the operating system about the network on a timer thread and keeps the last answer, so the frame loop
/// reads a field: listing the network interfaces reads several system files and allocates far too much for a frame.
/// </summary>
internal sealed class BackgroundReachability : IDisposable
{
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    readonly NetworkReachabilityProbe probe = new();
    readonly Timer timer;
    volatile int current;

    public BackgroundReachability()
    {
        current = (int)probe.Current();
        timer = new Timer(_ => Refresh(), null, Period, Period);
    }

    public NetworkReachability Current => (NetworkReachability)current;

    void Refresh()
    {
        try { current = (int)probe.Current(); }
        catch (Exception e) { Debug.LogWarning($"The network check failed ({e.Message}); keeping the last answer."); }
    }

    public void Dispose() => timer.Dispose();
}
