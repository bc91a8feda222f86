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

    /// <summary>Loads the scene of this build index at the end of the frame.</summary>
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        EngineHost.Require().Scenes.RequestLoad(buildIndex, mode);

    /// <summary>Loads the scene of this name at the end of the frame.</summary>
    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        EngineHost.Require().Scenes.RequestLoad(sceneName, mode);

    /// <summary>The scene new objects are created in.</summary>
    public static Scene GetActiveScene() => EngineHost.Require().Scenes.ActiveScene;

    /// <summary>How many scenes the build settings list.</summary>
    public static int sceneCountInBuildSettings => EngineHost.Require().Scenes.BuildSettings.Count;
}
