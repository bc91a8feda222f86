namespace Haunt.Game.Scenes.Sounds;

/// <summary>Sounds of the objective props, made once per process: keypad tones, the door's creak, steam and fire.</summary>
public static class PropSounds
{
    /// <summary>A short keypad tone for every key.</summary>
    public static readonly AudioClip KeypadBeep = MakeBeep();

    /// <summary>The keypad's low buzz when an entry is refused.</summary>
    public static readonly AudioClip KeypadDenied = MakeDenied();

    public static readonly AudioClip DoorCreak = MakeCreak();

    /// <summary>Steam escaping a valve; loops.</summary>
    public static readonly AudioClip SteamHiss = MakeHiss();

    /// <summary>Flames licking and wood popping; loops.</summary>
    public static readonly AudioClip FireCrackle = MakeCrackle();

    static AudioClip MakeBeep()
    {
        float[] s = SoundShaping.Buffer(0.09f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            s[i] = (MathF.Sin(2f * MathF.PI * 1209f * t) + MathF.Sin(2f * MathF.PI * 852f * t)) * 0.25f;
        }
        SoundShaping.FadeEdges(s, 0.005f);
        return SoundShaping.Clip("keypad beep", s);
    }

    // Two flat square-ish pulses, the second one lower.
    static AudioClip MakeDenied()
    {
        float[] s = SoundShaping.Buffer(0.55f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            float hertz = t < 0.25f ? 180f : 140f;
            bool gap = t is > 0.22f and < 0.28f;
            s[i] = gap ? 0f : MathF.Tanh(4f * MathF.Sin(2f * MathF.PI * hertz * t)) * 0.35f;
        }
        SoundShaping.LowPass(s, 2500f);
        SoundShaping.FadeEdges(s, 0.01f);
        return SoundShaping.Clip("keypad denied", s);
    }

    // A hinge under load sticks and slips: a train of tiny ringing ticks whose rate wanders, loudest mid-swing.
    static AudioClip MakeCreak()
    {
        const float Seconds = 1.3f;
        float[] s = SoundShaping.Buffer(Seconds);
        float[] grain = SoundShaping.Noise(s.Length, seed: 41);
        float phase = 0f, ring = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            float rate = 55f + 35f * MathF.Sin(2f * MathF.PI * 0.9f * t) + 15f * MathF.Sin(2f * MathF.PI * 3.1f * t);
            phase += rate / SoundShaping.Rate;
            if (phase >= 1f)
            {
                phase -= 1f;
                ring = 1f; // a slip
            }
            ring *= 0.9975f;
            float body = MathF.Sin(2f * MathF.PI * 620f * t) * ring + grain[i] * ring * 0.3f;
            float swell = MathF.Sin(MathF.PI * t / Seconds);
            s[i] = body * swell;
        }
        SoundShaping.LowPass(s, 3000f);
        SoundShaping.Normalize(s, 0.7f);
        SoundShaping.FadeEdges(s, 0.02f);
        return SoundShaping.Clip("door creak", s);
    }

    static AudioClip MakeHiss()
    {
        float[] s = SoundShaping.Noise(SoundShaping.Buffer(2.25f).Length, seed: 51);
        SoundShaping.HighPass(s, 2500f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            s[i] *= 1f + 0.15f * MathF.Sin(2f * MathF.PI * 5f * t) + 0.1f * MathF.Sin(2f * MathF.PI * 1.3f * t);
        }
        SoundShaping.Normalize(s, 0.5f);
        return SoundShaping.Loop("steam hiss", s);
    }

    // A low roar with pops scattered at random: more pops than a fireplace, fewer than frying oil.
    static AudioClip MakeCrackle()
    {
        float[] s = SoundShaping.Noise(SoundShaping.Buffer(3.25f).Length, seed: 61);
        SoundShaping.LowPass(s, 400f);
        var random = new System.Random(62);
        float pop = 0f, popGain = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            if (random.NextDouble() < 14.0 / SoundShaping.Rate) popGain = 0.4f + (float)random.NextDouble() * 0.6f;
            pop = popGain * ((float)random.NextDouble() * 2f - 1f);
            popGain *= 0.992f;
            s[i] = s[i] * 3f + pop;
        }
        SoundShaping.Normalize(s, 0.6f);
        return SoundShaping.Loop("fire crackle", s);
    }
}
