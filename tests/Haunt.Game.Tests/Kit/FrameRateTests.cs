/*
 * Repeats jumps, turns, walks, camera presses and looking around at different frame lengths and
 * compares the results with values that do not depend on the rate. OnFloor builds a floor and a
 * player and lets them settle at the rate under test. The tests then feed TouchInput, step by the
 * same dt and measure. Expected values come from the player's own settings where possible, so
 * tuning a speed does not break them.
 */
namespace Haunt.Game.Tests.Kit;

/// <summary>The same input gives the same play at 30, 60, 144 and 240 frames a second.</summary>
public class FrameRateTests : GameTest
{
    public static TheoryData<int> Rates => new() { 30, 60, 144, 240 };

    TestPlayer OnFloor(float dt)
    {
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(80f, 1f, 80f));
        });
        TestPlayer p = TestPlayer.Build(Host);
        Seconds(1.5f, dt);
        return p;
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_jump_reaches_the_same_height(int fps)
    {
        float dt = 1f / fps;
        TestPlayer p = OnFloor(dt);
        float start = p.Player.transform.position.Y;
        TouchInput.SetButton(TouchInput.Jump, true);
        Frames(1, dt);
        TouchInput.SetButton(TouchInput.Jump, false);
        // The press frame may already have lifted the player, so its height counts towards the top
        // as well.
        float top = MathF.Max(start, p.Player.transform.position.Y);
        // Gives up after fps frames, which is one second at any rate. The player must have left
        // the ground during the press frame, or the loop ends at once and the measured height is
        // too small.
        for (int i = 0; i < fps && !p.Movement.grounded; i++)
        {
            Frames(1, dt);
            top = MathF.Max(top, p.Player.transform.position.Y);
        }
        Assert.True(p.Movement.grounded, "the player never landed");
        // The height of a throw without drag is v² / (2g).
        float exact = p.Movement.jumpSpeed * p.Movement.jumpSpeed / (2f * p.Movement.gravity);
        Assert.Equal(exact, top - start, 0.005f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_steady_turn_swings_the_weapon_and_rolls_the_view_alike(int fps)
    {
        float dt = 1f / fps;
        TestPlayer p = OnFloor(dt);
        // A hand turning the mouse at one speed gives counts in proportion to the frame time.
        const float countsPerSecond = 300f;
        // The axis holds counts per frame: 10 at 30 fps, 5 at 60 and 1.25 at 240, which add up to
        // the same turn each second.
        TouchInput.SetAxis(TouchInput.LookX, countsPerSecond * dt);
        Seconds(2f, dt);

        // Sway is expected in counts per 60th of a second, here 5, whatever the real frame length.
        float countsPer60th = countsPerSecond / 60f;
        float side = countsPer60th * p.Aim.swayAmount;
        Assert.Equal(side, p.Aim.side, side * 0.02f);
        Assert.Equal(-countsPer60th * p.Sway.swayAmount, p.Sway.localSide, 0.0005f);
        // DeltaAngle turns an angle such as 359 into -1, so a small roll either way compares
        // correctly.
        float roll = Mathf.DeltaAngle(0f, p.CameraObject.transform.localEulerAngles.Z);
        Assert.Equal(side * p.Aim.lookRoll * 100f, MathF.Abs(roll), 0.1f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_walk_from_standing_to_standing_covers_the_same_ground(int fps)
    {
        float dt = 1f / fps;
        TestPlayer p = OnFloor(dt);
        Vector3 start = p.Player.transform.position;
        const float walking = 1.5f;
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(walking, dt);
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        // The extra second lets the player come to a full stop, so the slowing-down distance is
        // part of the measurement.
        Seconds(1f, dt);

        // Speeding up and slowing down take equal times, so the exact walk is speed times time however steep the ramp.
        float exact = p.Movement.walkSpeed * walking;
        // At a walk speed of 4 this is 6 units, with 0.02 allowed for frame steps.
        Assert.Equal(exact, p.Player.transform.position.Z - start.Z, 0.02f);
        Assert.Equal(0f, p.Player.transform.position.X - start.X, 0.001f);
    }

    /// <summary>
    /// Frame rate, seconds held, and whether that counts as a tap. The times keep clear of half a
    /// second, since a press lasts whole frames and one frame at 30 fps is already 0.033 s.
    /// </summary>
    public static TheoryData<int, float, bool> Presses => new()
    {
        { 30, 0.15f, true }, { 60, 0.15f, true }, { 144, 0.15f, true }, { 240, 0.15f, true },
        { 30, 0.45f, true }, { 240, 0.45f, true },
        { 30, 0.83f, false }, { 60, 0.83f, false }, { 144, 0.6f, false }, { 240, 0.6f, false },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_shorter_than_half_a_second_is_a_tap_that_leaves_third_person(int fps, float press, bool tap)
    {
        float dt = 1f / fps;
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Seconds(1.2f, dt);
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        // A one-frame press enters third person, and the following second lets the change finish
        // before the press under test.
        Frames(1, dt);
        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        Seconds(1f, dt);
        Assert.True(p.Rig.thirdPersonActive);

        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Seconds(press, dt);
        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        Seconds(2f, dt);
        Assert.Equal(!tap, p.Rig.thirdPersonActive);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_body_faces_where_the_player_looks_in_the_same_frame(int fps)
    {
        float dt = 1f / fps;
        TestPlayer p = OnFloor(dt);
        TouchInput.SetAxis(TouchInput.LookX, 4f);
        for (int i = 0; i < 5; i++)
        {
            Frames(1, dt);
            // Compared after every frame, because a body trailing the view by one frame would be
            // off by that frame's turn.
            Assert.Equal(0f, Mathf.DeltaAngle(p.Look.yaw, p.Player.transform.eulerAngles.Y), 0.01f);
        }
    }
}
