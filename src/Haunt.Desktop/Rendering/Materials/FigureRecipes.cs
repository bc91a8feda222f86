using System.Numerics;
using Haunt.Game.Scenes;
using static Haunt.Desktop.Rendering.Materials.TileNoise;

namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// What the figures wear: skin, woven cloth, leather, sacking, hair and gun metal. Each is a light, nearly grey
/// detail texture that the part's colour tints, so a guard's sacking and a survivor's jacket share one weave in
/// their own colours. Small tiles: a figure is seen from a metre or two in the flashlight.
/// </summary>
internal static class FigureRecipes
{
    public static IReadOnlyList<SurfaceRecipe> All { get; } =
    [
        new(Surfaces.Skin, 0.35f, 0.002f, Skin),
        new(Surfaces.Cloth, 0.6f, 0.004f, Cloth),
        new(Surfaces.Leather, 0.3f, 0.003f, Leather),
        new(Surfaces.Sacking, 0.3f, 0.004f, Sacking),
        new(Surfaces.Hair, 0.2f, 0.003f, Hair),
        new(Surfaces.Gunmetal, 0.25f, 0.001f, Gunmetal),
    ];

    static float Frac(float x) => x - MathF.Floor(x);

    static SurfacePoint Skin(float s, float t, int seed)
    {
        // Blotchy, with pores, a web of faint veins and the odd bruise: flesh rather than painted plastic.
        float blotch = Fractal(s, t, 4, 4, seed);
        float pores = Smooth(0.12f, 0.03f, Cell(s, t, 48, seed + 1, out _));
        float vein = 1f - Smooth(0f, 0.04f, MathF.Abs(Fractal(s, t, 3, 3, seed + 2) - 0.5f));
        float bruise = Smooth(0.68f, 0.85f, Fractal(s, t, 2, 3, seed + 3));
        var c = new Vector3(0.8f, 0.75f, 0.71f) * (0.76f + 0.4f * blotch);
        c = Vector3.Lerp(c, new Vector3(0.58f, 0.58f, 0.76f), vein * 0.45f);
        c = Vector3.Lerp(c, new Vector3(0.55f, 0.42f, 0.5f), bruise * 0.45f);
        c *= 1f - 0.25f * pores;
        return new(c, 0.6f + 0.2f * (blotch - 0.5f) - 0.3f * pores);
    }

    static SurfacePoint Cloth(float s, float t, int seed)
    {
        // A coarse twill: diagonal ribs of threads, a few thicker than the rest, soft folds, worn paler in patches.
        const int threads = 28;
        float rib = 0.5f + 0.5f * MathF.Sin((s + t) * threads * MathF.PI * 2f);
        float warp = 0.5f + 0.5f * MathF.Sin(s * threads * 2f * MathF.PI * 2f);
        float slub = Value(s * 64f, t * 4f, 64, 4, seed);
        float wear = Smooth(0.55f, 0.8f, Fractal(s, t, 3, 4, seed + 1));
        float dirt = Smooth(0.6f, 0.85f, Fractal(s, t, 4, 3, seed + 2));
        float folds = Value(s * 3f, t * 6f, 3, 6, seed + 3);
        float weave = 0.7f * rib + 0.3f * warp;
        var c = new Vector3(0.84f, 0.84f, 0.86f) * (0.62f + 0.4f * weave) * (0.9f + 0.15f * slub) * (0.8f + 0.3f * folds);
        c = Vector3.Lerp(c, new Vector3(0.96f, 0.95f, 0.92f), wear * 0.35f);
        c = Vector3.Lerp(c, new Vector3(0.45f, 0.4f, 0.34f), dirt * 0.4f);
        return new(c, 0.3f + 0.6f * weave);
    }

