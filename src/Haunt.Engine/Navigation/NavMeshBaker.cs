using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Bakes a <see cref="NavGrid"/> from the physics world: floors are colliders under a <see cref="NavMeshWalkable"/>;
/// obstacles are the other non-trigger colliders (and any collider under a <see cref="NavMeshObstacleMarker"/>),
/// leaving out character controllers and the colliders of navigation agents. A cell is walkable when an agent of the
/// baked radius standing at its centre touches no obstacle (an exact clearance, so doorways keep their width), and
/// when no floor edge is nearer than that radius.
/// </summary>
internal static class NavMeshBaker
{
    public static NavGrid Bake(PhysicsWorld physics, NavMeshBuildSettings settings)
    {
        physics.Sync();
        var floors = new HashSet<Collider>();
        var obstacles = new HashSet<Collider>();
        bool any = false;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ColliderProxy proxy in physics.Proxies)
        {
            Collider c = proxy.Owner;
            if (IsFloor(c))
            {
                floors.Add(c);
                Bounds b = c.bounds;
                min = Vector3.Min(min, b.min);
                max = Vector3.Max(max, b.max);
                any = true;
            }
            if (IsObstacle(c)) obstacles.Add(c);
        }
        if (!any) return NavGrid.Empty;

        float cell = MathF.Max(0.05f, settings.cellSize);
        float spanX = max.X - min.X, spanZ = max.Z - min.Z;
        while ((long)Math.Ceiling(spanX / cell) * (long)Math.Ceiling(spanZ / cell) > settings.maxCells) cell *= 1.5f;
        if (cell > settings.cellSize * 1.01f)
            Debug.LogWarning($"NavMesh: the walkable area is large; baked with {cell:0.##} m cells instead of {settings.cellSize:0.##} m.");
        int width = Math.Max(1, (int)MathF.Ceiling(spanX / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling(spanZ / cell));
        var grid = new NavGrid(new Vector2(min.X, min.Z), width, depth, cell, settings.agentClimb);

        MarkFloors(physics, grid, floors, max.Y + 1f, max.Y - min.Y + 2f, settings);
        bool[] noFloor = new bool[grid.CellCount];
        for (int i = 0; i < noFloor.Length; i++) noFloor[i] = !grid.Walkable[i];
        MarkObstacles(physics, grid, obstacles, settings);
        Erode(grid, noFloor, settings.agentRadius);
        grid.LabelRegions();
        return grid;
    }

    static bool IsFloor(Collider c) => !c.isTrigger && c.GetComponentInParent<NavMeshWalkable>() is { enabled: true };

    static bool IsObstacle(Collider c)
    {
        if (c is CharacterController || c.GetComponentInParent<NavMeshAgent>(true) is not null) return false;
        if (c.GetComponentInParent<NavMeshObstacleMarker>() is { enabled: true }) return true;
        return !c.isTrigger;
    }

    static void MarkFloors(PhysicsWorld physics, NavGrid grid, HashSet<Collider> floors, float top, float reach,
        NavMeshBuildSettings settings)
    {
        float minUp = MathF.Cos(Math.Clamp(settings.agentSlope, 0f, 90f) * MathF.PI / 180f) - 1e-4f;
        Func<ColliderProxy, bool> isFloor = p => floors.Contains(p.Owner);
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                int i = grid.Index(x, z);
                var from = new Vector3(grid.Origin.X + (x + 0.5f) * grid.CellSize, top, grid.Origin.Y + (z + 0.5f) * grid.CellSize);
                if (!physics.RaycastWhere(from, -Vector3.UnitY, reach, isFloor, out RaycastHit hit) || hit.normal.Y < minUp)
                    continue;
                grid.Heights[i] = hit.point.Y;
                grid.Walkable[i] = true;
            }
        }
    }

    /// <summary>Takes away cells where an agent standing at the centre would touch an obstacle above a step.</summary>
    static void MarkObstacles(PhysicsWorld physics, NavGrid grid, HashSet<Collider> obstacles, NavMeshBuildSettings settings)
    {
        float radius = Collider.Positive(settings.agentRadius, 0.01f);
        float climb = MathF.Max(0.01f, settings.agentClimb);
        float band = MathF.Max(2f * radius, settings.agentHeight - climb);
        float halfLength = band / 2f - radius;
        Func<ColliderProxy, bool> isObstacle = p => obstacles.Contains(p.Owner);
        for (int i = 0; i < grid.CellCount; i++)
        {
            if (!grid.Walkable[i]) continue;
            Vector3 c = grid.Center(i) + new Vector3(0f, climb + band / 2f, 0f);
            if (physics.OverlapCapsuleWhere(c, radius, halfLength, isObstacle)) grid.Walkable[i] = false;
        }
    }

    /// <summary>Takes away walkable cells nearer than <paramref name="radius"/> to a cell with no floor or the grid's edge.</summary>
    static void Erode(NavGrid grid, bool[] blocked, float radius)
    {
        float cell = grid.CellSize;
        int reach = (int)MathF.Ceiling(radius / cell + 0.5f);
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                int i = grid.Index(x, z);
                if (grid.Walkable[i] && NearBlocked(grid, blocked, x, z, reach, radius)) grid.Walkable[i] = false;
            }
        }
    }

    static bool NearBlocked(NavGrid grid, bool[] blocked, int x, int z, int reach, float radius)
    {
        float cell = grid.CellSize, r2 = radius * radius;
        for (int dz = -reach; dz <= reach; dz++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                // Distance from this cell's centre to the near edge of the other cell.
                float ex = MathF.Max(0f, MathF.Abs(dx) * cell - cell * 0.5f);
                float ez = MathF.Max(0f, MathF.Abs(dz) * cell - cell * 0.5f);
                if (ex * ex + ez * ez >= r2) continue;
                int nx = x + dx, nz = z + dz;
                if (!grid.InGrid(nx, nz) || blocked[grid.Index(nx, nz)]) return true;
            }
        }
        return false;
    }
}
