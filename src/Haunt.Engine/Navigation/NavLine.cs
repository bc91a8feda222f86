using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>Walks the grid cells a straight segment crosses (every cell it touches, corners included).</summary>
internal static class NavLine
{
    /// <summary>True when every cell under the segment is walkable and each step between them is passable.</summary>
    public static bool Clear(NavGrid grid, Vector3 a, Vector3 b)
    {
        float cell = grid.CellSize;
        float ax = (a.X - grid.Origin.X) / cell, az = (a.Z - grid.Origin.Y) / cell;
        float bx = (b.X - grid.Origin.X) / cell, bz = (b.Z - grid.Origin.Y) / cell;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(bx), endZ = (int)MathF.Floor(bz);
        if (!grid.IsWalkable(x, z) || !grid.IsWalkable(endX, endZ)) return false;
        float dx = bx - ax, dz = bz - az;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        float tDeltaX = stepX != 0 ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float tDeltaZ = stepZ != 0 ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        float tMaxX = stepX > 0 ? (MathF.Floor(ax) + 1f - ax) * tDeltaX : stepX < 0 ? (ax - MathF.Floor(ax)) * tDeltaX : float.PositiveInfinity;
        float tMaxZ = stepZ > 0 ? (MathF.Floor(az) + 1f - az) * tDeltaZ : stepZ < 0 ? (az - MathF.Floor(az)) * tDeltaZ : float.PositiveInfinity;
        int current = grid.Index(x, z);
        int guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while ((x != endX || z != endZ) && guard-- > 0)
        {
            int next;
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                // Through a corner: both side cells must be clear too.
                if (!grid.IsWalkable(x + stepX, z) || !grid.IsWalkable(x, z + stepZ)) return false;
                if (!grid.Passable(current, grid.Index(x + stepX, z)) || !grid.Passable(current, grid.Index(x, z + stepZ))) return false;
                x += stepX;
                z += stepZ;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
            if (!grid.IsWalkable(x, z)) return false;
            next = grid.Index(x, z);
            if (!grid.Passable(current, next)) return false;
            current = next;
        }
        return true;
    }
}
