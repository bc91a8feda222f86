/*
 * Turns a point (s, t) of a tile and a seed into a colour and a height, one function per material,
 * and lists those functions with their tile size and relief depth. SurfaceLibrary runs through
 * that list at start and has the images its cache lacks generated on several threads at once,
 * which works because the functions here keep no state and depend on their arguments alone. Each
 * one usually layers a pattern mask, noise for tone and then stains, and derives the height from
 * the same masks so that relief lines up with colour. Lattice indices are wrapped before they pick
 * a random value, so both edges of a tile agree.
 */
using System.Numerics;
using Haunt.Game.Scenes;
using static Haunt.Desktop.Rendering.Materials.TileNoise;

namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// The house's surfaces, each from noise and a simple pattern: rows of bricks, boards, a grid of tiles, woven
/// threads. Every pattern has a whole number of repeats across the tile so the tile wraps without a seam.
/// </summary>
internal static class SurfaceRecipes
{
    /// <summary>
    /// SurfaceLibrary puts the decal recipes after this list and takes every index from All.Count
    /// on as a decal, so an entry added here is treated as an opaque surface. Names must be unique:
    /// the library would keep the last duplicate, while Find returns the first.
    /// </summary>
    public static IReadOnlyList<SurfaceRecipe> All { get; } =
    [
        new(Surfaces.Plaster, 2.5f, 0.004f, Plaster),
        new(Surfaces.Wallpaper, 1.5f, 0.002f, Wallpaper),
        new(Surfaces.Brick, 1.6f, 0.012f, Brick),
        new(Surfaces.Concrete, 3f, 0.006f, Concrete),
        new(Surfaces.WoodPlanks, 2f, 0.006f, WoodPlanks),
        new(Surfaces.FloorTiles, 1.2f, 0.006f, FloorTiles),
        new(Surfaces.RustedMetal, 2f, 0.008f, RustedMetal),
        new(Surfaces.Mould, 2f, 0.006f, Mould),
        new(Surfaces.Fabric, 0.6f, 0.003f, Fabric),
        .. FigureRecipes.All,
    ];

    /// <summary>
    /// Walks the list in order and compares names exactly, case included; a name that matches
    /// nothing gives null.
    /// </summary>
    public static SurfaceRecipe? Find(string name)
    {
        foreach (SurfaceRecipe r in All)
            if (r.Name == name) return r;
        return null;
    }

    /// <summary>
    /// Floor rather than a cast keeps the result from 0 up for negative input too: -0.25 gives
    /// 0.75.
    /// </summary>
    static float Frac(float x) => x - MathF.Floor(x);

    /// <summary>Dark blotches where damp got in, 0 (clean) to 1 (stained).</summary>
    static float Damp(float s, float t, int seed, float amount) =>
        Smooth(1f - amount, 1f, Fractal(s, t, 3, 4, seed + 900));

    static SurfacePoint Plaster(float s, float t, int seed)
    {
        float broad = Fractal(s, t, 4, 5, seed);
        // The scale and the period must be the same number: at s = 1 the lattice index is 128,
        // which wraps to 0 and meets the left edge.
        float grain = Value(s * 128f, t * 128f, 128, seed + 1);
        float stain = Damp(s, t, seed, 0.35f);
        var c = new Vector3(0.62f, 0.58f, 0.5f) * (0.82f + 0.25f * broad + 0.06f * grain);
        c = Vector3.Lerp(c, new Vector3(0.33f, 0.3f, 0.2f), stain * 0.7f);
        // Both noises are centred on zero first, so the height stays within 0.25 to 0.75; the
        // stain changes colour only.
        return new(c, 0.5f + 0.3f * (broad - 0.5f) + 0.2f * (grain - 0.5f));
    }

    static SurfacePoint Wallpaper(float s, float t, int seed)
    {
        // Faded stripes with a row of small motifs between them, yellowed and stained.
        float stripe = Smooth(0.3f, 0.36f, MathF.Abs(Frac(s * 8f) - 0.5f));
        float mx = Frac(s * 8f) - 0.5f, my = Frac(t * 12f) - 0.5f;
        // Distance from the cell's middle, with the 1.6 making the motif narrower across than
        // down. It has faded out by 0.16, well short of the stripe, which begins 0.3 from the
        // middle.
        float motif = 1f - Smooth(0.1f, 0.16f, MathF.Sqrt(mx * mx * 1.6f + my * my));
        float age = Fractal(s, t, 4, 5, seed);
        var paper = new Vector3(0.55f, 0.5f, 0.36f);
        var ink = new Vector3(0.3f, 0.36f, 0.28f);
        Vector3 c = Vector3.Lerp(paper, ink, MathF.Max(stripe * 0.6f, motif * 0.7f));
        c *= 0.8f + 0.3f * age;
        float stain = Damp(s, t, seed, 0.4f);
        c = Vector3.Lerp(c, new Vector3(0.3f, 0.24f, 0.14f), stain * 0.75f);
        // Only noise above 0.72 peels, with a narrow ramp for a crisp edge. It is applied after
        // the stain, so bare wall covers the stain, and it lowers the height by 0.4.
        float peel = Smooth(0.72f, 0.75f, Fractal(s, t, 6, 3, seed + 5));
        c = Vector3.Lerp(c, new Vector3(0.42f, 0.4f, 0.36f), peel);
        return new(c, 0.6f - 0.4f * peel + 0.05f * age);
    }

