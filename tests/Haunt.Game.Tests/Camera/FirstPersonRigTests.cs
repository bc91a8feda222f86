/*
 * Checks the first-person camera rig, CameraControl, on a full test player. TestPlayer.Build sets
 * up player, camera, pivot and weapon aim; the tests then write movement or state fields directly,
 * step frames and read the rig's values. Time since building matters: a new player starts with a
 * landing dip and inside a placement window, so many tests first let some seconds pass. Expected
 * values are worked out from a step of 1/60 s.
 */
using Haunt.Game.Tests.Kit;

namespace Haunt.Game.Tests.CameraRig;

public class FirstPersonRigTests : GameTest
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// The wrap removes full turns beyond 360 and keeps the sign: 370 becomes 10, -400 becomes -40
    /// and is then raised to -25, and 725 loses two turns to give 5. An angle of 200 is not turned
    /// into -160, so it clamps to 85.
    /// </summary>
    [Theory]
    [InlineData(370f, -25f, 85f, 10f)]
    [InlineData(-400f, -25f, 85f, -25f)]
    [InlineData(200f, -25f, 85f, 85f)]
    [InlineData(-40f, -90f, 90f, -40f)]
    [InlineData(-400f, -360f, 360f, -40f)]
    [InlineData(725f, -360f, 360f, 5f)]
    public void ClampAngle_wraps_with_the_sign_of_the_angle_then_clamps(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, CameraControl.ClampAngle(angle, min, max), 4);

    [Fact]
    public void Landing_dip_at_60_fps_falls_a_sixtieth_per_frame_then_rises_and_ends_after_the_landing_time()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        p.Movement.jumping = true;
        Seconds(0.5f);
        // Clearing the flag after half a second of jumping counts as the landing, and the dip
        // starts on the next frame.
        p.Movement.jumping = false;

        Frames(1);
        float start = Time.time;
        float previous = p.Rig.landValue;
        Assert.Equal(-Frame, previous, 5);
        for (int i = 0; i < 30; i++)
        {
            Frames(1);
            float since = Time.time - start, value = p.Rig.landValue;
            // Ten frames (0.167 s) still fall, down to -11/60; frames 11 to 20 rise back to -1/60;
            // from frame 22 (0.367 s) the value is exactly 0. Frame 21, at 0.35 s, lies in the gap
            // between the ranges, as rounding may put the end on either side of it.
            if (since < 0.17f) Assert.Equal(-Frame, value - previous, 5);
            else if (since > 0.18f && since < 0.34f) Assert.Equal(Frame, value - previous, 5);
            else if (since > 0.36f) Assert.Equal(0f, value);
            previous = value;
        }
    }

    [Fact]
    public void A_long_frame_steps_the_dip_by_a_tenth()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        // The very first frame already lands the new player. Its 0.5 s would lower the view by
        // 0.5, but one step is held to 0.1.
        Host.Step(0.5f);
        Assert.Equal(-0.1f, p.Rig.landValue, 5);
    }

    [Fact]
    public void Weapon_jump_amount_follows_the_dip_only_after_the_placement_window()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Frames(5);
        Assert.True(p.Rig.landValue < 0f);
        // The rig is dipping, but the player was placed only five frames ago, so the weapon must
        // not follow yet.
        Assert.Equal(0f, p.Aim.jumpAmt);

        p.Movement.jumping = true;
        // A second in the air outlasts the placement window. Three frames after landing the dip is
        // -3/60 = -0.05, and the weapon gets 0.3 of it, -0.015.
        Seconds(1f);
        p.Movement.jumping = false;
        Frames(3);
        float dip = p.Rig.landValue;
        Assert.Equal(-3 * Frame, dip, 5);
        Assert.Equal(dip * 0.3f, p.Aim.jumpAmt, 5);

        p.State.zoomed = true;
        p.State.enabled = false; // keep the zoom flag as set
        Frames(1);
        // Zoomed, the share falls from 0.3 to 0.1, so aiming is disturbed less.
        Assert.Equal(p.Rig.landValue * 0.1f, p.Aim.jumpAmt, 5);
    }

    [Fact]
    public void Time_scale_zero_keeps_the_pose_while_the_landing_step_still_runs()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Seconds(1f);
        Vector3 position = p.CameraObject.transform.position;
        Quaternion rotation = p.CameraObject.transform.rotation;

        Time.timeScale = 0f;
        p.Player.transform.position += new Vector3(5f, 0f, 0f);
        p.Movement.inputX = 1f;
        // A marker value: the rig must overwrite it with 0 even while time stands still, which
        // proves that the landing step ran. The moved player and the strafe input must leave the
        // camera alone.
        p.Aim.jumpAmt = 7f;
        Frames(10);

        Assert.Equal(position, p.CameraObject.transform.position);
        Assert.Equal(rotation, p.CameraObject.transform.rotation);
        Assert.Equal(0f, p.Aim.jumpAmt);
    }

    [Fact]
    public void Direct_placement_snaps_for_three_quarters_of_a_second_then_smoothing_returns_gradually()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Seconds(1.5f);
        Assert.Equal(0.075f, p.Rig.lerpSpeedAmt, 5);

        var destination = new Vector3(20f, 0.9f, -4f);
        p.Teleport.Teleport(destination);
        float placedAt = Time.time;
        // A one-frame jump right after the teleport forces a landing inside the placement window:
        // the rig dips, but the weapon amount stays 0.
        p.Movement.jumping = true;
        Frames(1);
        p.Movement.jumping = false;
        Frames(2);
        Assert.Equal(0f, p.Rig.lerpSpeedAmt);
        Assert.True(Vector3.Distance(destination, p.Rig.tempLerpPos) < 1e-3f);
        Assert.True(p.Rig.landValue < 0f);
        Assert.Equal(0f, p.Aim.jumpAmt);

        // Once the window ends, the smoothing may grow by no more than one frame time per frame.
        // From 0 to 0.075 that takes 4.5 frames of 1/60 s, so ten are enough to settle.
        Host.RunUntil(() => Time.time >= placedAt + 0.75f, 1f);
        float previous = p.Rig.lerpSpeedAmt;
        for (int i = 0; i < 10; i++)
        {
            Frames(1);
            Assert.InRange(p.Rig.lerpSpeedAmt - previous, 0f, Frame + 1e-5f);
            previous = p.Rig.lerpSpeedAmt;
        }
        Assert.Equal(0.075f, p.Rig.lerpSpeedAmt, 5);
    }

    [Fact]
    public void Return_speed_is_32_in_the_first_second_then_the_kit_roll_return_speed()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        // The two readings, at 0.9 s and 1.1 s, lie on either side of the one-second limit.
        Seconds(0.9f);
        Assert.Equal(32f, p.Rig.returnSpeedAmt);
        Seconds(0.2f);
        Assert.Equal(p.Aim.rollReturnSpeed, p.Rig.returnSpeedAmt);
        p.Rig.viewUnderwater = true;
        Frames(1);
        Assert.Equal(p.Aim.swimRollReturnSpeed, p.Rig.returnSpeedAmt);
    }

    /// <summary>
    /// A detached player should have no parent, and one still attached should have the template. A
    /// lift is unexpected in both cases and cuts the smoothing from 0.075 to 0.01, so the camera
    /// hardly trails behind a moving platform.
    /// </summary>
    [Theory]
    [InlineData(true, "none", 0.075f)]
    [InlineData(true, "platform", 0.01f)]
    [InlineData(false, "template", 0.075f)]
    [InlineData(false, "platform", 0.01f)]
    public void Follow_smoothing_is_almost_rigid_when_the_player_has_an_unexpected_parent(bool detached, string parent,
        float expected)
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        var template = new GameObject("Player Template");
        var platform = new GameObject("Lift");
        // The rig recognises the expected parent by this reference, so it has to be set before the
        // frames run.
        p.Movement.mainObj = template;
        p.State.rootDetached = detached;
        if (parent == "template") p.Player.transform.SetParent(template.transform);
        if (parent == "platform") p.Player.transform.SetParent(platform.transform);
        Seconds(2f);
        Assert.Equal(expected, p.Rig.lerpSpeedAmt, 5);
    }

    [Fact]
    public void Right_after_an_origin_shift_the_follow_jumps_to_the_player()
    {
        TestPlayer p = TestPlayer.Build(Host, configure: r => r.Player.AddComponent<OriginShift>()).HoldMovement();
        Seconds(1f);
        p.Player.GetComponent<OriginShift>()!.Shift(new Vector3(30f, 0f, 0f));
        Frames(1);
        // Compared without a tolerance: a smoothed follow would still be on its way after one
        // frame of a 30 unit shift.
        Assert.Equal(p.Player.transform.position, p.Rig.tempLerpPos);
    }

    [Theory]
    [InlineData("crouched", 0f)]
    [InlineData("crouched moving", 0.5f)]
    [InlineData("prone", -0.7f)]
    [InlineData("swimming", 0f)]
    [InlineData("swimming zoomed", -0.3f)]
    public void Stance_height_factor(string stance, float factor)
    {
        // The expected height is the factor times offset.Y, here 2: prone gives -1.4, crouched and
        // moving 1, swimming with zoom -0.6.
        TestPlayer p = TestPlayer.Build(Host, configure: r => r.Rig.offset = new Vector2(0.4f, 2f)).HoldMovement();
        p.State.enabled = false;
        p.Movement.crouched = stance.StartsWith("crouched");
        p.Movement.moving = stance.Contains("moving");
        p.Movement.prone = stance == "prone";
        p.Movement.swimming = stance.StartsWith("swimming");
        p.State.zoomed = stance.Contains("zoomed");
        Frames(1);
        Assert.Equal(2f * factor, p.Rig.stancePos, 5);
    }

    /// <summary>
    /// The roll is opposite in sign to the input. Sprinting doubles the strafe roll from 1 to 2
    /// degrees, and a full lean gives 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false, -1f)]
    [InlineData(-1f, 0f, false, 1f)]
    [InlineData(1f, 0f, true, -2f)]
    [InlineData(0f, 1f, false, -3f)]
    public void Strafe_and_lean_rolls_settle_near_the_kit_values(float strafe, float lean, bool sprinting, float roll)
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        p.Movement.inputX = strafe;
        p.Movement.leanAmt = lean;
        p.Movement.sprinting = sprinting;
        Seconds(3f);
        // Euler angles may come back as 359 for a roll of -1; DeltaAngle turns them into signed
        // degrees around 0.
        float actual = Mathf.DeltaAngle(0f, p.CameraObject.transform.localEulerAngles.Z);
        Assert.Equal(roll, actual, 1);
    }

    [Fact]
    public void First_person_puts_pivot_and_camera_at_the_smoothed_head()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Seconds(2f);
        // The camera height is an offset above the player's position. The pivot only has to come
        // within 1e-3 of it because it is smoothed, while the camera must match the pivot exactly.
        Vector3 head = p.Player.transform.position + new Vector3(0f, p.Movement.camHeightOffset, 0f);
        Assert.True(Vector3.Distance(head, p.Pivot.transform.position) < 1e-3f);
        Assert.Equal(p.Pivot.transform.position, p.CameraObject.transform.position);
        Assert.False(p.Look.thirdPerson);
    }

    [Fact]
    public void Clip_driven_camera_angles_nudge_the_view_until_the_clip_has_played_out()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        // The curve holds 0.2 for half a second and writes it to the rig's CameraAnglesAnim, as an
        // imported camera clip would.
        var clip = new AnimationClip("kick").SetCurve("", AnimationCurve.Constant(0f, 0.5f, 0.2f),
            (t, v) => t.GetComponent<CameraControl>()!.CameraAnglesAnim = new Vector3(v, 0f, 0f));
        var controller = new AnimatorController();
        controller.AddState("rest");
        controller.AddState("kick", clip, loop: false);
        Animator animator = p.CameraObject.GetComponent<Animator>()!;
        animator.runtimeAnimatorController = controller;
        Seconds(1.5f);

        animator.Play("kick");
        Seconds(0.3f);
        // At 0.3 s the clip is still running. The field holds the clip's 0.2, yet the view has
        // pitched by more than 1 degree.
        Assert.Equal(0.2f, p.Rig.CameraAnglesAnim.X, 4);
        Assert.True(Mathf.DeltaAngle(0f, p.CameraObject.transform.localEulerAngles.X) > 1f);

        Seconds(1.5f);
        // The clip does not loop, so after its end the field must be back at exactly zero and the
        // pitch must have returned to about 0. A value left behind would keep turning the view.
        Assert.Equal(Vector3.Zero, p.Rig.CameraAnglesAnim);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, p.CameraObject.transform.localEulerAngles.X), 1);
    }

    [Fact]
    public void A_rig_without_its_player_says_so_and_stays_off()
    {
        CameraControl? rig = null;
        Host.Build(() => rig = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<CameraControl>());
        // Several frames are run so that a message repeated each frame would push the count above
        // 1.
        Frames(3);
        Assert.Equal(1, Log.Count("Camera rig on 'Main Camera' is off: no player object is set."));
        Assert.False(rig!.enabled);
    }
}
