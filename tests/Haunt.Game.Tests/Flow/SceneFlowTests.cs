
/*
 * Drives level choice, next, home and restart through three small scenes and checks what survives
 * each scene change. The constructor registers the scenes, EnterGame opens the game scene
 * directly, and LevelPanelOpen reads the menu after a return. MenuManager.checklevel carries the
 * chosen level between scenes, since the objects of the old scene are replaced. Scene changes
 * asked for by the buttons need frames to run before the new scene can be checked.
 */
namespace Haunt.Game.Tests.Flow;

/// <summary>Moving between the menu and the game scene through the level controller's buttons.</summary>
public class SceneFlowTests : GameTest
{
    public SceneFlowTests()
    {
        // Position in this list is the build index, so the order has to agree with
        // GameScenes.MenuIndex and GameScenes.GameIndex.
        Host.SetBuildSettings(
            new SceneDefinition("Startup", _ => { }),
            new SceneDefinition(GameScenes.MenuName, _ =>
            {
                var panel = new GameObject("LevelsPanel");
                panel.SetActive(false);
                var loading = new GameObject("LoadingPanel");
                loading.SetActive(false);
                new GameObject("Menu").AddComponent<MenuManager>(m =>
                {
                    m.Levelspanel = panel;
                    m.Loadingpanel = loading;
                    m.levels = [new GameObject("Level 0"), new GameObject("Level 1")];
                });
            }),
            new SceneDefinition(GameScenes.GameName, _ =>
                new GameObject("GameManager").AddComponent<GameManager>(g => g.Levels = [new GameObject("A"), new GameObject("B")])));
    }

    GameManager EnterGame(int level)
    {
        // Set before loading, because the game scene picks its level from this value as it starts.
        MenuManager.checklevel = level;
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1);
        return GameManager.instance!;
    }

    /// <summary>
    /// Goes through the menu's own reference, so it also answers while the panel is hidden. The
    /// menu scene must be loaded.
    /// </summary>
    static bool LevelPanelOpen => GameObject.Find("Menu")!.GetComponent<MenuManager>()!.Levelspanel!.activeSelf;

    [Fact]
    public void Choosing_a_level_shows_the_loading_panel_and_plays_that_level()
    {
        Host.LoadSceneNow(GameScenes.MenuIndex);
        Frames(1);
        GameObject.Find("Menu")!.GetComponent<MenuManager>()!.SelectLevel(1);
        Assert.True(GameObject.Find("LoadingPanel")!.activeSelf);
        // The loading panel is up at once while the menu is still the active scene; the change
        // comes within the next two frames.
        Assert.Equal(GameScenes.MenuIndex, SceneManager.GetActiveScene().buildIndex);
        Frames(2);
        Assert.Equal(GameScenes.GameIndex, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(1, MenuManager.checklevel);
        Assert.True(GameObject.Find("B")!.activeSelf);
    }

    [Fact]
    public void Next_returns_to_the_level_panel_with_the_following_level_chosen_and_time_left_alone()
    {
        GameManager gm = EnterGame(0);
        gm.Paused();
        gm.Next();
        Frames(2);
        Assert.Equal(GameScenes.MenuIndex, SceneManager.GetActiveScene().buildIndex);
        Assert.True(LevelPanelOpen);
        Assert.Equal(1, MenuManager.checklevel);
        // Next leaves the pause's time scale of 0 in place, whereas Home sets it back to 1.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Home_returns_to_the_menu_without_the_level_panel_and_running_time()
    {
        GameManager gm = EnterGame(1);
        gm.Paused();
        gm.Home();
        Frames(2);
        Assert.Equal(GameScenes.MenuName, SceneManager.GetActiveScene().name);
        Assert.False(LevelPanelOpen);
        Assert.Equal(1, MenuManager.checklevel);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Restart_after_failing_reloads_the_same_level_at_full_speed()
    {
        GameManager gm = EnterGame(1);
        gm.LevelFailed();
        gm.Restart();
        Frames(2);
        // A different instance proves that the scene was really loaded again, not just reset in
        // place.
        Assert.NotSame(gm, GameManager.instance);
        Assert.Equal(1, MenuManager.checklevel);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(GameObject.Find("B")!.activeSelf);
    }
}
