using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Bakes a <see cref="NavGrid"/> from the physics world: floors are colliders under a <see cref="NavMeshWalkable"/>;
/// obstacles are the other non-trigger colliders (and any collider under a <see cref="NavMeshObstacleMarker"/>),
/// leaving out characters and the colliders of navigation agents. Each column keeps every floor surface with an
/// agent's height of room above it. A node is walkable when an agent of the baked radius standing there touches no
/// obstacle (an exact clearance, so doorways keep their width), and when no floor edge is nearer than that radius.
/// </summary>
internal static class NavMeshBaker
{
    public const byte None = 0, FloorRole = 1, ObstacleRole = 2;

    static readonly Func<ColliderProxy, bool> isFloor = p => (p.NavRole & FloorRole) != 0;
    static readonly Func<ColliderProxy, bool> isObstacle = p => (p.NavRole & ObstacleRole) != 0;

    public static NavGrid Bake(PhysicsWorld physics, NavMeshBuildSettings settings)
    {
        physics.Sync();
        bool any = false;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ColliderProxy proxy in physics.Proxies)
        {
            proxy.NavRole = RoleOf(proxy.Owner);
            if ((proxy.NavRole & FloorRole) == 0) continue;
            Bounds b = proxy.Owner.bounds;
            min = Vector3.Min(min, b.min);
            max = Vector3.Max(max, b.max);
            any = true;
        }
        if (!any) return NavGrid.Empty;

        float cell = MathF.Max(0.05f, settings.cellSize);
        float spanX = max.X - min.X, spanZ = max.Z - min.Z;
        while ((long)Math.Ceiling(spanX / cell) * (long)Math.Ceiling(spanZ / cell) > settings.maxCells) cell *= 1.5f;
        if (cell > settings.cellSize * 1.01f)
            Debug.LogWarning($"NavMesh: the walkable area is large; baked with {cell:0.##} m cells instead of {settings.cellSize:0.##} m.");
        int width = Math.Max(1, (int)MathF.Ceiling(spanX / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling(spanZ / cell));
        var origin = new Vector2(min.X, min.Z);

        float[] surfaces = FindFloors(physics, origin, width, depth, cell, max.Y + 1f, max.Y - min.Y + 2f, settings, out int layers);
        var grid = new NavGrid(origin, width, depth, layers, cell, settings.agentClimb);
        for (int layer = 0; layer < grid.Layers; layer++)
        for (int column = 0; column < grid.Columns; column++)
        {
            float h = surfaces[column * NavGrid.MaxLayers + layer];
            if (float.IsNaN(h)) continue;
            int node = layer * grid.Columns + column;
            grid.Heights[node] = h;
            grid.Floor[node] = true;
        }
        Erode(grid, settings.agentRadius);
        for (int node = 0; node < grid.NodeCount; node++)
            grid.Walkable[node] = grid.Floor[node] && !Blocked(physics, grid, node, settings);
        grid.Link();
        return grid;
    }

    /// <summary>What a collider is to the mesh: floor, obstacle, both (a floor slab is a ceiling to the floor under it) or nothing.</summary>
    public static byte RoleOf(Collider c)
    {
        if (c is CharacterController || c.GetComponentInParent<NavMeshAgent>(true) is not null
            || c.GetComponentInParent<CharacterController>(true) is not null) return None;
        byte role = None;
        if (!c.isTrigger && c.GetComponentInParent<NavMeshWalkable>() is { enabled: true }) role |= FloorRole;
        if (!c.isTrigger || c.GetComponentInParent<NavMeshObstacleMarker>() is { enabled: true }) role |= ObstacleRole;
        return role;
    }

