/*
 * Drives the third-person rig through simulated button and axis input and checks its state frame
 * by frame. Enter builds a player and taps the toggle to reach third person, and Tap presses and
 * releases a button over two frames. From there the tests cover the zoom on entry, the return to
 * first person, aiming, scroll zoom, turning rate and the idle orbit, in which the camera circles
 * while the aim stays. Many expectations depend on the exact frame, so the order of setting input
 * and running frames matters.
 */
using Haunt.Game.Tests.Kit;

namespace Haunt.Game.Tests.CameraRig;

public class ThirdPersonRigTests : GameTest
{
    /// <summary>
    /// Asserts that third person was really entered before handing the player back, so a failed
    /// entry shows up here and not as a puzzling failure later in the calling test.
    /// </summary>
    TestPlayer Enter(Action<TestPlayer>? configure = null)
    {
        TestPlayer p = TestPlayer.Build(Host, configure: configure).HoldMovement();
        Seconds(1.2f);
        Tap(TouchInput.ToggleCamera);
        Assert.True(p.Rig.thirdPersonActive);
        return p;
    }

    /// <summary>
    /// Press and release each get a frame of their own, because the rig has to see the button both
    /// down and up. Keeping it down longer means something else: after 0.3 seconds the rig reports
    /// rotating.
    /// </summary>
    void Tap(string button)
    {
        TouchInput.SetButton(button, true);
        Frames(1);
        TouchInput.SetButton(button, false);
        Frames(1);
    }

