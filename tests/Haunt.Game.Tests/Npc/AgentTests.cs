
/*
 * Checks single behaviours of the AI component: waypoint order, the follow command and its joke,
 * the standing pose, the first-movement flag, random spawning and the model's yaw. Each test
 * places an NPC with PlaceNpc, whose callback sets the fields the case depends on, then calls the
 * AI's methods directly or lets game time run. Time matters in several of them, since follow
 * commands and attack poses depend on how long ago something happened.
 */
namespace Haunt.Game.Tests.Npc;

public class AgentTests : NpcTest
{
    /// <summary>
    /// Builds count waypoints 10 m apart along x at z 20, so four of them stand at x 0, 10, 20 and
    /// 30. They are parented inside the Host.Build callback, together with the group that owns
    /// them.
    /// </summary>
    WaypointGroup Group(int count)
    {
        WaypointGroup group = null!;
        Host.Build(() =>
        {
            group = new GameObject("Waypoints").AddComponent<WaypointGroup>();
            for (int i = 0; i < count; i++)
            {
                var point = new GameObject("wp" + i);
                point.transform.position = new Vector3(i * 10f, 0f, 20f);
                point.transform.SetParent(group.transform, true);
            }
        });
        return group;
    }

    /// <summary>
    /// With four points the valid indices are 0 to 3. From 3 going forwards there is no next point,
    /// so the direction flips and 2 is picked, not 3 again; from 0 going backwards it flips to 1.
    /// The two middle cases keep their direction.
    /// </summary>
    [Theory]
    // from index, walking backwards before, expected index, walking backwards after
    [InlineData(3, false, 2, true)]
    [InlineData(1, false, 2, false)]
    [InlineData(0, true, 1, false)]
    [InlineData(2, true, 1, true)]
    public void Waypoints_are_walked_back_and_forth_without_repeating_an_end(int from, bool backwards, int next, bool backwardsAfter)
    {
        WaypointGroup group = Group(4);
        AI npc = PlaceNpc(Vector3.Zero, ai => ai.waypointGroup = group);
        npc.countBackwards = backwards;

        Transform? picked = npc.PickNextWaypoint(null, from);

        Assert.Same(group.wayPoints[next], picked);
        Assert.Equal(backwardsAfter, npc.countBackwards);
    }

    [Fact]
    public void Only_the_first_use_within_half_a_second_toggles_follow()
    {
        AI ally = PlaceNpc(new Vector3(0f, 0f, 3f), ai => ai.followOnUse = true);
        Seconds(1f);

        ally.CommandNPC();
        Assert.True(ally.followPlayer);
        // Ten frames stay within the half second, so the next command must leave follow on.
        Frames(10);
        ally.CommandNPC();
        Assert.True(ally.followPlayer);

        Seconds(0.6f);
        ally.CommandNPC();
        Assert.False(ally.followPlayer);
        // An ally told to stop following takes the place where it stands as its new start
        // position.
        Assert.Equal(ally.transform.position, ally.startPosition);
    }

    [Fact]
    public void The_joke_plays_on_the_34th_quick_use()
    {
        var joke = AudioClip.Create("joke", 4410, 1, 44100);
        AI ally = PlaceNpc(new Vector3(0f, 0f, 3f), ai =>
        {
            ai.followOnUse = true;
            ai.jokeFx = joke;
        });
        // One frame between uses keeps each of them quick, so all 33 are counted and the joke is
        // still silent. The next use plays it and puts the count back to 0.
        for (int use = 1; use <= 33; use++)
        {
            ally.CommandNPC();
            Frames(1);
        }
        Assert.Equal(0, Sounds.Count("joke"));
        Assert.Equal(33, ally.jokeCount);

        ally.CommandNPC();
        Frames(1);
        Assert.Equal(1, Sounds.Count("joke"));
        Assert.Equal(0, ally.jokeCount);
    }

    [Fact]
    public void A_slow_use_starts_the_joke_count_again()
    {
        AI ally = PlaceNpc(new Vector3(0f, 0f, 3f), ai =>
        {
            ai.followOnUse = true;
            ai.jokeFx = AudioClip.Create("joke", 4410, 1, 44100);
        });
        ally.CommandNPC();
        Frames(1);
        ally.CommandNPC();
        Assert.Equal(2, ally.jokeCount);
        // Longer than the half-second window, so the third use clears the count to 0 and is not
        // itself counted as 1.
        Seconds(0.6f);
        ally.CommandNPC();
        Assert.Equal(0, ally.jokeCount);
    }

    [Fact]
    public void Stopping_right_after_a_shot_keeps_the_attack_pose()
    {
        AI npc = PlaceNpc(Vector3.Zero, ai => ai.objectWithAnims = null);
        Animator animator = npc.gameObject.AddComponent<Animator>();
        npc.AnimatorComponent = animator;
        animator.SetInteger("AnimState", 3);
        // An attack time in the future means the shot's pose is still due: stopping sets the step
        // interval to -1 at once but leaves AnimState at 3. Once that time has passed, the same
        // call sets it to 0.
        npc.attackTime = Time.time + 2f;

        npc.SetSpeed(0f);
        Assert.Equal(3, animator.GetInteger("AnimState"));
        Assert.Equal(-1f, npc.stepInterval);

        npc.attackTime = Time.time - 0.01f;
        npc.SetSpeed(0f);
        Assert.Equal(0, animator.GetInteger("AnimState"));
    }

    /// <summary>
    /// animInit is true only between the first and second calls, while animInitialized records that
    /// the first has happened.
    /// </summary>
    [Fact]
    public void The_first_movement_flag_is_set_by_the_first_call_only_until_the_next()
    {
        AI npc = PlaceNpc(Vector3.Zero);
        npc.InitializeAnim();
        Assert.True(npc.animInit);
        Assert.True(npc.animInitialized);
        npc.InitializeAnim();
        Assert.False(npc.animInit);
        npc.InitializeAnim();
        Assert.False(npc.animInit);
    }

    /// <summary>
    /// The chance is that of staying: 1 keeps the NPC and 0 removes it. Both ends are certain, so
    /// the test does not depend on the random draw.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void The_random_spawn_test_removes_the_npc_by_chance(float chance, bool removed)
    {
        AI npc = PlaceNpc(Vector3.Zero, ai => ai.randomSpawnChance = chance);
        Frames(1);
        Assert.Equal(removed, npc.gameObject.IsDestroyed);
        // Holds in both cases: a removed NPC is still listed in the registry after this frame.
        Assert.Contains(npc, Registry.Npcs);
    }

    [Fact]
    public void The_model_turns_to_its_moving_yaw_while_stepping_and_back_when_it_stands()
    {
        var model = new GameObject("Model");
        AI npc = PlaceNpc(Vector3.Zero, ai =>
        {
            ai.objectWithAnims = model.transform;
            ai.movingYaw = 30f;
            ai.idleYaw = 0f;
        });
        model.transform.SetParent(npc.transform, false);
        // The coroutine is started by hand and follows stepInterval: a positive value turns the
        // model to movingYaw, -1 back to idleYaw. Half a second is enough for either 30 degree
        // turn to finish within the one decimal compared.
        npc.StartCoroutine(npc.UpdateModelYaw());
        npc.stepInterval = 0.3f;
        Seconds(0.5f);
        Assert.Equal(30f, model.transform.localEulerAngles.Y, 1);
        npc.stepInterval = -1f;
        Seconds(0.5f);
        Assert.Equal(0f, model.transform.localEulerAngles.Y, 1);
    }
}
