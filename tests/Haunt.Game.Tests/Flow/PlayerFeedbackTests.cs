using Haunt.Game.Tests.Enemies;
using Haunt.Game.Tests.Levels;

namespace Haunt.Game.Tests.Flow;

/// <summary>
/// What the display tells the player of the fight, read from the real levels: health and hits with their direction,
/// the warning when an enemy engages and lets go, and who killed them.
/// </summary>
public sealed class PlayerFeedbackTests : LevelEnemyTest
{
    PlayerFeedback Feedback => Player.GetComponent<PlayerFeedback>()!;

    void SkipOpening()
    {
        TapButton("Door Button");
        Seconds(21.5f, WaitFrame); // the opening cut-scene holds the player at the start
    }

    [Fact]
    public void A_watcher_on_the_left_engages_hits_from_the_left_and_is_named_as_the_killer()
    {
        Enter(0);
        SkipOpening();
        Assert.Equal(1f, Feedback.Health);
        Assert.Equal(0, Feedback.EngagedCues);
        // Facing east along the laundry, just past the watcher and south of it: it stands behind the player's left.
        Player.GetComponent<PlayerTeleport>()!.Teleport(At(23.5f, 16f) + Vector3.UnitY * 0.9f, yaw: 90f);

        Assert.True(Host.RunUntil(() => Feedback.HitsTaken > 0, 20f, WalkFrame), "never hit");
        Assert.Equal(1, Feedback.EngagedCues);
        Assert.True(Feedback.Engaged >= 1);
        Assert.InRange(Feedback.LastHitBearing, -150f, -60f);
        Assert.True(Feedback.Health < 1f);
        Assert.Null(Feedback.DeathCause);

        Assert.True(Host.RunUntil(() => Feedback.Heartbeats > 0, 60f, WaitFrame), $"no heartbeat at {Feedback.Health} health");
        Assert.True(Feedback.LowHealth);
        Assert.True(Host.RunUntil(() => FailPanel.activeSelf, 60f, WaitFrame), "still alive");
        Assert.Equal(0f, Feedback.Health);
        Assert.Equal("Killed by the Laundry Watcher", Feedback.DeathCause);
        Frames(1, WaitFrame);
        Text onPanel = FailPanel.GetComponentsInChildren<Text>().Single(t => t.name == "DeathCause");
        Assert.Equal(Feedback.DeathCause, onPanel.text);
        Assert.Equal(0, Feedback.LostCues); // dying is not being lost
    }

    [Fact]
    public void Running_out_of_sight_gives_the_lost_cue_once_the_enemy_lets_go()
    {
        Enter(0);
        SkipOpening();
        PlayerTeleport teleport = Player.GetComponent<PlayerTeleport>()!;
        teleport.Teleport(At(23.5f, 16f) + Vector3.UnitY * 0.9f, yaw: 0f);
        Assert.True(Host.RunUntil(() => Feedback.EngagedCues > 0, 10f, WalkFrame), "never engaged");

        teleport.Teleport(At(2f, 2f) + Vector3.UnitY * 0.9f, yaw: 0f); // back in the storage room, out of sight
        Assert.True(Host.RunUntil(() => Feedback.LostCues > 0, 60f, WaitFrame), "the watcher never let go");
        Assert.Equal(0, Feedback.Engaged);
        Assert.False(Health.dead);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]      // ahead
    [InlineData(0f, 1f, 0f, 90f)]     // to the right (+X) while facing +Z
    [InlineData(0f, -1f, 0f, -90f)]   // to the left
    [InlineData(0f, 0f, -1f, 180f)]   // behind
    [InlineData(90f, 0f, 1f, -90f)]   // facing +X, a shot from +Z comes from the left
    [InlineData(0f, 0f, 0f, 0f)]      // a shot from the player's own spot has no side
    public void The_hit_bearing_is_measured_from_the_view_positive_to_the_right(float viewYaw, float x, float z, float expected)
    {
        float radians = viewYaw * Mathf.Deg2Rad;
        var forward = new Vector3(MathF.Sin(radians), -0.3f, MathF.Cos(radians));
        float bearing = PlayerFeedback.Bearing(forward, new Vector3(x, 1.2f, z));
        if (expected == 180f) Assert.Equal(180f, MathF.Abs(bearing), 2); // either side of straight behind
        else Assert.Equal(expected, bearing, 2);
    }
}
