using Haunt.Game.Scenes.Sounds;

namespace Haunt.Game.Npc;

/// <summary>
/// Generated sounds for factory NPCs, made once and shared: footsteps, the call-out, growls, the gun, and the
/// breath and murmurs an NPC makes just by being there (see <see cref="NpcBreath"/>).
/// </summary>
internal static class NpcSounds
{
    static AudioClip[]? steps;
    static AudioClip[]? alerts;
    static AudioClip[]? taunts;
    static AudioClip[]? mutters;
    static AudioClip? shot;
    static AudioClip? reload;
    static AudioClip? breath;

    internal static void ResetStatics()
    {
        steps = alerts = taunts = mutters = null;
        shot = reload = breath = null;
    }

    /// <summary>
    /// Only the seed and name differ between the two steps.
    /// </summary>
    public static AudioClip[] Steps => steps ??=
    [
        AudioSynth.NoiseBurst("npc step 1", 0.09f, 45f, 0.35f, seed: 3),
        AudioSynth.NoiseBurst("npc step 2", 0.09f, 45f, 0.35f, seed: 4),
    ];

    /// <summary>The call-out when it engages: a roar that rises and breaks.</summary>
    public static AudioClip[] Alerts => alerts ??= [Growl("npc alert 1", 150f, 210f, 0.9f, 11), Growl("npc alert 2", 130f, 240f, 0.7f, 12)];

    /// <summary>Growls while it attacks: low, rattling, falling away.</summary>
    public static AudioClip[] Taunts => taunts ??= [Growl("npc growl 1", 95f, 70f, 1.0f, 13), Growl("npc growl 2", 80f, 110f, 0.8f, 14)];

    /// <summary>An ally talking to itself under its breath: vowels without words.</summary>
    public static AudioClip[] Mutters => mutters ??= [Mutter("npc mutter 1", 125f, 5, 21), Mutter("npc mutter 2", 112f, 4, 22), Mutter("npc mutter 3", 135f, 6, 23)];

    /// <summary>Slow, wet breathing through the mouth: in, out, a rest; loops.</summary>
    public static AudioClip Breath => breath ??= MakeBreath();

    /// <summary>Its gun, heard from the other end of the room: a crack and a boom, kept under the player's own shot.</summary>
    public static AudioClip Shot => shot ??= MakeShot();

    public static AudioClip Reload => reload ??= AudioSynth.Tone("npc reload", 820f, 0.06f, 0.3f);

    /// <summary>
    /// Gives a factory NPC its breath and murmurs (an enemy breathes and growls, an ally breathes more quietly and
    /// mutters; both louder and quicker while it hunts) and footsteps that follow the floor underfoot.
    /// </summary>
    public static void AddPresence(GameObject npc, bool ally)
    {
        npc.AddComponent<NpcBreath>(b =>
        {
            b.breath = Breath;
            b.murmurs = ally ? Mutters : Taunts;
            b.calmVolume = ally ? 0.2f : 0.4f;
            b.murmurEvery = ally ? 9f : 6f;
        });
        // Its steps sound of the floor it walks, as the player's do.
        npc.AddComponent<SurfaceSteps>();
    }

