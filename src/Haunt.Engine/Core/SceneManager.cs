namespace Haunt.Engine.Core;

/// <summary>Loads scenes from the build settings; loads happen at the end of the frame that asks for them.</summary>
public static class SceneManager
{
    /// <summary>Raised after a scene is built and its objects are awake, before their Start.</summary>
    public static event Action<Scene, LoadSceneMode> sceneLoaded
    {
        add => EngineHost.Require().Scenes.SceneLoaded += value;
        remove { if (EngineHost.Current is { } host) host.Scenes.SceneLoaded -= value; }
    }

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        EngineHost.Require().Scenes.RequestLoad(buildIndex, mode);

    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        EngineHost.Require().Scenes.RequestLoad(sceneName, mode);

    public static Scene GetActiveScene() => EngineHost.Require().Scenes.ActiveScene;

    public static int sceneCountInBuildSettings => EngineHost.Require().Scenes.BuildSettings.Count;
}