    [Fact]
    public void A_press_in_first_person_enters_at_once_and_its_release_does_not_return()
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Seconds(1.2f);
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Frames(1);
        Assert.True(p.Rig.thirdPersonActive);
        Assert.True(p.Rig.tpState);
        Assert.False(p.Sway.enabled);

        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        // The release of the press that entered must not count as a tap to go back, so a second
        // later the rig is still in third person and no switch is under way.
        Seconds(1f);
        Assert.True(p.Rig.thirdPersonActive);
        Assert.False(p.Rig.tpSwitching);
    }

    [Theory]
    [InlineData(false, 0.45f)]
    [InlineData(true, 0.3f)]
    public void Entry_starts_close_and_zooms_out_towards_six_and_a_half(bool sprinting, float start)
    {
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Seconds(1.2f);
        p.Movement.sprinting = sprinting;
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Frames(1);
        // Repeats the rig's smoothing step: the distance closes a fraction of the gap each frame,
        // clamped to 1. With a frame of 1/60 s the fraction is 0.15, so a standing start gives
        // 0.45 + 6.05 * 0.15 = 1.3575 and a sprinting one 0.3 + 6.2 * 0.15 = 1.23.
        float blend = Mathf.Clamp01(Time.smoothDeltaTime * 9f);
        Assert.Equal(6.5f, p.Rig.zoomDistance, 5);
        Assert.Equal(start + (6.5f - start) * blend, p.Rig.smoothedDistance, 4);
        Seconds(2f);
        Assert.Equal(6.5f, p.Rig.smoothedDistance, 2);
    }

    [Fact]
    public void A_tap_returns_to_first_person_once_the_distance_falls_below_0_85_and_exits_the_frame_after()
    {
        TestPlayer p = Enter();
        Seconds(2f);
        Tap(TouchInput.ToggleCamera);
        Assert.True(p.Rig.tpSwitching);

        int frames = 0;
        float before = p.Rig.smoothedDistance;
        // The limit of 300 frames makes a return that never completes fail at the assertion below
        // instead of looping for ever. After the loop, before holds the distance as it was ahead
        // of the completing frame.
        while (p.Rig.thirdPersonActive && frames++ < 300)
        {
            before = p.Rig.smoothedDistance;
            Frames(1);
            if (p.Rig.thirdPersonActive) Assert.True(p.Rig.smoothedDistance >= 0.85f);
        }
        Assert.False(p.Rig.thirdPersonActive);
        // The blend of the completing frame (towards the switch distance) took it below 0.85.
        Assert.True(before + (0.65f - before) * Mathf.Clamp01(Time.smoothDeltaTime * 9f) < 0.85f);
        // The completing frame resets the distances to 0, so the value that crossed 0.85 can no
        // longer be read; that is why it is worked out from before. With a blend of 0.15 it takes
        // a distance under about 0.885 to cross.
        Assert.Equal(0f, p.Rig.smoothedDistance);
        Assert.Equal(0f, p.Rig.zoomDistance);
        Assert.Equal(0f, p.Rig.currentDistance);
        // tpState outlasts thirdPersonActive by one frame. Only in the next frame is it cleared,
        // with look and sway enabled and the camera back exactly on the pivot.
        Assert.True(p.Rig.tpState);

        Frames(1);
        Assert.False(p.Rig.tpState);
        Assert.True(p.Look.enabled);
        Assert.True(p.Sway.enabled);
        Assert.Equal(0f, p.Sway.localSide);
        Assert.Equal(p.Pivot.transform.position, p.CameraObject.transform.position);
    }

    [Fact]
    public void Taps_change_nothing_when_first_person_is_not_allowed()
    {
        // With first person disallowed the entry still works, but a tap that would otherwise start
        // the switch back must leave tpSwitching false.
        TestPlayer p = Enter(r => r.Rig.allowFirstPerson = false);
        Tap(TouchInput.ToggleCamera);
        Seconds(1f);
        Assert.True(p.Rig.thirdPersonActive);
        Assert.False(p.Rig.tpSwitching);
    }

    [Fact]
    public void Without_third_person_the_toggle_is_ignored_but_a_scoped_zoom_still_switches()
    {
        TestPlayer p = TestPlayer.Build(Host, configure: r =>
        {
            r.Rig.allowThirdPerson = false;
            r.Pistol.fpZoomInThirdPerson = true;
        }).HoldMovement();
        Seconds(1.2f);
        Tap(TouchInput.ToggleCamera);
        Assert.False(p.Rig.thirdPersonActive);

        // Set by hand because the toggle is refused in this setup. The scoped zoom needs third
        // person as its starting point, and tpScopeState then records that the zoom caused the
        // switch, so letting go brings third person back.
        p.Rig.thirdPersonActive = true;
        TouchInput.SetButton(TouchInput.Zoom, true);
        Frames(2);
        Assert.False(p.Rig.thirdPersonActive);
        Assert.True(p.Rig.tpScopeState);

        TouchInput.SetButton(TouchInput.Zoom, false);
        Frames(2);
        Assert.True(p.Rig.thirdPersonActive);
        Assert.False(p.Rig.tpScopeState);
    }

    /// <summary>
    /// Starting from 6.5, the huge scrolls are clamped to 1.45 and 10, and a scroll of 0.1 takes
    /// off 0.5 to give 6. Positive scroll moves the camera closer.
    /// </summary>
    [Theory]
    [InlineData(100f, 1.45f)]
    [InlineData(-100f, 10f)]
    [InlineData(0.1f, 6f)]
    public void Orbiting_zoom_follows_the_scroll_wheel_within_the_limits(float scroll, float expected)
    {
        TestPlayer p = Enter();
        // The button stays down here, unlike in a tap, to put the rig into its rotating state, in
        // which the scroll wheel is tested.
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Seconds(0.3f);
        Assert.True(p.Rig.rotating);
        // The axis is live for a single frame and then zeroed. Left on, it would be applied again
        // in the next frame, and the 0.1 case would end below 6.
        TouchInput.SetAxis(TouchInput.ScrollWheel, scroll);
        Frames(1);
        TouchInput.SetAxis(TouchInput.ScrollWheel, 0f);
        Frames(1);
        Assert.Equal(expected, p.Rig.zoomDistance, 4);
    }

    [Theory]
    [InlineData(0f, 1.45f)]
    [InlineData(0.5f, 6.5f)]
    public void Aiming_zooms_to_the_minimum_only_for_a_ready_weapon_without_melee_delay(float meleeDelay, float whileAiming)
    {
        TestPlayer p = Enter(r => r.Pistol.meleeSwingDelay = meleeDelay);
        // Stamping the switch time with the present makes the weapon count as just drawn. Three
        // frames into the aim the zoom is therefore still 6.5, and half a second later it has
        // dropped to 1.45, unless the weapon has a melee delay.
        p.Weapons.switchTime = Time.time;
        TouchInput.SetButton(TouchInput.Zoom, true);
        Frames(3);
        Assert.Equal(6.5f, p.Rig.zoomDistance, 4);
        Seconds(0.5f);
        Assert.Equal(whileAiming, p.Rig.zoomDistance, 4);

        TouchInput.SetButton(TouchInput.Zoom, false);
        Frames(2);
        Assert.Equal(6.5f, p.Rig.zoomDistance, 4);
    }

    /// <summary>
    /// The camera closes 21/60 of the 90 degrees in one frame, which is 31.5. At a time scale of
    /// 0.25 a real frame of 1/60 s counts as 1/240 s, giving 21/240, and dividing by 0.25 restores
    /// 21/60.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void In_slow_motion_the_camera_turns_at_the_same_real_time_rate(float timeScale)
    {
        TestPlayer p = Enter();
        Time.timeScale = timeScale;
        Seconds(2f);
        Quaternion before = p.CameraObject.transform.rotation;
        p.Look.yaw += 90f;
        Frames(1);
        float turned = Quaternion.Angle(before, p.CameraObject.transform.rotation);
        // 0.35 × 60 per second of smoothed frame time, divided by the time scale: 90° × 21/60 either way.
        Assert.Equal(90f * 21f / 60f, turned, 0.1f);
    }

    /// <summary>
    /// A single row expects the orbit. Its name, "nothing", matches no case of the switch in the
    /// test, so no input is set and it serves as the control for the others.
    /// </summary>
    public static TheoryData<string, bool> ActivityCases => new()
    {
        { "nothing", true },
        { "move", false },
        { "fire", false },
        { "grenade", false },
        { "melee", false },
        { "fire released", false },
        { "throw", false },
        { "constant looking", false },
        { "zoom", false },
    };

    [Theory]
    [MemberData(nameof(ActivityCases))]
    public void The_camera_orbits_alone_only_while_the_player_does_nothing(string activity, bool idle)
    {
        // The large magazine keeps the weapon loaded, so the fire case cannot turn into an
        // empty-weapon case.
        TestPlayer p = Enter(r => r.Pistol.ammo = r.Pistol.magazineSize = 1000);
        Seconds(0.5f);
        switch (activity)
        {
            case "move": TouchInput.SetAxis(TouchInput.Vertical, 1f); break;
            case "fire": TouchInput.SetButton(TouchInput.Fire, true); break;
            case "grenade": TouchInput.SetButton(TouchInput.Grenade, true); break;
            case "melee": TouchInput.SetButton(TouchInput.Melee, true); break;
            // The stamp lies 0.05 s ahead, beyond the one frame that is run, so the release still
            // counts as recent when the rig looks at it.
            case "fire released": p.Pistol.fireReleaseTime = Time.time + 0.05f; break;
            case "throw": p.Weapons.offhandThrowActive = true; break;
            case "constant looking": p.Rig.constantLooking = true; break;
            case "zoom": TouchInput.SetButton(TouchInput.Zoom, true); break;
        }
        Frames(1);
        Assert.Equal(idle, p.Look.idleOrbit);
        Assert.Equal(idle, p.Rig.idleRotating);
    }

    [Fact]
    public void In_the_idle_orbit_the_camera_turns_round_the_player_and_the_aim_stays()
    {
        TestPlayer p = Enter();
        Seconds(1f);
        // The pivot carries the aim. Its rotation is saved before the look input and compared
        // afterwards, to show that the orbit moved the camera and left the aim alone.
        Quaternion aim = p.Pivot.transform.rotation;
        TouchInput.SetAxis(TouchInput.LookX, 3f);
        Seconds(0.5f);
        TouchInput.SetAxis(TouchInput.LookX, 0f);
        Seconds(1f);

        Assert.True(Quaternion.Angle(aim, p.Pivot.transform.rotation) < 0.01f);
        float cameraYaw = p.CameraObject.transform.eulerAngles.Y;
        // Yaw can run past a full turn while Euler angles are read within 0 to 360, so it is
        // wrapped first. The comparison is to the whole degree.
        Assert.Equal(Mathf.Repeat(p.Look.yaw, 360f), cameraYaw, 0);
        Vector3 fromPlayer = p.CameraObject.transform.position - p.Player.transform.position;
        Assert.True(new Vector2(fromPlayer.X, fromPlayer.Z).Length() > 5f);

        // Moving ends the orbit, and within two frames camera and aim must again share one
        // rotation, to a hundredth of a degree.
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Frames(2);
        Assert.False(p.Look.idleOrbit);
        Assert.True(Quaternion.Angle(p.CameraObject.transform.rotation, p.Pivot.transform.rotation) < 0.01f);
    }

    // The player orbits the camera round them in third person, comes back to first person and walks: W goes where
    // the view now looks, not where the body faced before the orbit.
    [Theory]
    [InlineData(3f)]    // 216 degrees round to the right
    [InlineData(-1.5f)] // 108 to the left
    public void After_an_orbit_and_the_return_to_first_person_walking_follows_the_view(float turn)
    {
        // This player really walks, because movement is not held as in the other tests, so it
        // needs ground. The box is 1 high and centred at -0.5, which puts its top at height 0.
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(60f, 1f, 60f));
        });
        TestPlayer p = TestPlayer.Build(Host);
        Seconds(1.2f);
        Tap(TouchInput.ToggleCamera);
        Assert.True(p.Rig.thirdPersonActive);
        Seconds(1f);
        TouchInput.SetAxis(TouchInput.LookX, turn);
        Seconds(0.6f);
        TouchInput.SetAxis(TouchInput.LookX, 0f);
        Seconds(0.5f);
        Tap(TouchInput.ToggleCamera);
        Assert.True(Host.RunUntil(() => !p.Rig.thirdPersonActive, 3f, 1f / 60f), "never came back to first person");
        Seconds(0.5f);

        // View and position are taken after the return has settled and before the walk begins, so
        // the two headings are compared from the same starting point.
        Vector3 view = p.CameraObject.transform.forward;
        Vector3 start = p.Player.transform.position;
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(1f);
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        Vector3 walked = p.Player.transform.position - start;
        // The heading below comes from the direction of this displacement, which would mean
        // nothing if the player had hardly moved.
        Assert.True(new Vector2(walked.X, walked.Z).Length() > 1f, $"hardly walked: {walked}");
        // Passing X before Z measures the angle from +Z towards +X, the same sense as yaw:
        // straight ahead is 0 and +X is 90.
        float viewYaw = MathF.Atan2(view.X, view.Z) * Mathf.Rad2Deg, walkYaw = MathF.Atan2(walked.X, walked.Z) * Mathf.Rad2Deg;
        // DeltaAngle takes the short way round, so headings of 359 and 1 differ by 2 and not by
        // 358.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(viewYaw, walkYaw)) < 5f, $"the view looks along {viewYaw:F0} degrees, W walked along {walkYaw:F0}");
        Assert.Equal(Mathf.Repeat(p.Look.yaw, 360f), Mathf.Repeat(viewYaw, 360f), 0);
    }
}
