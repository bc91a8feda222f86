namespace Haunt.Engine.Platform;

/// <summary>The host's view of the device: reachability, focus, links, memory, screen, randomness.</summary>
public sealed class PlatformState
{
    internal PlatformState(EngineOptions options)
    {
        DataDirectory = options.DataDirectory ?? "";
        Random = new System.Random(options.Seed ?? Environment.TickCount);
        SystemMemoryMb = options.SystemMemoryMb ?? SystemMemory.DetectMegabytes();
        ReachabilityOverride = options.Reachability;
        LinkOpener = options.LinkOpener ?? (_ => { });
    }

    public string DataDirectory { get; }

    public System.Random Random { get; set; }

    public int SystemMemoryMb { get; set; }

    /// <summary>When set, the answer to every reachability question (tests, the offline switch).</summary>
    public NetworkReachability? ReachabilityOverride { get; set; }

    /// <summary>The real answer when no override is set; the desktop plugs in the OS check.</summary>
    public Func<NetworkReachability> ReachabilityProbe { get; set; } = () => NetworkReachability.ReachableViaLocalAreaNetwork;

    public NetworkReachability Reachability() => ReachabilityOverride ?? ReachabilityProbe();

    public bool IsFocused { get; internal set; } = true;

    /// <summary>Opens an accepted address; the desktop starts the browser, tests record it.</summary>
    public Action<Uri> LinkOpener { get; set; }

    public List<string> OpenedLinks { get; } = new();

    public bool QuitRequested { get; private set; }

    public int TargetFrameRate { get; set; } = -1;

    public int QualityLevel { get; set; } = 3;

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public int SleepTimeout { get; set; } = Platform.SleepTimeout.SystemSetting;

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"Refused to open '{url}': only http and https addresses are opened.");
            return;
        }
        OpenedLinks.Add(uri.AbsoluteUri);
        try { LinkOpener(uri); }
        catch (Exception e) { Debug.LogWarning($"Could not open '{uri}': {e.Message}"); }
    }

    public void RequestQuit() => QuitRequested = true;
}
