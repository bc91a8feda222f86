/*
 * Samples LampFlicker.Brightness over 60 s of clock time in 0.01 s steps and judges the pattern by
 * the share of dark and bright samples rather than by exact values.
 */
namespace Haunt.Engine.Tests.Rendering;

public sealed class LampFlickerTests
{
    [Fact]
    public void A_failing_lamp_is_mostly_lit_drops_out_now_and_then_and_each_lamp_keeps_its_own_pattern()
    {
        var samples = new List<float>();
        int differ = 0;
        for (int i = 0; i < 6000; i++)
        {
            float t = i * 0.01f;
            float b = LampFlicker.Brightness(t, 3);
            Assert.InRange(b, 0f, 1f);
            Assert.Equal(b, LampFlicker.Brightness(t, 3)); // a function of the clock alone
            // Gaps up to 0.05 count as equal; more than 600 of the 6000 samples must differ.
            if (MathF.Abs(b - LampFlicker.Brightness(t, 4)) > 0.05f) differ++;
            samples.Add(b);
        }
        double dark = samples.Count(b => b < 0.3f) / (double)samples.Count;
        double bright = samples.Count(b => b > 0.75f) / (double)samples.Count;
        Assert.InRange(dark, 0.03, 0.3);
        Assert.True(bright > 0.6, $"lit only {bright:P0} of the time");
        Assert.True(differ > samples.Count / 10, "two lamps flicker in step");
        // A NaN clock gives a fully lit lamp.
        Assert.Equal(1f, LampFlicker.Brightness(float.NaN, 1));
    }
}
