namespace Haunt.Engine.Audio;

/// <summary>Generated mono clips for scenes that have no recorded sounds: tones, sweeps and noise bursts.</summary>
public static class AudioSynth
{
    /// <summary>The rate of the generated clips, in samples per second.</summary>
    public const int DefaultRate = 22050;

    /// <summary>A sine tone with a short fade at both ends so it does not click.</summary>
    public static AudioClip Tone(string name, float hertz, float seconds, float amplitude = 0.5f, int rate = DefaultRate) =>
        Generate(name, seconds, rate, t => MathF.Sin(2f * MathF.PI * hertz * t) * amplitude);

    /// <summary>A sine whose pitch glides from <paramref name="fromHertz"/> to <paramref name="toHertz"/> (a cry, a whine).</summary>
    public static AudioClip Sweep(string name, float fromHertz, float toHertz, float seconds, float amplitude = 0.5f,
        int rate = DefaultRate)
    {
        float duration = Math.Max(seconds, 1e-3f);
        // Phase is the integral of the linearly changing frequency.
        return Generate(name, seconds, rate, t =>
            MathF.Sin(2f * MathF.PI * (fromHertz * t + (toHertz - fromHertz) * t * t / (2f * duration))) * amplitude);
    }

    /// <summary>White noise that dies away exponentially (steps, shots, hits); the same seed gives the same clip.</summary>
    public static AudioClip NoiseBurst(string name, float seconds, float decayPerSecond = 12f, float amplitude = 0.8f,
        int seed = 1, int rate = DefaultRate)
    {
        var random = new System.Random(seed);
        return Generate(name, seconds, rate, t =>
            ((float)random.NextDouble() * 2f - 1f) * amplitude * MathF.Exp(-decayPerSecond * t));
    }

    static AudioClip Generate(string name, float seconds, int rate, Func<float, float> wave)
    {
        int frames = Math.Max(1, (int)MathF.Round(Math.Max(0f, seconds) * rate));
        int fade = Math.Min(frames / 2, rate / 200);
        return AudioClip.Create(name, frames, 1, rate, pcmReader: buffer =>
        {
            for (int i = 0; i < frames; i++)
            {
                float edge = fade == 0 ? 1f : Math.Min(1f, Math.Min(i, frames - 1 - i) / (float)fade);
                buffer[i] = Math.Clamp(wave(i / (float)rate) * edge, -1f, 1f);
            }
        });
    }
}
