using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Local re-bakes of the nav mesh where obstacles moved, appeared or went away (a door swinging, a crate pushed):
/// the columns under the change are queued and the nodes whose agent height the change reaches are tested again, a few
/// hundred per frame; the links round the nodes that changed are then worked out again and the regions mended (see
/// <see cref="NavGrid.Reconnect"/>). Storage is kept, so updates allocate nothing.
/// </summary>
internal sealed class NavMeshUpdates
{
    /// <summary>Obstacle tests per frame: a door's sweep in a frame or two, a fraction of a millisecond.</summary>
    public const int NodesPerFrame = 96;

    NavGrid grid = NavGrid.Empty;
    bool[] queued = [];
    int[] queue = [];
    float[] low = [], high = []; // per queued column, the heights the changes reach
    int[] opened = [];
    int openedCount, closedCount, lastOpenedCount;
    int[] changedColumns = [];       // columns with a node that changed, since the last relink
    int[] changedStamp = [], linkedStamp = [];
    int changedCount, stamp = 1;
    int head, count;
    bool changed;

    // The columns that changed, as a few boxes (one a door, as a rule), and the last update's boxes in world X/Z.
    const int MostAreas = 8, JoinColumns = 3;
    readonly int[] x0 = new int[MostAreas], z0 = new int[MostAreas], x1 = new int[MostAreas], z1 = new int[MostAreas];
    int touchedAreas;
    readonly Vector2[] areaMin = new Vector2[MostAreas], areaMax = new Vector2[MostAreas];
    int areaCount;

    /// <summary>Columns waiting to be tested again.</summary>
    public int Pending => count;

    /// <summary>Local updates finished so far (each one bumps the grid's version).</summary>
    public int Finished { get; private set; }

    /// <summary>The nodes the last finished update made walkable.</summary>
    public ReadOnlySpan<int> LastOpened => opened.AsSpan(0, lastOpenedCount);

    /// <summary>Finished updates that opened nodes (only those can join what was cut off).</summary>
    public int Openings { get; private set; }

    public void Use(NavGrid newGrid)
    {
        grid = newGrid;
        if (queued.Length < grid.Columns)
        {
            queued = new bool[grid.Columns];
            queue = new int[grid.Columns];
            low = new float[grid.Columns];
            high = new float[grid.Columns];
            changedColumns = new int[grid.Columns];
            changedStamp = new int[grid.Columns];
            linkedStamp = new int[grid.Columns];
        }
        if (opened.Length < grid.NodeCount) opened = new int[grid.NodeCount];
        Array.Clear(queued); // columns queued for the old grid are not pending on the new one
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
                if (queued[column])
                {
                    low[column] = MathF.Min(low[column], min.Y);
                    high[column] = MathF.Max(high[column], max.Y);
                    continue;
                }
                queued[column] = true;
                low[column] = min.Y;
                high[column] = max.Y;
                queue[(head + count++) % queue.Length] = column;
            }
        }
    }

    /// <summary>Tests up to <paramref name="budget"/> nodes again; true when the mesh changed.</summary>
    public bool Process(PhysicsWorld physics, NavMeshBuildSettings settings, int budget)
    {
        int tested = 0;
        float climb = MathF.Max(0.01f, settings.agentClimb), height = MathF.Max(settings.agentHeight, climb + 0.01f);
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
                float h = grid.Heights[node];
                if (high[column] < h + climb - 0.01f || low[column] > h + height + 0.01f) continue; // out of an agent's reach
                tested++;
                bool walkable = !NavMeshBaker.Blocked(physics, grid, node, settings);
                if (walkable == grid.Walkable[node]) continue;
                grid.Walkable[node] = walkable;
                if (walkable) opened[openedCount++] = node;
                else closedCount++;
                Touch(column);
            }
        }
        if (!changed) return false;
        Relink();
        grid.Reconnect(opened, openedCount, closedCount);
        areaCount = touchedAreas;
        for (int k = 0; k < touchedAreas; k++)
        {
            Vector3 min = grid.Corner(x0[k] - 1, z0[k] - 1), max = grid.Corner(x1[k] + 2, z1[k] + 2);
            areaMin[k] = new Vector2(min.X, min.Z);
            areaMax[k] = new Vector2(max.X, max.Z);
        }
        if (openedCount > 0) Openings++;
        lastOpenedCount = openedCount;
        ResetTouched();
        Finished++;
        return true;
    }

    /// <summary>Whether the last update changed the mesh within a box (world X/Z; heights not counted).</summary>
    public bool ChangedWithin(Vector3 min, Vector3 max)
    {
        for (int k = 0; k < areaCount; k++)
            if (min.X <= areaMax[k].X && max.X >= areaMin[k].X && min.Z <= areaMax[k].Y && max.Z >= areaMin[k].Y) return true;
        return false;
    }

    /// <summary>
    /// Works out the links again round each column that changed: its own and its eight neighbours' (a diagonal link
    /// needs both side links, so a changed node alters links one column away and no farther). Doors far apart in one
    /// update each relink their own few columns, not the box that holds them all.
    /// </summary>
    void Relink()
    {
        NextStamp();
        for (int i = 0; i < changedCount; i++)
        {
            int column = changedColumns[i], cx = column % grid.Width, cz = column / grid.Width;
            for (int z = Math.Max(0, cz - 1); z <= Math.Min(grid.Depth - 1, cz + 1); z++)
            for (int x = Math.Max(0, cx - 1); x <= Math.Min(grid.Width - 1, cx + 1); x++)
            {
                int near = grid.ColumnIndex(x, z);
                if (linkedStamp[near] == stamp) continue;
                linkedStamp[near] = stamp;
                grid.LinkColumns(x, z, x, z);
            }
        }
    }

    void NextStamp()
    {
        if (++stamp < int.MaxValue) return;
        Array.Clear(changedStamp);
        Array.Clear(linkedStamp);
        stamp = 1;
    }

    void Touch(int column)
    {
        if (changedStamp[column] != stamp)
        {
            changedStamp[column] = stamp;
            changedColumns[changedCount++] = column;
        }
        int x = column % grid.Width, z = column / grid.Width;
        changed = true;
        int k = 0;
        while (k < touchedAreas && (x < x0[k] - JoinColumns || x > x1[k] + JoinColumns || z < z0[k] - JoinColumns || z > z1[k] + JoinColumns)) k++;
        if (k == touchedAreas && touchedAreas < MostAreas)
        {
            touchedAreas++;
            x0[k] = x1[k] = x;
            z0[k] = z1[k] = z;
            return;
        }
        if (k == touchedAreas) k = 0; // no box left: the first grows to hold it
        x0[k] = Math.Min(x0[k], x);
        z0[k] = Math.Min(z0[k], z);
        x1[k] = Math.Max(x1[k], x);
        z1[k] = Math.Max(z1[k], z);
    }

    void ResetTouched()
    {
        changed = false;
        openedCount = closedCount = changedCount = 0;
        NextStamp();
        touchedAreas = 0;
    }
}
