/*
 * Checks the path from a hit to a failed level: ApplyDamage lowers the hit points, death switches
 * input off and starts a fall, and the end of the fall shows the fail panel and sets the time
 * scale to 0. The tests step to a point inside or after deathFallTime to see which of these has
 * happened. Others cover what stops the failure, a completion panel already showing or no
 * GameManager in the scene, and the player's detachment from a parent at start.
 */
namespace Haunt.Game.Tests.Kit;

public class PlayerStateTests : GameTest
{
    [Fact]
    public void Damage_lowers_hit_points_and_lethal_damage_ends_in_the_fail_panel_with_time_stopped()
    {
        TestPlayer p = TestPlayer.Build(Host);
        GameObject failPanel = null!;
        Host.Build(() =>
        {
            failPanel = new GameObject("Fail Panel");
            failPanel.SetActive(false);
            new GameObject("Game Manager").AddComponent<GameManager>(g => g.Failpanel = failPanel);
        });
        Seconds(1f);

        p.State.ApplyDamage(30f, Vector3.Zero, null);
        // Negative and NaN damage must leave the hit points alone: 100 less the one valid hit of
        // 30 is the 70 asserted below.
        p.State.ApplyDamage(-5f, Vector3.Zero, null);
        p.State.ApplyDamage(float.NaN, Vector3.Zero, null);
        Assert.Equal(70f, p.State.hitPoints);
        Assert.False(p.State.dead);

        p.State.ApplyDamage(500f, Vector3.Zero, null);
        Assert.True(p.State.dead);
        Assert.Equal(0f, p.State.hitPoints);
        Assert.False(p.Input.enabled);
        // Halfway through the fall the player is dead but the level has not failed yet; the wait
        // further down brings the total to one and a half falls, past its end.
        Seconds(p.State.deathFallTime * 0.5f);
        Assert.False(failPanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        Seconds(p.State.deathFallTime);
        Assert.True(failPanel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    // Completion does not stop time, so hits and deaths can still come once the completion panel shows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_completion_panel_shows_the_level_cannot_be_failed(bool diedBeforeCompletion)
    {
        GameObject completePanel = null!, failPanel = null!;
        // The panels are made inside configure because the player's state must hold its
        // completePanel before anything wakes.
        TestPlayer p = TestPlayer.Build(Host, configure: r =>
        {
            completePanel = new GameObject("Complete Panel");
            completePanel.SetActive(false);
            failPanel = new GameObject("Fail Panel");
            failPanel.SetActive(false);
            new GameObject("Game Manager").AddComponent<GameManager>(g => g.Failpanel = failPanel);
            r.State.completePanel = completePanel;
        });
        Seconds(1f);

        // Completion can come on either side of death: during the fall, where it must cancel a
        // failure already on its way, or before the hits, where it must keep the player from being
        // hurt at all.
        if (diedBeforeCompletion)
        {
            p.State.ApplyDamage(500f, Vector3.Zero, null);
            Seconds(p.State.deathFallTime * 0.5f);
            completePanel.SetActive(true);
        }
        else
        {
            completePanel.SetActive(true);
            p.State.ApplyDamage(30f, Vector3.Zero, null);
            p.State.ApplyDamage(500f, Vector3.Zero, null);
            p.State.Die();
            Assert.Equal(p.State.maximumHitPoints, p.State.hitPoints);
            Assert.False(p.State.dead);
            Assert.True(p.Input.enabled);
        }
        // Two more fall times outlast a fall begun in either case, so a failure that was merely
        // late would still be caught.
        Seconds(p.State.deathFallTime * 2f);

        Assert.False(failPanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Dying_twice_fails_once_and_no_level_controller_is_no_crash()
    {
        // No GameManager is built here, so a death has nothing to fail the level with: time must
        // run on and no error may be logged.
        TestPlayer p = TestPlayer.Build(Host);
        Frames(1);
        p.State.ApplyDamage(100f, Vector3.Zero, null);
        p.State.ApplyDamage(100f, Vector3.Zero, null);
        p.State.Die();
        Seconds(3f);
        Assert.True(p.State.dead);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, Log.Lines.Count(l => l.level == LogLevel.Error));
    }

    [Fact]
    public void A_player_under_its_template_root_is_taken_out_at_start()
    {
        GameObject root = null!;
        TestPlayer p = TestPlayer.Build(Host, configure: r =>
        {
            // The parent is set before the player wakes, as it would be in a placed template;
            // afterwards the player stands alone and Movement.mainObj still refers to the old
            // parent.
            root = new GameObject("Player Root");
            r.Player.transform.SetParent(root.transform);
        });
        Assert.Null(p.Player.transform.parent);
        Assert.True(p.State.rootDetached);
        Assert.Same(root, p.Movement.mainObj);
    }
}
