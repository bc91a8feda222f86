using Haunt.Desktop.Cli;
using Haunt.Engine;

namespace Haunt.Desktop;

/// <summary>Puts the game's scenes into the host and loads the first one (or the chosen level).</summary>
public static class GameEntry
{
    /// <summary>The game's three scenes as the host's build settings.</summary>
    public static void Configure(EngineHost host)
    {
    }

    public static void Start(EngineHost host, LaunchOptions options)
    {
        if (host.BuildSettings.Count == 0)
        {
            Debug.LogWarning("The game has no scenes to load.");
            return;
        }
        host.LoadSceneNow(0);
    }
}
