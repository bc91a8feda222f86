/*
 * Puts a level controller into one of five starting states and checks what GameSession does to its
 * panel and to the time scale. Build must run first in each test, since it makes the controller,
 * starts it and brings it into the state through its own methods. The theories then call the
 * session and compare the result with the values recorded before or listed in the row.
 */
namespace Haunt.Game.Tests.Flow;

/// <summary>
/// The pause key and the program's overlays pause and resume a level through its own controller; an overlay lifts
/// only the pause it made.
/// </summary>
public sealed class GameSessionPauseTests : GameTest
{
    const float Frame = 1f / 60f;
    readonly GameSession session;
    GameObject pausedPanel = null!;
    GameManager level = null!;

    public GameSessionPauseTests() => session = new GameSession(Host);

    public enum Before { Running, PausedByPlayer, Failed, InBriefing, NoLevel }

    /// <summary>
    /// Builds the panels hidden and the controller active, except in a briefing, where the
    /// controller is present but disabled.
    /// </summary>
    void Build(Before state)
    {
        Host.Build(() =>
        {
            pausedPanel = new GameObject("PausedPanel");
            pausedPanel.SetActive(false);
            var failPanel = new GameObject("Failpanel");
            failPanel.SetActive(false);
            level = new GameObject("GameManager").AddComponent<GameManager>(g =>
            {
                g.PausedPanel = pausedPanel;
                g.Failpanel = failPanel;
                g.enabled = state != Before.InBriefing;
            });
        });
        Frames(1); // starts the level controller (it has no level groups here)
        // Set by hand because a disabled controller has not run its start-up. InBriefing thus
        // differs from Running only in the controller being off, while NoLevel has a controller in
        // the scene that nobody can reach.
        GameManager.instance = state == Before.NoLevel ? null : level;
        if (state == Before.PausedByPlayer) level.Paused();
        if (state == Before.Failed) level.LevelFailed();
    }

    [Theory]
    [InlineData(Before.Running, true, 1f)]
    [InlineData(Before.PausedByPlayer, false, 0f)]
    [InlineData(Before.Failed, false, 0f)]
    [InlineData(Before.InBriefing, false, 1f)]
    [InlineData(Before.NoLevel, false, 1f)]
    public void An_overlay_pauses_only_a_running_level_and_lifts_only_that_pause(Before state, bool pauses, float timeScaleAfter)
    {
        Build(state);
        // Recorded before the overlay acts, so the release can be checked against the state the
        // level was really in.
        bool panelBefore = pausedPanel.activeSelf;
        float timeBefore = Time.timeScale;

        session.HoldPause();
        Frames(1);
        Assert.Equal(pauses, session.HoldingPause);
        // The panel shows if the overlay paused the level or the player had already done so.
        Assert.Equal(pauses || panelBefore, pausedPanel.activeSelf);
        Assert.Equal(pauses ? 0f : timeBefore, Time.timeScale);

        session.ReleasePause();
        Frames(1);
        Assert.False(session.HoldingPause);
        Assert.Equal(panelBefore, pausedPanel.activeSelf);
        // A level the player paused stays at 0 after the release, because the overlay never took
        // that pause.
        Assert.Equal(timeScaleAfter, Time.timeScale);
    }

    [Fact]
    public void An_overlay_pause_is_held_once_and_lifted_once()
    {
        Build(Before.Running);
        session.HoldPause();
        // Holds are not counted: one release undoes both calls.
        session.HoldPause();
        session.ReleasePause();
        Assert.False(pausedPanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        level.Paused(); // the player's own pause afterwards is not the overlay's to lift
        // The overlay's hold is already gone, so this release must leave the new pause standing.
        session.ReleasePause();
        Assert.True(pausedPanel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Theory]
    [InlineData(Before.Running, true, 0f)]
    [InlineData(Before.PausedByPlayer, false, 1f)]
    [InlineData(Before.Failed, false, 0f)] // a failed level stays stopped under its fail panel
    [InlineData(Before.InBriefing, false, 1f)]
    public void The_pause_key_pauses_a_running_level_and_resumes_a_paused_one(Before state, bool pausedAfter, float timeScaleAfter)
    {
        Build(state);
        session.TogglePause();
        Assert.Equal(pausedAfter, session.Paused);
        Assert.Equal(timeScaleAfter, Time.timeScale);
    }
}
