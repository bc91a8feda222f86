namespace Haunt.Game.Scenes.Sounds;

/// <summary>The player's own sounds, made once per process: footsteps on bare floors, the pistol, its clicks.</summary>
public static class PlayerSounds
{
    /// <summary>Four steps that differ in grit and weight, played in turn so no two neighbours repeat.</summary>
    public static readonly AudioClip[] Steps = [Step(1, 95f), Step(2, 80f), Step(3, 105f), Step(4, 88f)];

    public static readonly AudioClip Shot = MakeShot();

    /// <summary>The hammer falling on an empty chamber.</summary>
    public static readonly AudioClip DryFire = Click("pistol dry fire", 0.05f, 2400f, seed: 21);

    /// <summary>The magazine out, a pause, the new one in and the slide.</summary>
    public static readonly AudioClip Reload = MakeReload();

    // A heel on concrete: a low thump under a short scrape of grit.
    static AudioClip Step(int variant, float thumpHertz)
    {
        float[] s = SoundShaping.Buffer(0.16f);
        float[] grit = SoundShaping.Noise(s.Length, seed: 100 + variant);
        SoundShaping.LowPass(grit, 1800f + variant * 150f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            float thump = MathF.Sin(2f * MathF.PI * thumpHertz * t) * MathF.Exp(-38f * t);
            s[i] = thump * 0.7f + grit[i] * 2.2f * MathF.Exp(-55f * t);
        }
        SoundShaping.Normalize(s, 0.8f);
        SoundShaping.FadeEdges(s, 0.002f);
        return SoundShaping.Clip($"player step {variant}", s);
    }

    // A sharp crack, then the room's low boom dying away.
    static AudioClip MakeShot()
    {
        float[] s = SoundShaping.Buffer(0.45f);
        float[] crack = SoundShaping.Noise(s.Length, seed: 11);
        float[] boom = SoundShaping.Noise(s.Length, seed: 12);
        SoundShaping.LowPass(boom, 300f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            s[i] = crack[i] * MathF.Exp(-60f * t) + boom[i] * 6f * MathF.Exp(-9f * t)
                   + MathF.Sin(2f * MathF.PI * 55f * t) * 0.5f * MathF.Exp(-14f * t);
        }
        SoundShaping.Normalize(s, 0.95f);
        SoundShaping.FadeEdges(s, 0.001f);
        return SoundShaping.Clip("pistol shot", s);
    }

    static AudioClip MakeReload()
    {
        AudioClip release = Click("reload release", 0.06f, 1500f, seed: 31);
        AudioClip seat = Click("reload seat", 0.06f, 1100f, seed: 32);
        AudioClip slide = Click("reload slide", 0.09f, 1900f, seed: 33);
        float[] s = SoundShaping.Buffer(0.75f);
        Mix(s, release, 0f);
        Mix(s, seat, 0.4f);
        Mix(s, slide, 0.6f);
        return SoundShaping.Clip("pistol reload", s);
    }

    // A metallic tick: a ringing partial with a burst of noise on its attack.
    static AudioClip Click(string name, float seconds, float ringHertz, int seed)
    {
        float[] s = SoundShaping.Buffer(seconds);
        float[] noise = SoundShaping.Noise(s.Length, seed);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            s[i] = MathF.Sin(2f * MathF.PI * ringHertz * t) * 0.5f * MathF.Exp(-70f * t) + noise[i] * MathF.Exp(-160f * t);
        }
        SoundShaping.Normalize(s, 0.6f);
        SoundShaping.FadeEdges(s, 0.001f);
        return SoundShaping.Clip(name, s);
    }

    static void Mix(float[] into, AudioClip part, float atSeconds)
    {
        int start = (int)(atSeconds * SoundShaping.Rate);
        ReadOnlySpan<float> data = part.data;
        for (int i = 0; i < data.Length && start + i < into.Length; i++) into[start + i] += data[i];
    }
}