    static SurfacePoint Brick(float s, float t, int seed)
    {
        const int rows = 8, perRow = 4;
        float v = t * rows;
        int row = (int)MathF.Floor(v);
        // Odd rows shift by half a brick. The row count must stay even, or the rows meeting at the
        // tile's top and bottom would share the same shift.
        float u = s * perRow + (row % 2 == 0 ? 0f : 0.5f);
        int column = (int)MathF.Floor(u);
        float fu = Frac(u), fv = Frac(v);
        // Distance into the brick from its nearest joint, in tile fractions of a brick.
        float edge = MathF.Min(MathF.Min(fu, 1f - fu) * 2f, MathF.Min(fv, 1f - fv));
        float mortar = 1f - Smooth(0.06f, 0.1f, edge);
        // Wrapping gives a brick cut by the tile's edge one shade: in an odd row s = 0.9 gives u =
        // 4.1 and column 4, which becomes 0, the column found at s = 0.
        float pick = Random(((column % perRow) + perRow) % perRow, ((row % rows) + rows) % rows, seed);
        float grain = Fractal(s, t, 16, 3, seed + 3);
        var brick = new Vector3(0.5f, 0.22f, 0.15f) * (0.7f + 0.45f * pick) * (0.85f + 0.3f * grain);
        var joint = new Vector3(0.42f, 0.4f, 0.36f) * (0.8f + 0.3f * grain);
        Vector3 c = Vector3.Lerp(brick, joint, mortar);
        float soot = Damp(s, t, seed, 0.3f);
        c *= 1f - 0.5f * soot;
        return new(c, (1f - mortar) * (0.75f + 0.25f * grain));
    }

    static SurfacePoint Concrete(float s, float t, int seed)
    {
        float broad = Fractal(s, t, 3, 6, seed);
        // The edges are given high to low, which reverses the ramp: a distance of 0.02 or less is
        // full pit, 0.05 is half and 0.08 or more is none.
        float pits = Smooth(0.08f, 0.02f, Cell(s, t, 40, seed + 2, out _));
        float speck = Value(s * 256f, t * 256f, 256, seed + 4);
        var c = new Vector3(0.45f, 0.45f, 0.43f) * (0.75f + 0.4f * broad + 0.08f * speck) * (1f - 0.4f * pits);
        float damp = Damp(s, t, seed, 0.3f);
        c = Vector3.Lerp(c, new Vector3(0.22f, 0.23f, 0.2f), damp * 0.6f);
        return new(c, 0.6f + 0.3f * (broad - 0.5f) - 0.4f * pits);
    }

    static SurfacePoint WoodPlanks(float s, float t, int seed)
    {
        const int planks = 6;
        float u = s * planks;
        int plank = (int)MathF.Floor(u);
        int p = ((plank % planks) + planks) % planks;
        // Each plank's boards end at its own place along it.
        float along = Frac(t + Random(p, 0, seed));
        float fu = Frac(u);
        // The two ramps are multiplied, so a point near either the plank's side or its end becomes
        // seam.
        float seam = 1f - Smooth(0f, 0.05f, MathF.Min(fu, 1f - fu)) * Smooth(0f, 0.01f, MathF.Min(along, 1f - along));
        float tone = Random(p, 1, seed);
        // 48 cells across against 3 down stretch the grain along the plank. Adding p to the seed
        // gives each plank its own grain, and the jump between neighbours falls in the dark seam.
        float grain = Value(s * planks * 8f, t * 3f, planks * 8, 3, seed + 11 + p);
        float rings = 0.5f + 0.5f * MathF.Sin((fu * 9f + grain * 4f) * MathF.PI * 2f);
        var wood = new Vector3(0.42f, 0.28f, 0.16f) * (0.65f + 0.4f * tone) * (0.85f + 0.2f * rings);
        float wear = Fractal(s, t, 4, 4, seed + 20);
        wood *= 0.8f + 0.3f * wear;
        Vector3 c = Vector3.Lerp(wood, new Vector3(0.06f, 0.04f, 0.03f), seam);
        return new(c, (1f - seam) * (0.8f + 0.15f * rings));
    }

