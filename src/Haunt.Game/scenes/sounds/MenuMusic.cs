namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// The menu's slow ambient track, made once per process: a low pad that moves between two dark chords, a music
/// box picking out a few notes over it, and cold air. It loops every <see cref="LoopSeconds"/> without a seam.
/// </summary>
public static class MenuMusic
{
    public const float LoopSeconds = 32f;

    public static readonly AudioClip Track = Make();

    // Pitches snap to whole cycles of the loop, so every partial meets its start at the seam.
    static float Snap(float hertz) => MathF.Round(hertz * LoopSeconds) / LoopSeconds;

    static float Note(int semitonesFromA) => 220f * MathF.Pow(2f, semitonesFromA / 12f);

    static AudioClip Make()
    {
        int length = SoundShaping.Buffer(LoopSeconds).Length;
        var s = new float[length];
        // A minor, then F major over A: the pad breathes from one to the other and back once a loop.
        int[][] chords = [[-12, -9, -5, 0], [-16, -12, -9, -4]];
        for (int c = 0; c < chords.Length; c++)
        {
            // Raised cosines half a loop apart: one chord swells as the other fades.
            var weight = new float[length];
            for (int i = 0; i < length; i++)
                weight[i] = 0.08f * (0.5f + 0.5f * MathF.Cos(2f * MathF.PI * SoundShaping.Seconds(i) / LoopSeconds - c * MathF.PI));
            float[] octave = weight.Select(w => w * 0.3f).ToArray();
            foreach (int n in chords[c])
            {
                SoundShaping.AddSine(s, Snap(Note(n)), weight);
                SoundShaping.AddSine(s, Snap(Note(n) * 1.004f), weight);
                SoundShaping.AddSine(s, Snap(Note(n)) * 2f, octave);
            }
        }
        AddMusicBox(s);
        int overlap = SoundShaping.Rate;
        float[] air = SoundShaping.Noise(length + overlap, seed: 701);
        SoundShaping.LowPass(air, 500f);
        SoundShaping.Normalize(air, 1f);
        SoundShaping.AddAt(s, SoundShaping.Seamless(air, overlap), 0, 0.05f);
        SoundShaping.Normalize(s, 0.55f);
        return SoundShaping.Clip("menu track", s);
    }

    // Sparse, slow notes from the chords' scale; a note's ringing tail wraps past the loop's end into its start.
    static void AddMusicBox(float[] s)
    {
        var random = new System.Random(702);
        int[] scale = [0, 3, 5, 7, 8, 12, 15];
        float at = 1.5f;
        while (at < LoopSeconds - 0.5f)
        {
            float hertz = Note(scale[random.Next(scale.Length)] + 12);
            float[] note = SoundShaping.Buffer(3f);
            for (int i = 0; i < note.Length; i++)
            {
                float t = SoundShaping.Seconds(i);
                // A tine: its partials are not quite harmonic, and the high ones die first.
                note[i] = (MathF.Sin(2f * MathF.PI * hertz * t) * MathF.Exp(-1.8f * t)
                           + 0.35f * MathF.Sin(2f * MathF.PI * hertz * 2.76f * t) * MathF.Exp(-5f * t)
                           + 0.15f * MathF.Sin(2f * MathF.PI * hertz * 5.4f * t) * MathF.Exp(-9f * t))
                          * Math.Min(1f, t / 0.003f);
            }
            SoundShaping.AddAt(s, note, (int)(at * SoundShaping.Rate), 0.12f, wrap: true);
            at += 1.6f + (float)random.NextDouble() * 3.2f;
        }
    }
}
