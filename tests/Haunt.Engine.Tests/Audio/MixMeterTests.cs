/*
 * Checks the meter's measurements on signals built by formula, whose right answers are known
 * beforehand; no engine host is needed.
 */
namespace Haunt.Engine.Tests.Audio;

public sealed class MixMeterTests
{
    const int Rate = 44100;

    [Fact]
    public void Onsets_are_found_where_bursts_start_over_a_steady_drone_and_nowhere_in_the_drone_alone()
    {
        var signal = new float[3 * Rate];
        for (int i = 0; i < signal.Length; i++) signal[i] = 0.3f * MathF.Sin(2f * MathF.PI * 60f * i / Rate);
        Assert.Empty(MixMeter.Onsets(signal, Rate));

        float[] starts = [0.25f, 0.75f, 1.25f, 1.75f, 2.25f];
        // A fixed seed gives the same noise on each run. Each burst lasts an eighth of a second
        // and fades to e^-5, under 1 %, well before the next one starts half a second later.
        var random = new System.Random(4);
        foreach (float start in starts)
            for (int i = 0; i < Rate / 8; i++)
                signal[(int)(start * Rate) + i] += 0.5f * ((float)random.NextDouble() * 2f - 1f) * MathF.Exp(-40f * i / Rate);

        List<float> onsets = MixMeter.Onsets(signal, Rate);
        Assert.Equal(starts.Length, onsets.Count);
        // Allows 11 ms either way, about 485 samples.
        for (int i = 0; i < starts.Length; i++) Assert.Equal(starts[i], onsets[i], 0.011f);
    }

    /// <summary>
    /// Decibels are 20 log10(level), so 0.5 reads -6.02. Zero, whose logarithm is minus infinity,
    /// reads -120.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0f, -120f)]
    public void Levels_read_in_decibels_of_full_scale(float level, float decibels) =>
        Assert.Equal(decibels, MixMeter.Decibels(level), 2);

    [Fact]
    public void Peak_and_rms_of_a_full_scale_sine()
    {
        // One second holds 100 whole cycles, so the mean square is one half and the RMS about
        // 0.7071.
        float[] sine = Enumerable.Range(0, Rate).Select(i => MathF.Sin(2f * MathF.PI * 100f * i / Rate)).ToArray();
        Assert.Equal(1f, MixMeter.Peak(sine), 3);
        Assert.Equal(1f / MathF.Sqrt(2f), MixMeter.Rms(sine), 3);
    }
}
