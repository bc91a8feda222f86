
/*
 * Drives each level from the menu along its scripted routes and checks how it ends: completed, not
 * completed, or failed by death. Each theory takes route names or level indices from LevelRoutes,
 * enters the level through EnterLevel, plays the steps in order and then runs the host until a
 * panel shows or the time is up. Stored progress is compared with the level index plus one, which
 * EnterLevel writes, so a completion must raise it and a death must leave it alone. One further
 * test keeps the route tables and the level registry in step.
 */
namespace Haunt.Game.Tests.Levels;

/// <summary>Every level of the real game, chosen from the menu and played to its end, and died in.</summary>
public sealed class LevelPlaythroughTests : LevelPlaythroughTest
{
    [Fact]
    public void Every_level_has_a_route_to_its_end_and_one_to_a_death()
    {
        // Walks may have several routes per level, hence the Distinct; deaths go without it, so
        // each level needs exactly one.
        Assert.Equal(Enumerable.Range(0, LevelRegistry.Count), LevelRoutes.All.Select(r => r.Index).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, LevelRegistry.Count), LevelRoutes.Deaths.Select(r => r.Index).Order());
        Assert.Equal(MenuScene.LevelCount, LevelRegistry.Count);
    }

    [Theory]
    [MemberData(nameof(LevelRoutes.Names), MemberType = typeof(LevelRoutes))]
    public void A_level_played_along_its_route_shows_the_completion_panel_and_unlocks_the_next(string name)
    {
        LevelRoute route = LevelRoutes.Named(name);
        EnterLevel(route.Index);

        foreach (RouteStep step in route.Steps)
        {
            // Checked before each step, so only the last step, or the time after it, may bring up
            // the panel.
            Assert.False(CompletePanel.activeSelf, $"The level ended before '{step}'.");
            Play(step);
        }
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame),
            $"No completion panel; the player stands at {Local(Player.transform.position)}.");
        Frames(1, WaitFrame); // the panel's progress recording starts with its first frame
        Assert.Equal(1f, Time.timeScale);
        Assert.False(FailPanel.activeSelf);
        // Stored one-based: one more than the level just finished, one past the count after the last level.
        Assert.Equal(route.Index + 2, PlayerPrefs.GetInt("unlockedlevels"));

        TapButton("Next");
        Frames(1, WaitFrame);
        Assert.Equal(GameScenes.MenuName, SceneManager.GetActiveScene().name);
        Assert.Equal(route.Index + 1, MenuManager.checklevel);
        MenuManager menu = EngineObject.FindObjectOfType<MenuManager>()!;
        Assert.True(menu.Levelspanel!.activeSelf);
        // The stored number can run one past the last level, and the menu is expected to cap it.
        // With five buttons, index 4 stores 6 and the menu leaves 5; index 0 stores 2, and the
        // first two buttons must be tappable.
        int unlocked = Math.Min(route.Index + 2, menu.levels.Length);
        Assert.Equal(unlocked, PlayerPrefs.GetInt("unlockedlevels"));
        Assert.All(menu.levels[..unlocked], b => Assert.True(b!.GetComponent<Button>()!.interactable));
    }

    [Theory]
    [MemberData(nameof(LevelRoutes.ShortcutNames), MemberType = typeof(LevelRoutes))]
    public void A_route_that_skips_the_objective_does_not_end_the_level(string name)
    {
        LevelRoute route = LevelRoutes.Named(name);
        EnterLevel(route.Index);
        foreach (RouteStep step in route.Steps) Play(step);
        // Running out of time is the pass here: the panel must stay hidden for the whole of
        // EndsWithin.
        Assert.False(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame),
            $"The level ended with the player at {Local(Player.transform.position)}.");
    }

    [Theory]
    [MemberData(nameof(LevelRoutes.DeathNames), MemberType = typeof(LevelRoutes))]
    public void An_enemy_shoots_dead_a_player_who_stays_in_its_sight_and_the_level_fails(string name) =>
        DieAlong(LevelRoutes.Named(name));

    /// <summary>
    /// Follows a route into an enemy's sight, then lets time run until the fail panel shows.
    /// EndsWithin is the time the enemy has to kill the player.
    /// </summary>
    void DieAlong(LevelRoute route)
    {
        EnterLevel(route.Index);
        foreach (RouteStep step in route.Steps) Play(step);

        PlayerState state = Player.GetComponent<PlayerState>()!;
        Assert.True(Host.RunUntil(() => FailPanel.activeSelf, route.EndsWithin, WaitFrame),
            $"Still alive with {state.hitPoints} hit points at {Local(Player.transform.position)}.");
        Assert.True(state.dead);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(CompletePanel.activeSelf);
        // At least one AI outside faction 1 must have fired, so a death without such a shot does
        // not pass.
        Assert.Contains(EngineObject.FindObjectsOfType<AI>(), ai => ai.factionNum != 1 && ai.NPCAttackComponent!.shotsFired > 0);
        Assert.Equal(route.Index + 1, PlayerPrefs.GetInt("unlockedlevels"));
    }

    [Theory]
    [MemberData(nameof(LevelRoutes.Levels), MemberType = typeof(LevelRoutes))]
    public void Dying_in_a_level_shows_the_fail_panel_and_stops_time(int level)
    {
        EnterLevel(level);
        // Up to the route's first walk: in the first level that waits out the opening, which holds the player.
        foreach (RouteStep step in LevelRoutes.All.First(r => r.Index == level).Steps)
        {
            Play(step);
            if (step is WalkTo) break;
        }

        PlayerState state = Player.GetComponent<PlayerState>()!;
        ((IDamageable)state).ApplyDamage(state.maximumHitPoints, Player.transform.position + Vector3.UnitZ, attacker: null);
        Assert.True(Host.RunUntil(() => FailPanel.activeSelf, 3f, WalkFrame), "No fail panel after the death.");
        Assert.Equal(0f, Time.timeScale);
        Assert.False(CompletePanel.activeSelf);
        // Taken once the panel is up, so movement during the fall does not count against the
        // tolerance below.
        Vector3 fellAt = Player.transform.position;

        // Time stands still behind the panel: no walking, and no level progress.
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Frames(10, WalkFrame);
        // The axis keeps its value until it is set again, so it is released before the restart.
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        Assert.True(Vector3.Distance(fellAt, Player.transform.position) < 0.3f, $"moved to {Local(Player.transform.position)}");
        Assert.Equal(level + 1, PlayerPrefs.GetInt("unlockedlevels"));

        TapButton("Restart");
        Frames(1, WaitFrame);
        Assert.Equal(GameScenes.GameIndex, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(level, MenuManager.checklevel);
        // A restart leads back to the same level's briefing, not straight into play.
        Assert.True(EngineObject.FindObjectOfType<SS_missionsstatement>()!.statementpanel!.activeSelf);
    }
}
