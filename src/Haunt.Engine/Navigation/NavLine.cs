using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>Walks the grid columns a straight segment crosses (every column it touches, corners included), floor by floor.</summary>
internal static class NavLine
{
    /// <summary>
    /// True when an agent can follow the segment over linked nodes: it starts on the floor nearest
    /// <paramref name="a"/>'s height, steps only where the mesh links, and ends on the floor of <paramref name="b"/>.
    /// </summary>
    public static bool Clear(NavGrid grid, Vector3 a, Vector3 b)
    {
        float cell = grid.CellSize;
        float ax = (a.X - grid.Origin.X) / cell, az = (a.Z - grid.Origin.Y) / cell;
        float bx = (b.X - grid.Origin.X) / cell, bz = (b.Z - grid.Origin.Y) / cell;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(bx), endZ = (int)MathF.Floor(bz);
        if (!grid.InGrid(x, z) || !grid.InGrid(endX, endZ)) return false;
        int current = grid.NodeNear(grid.ColumnIndex(x, z), a.Y, grid.Climb);
        if (current < 0) return false;
        float dx = bx - ax, dz = bz - az;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        float tDeltaX = stepX != 0 ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float tDeltaZ = stepZ != 0 ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        float tMaxX = stepX > 0 ? (MathF.Floor(ax) + 1f - ax) * tDeltaX : stepX < 0 ? (ax - MathF.Floor(ax)) * tDeltaX : float.PositiveInfinity;
        float tMaxZ = stepZ > 0 ? (MathF.Floor(az) + 1f - az) * tDeltaZ : stepZ < 0 ? (az - MathF.Floor(az)) * tDeltaZ : float.PositiveInfinity;
        int dirX = stepX > 0 ? 0 : 1, dirZ = stepZ > 0 ? 2 : 3;
        int guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        int[] next = grid.Next;
        while ((x != endX || z != endZ) && guard-- > 0)
        {
            int dir;
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                // Through a corner: the diagonal link exists only where both side steps do.
                dir = stepX > 0 ? (stepZ > 0 ? 4 : 5) : (stepZ > 0 ? 6 : 7);
                x += stepX;
                z += stepZ;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ)
            {
                dir = dirX;
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                dir = dirZ;
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
            current = next[current * 8 + dir];
            if (current < 0) return false;
        }
        return MathF.Abs(grid.Heights[current] - b.Y) <= grid.Climb;
    }
}
