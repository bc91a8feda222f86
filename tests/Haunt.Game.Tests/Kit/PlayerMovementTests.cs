/*
 * Exercises the player's movement on a flat floor: speeds, steps, stances, leaning, falling and
 * swimming. OnFloor builds the floor with its top at y = 0 and a player above it, then waits half
 * a second; Press gives one short button press. Tests add steps, ceilings or water afterwards and
 * let frames pass before reading the movement state. The player's position is the middle of the
 * capsule, so its height above the floor is half the capsule height when standing, crouching or
 * lying.
 */
namespace Haunt.Game.Tests.Kit;

public class PlayerMovementTests : GameTest
{
    /// <summary>
    /// Feet above 0 start the player in the air, and the half second of waiting is then part of the
    /// fall. Whatever configure adds is in place before the components wake.
    /// </summary>
    TestPlayer OnFloor(Vector3 feet = default, Action<TestPlayer>? configure = null)
    {
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(80f, 1f, 80f));
        });
        TestPlayer p = TestPlayer.Build(Host, feet, configure);
        Seconds(0.5f);
        return p;
    }

    /// <summary>
    /// A frame with the button up follows the press, so two calls in a row are two separate
    /// presses.
    /// </summary>
    void Press(string button)
    {
        TouchInput.SetButton(button, true);
        Frames(1);
        TouchInput.SetButton(button, false);
        Frames(1);
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 6.5f)]
    public void Walking_and_sprinting_speeds(bool sprint, float speed)
    {
        TestPlayer p = OnFloor();
        TouchInput.SetButton(TouchInput.Sprint, sprint);
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        // The first second covers speeding up; the distance is measured over the next one, so it
        // equals the full speed.
        Seconds(1f);
        float z = p.Player.transform.position.Z;
        Seconds(1f);
        Assert.Equal(speed, p.Player.transform.position.Z - z, 1);
        Assert.Equal(sprint, p.Movement.sprinting);
        Assert.True(p.Movement.moving);
    }

    // Small moves at high frame rates once landed the capsule's round bottom on the step's edge and turned back.
    [Theory]
    [InlineData(30f, 0.2f)]
    [InlineData(60f, 0.2f)]
    [InlineData(144f, 0.2f)]
    [InlineData(240f, 0.2f)]
    [InlineData(240f, 0.29f)] // just under the step offset
    public void A_walking_player_climbs_a_step_at_any_frame_rate(float fps, float step)
    {
        TestPlayer p = OnFloor();
        Host.Build(() =>
        {
            var ledge = new GameObject("Step");
            ledge.transform.position = new Vector3(0f, step / 2f, 5f); // from z = 2 to 8
            ledge.AddComponent<BoxCollider>(b => b.size = new Vector3(4f, step, 6f));
        });
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        // Walking at 4 for 1.2 s covers at most 4.8 units, enough to pass z = 2.5 but well short
        // of the far edge at 8. Only this walk uses the rate under test.
        Seconds(1.2f, 1f / fps);

        // Half the capsule is taken off the centre to get the soles, which must rest on the step's
        // top.
        Vector3 feet = p.Player.transform.position - new Vector3(0f, p.Movement.capsuleHeight / 2f, 0f);
        Assert.True(feet.Z > 2.5f, $"stopped at the step: {feet}");
        Assert.InRange(feet.Y, step - 0.01f, step + 0.02f);
        Assert.True(p.Movement.grounded);
    }

    [Fact]
    public void Crouching_and_lying_down_lower_the_capsule_and_the_eyes_with_the_feet_kept_on_the_floor()
    {
        TestPlayer p = OnFloor();
        Press(TouchInput.Crouch);
        Seconds(0.2f);
        Assert.True(p.Movement.crouched);
        Assert.Equal(1.2f, p.Movement.capsuleHeight);
        Assert.Equal(p.Movement.crouchCamHeight, p.Movement.camHeightOffset);
        // Half of the 1.2 capsule. Lying down gives 0.375 and standing 0.9, so the feet stay at 0
        // throughout.
        Assert.Equal(0.6f, p.Player.transform.position.Y, 1);

        Press(TouchInput.Prone);
        Seconds(0.2f);
        Assert.True(p.Movement.prone && !p.Movement.crouched);
        Assert.Equal(0.375f, p.Player.transform.position.Y, 2);

        // A second press of the prone button stands the player right up, without going back to the
        // crouch it came from.
        Press(TouchInput.Prone);
        Seconds(0.2f);
        Assert.False(p.Movement.prone || p.Movement.crouched);
        Assert.Equal(0.9f, p.Player.transform.position.Y, 1);
    }

    [Fact]
    public void Standing_up_under_a_low_ceiling_is_refused()
    {
        TestPlayer p = OnFloor();
        Press(TouchInput.Crouch);
        Seconds(0.2f);
        Host.Build(() =>
        {
            var ceiling = new GameObject("Duct");
            // The duct's underside is at 1.45 - 0.1 = 1.35: above the crouched capsule's 1.2 but
            // below the 1.8 of a standing one. It is added after crouching so that the player does
            // not start inside it.
            ceiling.transform.position = new Vector3(0f, 1.45f, 0f);
            ceiling.AddComponent<BoxCollider>(b => b.size = new Vector3(4f, 0.2f, 4f));
        });
        Frames(1);
        Press(TouchInput.Crouch);
        Seconds(0.2f);
        Assert.True(p.Movement.crouched);
        Assert.Equal(0.6f, p.Player.transform.position.Y, 1);
    }

    [Theory]
    [InlineData(TouchInput.LeanRight, 1f)]
    [InlineData(TouchInput.LeanLeft, -1f)]
    public void Leaning_moves_the_lean_point_and_the_view_sideways(string button, float side)
    {
        // The lean point is wired up through configure, so movement already has it on waking and
        // its collider starts disabled.
        TestPlayer p = OnFloor(configure: r =>
        {
            var point = new GameObject("Lean Point");
            r.Movement.leanPoint = point.transform;
            r.Movement.leanCollider = point.AddComponent<SphereCollider>(s => s.radius = 0.2f);
        });
        Assert.False(p.Movement.leanCollider!.enabled);
        TouchInput.SetButton(button, true);
        Seconds(0.5f);
        Assert.Equal(side, p.Movement.leanAmt);
        Assert.Equal(side * p.Movement.leanDistance, p.Movement.leanPos);
        // The player stands at x = 0, so the world position is the sideways offset itself. The
        // camera is compared to just one decimal.
        Assert.Equal(side * 0.6f, p.Movement.leanPoint!.position.X, 3);
        Assert.True(p.Movement.leanCollider.enabled);
        Assert.Equal(side * 0.6f, p.CameraObject.transform.position.X, 1);

        TouchInput.SetButton(button, false);
        Seconds(0.5f);
        Assert.Equal(0f, p.Movement.leanAmt);
        Assert.False(p.Movement.leanCollider.enabled);
    }

    [Fact]
    public void A_fall_measures_its_height_and_the_landing_dips_the_weapon()
    {
        // Starting 4 units up, the player is still falling when OnFloor returns after half a
        // second.
        TestPlayer p = OnFloor(new Vector3(0f, 4f, 0f));
        Assert.False(p.Movement.grounded);
        Assert.True(p.Movement.fallDistance > 1f);
        Assert.True(Host.RunUntil(() => p.Movement.grounded, 2f));
        Assert.Equal(0f, p.Movement.fallDistance);
        Seconds(0.5f);

        // A second fall, this time from rest on the floor. The position is the centre, so the feet
        // start at 3.1 and there is room to fall 1.25 before landing.
        p.Player.transform.position = new Vector3(0f, 4f, 0f);
        Assert.True(Host.RunUntil(() => p.Movement.fallDistance >= 1.25f, 1f));
        Assert.False(p.Movement.jumping);
        Assert.True(Host.RunUntil(() => p.Movement.grounded, 2f));
        // The dip shows on the weapon in the frames after the landing, as a negative jumpAmt.
        Frames(3);
        Assert.True(p.Aim.jumpAmt < 0f);
    }

    [Fact]
    public void In_water_the_player_swims_and_under_the_surface_the_view_is_under_water()
    {
        TestPlayer p = OnFloor();
        WaterVolume water = null!;
        Host.Build(() =>
        {
            var pool = new GameObject("Pool");
            // The water fills y from 0 to 2 and z from 7 to 13, so the player at the origin starts
            // outside it.
            pool.transform.position = new Vector3(0f, 1f, 10f);
            water = pool.AddComponent<WaterVolume>(w => w.size = new Vector3(6f, 2f, 6f));
        });
        Frames(2);
        Assert.False(p.Movement.swimming);

        // 0.9 is the standing centre height. The look pivot is built 0.7 higher, at 1.6, which is
        // below the surface at 2, so the view is under water too.
        p.Teleport.Teleport(new Vector3(0f, 0.9f, 10f));
        Frames(3);
        Assert.True(p.Movement.swimming);
        Assert.True(p.Rig.viewUnderwater);
        Assert.Same(water, p.Movement.water);

        // Back on dry floor, both flags must clear again.
        p.Teleport.Teleport(new Vector3(0f, 0.9f, 0f));
        Frames(3);
        Assert.False(p.Movement.swimming);
        Assert.False(p.Rig.viewUnderwater);
    }
}
