namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// The sounds of the house itself, made once per process: water dripping in damp rooms, pipes knocking in the
/// plant rooms, wind through the upper rooms, and the buzz of a failing lamp.
/// </summary>
public static class HouseSounds
{
    /// <summary>Single drops of water into a puddle, each a little different.</summary>
    public static readonly AudioClip[] Drips = [Drip(1, 900f), Drip(2, 1250f), Drip(3, 700f), Drip(4, 1500f)];

    /// <summary>Water hammer in a pipe: a clank, sometimes two or three in a row.</summary>
    public static readonly AudioClip[] Knocks = [Knock(1, 190f, 1), Knock(2, 150f, 3), Knock(3, 230f, 2)];

    /// <summary>Wind pushing at the house, gusting and whistling at the gaps; loops.</summary>
    public static readonly AudioClip Wind = MakeWind();

    /// <summary>A lamp's mains hum with the crackle of a bad contact; loops.</summary>
    public static readonly AudioClip LampBuzz = MakeBuzz();

    // A drop hits the water: a bubble rings, its pitch rising as it closes, over a tiny splash.
    static AudioClip Drip(int variant, float hertz)
    {
        float[] s = SoundShaping.Buffer(0.16f);
        float[] splash = SoundShaping.Noise(s.Length, seed: 200 + variant);
        SoundShaping.HighPass(splash, 2000f);
        float phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            phase += 2f * MathF.PI * hertz * (1f + 5f * t) / SoundShaping.Rate;
            s[i] = MathF.Sin(phase) * MathF.Exp(-35f * t) + splash[i] * 0.5f * MathF.Exp(-250f * t);
        }
        SoundShaping.Normalize(s, 0.7f);
        SoundShaping.FadeEdges(s, 0.002f);
        return SoundShaping.Clip($"drip {variant}", s);
    }

    // A metal pipe struck from inside: inharmonic partials that die at their own rates, over a dull thud.
    static AudioClip Knock(int variant, float hertz, int blows)
    {
        float[] one = SoundShaping.Buffer(0.5f);
        float[] thud = SoundShaping.Noise(one.Length, seed: 300 + variant);
        SoundShaping.LowPass(thud, 250f);
        float[] ratios = [1f, 2.76f, 5.4f, 8.93f];
        for (int i = 0; i < one.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            float ring = 0f;
            for (int p = 0; p < ratios.Length; p++)
                ring += MathF.Sin(2f * MathF.PI * hertz * ratios[p] * t) * MathF.Exp(-(9f + 7f * p) * t) / (p + 1);
            one[i] = ring + thud[i] * 8f * MathF.Exp(-40f * t);
        }
        SoundShaping.Normalize(one, 1f);
        float[] s = SoundShaping.Buffer(0.5f + 0.3f * (blows - 1));
        for (int b = 0; b < blows; b++)
            SoundShaping.AddAt(s, one, (int)((0.22f + 0.05f * b) * b * SoundShaping.Rate), MathF.Pow(0.6f, b));
        SoundShaping.Normalize(s, 0.8f);
        SoundShaping.FadeEdges(s, 0.002f);
        return SoundShaping.Clip($"pipe knock {variant}", s);
    }

    static AudioClip MakeWind()
    {
        const float Seconds = 9f;
        int overlap = SoundShaping.Rate / 2;
        int length = SoundShaping.Buffer(Seconds).Length;
        float[] air = SoundShaping.Noise(length + overlap, seed: 401);
        float[] low = (float[])air.Clone();
        SoundShaping.LowPass(air, 700f);
        SoundShaping.LowPass(low, 120f);
        float[] whistle = SoundShaping.Noise(length + overlap, seed: 402);
        SoundShaping.BandPass(whistle, 820f, 18f);
        float[] s = new float[air.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            // Gusts: slow swells in whole cycles of the loop, so the envelope meets itself at the seam.
            float gust = 0.55f + 0.25f * MathF.Sin(2f * MathF.PI * t / Seconds) + 0.2f * MathF.Sin(2f * MathF.PI * 3f * t / Seconds + 1f);
            s[i] = (air[i] - low[i]) * gust + whistle[i] * 3f * gust * gust * gust;
        }
        SoundShaping.Normalize(s, 0.6f);
        return SoundShaping.Clip("wind", SoundShaping.Seamless(s, overlap));
    }

    static AudioClip MakeBuzz()
    {
        const float Seconds = 2f;
        int overlap = SoundShaping.Rate / 10;
        int length = SoundShaping.Buffer(Seconds).Length;
        float[] s = new float[length + overlap];
        float[] crackle = SoundShaping.Noise(s.Length, seed: 501);
        var random = new System.Random(502);
        float spark = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            // Mains at twice 50 Hz, squashed into a buzz rich in harmonics.
            float hum = MathF.Tanh(3f * (MathF.Sin(2f * MathF.PI * 100f * t) + 0.4f * MathF.Sin(2f * MathF.PI * 300f * t)));
            if (random.NextDouble() < 6.0 / SoundShaping.Rate) spark = 0.5f + (float)random.NextDouble() * 0.5f;
            spark *= 0.9985f;
            s[i] = hum * 0.25f + crackle[i] * spark * 0.8f;
        }
        SoundShaping.LowPass(s, 3500f);
        SoundShaping.Normalize(s, 0.5f);
        return SoundShaping.Clip("lamp buzz", SoundShaping.Seamless(s, overlap));
    }
}
