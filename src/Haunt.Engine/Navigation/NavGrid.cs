using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// The baked navigation mesh: a grid of columns over the walkable floors, each column holding up to
/// <see cref="Layers"/> floor heights (a room under a room, the flights of a stair). A node is one layer of one
/// column: node = layer × columns + column. A node is walkable when a floor lies there, nothing blocks the agent's
/// height above it and no obstacle or edge is nearer than the agent radius. Nodes carry a region number: two nodes
/// are connected exactly when their regions match.
/// </summary>
internal sealed partial class NavGrid
{
    internal static readonly int[] Dx = [1, -1, 0, 0, 1, 1, -1, -1];
    internal static readonly int[] Dz = [0, 0, 1, -1, 1, -1, 1, -1];

    // The straight directions a diagonal passes between: it may not cut a blocked corner.
    static readonly int[] SideA = [0, 0, 1, 1];
    static readonly int[] SideB = [2, 3, 2, 3];

    public const int MaxLayers = 4;

    public static readonly NavGrid Empty = new(Vector2.Zero, 0, 0, 1, 1f, 0.4f);

    public readonly Vector2 Origin; // world X/Z of the corner of column (0, 0)
    public readonly int Width, Depth, Layers, Columns;
    public readonly float CellSize;
    public readonly float Climb;
    public readonly float[] Heights;

    /// <summary>A floor lies here, far enough from its edges; obstacles are not counted.</summary>
    public readonly bool[] Floor;

    public readonly bool[] Walkable;
    public readonly int[] Region;

    /// <summary>Per node and direction (node × 8 + d), the node an agent can step to, or −1.</summary>
    public readonly int[] Next;

    /// <summary>Column index offset of the neighbour in each direction: 4 straight, then 4 diagonal.</summary>
    public readonly int[] Offsets;

    readonly int[] fill;
    int regions;

