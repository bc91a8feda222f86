
/*
 * Starts the NPC's attack, shot and turn routines by hand and checks them against simulated time.
 * PlaceNpc marks the NPC as spawned, so no routine of its own competes with the coroutine a test
 * begins. StartCoroutine runs a routine straight away up to its first wait, which is why some
 * results are asserted before a frame has passed. Tests that need the first pass of AttackTarget
 * at once step 1.1 seconds beforehand, past the hold that follows a level load.
 */
namespace Haunt.Game.Tests.Npc;

public class AttackTests : NpcTest
{
    /// <summary>
    /// 2205 samples at 44100 Hz make a clip of 0.05 s; the name is the key by which Sounds.Count
    /// finds it.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.Create(name, 2205, 1, 44100);

    // An enemy 10 m in front of the player (facing it), already targeting it.
    AI EnemyOnPlayer(float distance = 10f, Action<AI>? configure = null, float yawOffset = 0f)
    {
        // The player stands at the origin, so yaw 180 looks straight at it down -Z and yawOffset
        // is the aiming error in degrees. The configure action runs after the faction is set and
        // can override it.
        AI npc = PlaceNpc(new Vector3(0f, PlayerAim.Y - 0.4f, distance), ai =>
        {
            ai.factionNum = 2;
            configure?.Invoke(ai);
        }, yaw: 180f + yawOffset);
        // Set only after PlaceNpc has woken the NPC and stepped a frame. The eye height is the
        // same quarter capsule that PlayerAim adds to the player's position.
        npc.target = PlayerObj.transform;
        npc.targetEyeHeight = Walker.capsuleHeight * 0.25f;
        return npc;
    }

    [Fact]
    public void Right_after_a_level_load_the_attack_waits_a_second_before_its_first_pass()
    {
        AI npc = EnemyOnPlayer(configure: ai => ai.alertSnds = [Clip("alert")]);
        Coroutine attack = npc.StartCoroutine(npc.AttackTarget());
        // The two waits bracket the one-second hold: still silent after 0.9 s, alerted by 1.2 s.
        Seconds(0.9f);
        Assert.Equal(0, Sounds.Count("alert"));
        Seconds(0.3f);
        Assert.Equal(1, Sounds.Count("alert"));
        Assert.False(attack.IsDone);
    }

    [Fact]
    public void The_alert_comes_first_and_taunts_follow()
    {
        Seconds(1.1f);
        AI npc = EnemyOnPlayer(configure: ai =>
        {
            ai.alertSnds = [Clip("alert")];
            ai.tauntSnds = [Clip("taunt")];
            // A chance of 1 takes the luck out of the taunt, and a shoot range of 5 m leaves the
            // player, 10 m away, out of reach of a shot. The 0.7 s wait below is longer than one
            // taunt delay.
            ai.tauntChance = 1f;
            ai.tauntDelay = 0.5f;
            ai.shootRange = 5f;
        });
        npc.StartCoroutine(npc.AttackTarget());
        Frames(1);
        Assert.Equal(1, Sounds.Count("alert"));
        Assert.Equal(0, Sounds.Count("taunt"));

        Seconds(0.7f);
        Assert.Equal(1, Sounds.Count("alert"));
        Assert.True(Sounds.Count("taunt") >= 1);
    }

    [Fact]
    public void A_target_beyond_range_ends_the_attack_but_keeps_what_was_heard()
    {
        Seconds(1.1f);
        AI npc = EnemyOnPlayer(40f, ai => ai.attackRange = 30f);
        npc.heardPlayer = true;
        Coroutine attack = npc.StartCoroutine(npc.AttackTarget());

        // No frame has been stepped: 40 m against a range of 30 m ends the routine inside
        // StartCoroutine itself.
        Assert.True(attack.IsDone);
        Assert.Null(npc.target);
        Assert.Equal(npc.walkSpeed, npc.speedAmt);
        Assert.True(npc.heardPlayer);

        // The next attack starts from the top again: with the player in range it stays on it.
        npc.transform.position = new Vector3(0f, PlayerAim.Y - 0.4f, 10f);
        npc.target = PlayerObj.transform;
        Coroutine again = npc.StartCoroutine(npc.AttackTarget());
        Seconds(1f);
        Assert.False(again.IsDone);
        Assert.Same(PlayerObj.transform, npc.target);
    }

    /// <summary>
    /// With a shoot angle of 3 degrees, 2 degrees off passes and 5 degrees off fails.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(5f, false)]
    public void Shoots_only_when_facing_within_the_shoot_angle(float degreesOff, bool shoots)
    {
        Seconds(1.1f);
        AI npc = EnemyOnPlayer(configure: ai =>
        {
            ai.shootRange = 15f;
            ai.shootAngle = 3f;
        }, yawOffset: degreesOff);

        npc.StartCoroutine(npc.AttackTarget());

        // The target is seen in both cases, so the angle alone decides. Shoot clears
        // attackFinished as it starts, so the flag tells at once whether a shot began.
        Assert.True(npc.targetVisible);
        Assert.Equal(shoots, !npc.attackFinished);
    }

    [Fact]
    public void A_shot_winds_up_fires_and_recovers_on_time()
    {
        AI npc = EnemyOnPlayer(configure: ai =>
        {
            ai.delayShootTime = 0.35f;
            ai.shotDuration = 0.5f;
        });
        NpcWeapon gun = npc.NPCAttackComponent!;
        float start = Time.time;
        npc.StartCoroutine(npc.Shoot());
        Assert.False(npc.attackFinished);

        Host.RunUntil(() => gun.shotsFired > 0, 1f);
        float fired = Time.time;
        // The extra 1.5 / 60 allows a frame and a half of stepping error: the shot must leave
        // between 0.35 and 0.375 s after the start.
        Assert.InRange(fired - start, 0.35f, 0.35f + 1.5f / 60f);
        Assert.Equal(fired + 2f, npc.attackTime, 2);

        Host.RunUntil(() => npc.attackFinished, 3f);
        // Measured from the shot, not from the start of the routine: recovery must end between
        // 0.85 and 1.625 s later.
        Assert.InRange(Time.time - fired, 0.35f + 0.5f, 0.35f + 1.25f + 1.5f / 60f);
    }

