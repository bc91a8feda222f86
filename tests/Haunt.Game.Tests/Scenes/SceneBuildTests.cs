
/*
 * Configures the game as a player would get it, loads its scenes by build index and checks what
 * they contain and how they behave over simulated time. The tests follow the player's path:
 * start-up hands over to the menu, the menu unlocks and offers levels, and the game scene holds
 * everything back until the briefing is accepted. Most look objects up through Only, which also
 * proves there is exactly one of a kind.
 */
namespace Haunt.Game.Tests.Scenes;

/// <summary>The real scenes as the game registers them.</summary>
public class SceneBuildTests : GameTest
{
    /// <summary>
    /// Three different addresses, so the menu test can tell which button opened which.
    /// </summary>
    static readonly MenuLinks Links = new("https://rate.example/haunt", "https://store.example/dev", "https://privacy.example/");

    /// <summary>
    /// xUnit creates a new instance for each test, so each one configures its own host before
    /// loading a scene.
    /// </summary>
    public SceneBuildTests() => HauntGame.Configure(Host, Links);

    /// <summary>
    /// Finds the one object of a type, sleeping ones included, and fails the test on none or on a
    /// second copy.
    /// </summary>
    static T Only<T>() where T : class
    {
        T[] found = EngineObject.FindObjectsOfType<T>(includeInactive: true);
        return Assert.Single(found);
    }

    [Fact]
    public void The_build_settings_hold_the_three_scenes_in_order()
    {
        Assert.Equal([GameScenes.StartupName, GameScenes.MenuName, GameScenes.GameName], Host.BuildSettings.Select(s => s.Name));
    }

    [Fact]
    public void The_startup_scene_carries_the_loader_and_the_objects_that_outlive_it()
    {
        Host.LoadSceneNow(GameScenes.StartupIndex);
        Only<load_menu>();
        Ads_Manager ads = Only<Ads_Manager>();
        FirebaseAdsConfig config = Only<FirebaseAdsConfig>();
        InternetConnectionGuard guard = Only<InternetConnectionGuard>();
        Assert.Equal("NO INTERNET", guard.titleText!.text);
        Assert.False(guard.noInternetPanel!.activeSelf);

        // Simulates 5.1 seconds in steps of 0.1, by which time the loader must have moved on to
        // the menu.
        Seconds(5.1f, 0.1f);
        Assert.Equal(GameScenes.MenuIndex, SceneManager.GetActiveScene().buildIndex);
        // Same instance, not merely one of the type: the object has to survive the scene change
        // rather than be rebuilt.
        Assert.Same(guard, Only<InternetConnectionGuard>());
        Assert.Same(ads, Only<Ads_Manager>());
        Assert.Same(config, Only<FirebaseAdsConfig>());

        // Entering the start-up scene again keeps the first of each.
        Host.LoadSceneNow(GameScenes.StartupIndex);
        // A frame passes before counting; a second copy still present after it would fail inside
        // Only.
        Frames(1);
        Assert.Same(guard, Only<InternetConnectionGuard>());
        Assert.Same(ads, Only<Ads_Manager>());
        Assert.Same(config, Only<FirebaseAdsConfig>());
    }