    // A throat under strain: a buzzing pulse train whose pitch glides, rattled at a few tens of hertz, through a
    // dark resonance, with breath noise on top.
    static AudioClip Growl(string name, float fromHertz, float toHertz, float seconds, int seed)
    {
        float[] s = SoundShaping.Buffer(seconds);
        float[] air = SoundShaping.Noise(s.Length, seed);
        SoundShaping.BandPass(air, 600f, 1.2f);
        var jitter = new System.Random(seed + 100);
        float phase = 0f, wobble = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            float u = t / seconds;
            if (i % 300 == 0) wobble = ((float)jitter.NextDouble() - 0.5f) * 0.08f;
            phase += (fromHertz + (toHertz - fromHertz) * u) * (1f + wobble) / SoundShaping.Rate;
            phase -= MathF.Floor(phase);
            float pulse = MathF.Pow(1f - phase, 6f) - 0.14f;
            float rattle = 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 31f * t);
            float envelope = Math.Min(1f, t / 0.06f) * MathF.Pow(1f - u, 0.7f);
            s[i] = (pulse * rattle + air[i] * 0.6f) * envelope;
        }
        float[] body = (float[])s.Clone();
        SoundShaping.BandPass(body, 380f, 2f);
        SoundShaping.LowPass(s, 1400f);
        for (int i = 0; i < s.Length; i++) s[i] = s[i] + body[i] * 2f;
        SoundShaping.Normalize(s, 0.7f);
        SoundShaping.FadeEdges(s, 0.01f);
        return SoundShaping.Clip(name, s);
    }

    // Syllables of a low voice through two formants that jump from vowel to vowel, muffled as if through a hand.
    static AudioClip Mutter(string name, float hertz, int syllables, int seed)
    {
        (float F1, float F2)[] vowels = [(700f, 1200f), (500f, 900f), (450f, 1800f), (350f, 800f), (600f, 1500f)];
        var random = new System.Random(seed);
        float syllable = 0.17f;
        float[] s = SoundShaping.Buffer(syllable * syllables + 0.2f);
        float phase = 0f;
        for (int k = 0; k < syllables; k++)
        {
            (float f1, float f2) = vowels[random.Next(vowels.Length)];
            float[] voiced = SoundShaping.Buffer(syllable * 1.3f);
            float lift = 1f + ((float)random.NextDouble() - 0.5f) * 0.2f;
            for (int i = 0; i < voiced.Length; i++)
            {
                float t = SoundShaping.Seconds(i);
                phase += hertz * lift * (1f - 0.15f * t) / SoundShaping.Rate;
                phase -= MathF.Floor(phase);
                voiced[i] = (2f * phase - 1f) * MathF.Sin(MathF.PI * t / (syllable * 1.3f));
            }
            float[] first = (float[])voiced.Clone(), second = voiced;
            SoundShaping.BandPass(first, f1, 5f);
            SoundShaping.BandPass(second, f2, 7f);
            for (int i = 0; i < first.Length; i++) first[i] += second[i] * 0.5f;
            SoundShaping.AddAt(s, first, (int)(k * syllable * SoundShaping.Rate));
        }
        SoundShaping.LowPass(s, 1600f);
        SoundShaping.Normalize(s, 0.6f);
        SoundShaping.FadeEdges(s, 0.01f);
        return SoundShaping.Clip(name, s);
    }

    static AudioClip MakeShot()
    {
        float[] s = SoundShaping.Buffer(0.4f);
        float[] crack = SoundShaping.Noise(s.Length, seed: 9);
        float[] boom = SoundShaping.Noise(s.Length, seed: 10);
        SoundShaping.LowPass(crack, 5000f);
        SoundShaping.LowPass(boom, 350f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            s[i] = crack[i] * MathF.Exp(-70f * t) + boom[i] * 5f * MathF.Exp(-11f * t) + MathF.Sin(2f * MathF.PI * 65f * t) * 0.4f * MathF.Exp(-16f * t);
        }
        SoundShaping.Normalize(s, 0.6f);
        SoundShaping.FadeEdges(s, 0.001f);
        return SoundShaping.Clip("npc shot", s);
    }

    static AudioClip MakeBreath()
    {
        const float Seconds = 3.2f;
        int overlap = SoundShaping.Rate / 4;
        float[] rush = SoundShaping.Noise(SoundShaping.Buffer(Seconds).Length + overlap, seed: 31);
        float[] inhale = (float[])rush.Clone(), exhale = rush;
        SoundShaping.BandPass(inhale, 1500f, 1.5f);
        SoundShaping.BandPass(exhale, 650f, 1.2f);
        float[] s = new float[rush.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i) % Seconds;
            // In over 1.1 s, out over 1.4 s with a rasp in the throat, then a rest.
            float inGain = t < 1.1f ? MathF.Sin(MathF.PI * t / 1.1f) : 0f;
            float outT = t - 1.25f;
            float outGain = outT is > 0f and < 1.4f ? MathF.Sin(MathF.PI * outT / 1.4f) : 0f;
            float rasp = 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * 38f * t);
            s[i] = inhale[i] * inGain * 0.6f + exhale[i] * outGain * rasp;
        }
        SoundShaping.Normalize(s, 0.5f);
        return SoundShaping.Clip("npc breath", SoundShaping.Seamless(s, overlap));
    }
}
