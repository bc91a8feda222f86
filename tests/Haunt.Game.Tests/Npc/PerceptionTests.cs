
/*
 * Each test drives one or two direct calls of AI.CanSeeTarget and reads the flags, target and
 * timeout they leave on the NPC. EnemyAhead and EnemyTurnedAway place an NPC of faction 2 relative
 * to the player; the test then writes spawn, shot, stance or alert fields itself instead of
 * waiting for the game to reach that state. Moments in the past are given as Time.time minus some
 * seconds, so the clock hardly has to run. The player, its walker and its gun come from NpcTest,
 * and a test sets them before the call that should react to them.
 */
namespace Haunt.Game.Tests.Npc;

public class PerceptionTests : NpcTest
{
    /// <summary>
    /// The NPC stands at negative Z. The faction is set before configure runs, so a caller can
    /// replace it.
    /// </summary>
    AI EnemyAhead(float distance = 10f, Action<AI>? configure = null) =>
        PlaceNpc(new Vector3(0f, 0f, -distance), ai =>
        {
            ai.factionNum = 2;
            configure?.Invoke(ai);
        });

    [Fact]
    public void Sees_nothing_within_a_second_of_spawning()
    {
        AI npc = EnemyAhead();
        npc.target = PlayerObj.transform;
        npc.spawnTime = Time.time - 0.5f;
        PlayerShoots();
        npc.CanSeeTarget();
        Assert.False(npc.targetVisible);
        Assert.False(npc.heardPlayer);

        // Only the spawn time moves. No frame runs after the shot, so hearing it now shows that
        // the blind first second alone had held it back.
        npc.spawnTime = Time.time - 1.01f;
        npc.CanSeeTarget();
        Assert.True(npc.heardPlayer);
    }

    [Fact]
    public void A_disabled_target_npc_is_dropped()
    {
        AI npc = EnemyAhead();
        AI other = PlaceNpc(new Vector3(3f, 0f, -10f));
        npc.target = other.transform;
        npc.TargetAIComponent = other;
        // Both flags are raised beforehand so that the checks below prove the call cleared them,
        // not that they were false from the start.
        npc.targetVisible = true;
        npc.heardTarget = true;
        other.enabled = false;

        npc.CanSeeTarget();

        Assert.Null(npc.target);
        Assert.Null(npc.TargetAIComponent);
        Assert.False(npc.targetVisible);
        Assert.False(npc.heardTarget);
    }

    /// <summary>
    /// Rows stand in pairs around each limit: 1.9 and 2.1 s around two seconds since the shot, 2.4
    /// and 2.6 s around the quiet time after a drop. A drop 100 s ago keeps that rule out of the
    /// other rows.
    /// </summary>
    public static TheoryData<bool, float, float, float, bool> ShotCases => new()
    {
        // silent, npc distance, seconds since the shot, seconds since a drop, heard
        { false, 10f, 0.1f, 100f, true },
        { true, 10f, 0.1f, 100f, false },
        { false, 40f, 0.1f, 100f, false },
        { false, 10f, 1.9f, 100f, true },
        { false, 10f, 2.1f, 100f, false },
        { false, 10f, 0.1f, 2.4f, false },
        { false, 10f, 0.1f, 2.6f, true },
    };

    [Theory, MemberData(nameof(ShotCases))]
    public void Hears_loud_shots_in_range_for_two_seconds_but_not_right_after_a_drop(
        bool silent, float distance, float sinceShot, float sinceDrop, bool heard)
    {
        // Runs the clock on first, so that even a shot 2.1 s ago has a start time above zero.
        Seconds(3f);
        AI npc = EnemyAhead(distance);
        Gun.silentShots = silent;
        Gun.shootStartTime = Time.time - sinceShot;
        Walker.dropTime = Time.time - sinceDrop;

        npc.CanSeeTarget();

        Assert.Equal(heard, npc.heardPlayer);
        if (!heard) return;
        Assert.Same(PlayerObj.transform, npc.target);
        Assert.Equal(Time.time + 6f, npc.timeout, 3);
        Assert.Same(Gun, npc.WeaponBehaviorComponent);
    }

    [Fact]
    public void A_heard_shot_returns_before_looking()
    {
        AI npc = EnemyAhead();
        npc.targetVisible = false;
        // No count of hits can be -1, so finding it unchanged shows that the call left before the
        // sight ray was cast.
        npc.hitCount = -1;
        PlayerShoots();

        npc.CanSeeTarget();

        Assert.True(npc.heardPlayer);
        Assert.False(npc.targetVisible);
        Assert.Equal(-1, npc.hitCount);
    }

