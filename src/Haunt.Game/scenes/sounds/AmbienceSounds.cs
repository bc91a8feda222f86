namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// The low drone under each level, made once per process: a few deep partials that beat against each other over
/// a bed of distant air. Each level gets its own chord.
/// </summary>
public static class AmbienceSounds
{
    const float LoopSeconds = 6f;

    // Partials in whole hertz: each fits whole cycles into the loop, so every one meets its start again at the seam.
    static readonly AudioClip[] Drones = LevelRegistry.All
        .Select((level, i) => MakeDrone($"ambience {i + 1}", level.DroneChord, seed: 70 + i)).ToArray();

    /// <summary>The drone of level <paramref name="levelIndex"/>, from the chord its definition names.</summary>
    public static AudioClip Drone(int levelIndex) => Drones[levelIndex];

    static AudioClip MakeDrone(string name, float[] chord, int seed)
    {
        int length = SoundShaping.Buffer(LoopSeconds).Length, overlap = SoundShaping.Rate / 4;
        float[] air = SoundShaping.Noise(length + overlap, seed);
        SoundShaping.LowPass(air, 180f);
        SoundShaping.Normalize(air, 1f);
        float[] bed = SoundShaping.Seamless(air, overlap);
        float[] s = new float[length];
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)SoundShaping.Rate;
            float sum = 0f;
            for (int p = 0; p < chord.Length; p++)
                sum += MathF.Sin(2f * MathF.PI * chord[p] * t) / (p + 1);
            // The swell: one slow breath per loop.
            float breath = 0.8f + 0.2f * MathF.Sin(2f * MathF.PI * t / LoopSeconds);
            s[i] = sum * breath * 0.4f;
        }
        for (int i = 0; i < length; i++) s[i] += bed[i] * 0.12f;
        SoundShaping.Normalize(s, 0.6f);
        return SoundShaping.Clip(name, s);
    }
}