    static SurfacePoint Leather(float s, float t, int seed)
    {
        // Pebbled grain between fine creases, deeper folds, and scuffs rubbed pale.
        float grain = Cell(s, t, 40, seed, out _);
        float crease = 1f - Smooth(0.02f, 0.06f, MathF.Abs(grain - Cell(s, t, 40, seed + 9, out _)));
        float fold = 1f - Smooth(0f, 0.03f, MathF.Abs(Fractal(s, t, 3, 3, seed + 1) - 0.5f));
        float scuff = Smooth(0.6f, 0.85f, Fractal(s, t, 4, 4, seed + 2));
        float tone = Fractal(s, t, 2, 3, seed + 3);
        var c = new Vector3(0.8f, 0.76f, 0.72f) * (0.8f + 0.25f * tone) * (0.85f + 0.15f * MathF.Min(1f, grain * 2f));
        c *= 1f - 0.3f * crease - 0.35f * fold;
        c = Vector3.Lerp(c, new Vector3(0.95f, 0.9f, 0.84f), scuff * 0.4f);
        return new(c, 0.55f + 0.3f * MathF.Min(1f, grain * 2f) - 0.3f * crease - 0.3f * fold);
    }

    static SurfacePoint Sacking(float s, float t, int seed)
    {
        // Coarse plain weave: fat uneven threads over and under, dark gaps between them, stains soaked in.
        const int threads = 24;
        float u = s * threads, v = t * threads;
        float fu = Frac(u), fv = Frac(v);
        bool warpUp = (((int)MathF.Floor(u) + (int)MathF.Floor(v)) & 1) == 0;
        float thick = 0.3f + 0.15f * Value(s * 48f, t * 2f, 48, 2, seed);
        float across = warpUp ? MathF.Abs(fu - 0.5f) : MathF.Abs(fv - 0.5f);
        float thread = 1f - Smooth(thick, thick + 0.12f, across);
        float gap = Smooth(0.38f, 0.48f, MathF.Min(MathF.Abs(fu - 0.5f), MathF.Abs(fv - 0.5f)));
        float fibre = Value(s * 192f, t * 192f, 192, seed + 1);
        float stain = Smooth(0.55f, 0.8f, Fractal(s, t, 3, 4, seed + 2));
        var c = new Vector3(0.9f, 0.84f, 0.72f) * (0.6f + 0.4f * thread) * (0.85f + 0.2f * fibre) * (1f - 0.7f * gap);
        c = Vector3.Lerp(c, new Vector3(0.35f, 0.26f, 0.18f), stain * 0.5f);
        return new(c, thread * (1f - gap) * (0.8f + 0.2f * fibre));
    }

    static SurfacePoint Hair(float s, float t, int seed)
    {
        // Strands: long streaks along t, fine ones over broad clumps, with a few stray light hairs.
        float clumps = Value(s * 12f, t * 2f, 12, 2, seed);
        float strands = Value(s * 96f, t * 3f, 96, 3, seed + 1);
        float fine = Value(s * 192f, t * 4f, 192, 4, seed + 2);
        float stray = Smooth(0.85f, 0.95f, Value(s * 64f, t * 2f, 64, 2, seed + 3));
        float shade = 0.35f * clumps + 0.4f * strands + 0.25f * fine;
        var c = new Vector3(0.82f, 0.8f, 0.78f) * (0.55f + 0.55f * shade);
        c = Vector3.Lerp(c, new Vector3(1f, 0.98f, 0.94f), stray * 0.3f);
        return new(c, shade);
    }

    static SurfacePoint Gunmetal(float s, float t, int seed)
    {
        // Blued steel brushed along its length, scratched, worn bright where a hand holds it.
        float brush = Value(s * 4f, t * 160f, 4, 160, seed);
        float scratch = Smooth(0.93f, 0.99f, Value(s * 24f, t * 96f, 24, 96, seed + 1));
        float worn = Smooth(0.6f, 0.85f, Fractal(s, t, 3, 4, seed + 2));
        var c = new Vector3(0.3f, 0.32f, 0.36f) * (0.85f + 0.25f * brush);
        c = Vector3.Lerp(c, new Vector3(0.62f, 0.62f, 0.6f), MathF.Max(scratch * 0.7f, worn * 0.35f));
        return new(c, 0.5f + 0.2f * brush - 0.3f * scratch);
    }
}
