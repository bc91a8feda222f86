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
}
