using Haunt.Game;

namespace Haunt.Game.Tests.Npc;

public class SightRayTests : NpcTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_colliders_of_the_npc_itself_do_not_block_its_view(bool ownCollider, bool seen)
    {
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, 10f), ai => ai.factionNum = 2, yaw: 180f);
        Host.Build(() =>
        {
            var shield = new GameObject("Shield");
            shield.transform.position = npc.transform.position + new Vector3(0f, 0.4f, -1f);
            shield.AddComponent<BoxCollider>(b => b.size = new Vector3(1f, 1f, 0.2f));
            if (ownCollider) shield.transform.SetParent(npc.transform, true);
        });
        Frames(1);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;

        npc.CanSeeTarget();

        Assert.True(npc.hitCount >= 2);
        Assert.Equal(seen, npc.targetVisible);
        Assert.Equal(!seen, npc.sightBlocked);
        if (seen) Assert.Same(PlayerObj.transform, npc.attackHit.transform);
    }

    [Fact]
    public void A_blocked_view_of_an_npc_that_just_fired_nearby_is_heard()
    {
        AI npc = PlaceNpc(new Vector3(20f, 0f, 0f), ai => ai.factionNum = 2);
        AI rival = PlaceNpc(new Vector3(20f, 0f, 10f), ai => ai.factionNum = 1);
        Host.Build(() =>
        {
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(20f, 1f, 5f);
            wall.AddComponent<BoxCollider>(b => b.size = new Vector3(4f, 3f, 0.3f));
        });
        Frames(1);
        npc.target = rival.transform;
        npc.TargetAIComponent = rival;
        npc.targetEyeHeight = rival.eyeHeight;

        npc.CanSeeTarget();
        Assert.True(npc.sightBlocked);
        Assert.False(npc.heardTarget);

        rival.attackTime = Time.time + 1.5f;
        npc.CanSeeTarget();
        Assert.True(npc.heardTarget);
        Assert.Equal(Time.time + 6f, npc.timeout, 3);
        Assert.False(npc.targetVisible);
    }

    [Fact]
    public void The_overlay_draws_what_the_npc_looks_at_only_while_switched_on()
    {
        AI npc = PlaceNpc(new Vector3(0f, 0f, 10f), ai => ai.factionNum = 2);
        npc.target = PlayerObj.transform;
        npc.lastVisibleTargetPosition = PlayerAim;
        Frames(1);
        Assert.Empty(Host.DebugDraw.Lines);

        npc.drawDebugGizmos = true;
        Frames(1);
        Assert.Equal(2, Host.DebugDraw.Lines.Count);
        Assert.Equal(6, Host.DebugDraw.Spheres.Count);
        // The player capsule stands on the line to where the player was seen: that line is red.
        Assert.Contains(Host.DebugDraw.Lines, l => l.End == PlayerAim && l.Color == new Color(1f, 0f, 0f, 1f));

        npc.drawDebugGizmos = false;
        Frames(2);
        Assert.Empty(Host.DebugDraw.Lines);

        AI.showAllDebugOverlays = true;
        Frames(1);
        Assert.Equal(2, Host.DebugDraw.Lines.Count);
    }

    [Fact]
    public void A_target_at_the_eye_itself_is_seen_without_casting()
    {
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, 0f), ai => ai.factionNum = 2);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;
        npc.CanSeeTarget();
        Assert.True(npc.targetVisible);
        Assert.Equal(Vector3.Zero, npc.targetDirection);
        Assert.DoesNotContain(Log.Lines, l => l.level != LogLevel.Info);
    }
}
