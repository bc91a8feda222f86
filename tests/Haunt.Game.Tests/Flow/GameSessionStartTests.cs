/*
 * Checks how GameSession opens a level, the start-up scene or nothing at all, depending on the
 * number it is given and on whether the host has scenes. Most tests call ConfigureGame first to
 * give the host its scenes, then Start or StartLevel, and read the active scene and
 * MenuManager.checklevel.
 */
namespace Haunt.Game.Tests.Flow;

/// <summary>Starting the game and its levels through the program's one way in, as the window and the headless runner do.</summary>
public sealed class GameSessionStartTests : GameTest
{
    const float Frame = 1f / 60f;
    readonly GameSession session;

    public GameSessionStartTests() => session = new GameSession(Host);

    /// <summary>
    /// Called by each test that needs scenes rather than by the constructor, so one test can run on
    /// a host without them.
    /// </summary>
    void ConfigureGame() => HauntGame.Configure(Host);

    [Fact]
    public void Starting_with_a_level_opens_it_and_it_is_played_once_the_briefing_is_closed()
    {
        ConfigureGame();
        session.Start(level: 2, Frame);

        Assert.Equal(GameScenes.GameIndex, Host.ActiveScene.buildIndex);
        // Levels are numbered from 1 but stored from 0, so level 2 becomes index 1, the group
        // checked below.
        Assert.Equal(1, MenuManager.checklevel);
        Frames(1);
        Assert.False(session.LevelPlaying); // the briefing is up
        EngineObject.FindObjectOfType<SS_missionsstatement>()!.OK();
        // Closing the briefing enables the level controller, which needs a frame to start before
        // the level counts as playing.
        Frames(2);
        Assert.True(session.LevelPlaying);
        Assert.True(session.InPlay);
        Assert.True(GameManager.instance!.Levels[1]!.activeInHierarchy);

        session.TogglePause();
        // A paused level is still the one being played; only InPlay goes false.
        Assert.True(session.LevelPlaying);
        Assert.False(session.InPlay);
        session.TogglePause();
        Assert.True(session.InPlay);
    }

    [Fact]
    public void Starting_without_a_level_shows_the_start_up_scene_and_nothing_is_played()
    {
        ConfigureGame();
        session.Start(level: null, Frame);
        Frames(1);

        Assert.Equal(GameScenes.StartupIndex, Host.ActiveScene.buildIndex);
        Assert.False(session.LevelPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_level_that_does_not_exist_is_refused_with_a_warning_and_the_scene_stays(int number)
    {
        ConfigureGame();
        session.Start(level: null, Frame);
        Frames(1);
        // Kept to show that a refused number does not overwrite the earlier choice.
        int before = MenuManager.checklevel;

        Assert.False(session.StartLevel(number));
        Assert.Equal(GameScenes.StartupIndex, Host.ActiveScene.buildIndex);
        Assert.Equal(before, MenuManager.checklevel);
        // The semicolon ends the matched text so that the number is compared whole.
        Assert.Contains(Log.Messages(LogLevel.Warning), m => m.StartsWith($"There is no level {number};", StringComparison.Ordinal));
    }

    [Fact]
    public void A_host_with_no_scenes_says_so_and_starts_nothing()
    {
        // ConfigureGame is left out on purpose here, so a valid level number still has no scene to
        // open.
        session.Start(level: 1, Frame);
        Assert.True(Log.Contains("The game has no scenes to load."));
        Assert.False(session.LevelPlaying);
    }

    [Fact]
    public void The_last_level_is_reached_by_its_number()
    {
        ConfigureGame();
        // The highest valid number equals LevelCount and maps to index LevelCount - 1.
        Assert.True(session.StartLevel(GameSession.LevelCount));
        Assert.Equal(GameSession.LevelCount - 1, MenuManager.checklevel);
        Assert.Equal(GameScenes.GameIndex, Host.ActiveScene.buildIndex);
    }
}
