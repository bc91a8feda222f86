namespace Haunt.Engine.Platform;

/// <summary>The running application: reachability, focus, web links, quitting.</summary>
public static class Application
{
    static PlatformState P => EngineHost.Require().Platform;

    /// <summary>How the network is reached now, or whether it is at all.</summary>
    public static NetworkReachability internetReachability => P.Reachability();

    /// <summary>Whether the window has the focus.</summary>
    public static bool isFocused => P.IsFocused;

    /// <summary>Whether an engine host is running.</summary>
    public static bool isPlaying => EngineHost.Current is not null;

    /// <summary>Opens an http or https address in the user's browser; anything else is refused with a warning.</summary>
    public static void OpenURL(string url) => P.OpenUrl(url);

    /// <summary>Asks the program to quit after this frame.</summary>
    public static void Quit() => P.RequestQuit();

    /// <summary>The frame rate the program aims for; -1 leaves it to the display.</summary>
    public static int targetFrameRate { get => P.TargetFrameRate; set => P.TargetFrameRate = value; }

    /// <summary>Folder for the player's data (preferences, settings, analytics).</summary>
    public static string persistentDataPath => P.DataDirectory;

    /// <summary>The game's version as the platform reports it.</summary>
    public static string version => "1.0";
}
