using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// The baked navigation mesh: a height grid over the walkable floors. A cell is walkable when a floor lies under it,
/// nothing blocks the agent's height above it and no obstacle or edge is nearer than the agent radius. Cells carry
/// a region number: two cells are connected exactly when their regions match.
/// </summary>
internal sealed class NavGrid
{
    internal static readonly int[] Dx = [1, -1, 0, 0, 1, 1, -1, -1];
    internal static readonly int[] Dz = [0, 0, 1, -1, 1, -1, 1, -1];

    public static readonly NavGrid Empty = new(Vector2.Zero, 0, 0, 1f, 0.4f);

    public readonly Vector2 Origin; // world X/Z of the corner of cell (0, 0)
    public readonly int Width, Depth;
    public readonly float CellSize;
    public readonly float Climb;
    public readonly float[] Heights;
    public readonly bool[] Walkable;
    public readonly int[] Region;

    /// <summary>Per cell, bit d set when an agent can step to the neighbour in direction d (see <see cref="Offsets"/>).</summary>
    public readonly byte[] Links;

    /// <summary>Index offset of the neighbour in each direction: 4 straight, then 4 diagonal.</summary>
    public readonly int[] Offsets;

    public NavGrid(Vector2 origin, int width, int depth, float cellSize, float climb)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        Climb = climb;
        Heights = new float[width * depth];
        Walkable = new bool[width * depth];
        Region = new int[width * depth];
        Links = new byte[width * depth];
        Offsets = new int[8];
        for (int d = 0; d < 8; d++) Offsets[d] = Dz[d] * width + Dx[d];
    }

    public int CellCount => Width * Depth;

    public int WalkableCount { get; private set; }

    public bool InGrid(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int Index(int x, int z) => z * Width + x;

    public bool CellOf(Vector3 p, out int x, out int z)
    {
        x = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        z = (int)MathF.Floor((p.Z - Origin.Y) / CellSize);
        return InGrid(x, z);
    }

    public Vector3 Center(int index)
    {
        int x = index % Width, z = index / Width;
        return new Vector3(Origin.X + (x + 0.5f) * CellSize, Heights[index], Origin.Y + (z + 0.5f) * CellSize);
    }

    public bool IsWalkable(int x, int z) => InGrid(x, z) && Walkable[Index(x, z)];

    /// <summary>Whether an agent can pass straight between two neighbouring cells.</summary>
    public bool Passable(int a, int b) => Walkable[a] && Walkable[b] && MathF.Abs(Heights[a] - Heights[b]) <= Climb;

    /// <summary>Works out each cell's links, then labels connected walkable cells (8-way, no corner cutting).</summary>
    public void LabelRegions()
    {
        for (int i = 0; i < Links.Length; i++)
        {
            int links = 0;
            for (int dir = 0; dir < 8; dir++)
                if (Walkable[i] && Neighbour(i % Width, i / Width, dir, out _)) links |= 1 << dir;
            Links[i] = (byte)links;
        }
        Array.Fill(Region, 0);
        var stack = new Stack<int>();
        int next = 0, walkable = 0;
        for (int start = 0; start < Region.Length; start++)
        {
            if (!Walkable[start]) continue;
            walkable++;
            if (Region[start] != 0) continue;
            Region[start] = ++next;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int c = stack.Pop();
                for (int dir = 0; dir < 8; dir++)
                {
                    if ((Links[c] & (1 << dir)) == 0) continue;
                    int n = c + Offsets[dir];
                    if (Region[n] != 0) continue;
                    Region[n] = next;
                    stack.Push(n);
                }
            }
        }
        WalkableCount = walkable;
    }

    /// <summary>The neighbour in direction 0–7 (4 straight, then 4 diagonal) if an agent can step there.</summary>
    public bool Neighbour(int x, int z, int dir, out int index)
    {
        index = -1;
        int nx = x + Dx[dir], nz = z + Dz[dir];
        if (!InGrid(nx, nz)) return false;
        int from = Index(x, z), to = Index(nx, nz);
        if (!Passable(from, to)) return false;
        // Diagonals may not cut a blocked corner.
        if (dir >= 4 && (!Passable(from, Index(nx, z)) || !Passable(from, Index(x, nz)))) return false;
        index = to;
        return true;
    }

    /// <summary>The nearest point on a walkable cell within <paramref name="maxDistance"/> of <paramref name="p"/>.</summary>
    public bool Nearest(Vector3 p, float maxDistance, out Vector3 point, out int cell)
    {
        point = default;
        cell = -1;
        if (Width == 0 || !float.IsFinite(maxDistance) && !float.IsPositiveInfinity(maxDistance)) return false;
        float reach = MathF.Min(maxDistance, (Width + Depth) * CellSize);
        int r = (int)MathF.Ceiling(reach / CellSize) + 1;
        int px = (int)MathF.Floor((p.X - Origin.X) / CellSize), pz = (int)MathF.Floor((p.Z - Origin.Y) / CellSize);
        int x0 = Math.Max(0, px - r), x1 = Math.Min(Width - 1, px + r);
        int z0 = Math.Max(0, pz - r), z1 = Math.Min(Depth - 1, pz + r);
        float best = maxDistance * maxDistance;
        bool found = false;
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                int i = Index(x, z);
                if (!Walkable[i]) continue;
                float minX = Origin.X + x * CellSize, minZ = Origin.Y + z * CellSize;
                var q = new Vector3(Math.Clamp(p.X, minX, minX + CellSize), Heights[i], Math.Clamp(p.Z, minZ, minZ + CellSize));
                float d = Vector3.DistanceSquared(p, q);
                if (d > best) continue;
                best = d;
                point = q;
                cell = i;
                found = true;
            }
        }
        return found;
    }

    /// <summary>
    /// Height of the floor at a point over a walkable cell, blended between neighbouring cell centres an agent can
    /// step between (so ramps and stairs rise smoothly); NaN off the mesh.
    /// </summary>
    public float HeightAt(Vector3 p)
    {
        if (!CellOf(p, out int x, out int z) || !Walkable[Index(x, z)]) return float.NaN;
        int home = Index(x, z);
        float fx = (p.X - Origin.X) / CellSize - 0.5f, fz = (p.Z - Origin.Y) / CellSize - 0.5f;
        int x0 = (int)MathF.Floor(fx), z0 = (int)MathF.Floor(fz);
        float tx = fx - x0, tz = fz - z0;
        float sum = 0f, weight = 0f;
        for (int dz = 0; dz <= 1; dz++)
        {
            for (int dx = 0; dx <= 1; dx++)
            {
                int cx = x0 + dx, cz = z0 + dz;
                if (!IsWalkable(cx, cz)) continue;
                int i = Index(cx, cz);
                if (MathF.Abs(Heights[i] - Heights[home]) > Climb) continue;
                float w = (dx == 1 ? tx : 1f - tx) * (dz == 1 ? tz : 1f - tz);
                sum += Heights[i] * w;
                weight += w;
            }
        }
        return weight > 1e-6f ? sum / weight : Heights[home];
    }
}