    /// <summary>
    /// Each point leaves either X or Z at zero as seen from the NPC at the origin. From yaw 45 both
    /// lie 45 degrees away, so an unchanged rotation means the turn was skipped, not that it was
    /// already complete.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(5f, 0f)]
    public void A_turn_towards_a_point_straight_along_an_axis_ends_at_once(float x, float z)
    {
        AI npc = PlaceNpc(Vector3.Zero, yaw: 45f);
        Quaternion before = npc.transform.rotation;
        npc.StartCoroutine(npc.RotateTowards(new Vector3(x, 0f, z), 10f, 2f, false));
        Frames(1);
        Assert.False(npc.turning);
        Assert.Equal(before, npc.transform.rotation);
    }

    [Fact]
    public void A_turn_faces_the_point_within_its_time()
    {
        AI npc = PlaceNpc(Vector3.Zero);
        npc.StartCoroutine(npc.RotateTowards(new Vector3(5f, 0f, 5f), 10f, 2f, false));
        Assert.True(npc.turning);
        // The turn is given 2 s; the extra 0.1 s covers frame stepping. The point (5, 5) lies at
        // yaw 45, compared to the whole degree.
        Seconds(2.1f);
        Assert.False(npc.turning);
        Assert.Equal(45f, npc.transform.eulerAngles.Y, 0);
    }

    [Fact]
    public void Turns_and_shots_run_again_after_ending_and_side_by_side()
    {
        AI npc = PlaceNpc(Vector3.Zero);
        npc.StartCoroutine(npc.RotateTowards(new Vector3(5f, 0f, 5f), 10f, 2f, false));
        Seconds(2.1f);
        // A second turn (the last one asked for wins), then two at once, as a move trigger and an order can ask.
        npc.StartCoroutine(npc.RotateTowards(new Vector3(-5f, 0f, 5f), 10f, 2f, false));
        Seconds(2.1f);
        // Yaw runs clockwise from +Z, so (-5, 5) is at 315 degrees and (5, -5), used next, at 135.
        Assert.Equal(315f, npc.transform.eulerAngles.Y, 0);
        Coroutine a = npc.StartCoroutine(npc.RotateTowards(new Vector3(5f, 0f, -5f), 10f, 1f, false));
        Coroutine b = npc.StartCoroutine(npc.RotateTowards(new Vector3(5f, 0f, -5f), 10f, 1f, false));
        Assert.NotSame(a, b);
        Seconds(1.1f);
        Assert.True(a.IsDone && b.IsDone);
        Assert.Equal(135f, npc.transform.eulerAngles.Y, 0);

        NpcWeapon gun = npc.NPCAttackComponent!;
        // Each shot runs to its end before the next begins, so shotsFired must equal the loop
        // count; a routine that could run only once would leave it at 1.
        for (int shot = 1; shot <= 3; shot++)
        {
            npc.StartCoroutine(npc.Shoot());
            Assert.True(Host.RunUntil(() => npc.attackFinished, 3f));
            Assert.Equal(shot, gun.shotsFired);
        }
    }

    [Fact]
    public void A_hunter_never_gives_up_on_the_player()
    {
        Seconds(1.1f);
        AI npc = EnemyOnPlayer(100f, ai => ai.huntPlayer = true);
        Coroutine attack = npc.StartCoroutine(npc.AttackTarget());
        // Eight seconds outlast the six-second search after which an ordinary attacker drops its
        // target.
        Seconds(8f);
        Assert.False(attack.IsDone);
        Assert.Same(PlayerObj.transform, npc.target);
        Assert.False(npc.heardPlayer);
    }

    [Fact]
    public void An_unseen_target_is_searched_for_six_seconds_after_the_last_sighting_then_dropped()
    {
        Seconds(1.1f);
        AI npc = EnemyOnPlayer(configure: ai =>
        {
            ai.shootRange = 5f;
            ai.alertSnds = [Clip("alert")];
        });
        Coroutine attack = npc.StartCoroutine(npc.AttackTarget());
        Assert.True(npc.targetVisible);
        // The first pass has just seen the player, so the six-second search is counted from here.
        float lastSeen = Time.time;
        Host.Build(() =>
        {
            var wall = new GameObject("Wall");
            // Halfway between the player at z 0 and the NPC at z 10, wide and tall enough to cut
            // the line of sight.
            wall.transform.position = new Vector3(0f, 1f, 5f);
            wall.AddComponent<BoxCollider>(b => b.size = new Vector3(6f, 4f, 0.3f));
        });

        // Checks on both sides of the limit: still searching at 5.7 s, given up by about 6.4 s.
        Host.RunUntil(() => Time.time > lastSeen + 5.7f, 10f);
        Assert.False(attack.IsDone);
        Assert.False(npc.targetVisible);
        Assert.Equal(npc.runSpeed, npc.speedAmt);

        Seconds(0.7f);
        Assert.True(attack.IsDone);
        Assert.Null(npc.target);
        Assert.False(npc.alertTaunt);
        // Giving up a search leaves the speed at 0, whereas a target out of range leaves it at
        // walkSpeed.
        Assert.Equal(0f, npc.speedAmt);
    }
}
