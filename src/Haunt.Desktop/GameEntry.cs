using Haunt.Desktop.Cli;

namespace Haunt.Desktop;

/// <summary>Loads the first scene, or with --level goes straight to the game scene with that level chosen.</summary>
internal static class GameEntry
{
    public static void Start(EngineHost host, LaunchOptions options)
    {
        if (host.BuildSettings.Count == 0)
        {
            Debug.LogWarning("The game has no scenes to load.");
            return;
        }
        host.LoadSceneNow(0);
        if (options.Level is not int level || host.BuildSettings.Count <= GameScenes.GameIndex) return;
        // One frame of the start-up scene wakes and starts what lives for the whole run (the connectivity guard,
        // the ad layer); then the chosen level's scene replaces it.
        host.Step(FixedStep.FrameTime);
        MenuManager.checklevel = level - 1;
        host.LoadSceneNow(GameScenes.GameIndex);
    }
}
