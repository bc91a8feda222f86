
/*
 * Puts colliders on the line between an NPC's eye and its target and checks what a call of
 * CanSeeTarget makes of them. Target and eye height are set by hand, and tests that build
 * something run a frame before looking, so that the new colliders are in place for the cast. The
 * outcome is read from targetVisible, sightBlocked, hitCount and attackHit. The overlay test reads
 * what Host.DebugDraw holds after a frame instead.
 */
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
            // The shield hangs 1 m in front of the NPC at the height of its eye in both cases.
            // Parenting keeps its world position, so ownership is all that differs.
            shield.transform.position = npc.transform.position + new Vector3(0f, 0.4f, -1f);
            shield.AddComponent<BoxCollider>(b => b.size = new Vector3(1f, 1f, 0.2f));
            if (ownCollider) shield.transform.SetParent(npc.transform, true);
        });
        Frames(1);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;

        npc.CanSeeTarget();

        // At least two hits, the shield and the player, prove that the ray did meet the shield
        // even in the case where it does not block.
        Assert.True(npc.hitCount >= 2);
        Assert.Equal(seen, npc.targetVisible);
        Assert.Equal(!seen, npc.sightBlocked);
        if (seen) Assert.Same(PlayerObj.transform, npc.attackHit.transform);
    }

    // Door, objective and end volumes of the levels stand in rooms and doorways, between NPCs and the player.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_trigger_volume_in_between_hides_the_player_neither_from_sight_nor_from_shots(bool capsule)
    {
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, 10f), ai => ai.factionNum = 2, yaw: 180f);
        Entries entries = null!;
        Host.Build(() =>
        {
            Transform level = new GameObject("Level").transform;
            // Halfway between the NPC at Z = 10 and the player, so both the view and the shot pass
            // through the volume.
            var at = new Vector3(0f, 1f, 5f);
            GameObject volume = capsule
                ? PropParts.Child(level, "Wire Cutter", at)
                : PropParts.Volume(level, "Door Trigger", at, new Vector3(3f, 2f, 1.5f));
            if (capsule) PropParts.Trigger<CapsuleCollider>(volume, c => c.radius = 0.8f);
            entries = volume.AddComponent<Entries>();
        });
        Frames(1);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;

        npc.CanSeeTarget();
        Assert.True(npc.targetVisible, "the volume blocked the view");
        Assert.Same(PlayerObj.transform, npc.attackHit.transform);

        // Hands the gun the point just seen and takes away its spread, so one shot should cost the
        // player exactly one gun.damage.
        npc.lastVisibleTargetPosition = npc.targetPos;
        NpcWeapon gun = npc.NPCAttackComponent!;
        gun.spread = 0f;
        gun.Fire();
        Assert.Equal(PlayerHealth.maximumHitPoints - gun.damage, PlayerHealth.hitPoints, 3);

        // Five metres along Z bring the player to the middle of the volume.
        PlayerObj.GetComponent<CharacterController>()!.Move(new Vector3(0f, 0f, 5f));
        Frames(1);
        Assert.Equal(1, entries.count); // and it still notices the player walking in
    }

    /// <summary>
    /// Counts whatever enters, not just the player, so a total of 1 also shows that neither the
    /// look nor the shot set the volume off.
    /// </summary>
    sealed class Entries : Behaviour
    {
        public int count;

        protected override void OnTriggerEnter(Collider other) => count++;
    }

    [Fact]
    public void A_blocked_view_of_an_npc_that_just_fired_nearby_is_heard()
    {
        AI npc = PlaceNpc(new Vector3(20f, 0f, 0f), ai => ai.factionNum = 2);
        AI rival = PlaceNpc(new Vector3(20f, 0f, 10f), ai => ai.factionNum = 1);
        Host.Build(() =>
        {
            var wall = new GameObject("Wall");
            // The wall stands midway between the two NPCs and reaches from -0.5 to 2.5 m in
            // height, across the line of sight.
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

        // An attackTime still ahead of the clock marks the rival as having just fired. At 10 m it
        // is heard through the wall, which puts the NPC on alert for 6 s but does not make the
        // target visible.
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
        // The NPC already has a target and a last seen position, so it is the switch alone that
        // keeps the overlay empty.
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

        // This switch is static and not tied to one NPC: it brings back the two lines although the
        // NPC's own switch is off.
        AI.showAllDebugOverlays = true;
        Frames(1);
        Assert.Equal(2, Host.DebugDraw.Lines.Count);
    }

    [Fact]
    public void A_target_at_the_eye_itself_is_seen_without_casting()
    {
        // Puts the eye exactly on the aim point. The distance is zero and there is no direction to
        // cast along, so the target must count as seen, with a zero direction and nothing beyond
        // Info in the log.
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, 0f), ai => ai.factionNum = 2);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;
        npc.CanSeeTarget();
        Assert.True(npc.targetVisible);
        Assert.Equal(Vector3.Zero, npc.targetDirection);
        Assert.DoesNotContain(Log.Lines, l => l.level != LogLevel.Info);
    }
}
