/*
 * Pins down when touch input becomes visible to the game. Values set between frames are taken over
 * when the next frame starts and then stay the same until they are set again, while the down and
 * up edges last one frame each. The player input component reads this state and goes quiet when
 * disabled.
 */
namespace Haunt.Game.Tests.Kit;

public class TouchInputTests : GameTest
{
    [Fact]
    public void A_button_is_pressed_on_one_frame_held_while_down_and_released_on_one_frame()
    {
        var seen = new List<(bool down, bool held, bool up)>();
        // The probe reads inside Update, giving one entry per frame: three held frames with the
        // press on the first, then the release and an idle frame.
        Host.Build(() => new GameObject("probe").AddComponent<Probe>().OnFrame =
            () => seen.Add((TouchInput.GetButtonDown("Fire"), TouchInput.GetButton("Fire"), TouchInput.GetButtonUp("Fire"))));
        TouchInput.SetButton("Fire", true);
        Frames(3);
        TouchInput.SetButton("Fire", false);
        Frames(2);
        Assert.Equal([(true, true, false), (false, true, false), (false, true, false), (false, false, true),
            (false, false, false)], seen);
    }

    [Fact]
    public void Axes_hold_their_value_from_the_next_frame_and_bad_values_become_zero()
    {
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.ScrollWheel));
        TouchInput.SetAxis(TouchInput.ScrollWheel, 0.5f);
        // Still 0, because no frame has run since the axis was set.
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.ScrollWheel));
        Frames(2);
        Assert.Equal(0.5f, TouchInput.GetAxis(TouchInput.ScrollWheel));

        TouchInput.SetAxis(TouchInput.ScrollWheel, float.NaN);
        Frames(1);
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.ScrollWheel));
        Assert.True(Log.Contains("Input axis \"Mouse Scroll Wheel\" got NaN; using 0."));
    }

    [Fact]
    public void Many_names_fit_and_a_disabled_player_input_reports_nothing()
    {
        for (int i = 0; i < 100; i++) TouchInput.SetButton("button " + i, true);
        TouchInput.SetAxis(TouchInput.Horizontal, 3f);
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        PlayerInput input = null!;
        Host.Build(() => input = new GameObject("player").AddComponent<PlayerInput>());
        Frames(1);
        Assert.True(TouchInput.GetButton("button 99"));
        // The axis was set to 3, so movement input is limited to 1.
        Assert.Equal(1f, input.moveX);
        Assert.True(input.toggleCameraPress && input.toggleCameraHold);

        // No frame is stepped after this, so the zeros must show at once.
        input.enabled = false;
        Assert.Equal(0f, input.moveX);
        Assert.False(input.toggleCameraHold);
    }

    sealed class Probe : Behaviour
    {
        public Action? OnFrame;
        protected override void Update() => OnFrame?.Invoke();
    }
}
