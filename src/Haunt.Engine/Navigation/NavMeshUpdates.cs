using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Local re-bakes of the nav mesh where obstacles moved, appeared or went away (a door swinging, a crate pushed):
/// the columns under the change are queued and tested again a few hundred nodes per frame, and once the queue is
/// empty the links round them and the regions are worked out again. Storage is kept, so updates allocate nothing.
/// </summary>
internal sealed class NavMeshUpdates
{
    /// <summary>Obstacle tests per frame: about a door's sweep, well under a millisecond.</summary>
    public const int NodesPerFrame = 384;

    NavGrid grid = NavGrid.Empty;
    bool[] queued = [];
    int[] queue = [];
    int head, count;
    int minX, minZ, maxX, maxZ;
    bool changed;

    /// <summary>Columns waiting to be tested again.</summary>
    public int Pending => count;

    /// <summary>Local updates finished so far (each one bumps the grid's version).</summary>
    public int Finished { get; private set; }

    public void Use(NavGrid newGrid)
    {
        grid = newGrid;
        if (queued.Length < grid.Columns)
        {
            queued = new bool[grid.Columns];
            queue = new int[grid.Columns];
        }
        else Array.Clear(queued);
        head = count = 0;
        ResetTouched();
    }

    /// <summary>Queues every column whose agents could touch a box (world bounds) grown by <paramref name="margin"/>.</summary>
    public void Mark(Vector3 min, Vector3 max, float margin)
    {
        if (grid.Columns == 0 || !JitterMath.IsFinite(min) || !JitterMath.IsFinite(max)) return;
        float cell = grid.CellSize;
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - margin - grid.Origin.X) / cell));
        int z0 = Math.Max(0, (int)MathF.Floor((min.Z - margin - grid.Origin.Y) / cell));
        int x1 = Math.Min(grid.Width - 1, (int)MathF.Floor((max.X + margin - grid.Origin.X) / cell));
        int z1 = Math.Min(grid.Depth - 1, (int)MathF.Floor((max.Z + margin - grid.Origin.Y) / cell));
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                int column = grid.ColumnIndex(x, z);
                if (queued[column]) continue;
                queued[column] = true;
                queue[(head + count++) % queue.Length] = column;
            }
        }
    }

    /// <summary>Tests up to <paramref name="budget"/> nodes again; true when this finished an update that changed the mesh.</summary>
    public bool Process(PhysicsWorld physics, NavMeshBuildSettings settings, int budget)
    {
        int tested = 0;
        while (count > 0 && tested < budget)
        {
            int column = queue[head];
            head = (head + 1) % queue.Length;
            count--;
            queued[column] = false;
            for (int layer = 0; layer < grid.Layers; layer++)
            {
                int node = layer * grid.Columns + column;
                if (!grid.Floor[node]) continue;
                tested++;
                bool walkable = !NavMeshBaker.Blocked(physics, grid, node, settings);
                if (walkable == grid.Walkable[node]) continue;
                grid.Walkable[node] = walkable;
                Touch(column % grid.Width, column / grid.Width);
            }
        }
        if (count > 0 || !changed) return false;
        grid.LinkColumns(minX - 1, minZ - 1, maxX + 1, maxZ + 1);
        grid.LabelRegions();
        ResetTouched();
        Finished++;
        return true;
    }

    void Touch(int x, int z)
    {
        changed = true;
        minX = Math.Min(minX, x);
        minZ = Math.Min(minZ, z);
        maxX = Math.Max(maxX, x);
        maxZ = Math.Max(maxZ, z);
    }

    void ResetTouched()
    {
        changed = false;
        minX = minZ = int.MaxValue;
        maxX = maxZ = int.MinValue;
    }
}
