/*
 * Measures the feel of the view by running the player on a plain floor and comparing positions,
 * angles and flags before and after an input. OnFloor builds the scene and lets the player settle
 * for a second, so that the values read next are resting ones. EyeRange then samples the bob frame
 * by frame, while the other tests read the weapon, the camera and the rig directly.
 */
namespace Haunt.Game.Tests.Kit;

/// <summary>What the player sees of the kit's feel: head bob, aiming, the weapon's landing dip, the body in third person.</summary>
public class ViewFeelTests : GameTest
{
    /// <summary>
    /// The configure action is passed on to TestPlayer.Build, so parts it adds are there before the
    /// player wakes.
    /// </summary>
    TestPlayer OnFloor(Action<TestPlayer>? configure = null)
    {
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(80f, 1f, 80f));
        });
        TestPlayer p = TestPlayer.Build(Host, configure: configure);
        Seconds(1f);
        return p;
    }

    (float low, float high) EyeRange(TestPlayer p, float seconds)
    {
        // Starting from the opposite extremes makes the first sample replace both values.
        float low = float.MaxValue, high = float.MinValue;
        // Sixty samples for every second asked for: 1.5 gives 90 frames.
        for (int i = 0; i < seconds * 60f; i++)
        {
            Frames(1);
            // Taking the eye relative to the player leaves out a change in the height of the body
            // itself, so just the bob remains.
            float eye = p.CameraObject.transform.position.Y - p.Player.transform.position.Y;
            low = MathF.Min(low, eye);
            high = MathF.Max(high, eye);
        }
        return (low, high);
    }

    [Fact]
    public void Walking_bobs_the_head_a_few_centimetres_and_standing_still_does_not()
    {
        TestPlayer p = OnFloor();
        (float low, float high) = EyeRange(p, 1f);
        Assert.True(high - low < 1e-3f);

        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        // The first half second is left out of the measurement, so the start of the walk does not
        // widen the range.
        Seconds(0.5f);
        (low, high) = EyeRange(p, 1.5f);
        Assert.InRange(high - low, 0.02f, 0.08f);
    }

    [Fact]
    public void Aiming_narrows_the_view_and_brings_the_weapon_to_the_sights()
    {
        TestPlayer p = OnFloor();
        float fov = p.Kit.Camera.fieldOfView;
        Vector3 rest = p.Kit.WeaponObject.transform.localPosition;
        TouchInput.SetButton(TouchInput.Zoom, true);
        Seconds(1f);
        Assert.True(p.State.zoomed);
        Assert.Equal(p.Aim.zoomFieldOfView, p.Kit.Camera.fieldOfView, 1);
        // The sights are reached at the resting position plus the sway's aimOffset, so rest has to
        // be read before zooming.
        Assert.True(Vector3.Distance(rest + p.Sway.aimOffset, p.Kit.WeaponObject.transform.localPosition) < 1e-3f);

        TouchInput.SetButton(TouchInput.Zoom, false);
        Seconds(1f);
        Assert.Equal(fov, p.Kit.Camera.fieldOfView, 1);
        Assert.True(Vector3.Distance(rest, p.Kit.WeaponObject.transform.localPosition) < 1e-3f);
    }

    [Fact]
    public void A_landing_dips_the_weapon()
    {
        TestPlayer p = OnFloor();
        float rest = p.Kit.WeaponObject.transform.localPosition.Y;
        TouchInput.SetButton(TouchInput.Jump, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.Jump, false);
        // Grounded alone is not enough to mean a landing, as the flag could be read while the jump
        // is still under way; jumping must have cleared as well.
        Assert.True(Host.RunUntil(() => p.Movement.grounded && !p.Movement.jumping, 2f));
        float lowest = rest;
        // The dip is a passing movement, so the lowest point over 30 frames is kept instead of a
        // single reading.
        for (int i = 0; i < 30; i++)
        {
            Frames(1);
            lowest = MathF.Min(lowest, p.Kit.WeaponObject.transform.localPosition.Y);
        }
        Assert.InRange(rest - lowest, 0.03f, 0.06f);
    }

    [Fact]
    public void The_body_registers_with_the_rig_keeps_first_person_looking_and_records_the_return()
    {
        PlayerBody body = null!;
        // The body is added before anything wakes, so its registration with the rig is tested as
        // part of the normal start.
        TestPlayer p = OnFloor(r => body = r.Player.AddComponent<PlayerBody>());
        Assert.Same(p.Player, p.Rig.PlayerCharacterObj);
        Assert.Same(body, p.Rig.PlayerCharacterComponent);
        Assert.True(p.Rig.constantLooking);

        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        Seconds(1f);
        Assert.False(p.Rig.constantLooking);
        Assert.True(p.Look.idleOrbit);

        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        Assert.True(Host.RunUntil(() => !p.Rig.thirdPersonActive, 3f));
        // RunUntil stops at the frame that ends third person and nothing steps after it, so the
        // recorded time must equal the current time exactly.
        Assert.Equal(Time.time, body.tpSwitchTime);
    }
}
