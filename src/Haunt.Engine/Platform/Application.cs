namespace Haunt.Engine.Platform;

/// <summary>The running application: reachability, focus, web links, quitting.</summary>
public static class Application
{
    static PlatformState P => EngineHost.Require().Platform;

    public static NetworkReachability internetReachability => P.Reachability();

    public static bool isFocused => P.IsFocused;

    public static bool isPlaying => EngineHost.Current is not null;

    /// <summary>Opens an http or https address in the user's browser; anything else is refused with a warning.</summary>
    public static void OpenURL(string url) => P.OpenUrl(url);

    public static void Quit() => P.RequestQuit();

    public static int targetFrameRate { get => P.TargetFrameRate; set => P.TargetFrameRate = value; }

    /// <summary>Folder for the player's data (preferences, settings, analytics).</summary>
    public static string persistentDataPath => P.DataDirectory;

    public static string version => "1.0";
}
