/*
 * Checks how an Animator plays the states of an AnimatorController over simulated time, judged by
 * the state info and by the yaw of an object. A test first fills its controller with states,
 * transitions and parameters, then adds an animator, and then moves time on with Host.Run,
 * Host.Step or Frames. The first state added is the default one, so the order of the AddState
 * calls matters. xUnit builds a new instance of the class for each test, so the door and the
 * controller are not shared between tests.
 */
namespace Haunt.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    readonly GameObject door;
    readonly AnimatorController controller = new("door");
    /// <summary>
    /// Turns evenly through 90 degrees in one second, so the yaw tells the play time: 45 degrees
    /// means 0.5 s.
    /// </summary>
    readonly AnimationClip open = new AnimationClip("open")
        .SetCurve("", AnimatedProperty.LocalEulerY, AnimationCurve.Linear(0f, 0f, 1f, 90f));

    /// <summary>
    /// Field initialisers run before the base constructor and this body runs after it, so the door
    /// is created only once EngineTest's constructor has finished.
    /// </summary>
    public AnimatorTests() => door = new GameObject("door");

    /// <summary>
    /// The enabled flag is set in the AddComponent callback and the controller only afterwards, so
    /// an enabled animator must also cope with a controller that arrives late.
    /// </summary>
    Animator Attach(bool enabled = true)
    {
        var animator = door.AddComponent<Animator>(a => a.enabled = enabled);
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    float Yaw => door.transform.localEulerAngles.Y;

    [Fact]
    public void Enabling_plays_the_default_state_and_a_disabled_animator_holds_its_pose()
    {
        controller.AddState("DoorOpen", open);
        Animator animator = Attach(enabled: false);
        Frames(30);
        Assert.Equal(0f, Yaw, 3);

        animator.enabled = true;
        Host.Run(0.5f);
        float held = Yaw;
        animator.enabled = false;
        Host.Run(1f);

        // Half a second of the clip gives 45 degrees; the margin of 5 absorbs frame rounding. The
        // further second would have brought a running animator to 90.
        Assert.InRange(held, 40f, 50f);
        Assert.Equal(held, Yaw, 3);
    }

    [Fact]
    public void Normalized_time_passes_one_after_a_full_clip_and_the_pose_stops_at_the_end()
    {
        controller.AddState("DoorOpen", open);
        Animator animator = Attach();

        Host.Run(0.5f);
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.45f, 0.55f);
        Host.Run(0.6f);

        // 1.1 s of a one-second clip have run: the normalized time goes on to about 1.1, while the
        // curve holds its last value.
        AnimatorStateInfo info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.normalizedTime > 1f);
        // Both the bare name and the one with its layer match, but a mere prefix such as "Door"
        // does not.
        Assert.True(info.IsName("DoorOpen") && info.IsName("Base Layer.DoorOpen") && !info.IsName("Door"));
        Assert.Equal(1f, info.length);
        Assert.Equal(90f, Yaw, 2);
    }

    [Fact]
    public void A_trigger_fires_its_transition_once_and_is_consumed()
    {
        AnimatorState idle = controller.AddState("Idle");
        // The clip has no curves, so its length is set by hand; with exit time 1 the attack lasts
        // 0.5 s.
        AnimatorState attack = controller.AddState("Attack", new AnimationClip("shot") { length = 0.5f });
        idle.AddTransition(attack).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        attack.AddTransition(idle).WithExitTime(1f);
        controller.AddParameter("Attack", AnimatorControllerParameterType.Trigger);
        Animator animator = Attach();
        Frames(1);

        animator.SetTrigger("Attack");
        int entries = 0;
        bool wasAttacking = false;
        // 180 steps make 3 s, room for several attacks of 0.5 s, so a trigger that stayed set
        // would enter the state again and raise the count.
        for (int i = 0; i < 180; i++)
        {
            Host.Step(1f / 60f);
            bool attacking = animator.GetCurrentAnimatorStateInfo(0).IsName("Attack");
            // Counts only the step from another state into the attack, not each frame spent in it.
            if (attacking && !wasAttacking) entries++;
            wasAttacking = attacking;
        }

        Assert.Equal(1, entries);
        Assert.False(animator.GetBool("Attack"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// The value 3 meets none of the conditions (not 1, not 2, not below 1), so the animator stays
    /// in its default state, Idle.
    /// </summary>
    [Theory]
    [InlineData(0, "Idle")]
    [InlineData(1, "Walk")]
    [InlineData(2, "Run")]
    [InlineData(3, "Idle")]
    public void Integer_conditions_pick_the_state_from_any_state(int animState, string expected)
    {
        controller.AddState("Idle");
        foreach ((string name, int value) in new[] { ("Walk", 1), ("Run", 2) })
            controller.AddAnyStateTransition(controller.AddState(name)).AddCondition(AnimatorConditionMode.Equals, value, "AnimState");
        controller.AddAnyStateTransition(controller.FindState("Idle")!).AddCondition(AnimatorConditionMode.Less, 1f, "AnimState");
        Animator animator = Attach();

        animator.SetInteger("AnimState", animState);
        Frames(3);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(expected));
        Assert.Equal(animState, animator.GetInteger("AnimState"));
    }

    [Fact]
    public void Play_switches_at_once_from_the_given_time_and_an_unknown_state_is_logged_once()
    {
        controller.AddState("Idle");
        controller.AddState("DoorOpen", open);
        Animator animator = Attach();
        Frames(2);

        // Starting halfway gives 45 degrees, and one frame of 1/60 s adds at most 1.5. The state
        // has changed before a frame runs; the pose is read after one.
        animator.Play("DoorOpen", 0, 0.5f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("DoorOpen"));
        Frames(1);
        Assert.InRange(Yaw, 45f, 47f);

        // The repeated call must not log again, and a failed lookup leaves the current state
        // playing.
        animator.Play("cry");
        animator.Play("cry");
        Assert.Equal(1, Log.Count("state 'cry' could not be found"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("DoorOpen"));
    }

    [Fact]
    public void Game_time_animators_stand_still_at_time_scale_zero_and_unscaled_ones_run_on()
    {
        controller.AddState("DoorOpen", open);
        Animator scaled = Attach();
        var other = new GameObject("other");
        Animator unscaled = other.AddComponent<Animator>(a => a.updateMode = AnimatorUpdateMode.UnscaledTime);
        // Both animators use one controller, yet each keeps its own play time.
        unscaled.runtimeAnimatorController = controller;

        Time.timeScale = 0f;
        Host.Run(0.5f);

        Assert.Equal(0f, scaled.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.InRange(other.transform.localEulerAngles.Y, 40f, 50f);
    }

    [Fact]
    public void Re_enabling_starts_the_default_state_again()
    {
        controller.AddState("Idle");
        controller.AddState("DoorOpen", open);
        Animator animator = Attach();
        animator.Play("DoorOpen");
        Frames(5);

        animator.enabled = false;
        animator.enabled = true;

        // No frame runs between enabling and this check, so the reset must happen on enabling and
        // not in a later update.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_copied_animator_runs_by_itself()
    {
        controller.AddState("DoorOpen", open);
        Attach();
        Host.Run(0.25f);

        GameObject copy = EngineObject.Instantiate(door);
        // The door has now played 0.75 s (67.5 degrees) and the copy 0.5 s (45 degrees): a copy
        // starts from the beginning and does not take over the play time.
        Host.Run(0.5f);

        Assert.Equal(2, Host.Service<AnimationSystem>().ActiveAnimatorCount);
        Assert.InRange(copy.transform.localEulerAngles.Y, 40f, 50f);
        Assert.InRange(Yaw, 62f, 72f);
    }
}
