namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// The low drone under each level, made once per process: a few deep partials that beat against each other over
/// a bed of distant air. Each level gets its own chord.
/// </summary>
public static class AmbienceSounds
{
    const float LoopSeconds = 6f;

    // Partials in whole hertz: each fits whole cycles into the loop, so every one meets its start again at the seam.
    static readonly float[][] Chords =
    [
        [41f, 43f, 62f, 83f],
        [36f, 37f, 55f, 74f],
        [47f, 49f, 70f, 95f],
        [33f, 34f, 50f, 67f],
        [39f, 41f, 58f, 79f],
    ];

    static readonly AudioClip[] Drones = Chords.Select((c, i) => MakeDrone($"ambience {i + 1}", c, seed: 70 + i)).ToArray();

    /// <summary>The drone of level <paramref name="levelIndex"/>; levels past the list reuse it in turn.</summary>
    public static AudioClip Drone(int levelIndex) => Drones[levelIndex % Drones.Length];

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
