using System.Numerics;

namespace Haunt.Engine.Navigation;

internal sealed partial class NavGrid
{
    /// <summary>
    /// The nearest point on a walkable node within <paramref name="maxDistance"/> of <paramref name="p"/>, heights
    /// counted (so of two floors over one spot the nearer is chosen); with <paramref name="region"/> above 0 only
    /// nodes of that region count. Searches rings of columns outwards and stops once no nearer node can remain.
    /// </summary>
    public bool Nearest(Vector3 p, float maxDistance, out Vector3 point, out int node, int region = 0)
    {
        point = default;
        node = -1;
        if (Columns == 0 || float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Z)) return false;
        // Rings are counted from the point's projection onto the grid: no column is nearer the point than to it.
        float gx = Math.Clamp(p.X, Origin.X, Origin.X + Width * CellSize), gz = Math.Clamp(p.Z, Origin.Y, Origin.Y + Depth * CellSize);
        float outside = MathF.Sqrt((gx - p.X) * (gx - p.X) + (gz - p.Z) * (gz - p.Z));
        if (outside > maxDistance) return false;
        int px = Math.Clamp((int)MathF.Floor((gx - Origin.X) / CellSize), 0, Width - 1);
        int pz = Math.Clamp((int)MathF.Floor((gz - Origin.Y) / CellSize), 0, Depth - 1);
        int last = Math.Max(Math.Max(px, Width - 1 - px), Math.Max(pz, Depth - 1 - pz));
        float best = float.IsPositiveInfinity(maxDistance) ? float.PositiveInfinity : maxDistance * maxDistance;
        for (int r = 0; r <= last; r++)
        {
            // Every column of ring r lies at least (r − 1) cells away across the plane.
            float near = MathF.Max(0f, (r - 1) * CellSize);
            if (near * near > best) break;
            int z0 = Math.Max(0, pz - r), z1 = Math.Min(Depth - 1, pz + r);
            int x0 = Math.Max(0, px - r), x1 = Math.Min(Width - 1, px + r);
            for (int z = z0; z <= z1; z++)
            {
                bool edgeRow = z == pz - r || z == pz + r;
                if (edgeRow)
                {
                    for (int x = x0; x <= x1; x++) Consider(p, ColumnIndex(x, z), x, z, region, ref best, ref point, ref node);
                    continue;
                }
                if (px - r >= 0) Consider(p, ColumnIndex(px - r, z), px - r, z, region, ref best, ref point, ref node);
                if (r > 0 && px + r < Width) Consider(p, ColumnIndex(px + r, z), px + r, z, region, ref best, ref point, ref node);
            }
        }
        return node >= 0;
    }

    void Consider(Vector3 p, int column, int x, int z, int region, ref float best, ref Vector3 point, ref int node)
    {
        float minX = Origin.X + x * CellSize, minZ = Origin.Y + z * CellSize;
        float qx = Math.Clamp(p.X, minX, minX + CellSize), qz = Math.Clamp(p.Z, minZ, minZ + CellSize);
        for (int layer = 0; layer < Layers; layer++)
        {
            int n = layer * Columns + column;
            if (!Walkable[n] || region > 0 && Region[n] != region) continue;
            var q = new Vector3(qx, Heights[n], qz);
            float d = Vector3.DistanceSquared(p, q);
            if (d > best || d == best && node >= 0) continue;
            best = d;
            point = q;
            node = n;
        }
    }
}