    public NavGrid(Vector2 origin, int width, int depth, int layers, float cellSize, float climb)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        Layers = Math.Clamp(layers, 1, MaxLayers);
        Columns = width * depth;
        CellSize = cellSize;
        Climb = climb + 1e-3f; // a step of exactly the climb, measured by a ray, must still count
        int nodes = Columns * Layers;
        Heights = new float[nodes];
        Floor = new bool[nodes];
        Walkable = new bool[nodes];
        Region = new int[nodes];
        Next = new int[nodes * 8];
        Array.Fill(Next, -1);
        fill = new int[nodes];
        Offsets = new int[8];
        for (int d = 0; d < 8; d++) Offsets[d] = Dz[d] * width + Dx[d];
    }

    public int NodeCount => Columns * Layers;

    public int WalkableCount { get; private set; }

    /// <summary>Bumped whenever walkable nodes or their links change (a bake or a local update).</summary>
    public int Version { get; private set; }

    public bool InGrid(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int ColumnIndex(int x, int z) => z * Width + x;

    public int ColumnOf(int node) => node % Columns;

    public int XOf(int node) => node % Columns % Width;

    public int ZOf(int node) => node % Columns / Width;

    public bool ColumnAt(Vector3 p, out int x, out int z)
    {
        x = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        z = (int)MathF.Floor((p.Z - Origin.Y) / CellSize);
        return InGrid(x, z);
    }

    public Vector3 Center(int node)
    {
        int column = node % Columns;
        int x = column % Width, z = column / Width;
        return new Vector3(Origin.X + (x + 0.5f) * CellSize, Heights[node], Origin.Y + (z + 0.5f) * CellSize);
    }

    /// <summary>The walkable node of a column whose floor is nearest <paramref name="y"/> within <paramref name="tolerance"/>; −1 if none.</summary>
    public int NodeNear(int column, float y, float tolerance)
    {
        int best = -1;
        float bestGap = tolerance;
        for (int layer = 0; layer < Layers; layer++)
        {
            int node = layer * Columns + column;
            if (!Walkable[node]) continue;
            float gap = MathF.Abs(Heights[node] - y);
            if (gap > bestGap) continue;
            bestGap = gap;
            best = node;
        }
        return best;
    }

    /// <summary>The walkable node under a point, on the floor nearest its height; −1 off the mesh.</summary>
    public int NodeAt(Vector3 p) => ColumnAt(p, out int x, out int z) ? NodeNear(ColumnIndex(x, z), p.Y, float.PositiveInfinity) : -1;

    /// <summary>Works out the links of every node, then labels the connected ones.</summary>
    public void Link()
    {
        LinkColumns(0, 0, Width - 1, Depth - 1);
        LabelRegions();
    }

    /// <summary>Works out the links of the nodes in a rectangle of columns (inclusive bounds, clamped to the grid).</summary>
    public void LinkColumns(int x0, int z0, int x1, int z1)
    {
        x0 = Math.Max(0, x0);
        z0 = Math.Max(0, z0);
        x1 = Math.Min(Width - 1, x1);
        z1 = Math.Min(Depth - 1, z1);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        for (int layer = 0; layer < Layers; layer++)
            LinkNode(layer * Columns + ColumnIndex(x, z), x, z);
    }

    void LinkNode(int node, int x, int z)
    {
        int at = node * 8;
        if (!Walkable[node])
        {
            for (int d = 0; d < 8; d++) Next[at + d] = -1;
            return;
        }
        float h = Heights[node];
        for (int d = 0; d < 4; d++)
        {
            int nx = x + Dx[d], nz = z + Dz[d];
            Next[at + d] = InGrid(nx, nz) ? NodeNear(ColumnIndex(nx, nz), h, Climb) : -1;
        }
        for (int d = 4; d < 8; d++)
        {
            int nx = x + Dx[d], nz = z + Dz[d];
            bool sides = Next[at + SideA[d - 4]] >= 0 && Next[at + SideB[d - 4]] >= 0;
            Next[at + d] = sides && InGrid(nx, nz) ? NodeNear(ColumnIndex(nx, nz), h, Climb) : -1;
        }
    }

    /// <summary>Labels connected walkable nodes (links are made both ways, so a flood from any node finds its region).</summary>
    public void LabelRegions()
    {
        RegionsMaySplit = false;
        Array.Fill(Region, 0);
        int next = 0, walkable = 0, top;
        for (int start = 0; start < Region.Length; start++)
        {
            if (!Walkable[start]) continue;
            walkable++;
            if (Region[start] != 0) continue;
            Region[start] = ++next;
            top = 0;
            fill[top++] = start;
            while (top > 0)
            {
                int c = fill[--top];
                int at = c * 8;
                for (int d = 0; d < 8; d++)
                {
                    int n = Next[at + d];
                    if (n < 0 || Region[n] != 0) continue;
                    Region[n] = next;
                    fill[top++] = n;
                }
            }
        }
        WalkableCount = walkable;
        regions = next;
        Version++;
    }

    /// <summary>
    /// Whether nodes have closed since regions were labelled: a region may then have split in two under one label.
    /// Labels stay safe to reject unreachable goals; a search that fails inside one label labels them again.
    /// </summary>
    public bool RegionsMaySplit { get; private set; }

    /// <summary>
    /// Mends regions after a local update: nodes that opened join the region they touch, or a new one; where they
    /// join two regions everything is labelled again. Closed nodes only mark that a region may have split.
    /// </summary>
    public void Reconnect(int[] opened, int openedCount, int closedCount)
    {
        WalkableCount += openedCount - closedCount;
        if (closedCount > 0) RegionsMaySplit = true;
        for (int i = 0; i < openedCount; i++) Region[opened[i]] = 0;
        for (int i = 0; i < openedCount; i++)
        {
            int start = opened[i];
            if (Region[start] != 0) continue;
            // Flood the opened nodes linked to this one (marked −1), noting the labels they touch.
            int found = 0, tail = 0;
            Region[start] = -1;
            fill[tail++] = start;
            for (int at = 0; at < tail; at++)
            {
                int c = fill[at];
                for (int d = 0; d < 8; d++)
                {
                    int n = Next[c * 8 + d];
                    if (n < 0) continue;
                    int label = Region[n];
                    if (label == 0)
                    {
                        Region[n] = -1;
                        fill[tail++] = n;
                    }
                    else if (label > 0 && label != found)
                    {
                        if (found != 0)
                        {
                            LabelRegions(); // two regions join
                            return;
                        }
                        found = label;
                    }
                }
            }
            int region = found != 0 ? found : ++regions;
            for (int k = 0; k < tail; k++) Region[fill[k]] = region;
        }
        Version++;
    }

    /// <summary>World point of the corner of column (x, z), at height 0.</summary>
    public Vector3 Corner(int x, int z) => new(Origin.X + x * CellSize, 0f, Origin.Y + z * CellSize);

    /// <summary>
    /// Height of the floor at a point over a walkable node, blended between neighbouring node centres an agent can
    /// step between (so ramps and stairs rise smoothly); the floor nearest the point's height; NaN off the mesh.
    /// </summary>
    public float HeightAt(Vector3 p)
    {
        int home = NodeAt(p);
        if (home < 0) return float.NaN;
        float homeHeight = Heights[home];
        float fx = (p.X - Origin.X) / CellSize - 0.5f, fz = (p.Z - Origin.Y) / CellSize - 0.5f;
        int x0 = (int)MathF.Floor(fx), z0 = (int)MathF.Floor(fz);
        float tx = fx - x0, tz = fz - z0;
        float sum = 0f, weight = 0f;
        for (int dz = 0; dz <= 1; dz++)
        {
            for (int dx = 0; dx <= 1; dx++)
            {
                int cx = x0 + dx, cz = z0 + dz;
                if (!InGrid(cx, cz)) continue;
                int n = NodeNear(ColumnIndex(cx, cz), homeHeight, Climb);
                if (n < 0) continue;
                float w = (dx == 1 ? tx : 1f - tx) * (dz == 1 ? tz : 1f - tz);
                sum += Heights[n] * w;
                weight += w;
            }
        }
        return weight > 1e-6f ? sum / weight : homeHeight;
    }
}