    [Fact]
    public void The_menu_unlocks_the_first_level_on_a_fresh_install_and_opens_the_configured_links()
    {
        Host.LoadSceneNow(GameScenes.MenuIndex);
        Frames(1);
        MenuManager menu = Only<MenuManager>();
        Assert.True(menu.levels.Length >= 5);
        Assert.Equal(1, PlayerPrefs.GetInt("unlockedlevels"));
        GameObject first = menu.levels[0]!, second = menu.levels[1]!;
        Assert.True(first.GetComponent<Button>()!.interactable);
        Assert.True(first.GetComponent<Animator>()!.enabled);
        // The lock is addressed as child 0 here and below, so this name check guards the lines
        // that read its active flag.
        Assert.Equal("Lock", first.transform.GetChild(0).name);
        Assert.False(first.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(second.transform.GetChild(0).gameObject.activeSelf);

        // A locked button does not click, so its level cannot be chosen.
        Assert.False(second.GetComponent<Button>()!.Press());
        // Gives a scene change, had the press started one, a frame to show itself.
        Frames(1);
        Assert.Equal(GameScenes.MenuIndex, SceneManager.GetActiveScene().buildIndex);

        foreach (string button in new[] { "RateUs", "MoreGames", "Privacy" })
            Assert.True(GameObject.Find(button)!.GetComponent<Button>()!.Press());
        // The list keeps the order of the presses above, so each button is matched to its own
        // link.
        Assert.Equal([Links.RateUrl, Links.DeveloperPageUrl, Links.PrivacyUrl], Host.Platform.OpenedLinks);
        GameObject.Find("Quit")!.GetComponent<Button>()!.Press();
        Assert.True(Host.Platform.QuitRequested);
    }

    [Fact]
    public void The_menu_settles_behind_its_loading_cover_then_pops_the_houses()
    {
        Host.LoadSceneNow(GameScenes.MenuIndex);
        Frames(1);
        Assert.True(LoadingPanelController.IsLoading);
        // The game is frozen under the cover and must run at normal speed again once the cover is
        // gone.
        Assert.Equal(0f, Time.timeScale);
        HouseSelectionPanelAnimation houses = Only<HouseSelectionPanelAnimation>();
        Assert.All(houses.items, i => Assert.Equal(Vector3.Zero, i!.transform.localScale));

        // Six seconds must outlast both the cover and the pop, which takes the houses from scale
        // zero to full size.
        Seconds(6f, 0.1f);
        Assert.False(LoadingPanelController.IsLoading);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(Log.Contains("play"));
        Assert.All(houses.items, i => Assert.Equal(Vector3.One, i!.transform.localScale));
    }

    [Fact]
    public void The_game_scene_waits_for_the_briefing_with_every_level_asleep()
    {
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1);
        GameManager gm = Only<GameManager>();
        SS_missionsstatement briefing = Only<SS_missionsstatement>();
        // The manager stays disabled until the briefing's OK button is pressed.
        Assert.False(gm.enabled);
        Assert.Equal(LevelRegistry.Count, gm.Levels.Length);
        Assert.All(gm.Levels, g => Assert.False(g!.activeSelf));
        Assert.True(briefing.statementpanel!.activeSelf);
        // Positions and headings go by level number, so both arrays must be as long as the list of
        // levels.
        Assert.Equal(gm.Levels.Length, briefing.positions.Length);
        Assert.Equal(gm.Levels.Length, briefing.headstatements.Length);
        Assert.NotNull(gm.PausedPanel);
        Assert.NotNull(gm.Failpanel);

        GameObject complete = Only<CompletePlayerPref>().gameObject;
        foreach (GameObject? group in gm.Levels)
        {
            // One end volume, or none where the level ends another way (the cellar's flames).
            LevelComplete[] ends = group!.GetComponentsInChildren<LevelComplete>(includeInactive: true);
            // A level without exactly one LevelComplete passes only if it has a
            // LevelCompleterfor2.
            Assert.True(ends.Length == 1 || group.GetComponentInChildren<LevelCompleterfor2>(includeInactive: true) is not null,
                $"{group.name} has {ends.Length} end volumes");
            Assert.All(ends, end => Assert.Same(complete, end.CompletePanel));
            // No volume of a level may stand in the way of an NPC's sight or shots.
            Collider[] volumes = group.GetComponentsInChildren<Collider>(includeInactive: true).Where(c => c.isTrigger).ToArray();
            Assert.NotEmpty(volumes);
            Assert.All(volumes, v => Assert.Equal("Ignore Raycast", LayerMask.LayerToName(v.gameObject.layer)));
        }
        // The briefing stands the player on the chosen level's floor (checklevel starts at 1).
        Vector3 start = briefing.positions[1]!.transform.position, at = GameObject.FindWithTag("Player")!.transform.position;
        // The ground position must match exactly, while the height only has to agree to one
        // decimal place.
        Assert.Equal(new Vector2(start.X, start.Z), new Vector2(at.X, at.Z));
        Assert.Equal(start.Y, at.Y, 1);
        // Two more seconds show that the player stays on the floor instead of sinking or falling
        // through it.
        Seconds(2f);
        Assert.Equal(start.Y, GameObject.FindWithTag("Player")!.transform.position.Y, 1);
    }

    /// <summary>
    /// Clicks a button by its path below the canvas through UIInput, so the test fails if the tap
    /// is not taken. A wrong path throws with the path as its message.
    /// </summary>
    static void Tap(string path)
    {
        Transform target = GameObject.Find("GameCanvas")!.transform.Find(path) ?? throw new InvalidOperationException(path);
        Assert.True(UIInput.Click(target.GetComponent<RectTransform>()!), $"'{path}' did not take the tap.");
    }

    [Fact]
    public void The_game_scenes_buttons_pause_resume_and_restart_the_level()
    {
        // Levels count from zero, so 3 is shown as "LEVEL 4" and wakes Levels[3]. It is set before
        // the load because the briefing shows the chosen level.
        MenuManager.checklevel = 3;
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1);
        Assert.Equal("LEVEL 4", EngineObject.FindObjectOfType<SS_missionsstatement>()!.levelnumber!.text);
        Tap("BriefingPanel/OK");
        Frames(1);
        GameManager gm = GameManager.instance!;
        Assert.True(gm.Levels[3]!.activeSelf);

        Tap("Controls/Pause");
        Assert.Equal(0f, Time.timeScale);
        Assert.True(gm.PausedPanel!.activeSelf);
        Tap("PausedPanel/Card/Face/Resume");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(gm.PausedPanel.activeSelf);

        // Restarting from the pause panel starts with time stopped, so the reload must also bring
        // the time scale back to 1.
        Tap("Controls/Pause");
        Tap("PausedPanel/Card/Face/Restart");
        Frames(2);
        Assert.Equal(1f, Time.timeScale);
        // The chosen level survives the restart, but the player is back at the briefing with the
        // manager disabled.
        Assert.Equal(3, MenuManager.checklevel);
        Assert.True(GameObject.Find("GameCanvas")!.transform.Find("BriefingPanel")!.gameObject.activeSelf);
        Assert.False(EngineObject.FindObjectOfType<GameManager>(includeInactive: true)!.enabled);
    }
}
