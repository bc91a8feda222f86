namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// Footsteps by what is underfoot, made once per process and shared by the player and the NPCs, so a thing
/// crossing the boards upstairs sounds like the player would there: concrete and brick grit, hollow boards,
/// hard tiles, ringing metal, soft mould and dulled cloth. Four variants each, played in turn.
/// </summary>
public static class FloorSteps
{
    public static readonly AudioClip[] Boards = Variants("boards", (v, s) => Hollow(s, 140f + 20f * v, 300 + v));
    public static readonly AudioClip[] Tiles = Variants("tiles", (v, s) => Hard(s, 2600f + 300f * v, 310 + v));
    public static readonly AudioClip[] Metal = Variants("metal", (v, s) => Ringing(s, 330f + 45f * v, 320 + v));
    public static readonly AudioClip[] Mould = Variants("mould", (v, s) => Soft(s, 500f + 80f * v, 330 + v, 0.1f));
    public static readonly AudioClip[] Cloth = Variants("cloth", (v, s) => Soft(s, 350f + 60f * v, 340 + v, 0.03f));

    /// <summary>The steps for a floor of <paramref name="surface"/> (see <see cref="Surfaces"/>); bare stone when unknown.</summary>
    public static AudioClip[] For(string surface) => surface switch
    {
        Surfaces.WoodPlanks => Boards,
        Surfaces.FloorTiles => Tiles,
        Surfaces.RustedMetal => Metal,
        Surfaces.Mould => Mould,
        Surfaces.Fabric => Cloth,
        _ => PlayerSounds.Steps,
    };

    static AudioClip[] Variants(string name, Action<int, float[]> make) =>
        Enumerable.Range(1, 4).Select(v =>
        {
            float[] s = SoundShaping.Buffer(0.2f);
            make(v, s);
            SoundShaping.Normalize(s, 0.8f);
            SoundShaping.FadeEdges(s, 0.002f);
            return SoundShaping.Clip($"step {name} {v}", s);
        }).ToArray();

    // A heel on a board over a void: the board's low body rings briefly under a dry knock.
    static void Hollow(float[] s, float hertz, int seed)
    {
        float[] knock = SoundShaping.Noise(s.Length, seed);
        SoundShaping.BandPass(knock, 900f, 1.5f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            s[i] = MathF.Sin(2f * MathF.PI * hertz * t) * 0.6f * MathF.Exp(-30f * t) + knock[i] * 7f * MathF.Exp(-60f * t);
        }
    }

    // A hard heel on a tile: a bright tick and little body.
    static void Hard(float[] s, float hertz, int seed)
    {
        float[] tick = SoundShaping.Noise(s.Length, seed);
        SoundShaping.BandPass(tick, hertz, 3f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            s[i] = tick[i] * 4f * MathF.Exp(-90f * t) + MathF.Sin(2f * MathF.PI * 160f * t) * 0.4f * MathF.Exp(-45f * t);
        }
    }

    // A boot on a metal plate: inharmonic partials ringing on after the impact.
    static void Ringing(float[] s, float hertz, int seed)
    {
        float[] hit = SoundShaping.Noise(s.Length, seed);
        SoundShaping.LowPass(hit, 3000f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            float ring = MathF.Sin(2f * MathF.PI * hertz * t) + 0.6f * MathF.Sin(2f * MathF.PI * hertz * 2.32f * t)
                         + 0.4f * MathF.Sin(2f * MathF.PI * hertz * 3.91f * t);
            s[i] = ring * 0.35f * MathF.Exp(-16f * t) + hit[i] * 1.5f * MathF.Exp(-80f * t);
        }
    }

    // A foot sinking into something soft: a slow, muffled press, wet where there is mould.
    static void Soft(float[] s, float cutoff, int seed, float wet)
    {
        float[] press = SoundShaping.Noise(s.Length, seed);
        SoundShaping.LowPass(press, cutoff);
        float[] squelch = SoundShaping.Noise(s.Length, seed + 50);
        SoundShaping.BandPass(squelch, 1400f, 4f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = SoundShaping.Seconds(i);
            float swell = Math.Min(1f, t / 0.015f) * MathF.Exp(-28f * t);
            s[i] = press[i] * 4f * swell + squelch[i] * wet * 30f * swell * MathF.Sin(2f * MathF.PI * 9f * t);
        }
    }
}
