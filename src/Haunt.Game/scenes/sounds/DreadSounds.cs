namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// What plays in the player's head when something comes for them: the stinger and the heartbeat, and the breath let
/// go once it has lost them.
/// </summary>
public static class DreadSounds
{
    /// <summary>A hit and a shriek of bowed metal the moment an enemy engages.</summary>
    public static readonly AudioClip Stinger = MakeStinger();

    /// <summary>One lub-dub at 84 beats a minute; loops.</summary>
    public static readonly AudioClip Heartbeat = MakeHeartbeat();

    /// <summary>
    /// The player breathing out once the last enemy lets go: a low tone that sinks and eases off under a long, soft
    /// exhale. Gentle at its start, so it reads as relief rather than another scare.
    /// </summary>
    public static readonly AudioClip Lost = MakeLost();

    static AudioClip MakeStinger()
    {
        const float Seconds = 2.6f;
        float[] s = SoundShaping.Buffer(Seconds);
        float[] hit = SoundShaping.Noise(s.Length, seed: 601);
        float[] crack = (float[])hit.Clone();
        SoundShaping.LowPass(hit, 900f);
        float[] scrape = SoundShaping.Noise(s.Length, seed: 602);
        SoundShaping.BandPass(scrape, 2300f, 6f);
        // A cluster a semitone apart, each a few saw partials: it grates rather than sings.
        float[] cluster = [233f, 247f, 262f, 349f];
        float boomPhase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            boomPhase += 2f * MathF.PI * (70f - 35f * Math.Min(t, 0.5f)) / SoundShaping.Rate;
            float boom = MathF.Sin(boomPhase) * MathF.Exp(-3.5f * t);
            float strings = 0f;
            foreach (float f in cluster)
                for (int h = 1; h <= 4; h++)
                    strings += MathF.Sin(2f * MathF.PI * f * h * t * (1f + 0.003f * MathF.Sin(2f * MathF.PI * 5.5f * t))) / h;
            float swell = Math.Min(1f, t / 0.03f) * MathF.Exp(-1.6f * t);
            // A bright crack on top of the hit, so the stinger cuts through whatever else the house is doing.
            s[i] = boom * 0.9f + hit[i] * 3f * MathF.Exp(-18f * t) + crack[i] * 0.8f * MathF.Exp(-60f * t)
                   + strings * 0.12f * swell + scrape[i] * 1.5f * swell;
        }
        SoundShaping.Normalize(s, 0.75f);
        SoundShaping.FadeEdges(s, 0.002f);
        return SoundShaping.Clip("engage stinger", s);
    }

    static AudioClip MakeLost()
    {
        const float Seconds = 1.8f;
        float[] s = SoundShaping.Buffer(Seconds);
        float[] sigh = SoundShaping.Noise(s.Length, seed: 611);
        SoundShaping.BandPass(sigh, 700f, 1.1f);
        float phase = 0f, fifth = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            float u = t / Seconds;
            // An easing fall: quick at first, settling as it nears the bottom, from 330 Hz down to about 165 Hz.
            float fall = 1f - (1f - u) * (1f - u);
            float hertz = 330f * MathF.Pow(0.5f, fall);
            phase += 2f * MathF.PI * hertz / SoundShaping.Rate;
            fifth += 2f * MathF.PI * hertz * 1.5f / SoundShaping.Rate;
            float tone = MathF.Sin(phase) + 0.3f * MathF.Sin(fifth) + 0.15f * MathF.Sin(2f * phase);
            float swell = Math.Min(1f, t / 0.012f) * MathF.Pow(1f - u, 1.6f);
            // The breath out starts with a soft puff of air and fades the slower.
            float exhale = Math.Min(1f, t / 0.02f) * MathF.Pow(1f - u, 0.9f);
            s[i] = tone * 0.55f * swell + sigh[i] * 1.6f * exhale;
        }
        SoundShaping.LowPass(s, 2200f);
        SoundShaping.Normalize(s, 0.55f);
        SoundShaping.FadeEdges(s, 0.004f);
        return SoundShaping.Clip("lost breath", s);
    }

    static AudioClip MakeHeartbeat()
    {
        const float Beat = 60f / 84f;
        float[] s = SoundShaping.Buffer(Beat);
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            s[i] = Thump(t, 52f) + 0.7f * Thump(t - 0.26f, 44f);
        }
        SoundShaping.Normalize(s, 0.8f);
        // The beat has died away before the loop comes round: no seam to hear.
        return SoundShaping.Clip("heartbeat", s);
    }

    // A chest-deep thump: a low sine with a soft attack and a quick fall.
    static float Thump(float t, float hertz) =>
        t <= 0f ? 0f : MathF.Sin(2f * MathF.PI * hertz * t) * Math.Min(1f, t / 0.008f) * MathF.Exp(-22f * t);
}