    static SurfacePoint FloorTiles(float s, float t, int seed)
    {
        const int tiles = 4;
        float u = s * tiles, v = t * tiles;
        int tx = (int)MathF.Floor(u), ty = (int)MathF.Floor(v);
        float fu = Frac(u), fv = Frac(v);
        float edge = MathF.Min(MathF.Min(fu, 1f - fu), MathF.Min(fv, 1f - fv));
        float grout = 1f - Smooth(0.025f, 0.045f, edge);
        // The checker wraps only because the tile count is even.
        bool dark = ((tx + ty) & 1) == 1;
        int wx = ((tx % tiles) + tiles) % tiles, wy = ((ty % tiles) + tiles) % tiles;
        float pick = Random(wx, wy, seed);
        float dirt = Fractal(s, t, 4, 5, seed + 1);
        Vector3 tile = dark ? new Vector3(0.16f, 0.24f, 0.2f) : new Vector3(0.62f, 0.6f, 0.52f);
        tile *= (0.85f + 0.2f * pick) * (0.75f + 0.35f * dirt);
        // Roughly three tiles in ten crack, along a diagonal moved by the same pick: 0.9 puts it
        // where fu - fv = 0.05.
        float crack = pick > 0.7f ? 1f - Smooth(0f, 0.015f, MathF.Abs(fu - fv - (pick - 0.85f))) : 0f;
        tile *= 1f - 0.6f * crack;
        Vector3 c = Vector3.Lerp(tile, new Vector3(0.2f, 0.18f, 0.15f), grout);
        return new(c, (1f - grout) * (1f - 0.5f * crack));
    }

    static SurfacePoint RustedMetal(float s, float t, int seed)
    {
        const int panels = 2;
        float u = s * panels, v = t * panels;
        float fu = Frac(u), fv = Frac(v);
        float edge = MathF.Min(MathF.Min(fu, 1f - fu), MathF.Min(fv, 1f - fv));
        float seam = 1f - Smooth(0.01f, 0.025f, edge);
        // Rivets in a row just inside each panel's edge.
        float rx = Frac(u * 8f) - 0.5f, ry = Math.Min(fv, 1f - fv) - 0.06f;
        // rx is measured in eighths of a panel and ry in whole panels, so ry squared is multiplied
        // by 64 to keep the rivets round.
        float rivet = (1f - Smooth(0.1f, 0.16f, MathF.Sqrt(rx * rx + ry * ry * 64f))) * (ry < 0.03f ? 1f : 0f);
        // Rust in broad soft patches and in streaks run down from the rivets and seams, over dull painted steel.
        float streaks = Value(s * 32f, t * 3f, 32, 3, seed + 5);
        // Streaks add at most 0.3, below the 0.35 threshold, so they show only where the broad
        // patches already contribute.
        float rust = Smooth(0.35f, 0.8f, Fractal(s, t, 4, 5, seed) * 0.8f + streaks * 0.3f);
        float flake = Value(s * 96f, t * 96f, 96, seed + 3);
        var steel = new Vector3(0.27f, 0.27f, 0.25f) * (0.85f + 0.2f * flake);
        var oxide = new Vector3(0.34f, 0.17f, 0.08f) * (0.65f + 0.5f * flake);
        Vector3 c = Vector3.Lerp(steel, oxide, rust) * (1f - 0.6f * seam);
        c = Vector3.Lerp(c, new Vector3(0.38f, 0.36f, 0.33f), rivet);
        return new(c, 0.5f + 0.25f * rust * flake - 0.4f * seam + 0.4f * rivet);
    }

    static SurfacePoint Mould(float s, float t, int seed)
    {
        // A falloff of 0.6 instead of the default 0.5 gives the fine octaves more weight, which
        // roughens the colonies' outline.
        float spread = Fractal(s, t, 3, 6, seed, 0.6f);
        float colonies = Smooth(0.45f, 0.7f, spread);
        float spots = 1f - Smooth(0.1f, 0.3f, Cell(s, t, 24, seed + 4, out _));
        var wall = new Vector3(0.4f, 0.38f, 0.32f) * (0.8f + 0.2f * Fractal(s, t, 8, 3, seed + 9));
        var growth = new Vector3(0.1f, 0.13f, 0.07f);
        // The sum can reach 1.8, and Lerp would run past the growth colour without the cap.
        Vector3 c = Vector3.Lerp(wall, growth, MathF.Min(1f, colonies + spots * colonies * 0.8f));
        c = Vector3.Lerp(c, new Vector3(0.24f, 0.3f, 0.12f), spots * (1f - colonies) * 0.5f);
        return new(c, 0.4f + 0.4f * colonies + 0.2f * spots);
    }

    static SurfacePoint Fabric(float s, float t, int seed)
    {
        const int threads = 48;
        float wx = MathF.Sin(s * threads * MathF.PI * 2f), wy = MathF.Sin(t * threads * MathF.PI * 2f);
        // Over and under: warp on top where the weave's checker says so.
        bool warpUp = (((int)MathF.Floor(s * threads) + (int)MathF.Floor(t * threads)) & 1) == 0;
        // Whichever thread is on top supplies the ridge, and the result shades the cloth as well
        // as raising it. The thread count must be whole and even for both the sines and the
        // checker to wrap.
        float weave = warpUp ? 0.5f + 0.5f * wx : 0.5f + 0.5f * wy;
        float fade = Fractal(s, t, 4, 4, seed);
        var cloth = new Vector3(0.36f, 0.14f, 0.13f) * (0.7f + 0.3f * weave) * (0.75f + 0.4f * fade);
        float stain = Damp(s, t, seed, 0.3f);
        Vector3 c = Vector3.Lerp(cloth, new Vector3(0.18f, 0.12f, 0.08f), stain * 0.7f);
        return new(c, 0.3f + 0.6f * weave);
    }
}
