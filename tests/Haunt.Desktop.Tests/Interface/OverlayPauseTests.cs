/*
 * Checks that OverlayPause pauses a running level on Hold and undoes only that pause on Release.
 * Build puts the level into one of five states, and the tests then compare Holding, the pause
 * panel and Time.timeScale before and after. OverlayPause is given no level, so it has to find it
 * through the static GameManager.instance, which Build sets and Dispose clears.
 */
using Haunt.Desktop.Interface;

namespace Haunt.Desktop.Tests.Interface;

/// <summary>An overlay opened over the game pauses a running level through the level controller and lifts only its own pause.</summary>
[Collection("window")]
public sealed class OverlayPauseTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });
    readonly OverlayPause pause = new();
    GameObject pausedPanel = null!;
    GameManager level = null!;

    /// <summary>
    /// What the level is doing when the overlay opens. For InBriefing the level controller is
    /// disabled; for NoLevel it exists in the scene but GameManager.instance is null.
    /// </summary>
    public enum Before { Running, PausedByPlayer, Failed, InBriefing, NoLevel }

    void Build(Before state)
    {
        host.Build(() =>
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
        using (Debug.Capture()) host.Step(1f / 60f); // starts the level controller (it has no level groups here)
        GameManager.instance = state == Before.NoLevel ? null : level;
        // Pausing and failing go through the controller's own methods after its first step, so the
        // panels and the time scale are left as the game itself would leave them.
        if (state == Before.PausedByPlayer) level.Paused();
        if (state == Before.Failed) level.LevelFailed();
    }

    [Theory]
    [InlineData(Before.Running, true, 1f)]
    [InlineData(Before.PausedByPlayer, false, 0f)]
    [InlineData(Before.Failed, false, 0f)]
    [InlineData(Before.InBriefing, false, 1f)]
    [InlineData(Before.NoLevel, false, 1f)]
    public void Opening_pauses_only_a_running_level_and_closing_lifts_only_that_pause(Before state, bool pauses, float timeScaleAfter)
    {
        Build(state);
        bool panelBefore = pausedPanel.activeSelf;
        float timeBefore = Time.timeScale;

        pause.Hold();
        host.Step(1f / 60f);
        Assert.Equal(pauses, pause.Holding);
        // The pause panel shows if the overlay paused the level or if it was already up. With
        // PausedByPlayer, Holding stays false yet the panel is visible.
        Assert.Equal(pauses || panelBefore, pausedPanel.activeSelf);
        Assert.Equal(pauses ? 0f : timeBefore, Time.timeScale);

        pause.Release();
        host.Step(1f / 60f);
        Assert.False(pause.Holding);
        Assert.Equal(panelBefore, pausedPanel.activeSelf);
        Assert.Equal(timeScaleAfter, Time.timeScale);
    }

    [Fact]
    public void A_pause_is_held_once_and_lifted_once()
    {
        Build(Before.Running);
        pause.Hold();
        // The second Hold must not stack, because a single Release has to set the level running
        // again.
        pause.Hold();
        pause.Release();
        Assert.False(pausedPanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        level.Paused(); // the player's own pause afterwards is not the overlay's to lift
        // Nothing is held any more, so this Release must leave the panel up and time at 0.
        pause.Release();
        Assert.True(pausedPanel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    public void Dispose()
    {
        // The static reference would otherwise carry this test's level into the next one.
        GameManager.instance = null;
        host.Dispose();
    }
}