    /// <summary>
    /// Casts down each column through every floor: a surface counts when it is flat enough and an agent's height
    /// lies between it and the surface above. Returns per column up to <see cref="NavGrid.MaxLayers"/> heights, top first.
    /// </summary>
    static float[] FindFloors(PhysicsWorld physics, Vector2 origin, int width, int depth, float cell, float top, float reach,
        NavMeshBuildSettings settings, out int layers)
    {
        float minUp = MathF.Cos(Math.Clamp(settings.agentSlope, 0f, 90f) * MathF.PI / 180f) - 1e-4f;
        float headroom = MathF.Max(0.1f, settings.agentHeight);
        var surfaces = new float[width * depth * NavGrid.MaxLayers];
        Array.Fill(surfaces, float.NaN);
        layers = 1;
        bool warned = false;
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                int column = z * width + x, found = 0;
                float above = float.PositiveInfinity;
                var from = new Vector3(origin.X + (x + 0.5f) * cell, top, origin.Y + (z + 0.5f) * cell);
                float left = reach;
                while (left > 0f && physics.RaycastWhere(from, -Vector3.UnitY, left, isFloor, out RaycastHit hit))
                {
                    float y = hit.point.Y;
                    if (hit.normal.Y >= minUp && above - y >= headroom)
                    {
                        if (found == NavGrid.MaxLayers)
                        {
                            if (!warned) Debug.LogWarning($"NavMesh: more than {NavGrid.MaxLayers} floors over one spot; the lowest are left out.");
                            warned = true;
                            break;
                        }
                        surfaces[column * NavGrid.MaxLayers + found++] = y;
                    }
                    above = y;
                    // Start just under the surface: a cast from inside a floor does not report it.
                    const float Below = 0.02f;
                    left -= from.Y - y + Below;
                    from.Y = y - Below;
                }
                layers = Math.Max(layers, found);
            }
        }
        return surfaces;
    }

    /// <summary>Whether an agent standing on the node would touch an obstacle above a step.</summary>
    public static bool Blocked(PhysicsWorld physics, NavGrid grid, int node, NavMeshBuildSettings settings)
    {
        float radius = Collider.Positive(settings.agentRadius, 0.01f);
        float climb = MathF.Max(0.01f, settings.agentClimb);
        float band = MathF.Max(2f * radius, settings.agentHeight - climb);
        Vector3 c = grid.Center(node) + new Vector3(0f, climb + band / 2f, 0f);
        return physics.OverlapCapsuleWhere(c, radius, band / 2f - radius, isObstacle);
    }

    /// <summary>
    /// Takes away floor nodes nearer than <paramref name="radius"/> to a column with no floor at a height an agent
    /// could walk on from here (the grid's edge counts as none).
    /// </summary>
    static void Erode(NavGrid grid, float radius)
    {
        float cell = grid.CellSize, r2 = radius * radius;
        int reach = (int)MathF.Ceiling(radius / cell + 0.5f);
        var eroded = new bool[grid.NodeCount];
        for (int node = 0; node < grid.NodeCount; node++)
        {
            if (!grid.Floor[node]) continue;
            int x = grid.XOf(node), z = grid.ZOf(node);
            float h = grid.Heights[node];
            for (int dz = -reach; dz <= reach && !eroded[node]; dz++)
            {
                for (int dx = -reach; dx <= reach; dx++)
                {
                    // Distance from this cell's centre to the near edge of the other cell.
                    float ex = MathF.Max(0f, MathF.Abs(dx) * cell - cell * 0.5f);
                    float ez = MathF.Max(0f, MathF.Abs(dz) * cell - cell * 0.5f);
                    if (ex * ex + ez * ez >= r2) continue;
                    int nx = x + dx, nz = z + dz;
                    float tolerance = grid.Climb * Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dz)));
                    if (grid.InGrid(nx, nz) && HasFloorNear(grid, grid.ColumnIndex(nx, nz), h, tolerance)) continue;
                    eroded[node] = true;
                    break;
                }
            }
        }
        for (int node = 0; node < grid.NodeCount; node++)
            if (eroded[node]) grid.Floor[node] = false;
    }

    static bool HasFloorNear(NavGrid grid, int column, float h, float tolerance)
    {
        for (int layer = 0; layer < grid.Layers; layer++)
        {
            int n = layer * grid.Columns + column;
            if (grid.Floor[n] && MathF.Abs(grid.Heights[n] - h) <= tolerance) return true;
        }
        return false;
    }
}
