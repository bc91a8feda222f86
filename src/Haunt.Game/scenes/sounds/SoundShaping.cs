namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Sample-level tools for the game's generated clips: seeded noise, a one-pole filter, and clips that loop
/// without a click at the seam. Everything is deterministic, so a clip sounds the same on every run.
/// </summary>
internal static class SoundShaping
{
    public const int Rate = AudioSynth.DefaultRate;

    /// <summary>Samples for <paramref name="seconds"/> at <see cref="Rate"/>.</summary>
    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)MathF.Round(seconds * Rate))];

    /// <summary>Uniform noise in −1…1 from a fixed seed.</summary>
    public static float[] Noise(int length, int seed)
    {
        var random = new System.Random(seed);
        var noise = new float[length];
        for (int i = 0; i < noise.Length; i++) noise[i] = (float)random.NextDouble() * 2f - 1f;
        return noise;
    }

    /// <summary>One-pole low-pass in place; <paramref name="cutoffHertz"/> sets how dull the result is.</summary>
    public static void LowPass(float[] samples, float cutoffHertz)
    {
        float k = 1f - MathF.Exp(-2f * MathF.PI * cutoffHertz / Rate);
        float state = 0f;
        for (int i = 0; i < samples.Length; i++) samples[i] = state += (samples[i] - state) * k;
    }

    /// <summary>What a low-pass at <paramref name="cutoffHertz"/> takes away: the hiss above it.</summary>
    public static void HighPass(float[] samples, float cutoffHertz)
    {
        float[] low = (float[])samples.Clone();
        LowPass(low, cutoffHertz);
        for (int i = 0; i < samples.Length; i++) samples[i] -= low[i];
    }

    /// <summary>Scales so that the loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples) max = Math.Max(max, MathF.Abs(s));
        if (max <= 0f) return;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }

    /// <summary>Short fades at both ends, so a one-shot starts and ends without a click.</summary>
    public static void FadeEdges(float[] samples, float seconds = 0.004f)
    {
        int fade = Math.Min(samples.Length / 2, (int)(seconds * Rate));
        for (int i = 0; i < fade; i++)
        {
            float gain = i / (float)fade;
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    }

    /// <summary>
    /// A clip of the first length − <paramref name="overlapSeconds"/> of <paramref name="samples"/>, whose tail is
    /// blended into its head: played on repeat, the end runs straight into the start.
    /// </summary>
    public static AudioClip Loop(string name, float[] samples, float overlapSeconds = 0.25f) =>
        Clip(name, Seamless(samples, (int)(overlapSeconds * Rate)));

    /// <summary>The samples of <see cref="Loop"/>: <paramref name="overlap"/> samples shorter than the input.</summary>
    public static float[] Seamless(float[] samples, int overlap)
    {
        overlap = Math.Clamp(overlap, 0, samples.Length / 3);
        var looped = new float[samples.Length - overlap];
        Array.Copy(samples, looped, looped.Length);
        for (int i = 0; i < overlap; i++)
        {
            float t = i / (float)overlap;
            looped[i] = samples[i] * t + samples[looped.Length + i] * (1f - t);
        }
        return looped;
    }

    public static AudioClip Clip(string name, float[] samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return AudioClip.FromSamples(name, samples, 1, Rate);
    }

    /// <summary>
    /// A two-pole resonance in place: keeps the band around <paramref name="hertz"/>, as narrow as
    /// <paramref name="q"/> asks (a voice's formant, a pipe's ring, a whistle of wind), at unit gain at its centre.
    /// </summary>
    public static void BandPass(float[] samples, float hertz, float q)
    {
        float w = 2f * MathF.PI * Math.Clamp(hertz, 10f, Rate * 0.45f) / Rate;
        float alpha = MathF.Sin(w) / (2f * Math.Max(q, 0.1f));
        float a0 = 1f + alpha, b0 = alpha / a0, a1 = -2f * MathF.Cos(w) / a0, a2 = (1f - alpha) / a0;
        float x1 = 0f, x2 = 0f, y1 = 0f, y2 = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            float y = b0 * x - b0 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            samples[i] = y;
        }
    }

    /// <summary>
    /// Adds <paramref name="part"/> into <paramref name="into"/> from sample <paramref name="start"/>; with
    /// <paramref name="wrap"/> what runs past the end comes round to the start, so a loop's tail rings into its head.
    /// </summary>
    public static void AddAt(float[] into, float[] part, int start, float gain = 1f, bool wrap = false)
    {
        for (int i = 0; i < part.Length; i++)
        {
            int at = start + i;
            if (at >= into.Length)
            {
                if (!wrap) return;
                at %= into.Length;
            }
            into[at] += part[i] * gain;
        }
    }

    /// <summary>Seconds of sample <paramref name="index"/>.</summary>
    public static float Seconds(int index) => index / (float)Rate;

    /// <summary>
    /// Adds a sine of <paramref name="hertz"/> shaped by <paramref name="envelope"/> (one gain per sample) into
    /// <paramref name="into"/>. A turning phasor in double steps it, far cheaper than a sine per sample for long clips.
    /// </summary>
    public static void AddSine(float[] into, float hertz, float[] envelope)
    {
        double w = 2.0 * Math.PI * hertz / Rate, cw = Math.Cos(w), sw = Math.Sin(w);
        double re = 1.0, im = 0.0;
        for (int i = 0; i < into.Length && i < envelope.Length; i++)
        {
            into[i] += (float)im * envelope[i];
            double next = re * cw - im * sw;
            im = re * sw + im * cw;
            re = next;
        }
    }
}
