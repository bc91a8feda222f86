/*
 * Follows one flashlight through flickering, switching off and on, and bad durations, with the
 * same timings at four frame rates.
 */
namespace Haunt.Game.Tests.Kit;

public class FlashlightTests : GameTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_scripted_flicker_lasts_its_game_time_at_any_frame_rate_and_off_means_no_light(int fps)
    {
        var camera = new GameObject("Camera");
        Flashlight torch = Flashlight.Attach(camera);
        Light lamp = torch.lamp!;
        float dt = 1f / fps;
        Frames(1, dt);
        Assert.Equal(LightType.Spot, lamp.type);
        Assert.Equal(torch.brightness, lamp.intensity);
        Assert.False(lamp.flickers);
        // Held below and right of the eye, shining forward.
        Assert.True(lamp.transform.localPosition.X > 0f && lamp.transform.localPosition.Y < 0f);
        Assert.True(Vector3.Dot(lamp.transform.forward, camera.transform.forward) > 0.99f);

        torch.FlickerFor(1.5f);
        torch.FlickerFor(0.5f); // a shorter call does not cut the flicker short
        // Had the 0.5 s call replaced the 1.5 s one, the flicker would already be over at 1.4 s.
        Seconds(1.4f, dt);
        Assert.True(lamp.flickers);
        // Two spare frames absorb rounding: at 30 fps the total is about 1.57 s, just past the 1.5
        // s asked for.
        Seconds(0.1f + 2f * dt, dt);
        Assert.False(lamp.flickers);

        torch.Toggle();
        torch.FlickerFor(1f);
        Frames(1, dt);
        Assert.Equal(0f, lamp.intensity);
        Assert.False(lamp.flickers);
        Assert.True(lamp.enabled, "off is no light, not a missing one");
        torch.Toggle();
        Frames(1, dt);
        Assert.Equal(torch.brightness, lamp.intensity);
        // The flicker asked for while the light was off still has time left, so it shows once the
        // light is back on.
        Assert.True(lamp.flickers);

        // Neither value may disturb the countdown: the flicker of 1 s must still be over 1.1 s
        // later.
        torch.FlickerFor(float.NaN);
        torch.FlickerFor(-3f);
        Seconds(1.1f, dt);
        Assert.False(lamp.flickers);
    }
}
