namespace Haunt.Engine.Audio;

/// <summary>Measures a mixed or recorded signal: peak, loudness, and where sounds begin.</summary>
public static class MixMeter
{
    /// <summary>The largest magnitude, 0…1 for a clipped mix.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Root mean square: the signal's average loudness.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0f;
        double sum = 0;
        foreach (float s in samples) sum += (double)s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Decibels relative to full scale; silence reads as −120.</summary>
    public static float Decibels(float level) => level <= 1e-6f ? -120f : 20f * MathF.Log10(level);

    /// <summary>
    /// Seconds at which a sound starts: a 10 ms window at least <paramref name="rise"/> times as loud (in energy)
    /// as the 50 ms before it, above <paramref name="floor"/> RMS. The energy is of the sample-to-sample change, so a
    /// deep drone under the sound hides nothing; a steady hiss rises nowhere; a step or a shot does. Onsets closer
    /// than <paramref name="gap"/> seconds count once.
    /// </summary>
    public static List<float> Onsets(ReadOnlySpan<float> channel, int rate, float rise = 4f, float floor = 0.003f, float gap = 0.1f)
    {
        int window = Math.Max(1, rate / 100);
        int count = channel.Length / window;
        var energy = new double[count];
        for (int w = 0; w < count; w++)
        {
            double sum = 0;
            for (int i = Math.Max(1, w * window); i < (w + 1) * window; i++)
            {
                double change = channel[i] - channel[i - 1];
                sum += change * change;
            }
            energy[w] = sum / window;
        }
        var onsets = new List<float>();
        const int Before = 5;
        float last = float.NegativeInfinity;
        for (int w = Before; w < count; w++)
        {
            double previous = 0;
            for (int k = w - Before; k < w; k++) previous += energy[k];
            previous /= Before;
            float at = w * window / (float)rate;
            if (energy[w] < floor * floor || energy[w] < rise * previous || at - last < gap) continue;
            onsets.Add(at);
            last = at;
        }
        return onsets;
    }
}
