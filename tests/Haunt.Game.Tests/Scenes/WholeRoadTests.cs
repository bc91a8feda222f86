using Haunt.Game.Tests.Levels;

namespace Haunt.Game.Tests.Scenes;

/// <summary>One player's road through the real scenes, from a fresh install to the next level's choice.</summary>
public class WholeRoadTests : LevelPlaythroughTest
{
    const float Frame = 1f / 30f;

    static RectTransform Rect(string path)
    {
        string[] parts = path.Split('/', 2);
        GameObject root = GameObject.Find(parts[0]) ?? throw new InvalidOperationException($"No active '{parts[0]}'.");
        Transform target = parts.Length == 1 ? root.transform : root.transform.Find(parts[1])
            ?? throw new InvalidOperationException($"No '{path}'.");
        return target.GetComponent<RectTransform>()!;
    }

    void Tap(string path)
    {
        Assert.True(UIInput.Click(Rect(path)), $"'{path}' did not take the tap.");
        Frames(1, Frame);
    }

    sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }

    [Fact]
    public void From_a_fresh_install_through_the_first_level_back_to_the_level_panel()
    {
        Assert.False(PlayerPrefs.HasKey("unlockedlevels"));
        HauntGame.Start(Host);
        Seconds(4.9f, Frame);
        Assert.Equal(GameScenes.StartupIndex, SceneManager.GetActiveScene().buildIndex);
        Seconds(0.2f, Frame);
        Assert.Equal(GameScenes.MenuName, SceneManager.GetActiveScene().name);

        // The menu settles behind its loading cover, then the player opens the levels and picks the first.
        Assert.True(Host.RunUntil(() => !LoadingPanelController.IsLoading, 10f, Frame));
        Frames(2, Frame);
        Assert.Equal(1, PlayerPrefs.GetInt("unlockedlevels"));
        Tap("MenuCanvas/HouseSelectionPanel/Play");
        Tap("MenuCanvas/LevelsPanel/Level 1");
        Frames(1, Frame);
        Assert.Equal(GameScenes.GameIndex, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(0, MenuManager.checklevel);
        Assert.Equal(1f, Time.timeScale);

        // The briefing types, the player stands at the first start point, and OK starts the level.
        Seconds(1f, Frame);
        GameObject player = GameObject.FindWithTag("Player")!;
        SS_missionsstatement briefing = EngineObject.FindObjectOfType<SS_missionsstatement>()!;
        Assert.StartsWith(BasementLevel.HeadStatement[..3], briefing.missionhead!.text);
        Assert.Equal(briefing.positions[0]!.transform.position, player.transform.position, new Near(0.05f));
        Tap("GameCanvas/BriefingPanel/OK");
        GameManager gm = GameManager.instance!;
        Assert.True(gm.Levels[0]!.activeInHierarchy);

        // The first level's own way: the storage door's button, the opening, the key in the laundry, the back door.
        Player = player;
        Group = gm.Levels[0]!;
        foreach (RouteStep step in LevelRoutes.All[0].Steps) Play(step);
        GameObject complete = EngineObject.FindObjectOfType<CompletePlayerPref>(includeInactive: true)!.gameObject;
        Assert.True(Host.RunUntil(() => complete.activeSelf, 2f, Frame),
            $"The player stopped at {Local(player.transform.position)} before the end volume.");
        Frames(1, Frame);
        Assert.Equal(2, PlayerPrefs.GetInt("unlockedlevels"));

        Tap("GameCanvas/CompletePanel/Card/Face/Next");
        Frames(1, Frame);
        Assert.Equal(GameScenes.MenuName, SceneManager.GetActiveScene().name);
        Assert.Equal(1, MenuManager.checklevel);
        Assert.True(GameObject.Find("MenuCanvas")!.transform.Find("LevelsPanel")!.gameObject.activeSelf);
        Assert.True(Rect("MenuCanvas/LevelsPanel/Level 2").GetComponent<Button>()!.interactable);
    }
}
