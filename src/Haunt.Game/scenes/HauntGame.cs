
namespace Haunt.Game.Scenes;

/// <summary>The game's entry point: registers the three scenes as the build settings of a host.</summary>
public static class HauntGame
{
    /// <summary>Names the game's layers and sets the build settings (0 start-up, 1 menu, 2 game). Load scene 0 to start playing.</summary>
    public static void Configure(EngineHost host, MenuLinks? settings = null, AdsSettings? ads = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        MenuLinks links = settings ?? MenuLinks.Default;
        AdsSettings adUnits = ads ?? new AdsSettings();
        GameLayers.Name(host);
        host.SetBuildSettings(
            new SceneDefinition(GameScenes.StartupName, scene => StartupScene.Build(scene, adUnits)),
            new SceneDefinition(GameScenes.MenuName, scene => MenuScene.Build(scene, links)),
            new SceneDefinition(GameScenes.GameName, GameScene.Build));
    }

    /// <summary>Configures the host and loads the start-up scene.</summary>
    public static void Start(EngineHost host, MenuLinks? settings = null, AdsSettings? ads = null)
    {
        Configure(host, settings, ads);
        host.LoadSceneNow(GameScenes.StartupIndex);
    }
}