    [Fact]
    public void An_ally_the_player_has_not_hurt_never_takes_the_player()
    {
        // Both ways of gaining a target are tried, the sight pass and the registry search. The
        // later pass hears the very same shot once playerAttacked is set.
        AI ally = PlaceNpc(new Vector3(0f, 0f, -5f), ai => ai.factionNum = 1);
        PlayerShoots();
        ally.CanSeeTarget();
        Registry.FindClosestTarget(ally.gameObject, ally, ally.transform.position, ally.attackRangeAmt, ally.factionNum);
        Assert.False(ally.heardPlayer);
        Assert.Null(ally.target);

        ally.playerAttacked = true;
        ally.CanSeeTarget();
        Assert.True(ally.heardPlayer);
    }

    [Fact]
    public void A_leaning_player_becomes_the_lean_point_only_for_an_alert_npc_and_returns_when_upright()
    {
        AI npc = EnemyAhead(8f);
        npc.target = PlayerObj.transform;
        LeanPoint.localPosition = new Vector3(1.2f, 0.6f, 0f);
        Walker.leanAmt = 0.5f;
        npc.CanSeeTarget();
        Assert.Same(PlayerObj.transform, npc.target);

        // Being attacked a second ago is what makes the NPC alert here; the lean itself has not
        // changed since the call before.
        npc.attackedTime = Time.time - 1f;
        npc.CanSeeTarget();
        Assert.Same(LeanPoint, npc.target);
        Assert.Equal(0f, npc.targetEyeHeight);
        Assert.True(npc.pursueTarget);

        // A lean of 0.05 is not zero but already counts as upright, so the target goes back to the
        // player and its eye height is restored from the capsule.
        Walker.leanAmt = 0.05f;
        npc.CanSeeTarget();
        Assert.Same(PlayerObj.transform, npc.target);
        Assert.Equal(Walker.capsuleHeight * 0.25f, npc.targetEyeHeight, 4);
    }

    [Fact]
    public void A_target_at_exactly_the_range_is_still_looked_at()
    {
        AI npc = EnemyAhead();
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;
        Vector3 eye = npc.transform.position + Vector3.UnitY * npc.eyeHeight;
        // The range is measured from eye to aim point, just as targetDistance is, so the two can
        // be compared without a tolerance. Taking off 0.01 then puts the same target just out of
        // range.
        npc.attackRangeAmt = Vector3.Distance(eye, PlayerAim);

        npc.CanSeeTarget();
        Assert.Equal(npc.attackRangeAmt, npc.targetDistance);
        Assert.True(npc.targetVisible);
        Assert.False(npc.sightBlocked);

        npc.attackRangeAmt -= 0.01f;
        npc.CanSeeTarget();
        Assert.False(npc.targetVisible);
        Assert.True(npc.sightBlocked);
    }

    /// <summary>
    /// Each name picks the one field the switch in the test sets; "unaware" matches no case and
    /// leaves the NPC as placed.
    /// </summary>
    public static TheoryData<string, bool> BehindCases => new()
    {
        { "unaware", false },
        { "alerted", true },
        { "hurt", true },
        { "heard", true },
        { "hunting", true },
        { "sprinting", true },
    };

    // An NPC 10 m from the player with its eye level with the player's aim point, turned by `yaw` from facing it.
    AI EnemyTurnedAway(float yawFromPlayer)
    {
        // From positive Z the player lies towards negative Z, so a yaw of 180 faces it. Turning by
        // a further 180 gives 360, which looks straight away.
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, 10f), ai => ai.factionNum = 2, yaw: 180f + yawFromPlayer);
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;
        return npc;
    }

    [Theory, MemberData(nameof(BehindCases))]
    public void The_player_behind_is_unseen_unless_the_npc_has_reason_to_look(string condition, bool seen)
    {
        AI npc = EnemyTurnedAway(180f);
        switch (condition)
        {
            case "alerted": npc.timeout = Time.time + 3f; break;
            case "hurt": npc.attackedTime = Time.time - 1f; break;
            case "heard": npc.heardPlayer = true; break;
            case "hunting": npc.huntPlayer = true; break;
            case "sprinting": Walker.sprinting = true; break;
        }

        npc.CanSeeTarget();

        Assert.Equal(seen, npc.targetVisible);
        Assert.Equal(!seen, npc.playerIsBehind);
    }

    [Theory]
    [InlineData(-0.46f, true)]
    [InlineData(-0.44f, false)]
    public void Behind_means_a_cosine_below_minus_045(float cosine, bool behind)
    {
        // The NPC's eye is level with the aim point, so the turn alone sets the cosine between its
        // facing and the player: -0.46 is about 117.4 degrees and -0.44 about 116.1, either side
        // of the limit.
        AI npc = EnemyTurnedAway(MathF.Acos(cosine) * Mathf.Rad2Deg);
        npc.CanSeeTarget();
        Assert.Equal(behind, npc.playerIsBehind);
        Assert.Equal(!behind, npc.targetVisible);
    }
}
