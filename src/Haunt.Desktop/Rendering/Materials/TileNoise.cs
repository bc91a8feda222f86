namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// Noise that repeats every <c>period</c> lattice cells, so a texture built from it tiles without seams: value
/// noise, its octave sum, and cell (Worley) distances. Pure functions of the seed, so a seed always gives the same
/// texture.
/// </summary>
internal static class TileNoise
{
    /// <summary>A well-mixed 32-bit hash of a lattice point and the seed.</summary>
    public static uint Hash(int x, int y, int seed)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h;
    }

    /// <summary>0 to 1 from the hash of a lattice point.</summary>
    public static float Random(int x, int y, int seed) => (Hash(x, y, seed) & 0xFFFFFF) / 16777215f;

    static int Wrap(int i, int period) => ((i % period) + period) % period;

    /// <summary>Smooth value noise, 0 to 1, at (u, v) in cells, repeating every <paramref name="period"/> cells.</summary>
    public static float Value(float u, float v, int period, int seed) => Value(u, v, period, period, seed);

    /// <summary>Value noise stretched unevenly: repeating every <paramref name="periodU"/> cells across and <paramref name="periodV"/> down.</summary>
    public static float Value(float u, float v, int periodU, int periodV, int seed)
    {
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = u - x0, fy = v - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        int xa = Wrap(x0, periodU), xb = Wrap(x0 + 1, periodU), ya = Wrap(y0, periodV), yb = Wrap(y0 + 1, periodV);
        float a = Random(xa, ya, seed), b = Random(xb, ya, seed), c = Random(xa, yb, seed), d = Random(xb, yb, seed);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    /// <summary>
    /// Octaves of value noise at (s, t) in 0…1 across the tile, starting at <paramref name="cells"/> cells per tile
    /// and doubling; 0 to 1.
    /// </summary>
    public static float Fractal(float s, float t, int cells, int octaves, int seed, float falloff = 0.5f)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(s * cells, t * cells, cells, seed + o * 101) * weight;
            total += weight;
            weight *= falloff;
            cells *= 2;
        }
        return sum / total;
    }

    /// <summary>Distance from (s, t) in 0…1 to the nearest of one random point per cell, in cells; <paramref name="cell"/> names that cell.</summary>
    public static float Cell(float s, float t, int cells, int seed, out int cell)
    {
        float u = s * cells, v = t * cells;
        int cx = (int)MathF.Floor(u), cy = (int)MathF.Floor(v);
        float best = float.MaxValue;
        cell = 0;
        for (int dy = -1; dy <= 1; dy++)
        for (int dx = -1; dx <= 1; dx++)
        {
            int x = cx + dx, y = cy + dy;
            int wx = Wrap(x, cells), wy = Wrap(y, cells);
            float px = x + Random(wx, wy, seed), py = y + Random(wx, wy, seed + 7);
            float d = (px - u) * (px - u) + (py - v) * (py - v);
            if (d < best)
            {
                best = d;
                cell = wy * cells + wx;
            }
        }
        return MathF.Sqrt(best);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static float Smooth(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
