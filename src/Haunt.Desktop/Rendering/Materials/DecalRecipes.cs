using System.Numerics;
using Haunt.Game.Scenes.Props;
using static Haunt.Desktop.Rendering.Materials.TileNoise;

namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// The marks of wear laid over the house's surfaces. A decal's fourth channel is coverage, not height: 0 where the
/// surface under it shows. One copy covers the whole sheet, centred on the texture's corner (the sheet's middle
/// samples texel 0), so every mark fades out before the sheet's edges.
/// </summary>
internal static class DecalRecipes
{
    public static IReadOnlyList<SurfaceRecipe> All { get; } =
    [
        new(Wear.Stain, 1f, 0f, Stain),
        new(Wear.Dust, 1f, 0f, Dust),
        new(Wear.Blood, 1f, 0f, Blood),
        new(Wear.Scratches, 1f, 0f, Scratches),
    ];

    public static bool IsDecal(string name) => All.Any(r => r.Name == name);

    /// <summary>Texture coordinates about the sheet's middle, −½ … ½.</summary>
    static float Centred(float s) => s < 0.5f ? s : s - 1f;

    /// <summary>1 inside the sheet, falling to 0 over the last few hundredths at its edges.</summary>
    static float Window(float u, float v) => Smooth(0.5f, 0.44f, MathF.Abs(u)) * Smooth(0.5f, 0.44f, MathF.Abs(v));

    static SurfacePoint Mark(Vector3 colour, float coverage, float u, float v) =>
        new(colour, Math.Clamp(coverage, 0f, 1f) * Window(u, v));

    static SurfacePoint Stain(float s, float t, int seed)
    {
        float u = Centred(s), v = Centred(t);
        float warp = Fractal(s, t, 4, 4, seed + 11) - 0.5f;
        float r = MathF.Sqrt(u * u / 0.16f + (v - 0.12f) * (v - 0.12f) / 0.12f) + 0.7f * warp;
        float blot = 1f - Smooth(0.55f, 0.9f, r);
        // The tide line: damp dries darkest at its edge.
        float rim = Smooth(0.5f, 0.72f, r) * (1f - Smooth(0.72f, 0.9f, r));
        float runs = 0f;
        for (int k = 0; k < 4; k++)
        {
            float x = -0.25f + 0.5f * Random(k, 0, seed + 12), end = -0.42f + 0.3f * Random(k, 1, seed + 12);
            float width = 0.012f + 0.01f * Random(k, 2, seed + 12);
            if (v < 0.1f && v > end) runs = MathF.Max(runs, (1f - Smooth(width * 0.5f, width, MathF.Abs(u - x))) * Smooth(end, end + 0.1f, v));
        }
        float coverage = MathF.Max(blot * 0.6f + rim * 0.35f, runs * 0.55f);
        var colour = Vector3.Lerp(new Vector3(0.26f, 0.21f, 0.1f), new Vector3(0.12f, 0.09f, 0.04f), rim);
        return Mark(colour, coverage, u, v);
    }

    static SurfacePoint Dust(float s, float t, int seed)
    {
        // Thickest along the top edge (against the wall), thinning out into the room, ragged.
        float u = Centred(s), v = Centred(t);
        float grime = Fractal(s, t, 8, 4, seed + 21);
        float coverage = Smooth(-0.45f, 0.42f, v + 0.25f * (grime - 0.5f)) * (0.6f + 0.4f * grime);
        coverage *= Smooth(0.5f, 0.3f, MathF.Abs(u));
        return Mark(new Vector3(0.06f, 0.05f, 0.04f), coverage, u, v);
    }

    static SurfacePoint Blood(float s, float t, int seed)
    {
        // A swipe of a hand across, streaked along its length, with runs dripping from its lower edge.
        float u = Centred(s), v = Centred(t);
        float centre = 0.08f + 0.22f * u + 0.05f * MathF.Sin(u * 9f);
        float across = v - centre, width = 0.14f * (1f - Smooth(0.25f, 0.42f, MathF.Abs(u)));
        float streaks = Value(u * 3f + 2f, across * 50f, 64, seed + 31);
        float swipe = (1f - Smooth(width * 0.6f, width, MathF.Abs(across))) * (0.55f + 0.45f * streaks);
        float runs = 0f;
        for (int k = 0; k < 5; k++)
        {
            float x = -0.3f + 0.6f * Random(k, 0, seed + 32), top = 0.08f + 0.22f * x - width * 0.5f;
            float end = -0.44f + 0.35f * Random(k, 1, seed + 32), w = 0.008f + 0.008f * Random(k, 2, seed + 32);
            if (v < top && v > end) runs = MathF.Max(runs, 1f - Smooth(w * 0.5f, w, MathF.Abs(u - x)));
        }
        float coverage = MathF.Max(swipe, runs * 0.9f);
        var colour = Vector3.Lerp(new Vector3(0.32f, 0.02f, 0.02f), new Vector3(0.16f, 0.01f, 0.01f), streaks);
        return Mark(colour, coverage * 0.92f, u, v);
    }

    static SurfacePoint Scratches(float s, float t, int seed)
    {
        // Four gouges raked down at a slant, deepest in the middle of their run.
        float u = Centred(s), v = Centred(t);
        float coverage = 0f;
        for (int k = 0; k < 4; k++)
        {
            float offset = -0.2f + 0.12f * k + 0.03f * (Random(k, 0, seed + 41) - 0.5f);
            float length = 0.3f + 0.1f * Random(k, 1, seed + 41);
            float along = MathF.Abs(v) / length;
            if (along >= 1f) continue;
            float width = 0.016f * (1f - along * along);
            float d = MathF.Abs(u - offset - 0.3f * v);
            coverage = MathF.Max(coverage, 1f - Smooth(width * 0.4f, width, d));
        }
        return Mark(new Vector3(0.1f, 0.08f, 0.07f), coverage * 0.9f, u, v);
    }
}
