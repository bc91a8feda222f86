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

    /// <summary>The folder for the player's data.</summary>
    public string DataDirectory { get; }

    /// <summary>The source of the engine's random numbers.</summary>
    public System.Random Random { get; set; }

    /// <summary>The system memory reported to the game, in megabytes.</summary>
    public int SystemMemoryMb { get; set; }

    /// <summary>When set, the answer to every reachability question (tests, the offline switch).</summary>
    public NetworkReachability? ReachabilityOverride { get; set; }

    /// <summary>The real answer when no override is set; the desktop plugs in the OS check.</summary>
    public Func<NetworkReachability> ReachabilityProbe { get; set; } = () => NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>The override when set, else the probe's answer.</summary>
    public NetworkReachability Reachability() => ReachabilityOverride ?? ReachabilityProbe();

    /// <summary>Whether the window has the focus.</summary>
    public bool IsFocused { get; internal set; } = true;

    /// <summary>Opens an accepted address; the desktop starts the browser, tests record it.</summary>
    public Action<Uri> LinkOpener { get; set; }

    /// <summary>Every address opened, in order.</summary>
    public List<string> OpenedLinks { get; } = new();

    /// <summary>Whether something asked the program to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The frame rate the program aims for; -1 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The quality level's index.</summary>
    public int QualityLevel { get; set; } = 3;

    /// <summary>The screen width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>The screen height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Seconds before the screen dims, or one of the SleepTimeout values.</summary>
    public int SleepTimeout { get; set; } = Platform.SleepTimeout.SystemSetting;

    /// <summary>Opens an http or https address through the link opener; anything else is refused with a warning.</summary>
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

    /// <summary>Asks the program to quit after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;
}
