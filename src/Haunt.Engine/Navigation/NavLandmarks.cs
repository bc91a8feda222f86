namespace Haunt.Engine.Navigation;

/// <summary>
/// Walking distances from a few landmark nodes spread over the mesh, measured at bake. By the triangle inequality
/// |d(L, n) − d(L, goal)| never exceeds the walk from n to the goal, so it guides path search across floors, where
/// the straight-line estimate cannot see that the way up is by the stairs. That holds while the mesh has no node the
/// walks were not measured over: doors shutting only lengthen walks. A door opening onto nodes never walkable before
/// could make the estimate too long (the search would send walkers the old long way round), so the landmarks then
/// stand aside and are walked again, a share each frame, over every node that has ever been walkable: a door
/// swinging to and fro afterwards stays within what was measured.
/// </summary>
internal sealed class NavLandmarks
{
    public const int Count = 8;
    const float Diagonal = 1.41421356f;
    const float Unreached = float.MaxValue;

    float[] distance = []; // node × Count + landmark, in cells
    float[] remeasured = []; // the next table, filled a share each frame while stale
    float[] scratch = [], nearest = [];
    bool[] everWalkable = []; // the nodes the table is measured over
    readonly int[] landmarkNode = new int[Count];
    int landmarks;
    int nextToMeasure = -1; // the landmark being walked again; -1 when the table is current
    bool walking; // a walk from nextToMeasure is under way in scratch and the queue
    int quietFrames; // frames since a node first became walkable
    readonly BucketQueue open = new();

    /// <summary>Nodes settled per frame while walking again: about a tenth of a millisecond.</summary>
    public const int NodesPerFrame = 2500;

    /// <summary>Frames without a newly walkable node before walking again: a door swings open in fewer.</summary>
    public const int QuietFrames = 30;

    /// <summary>Landmarks measured (0 on an empty mesh).</summary>
    public int Landmarks => landmarks;

    /// <summary>Whether the mesh has grown past what the table was measured over, so it is not used until measured again.</summary>
    public bool Stale => nextToMeasure >= 0;

    public void Measure(NavGrid grid)
    {
        landmarks = 0;
        nextToMeasure = -1;
        walking = false;
        int nodes = grid.NodeCount;
        if (nodes == 0 || grid.WalkableCount == 0) return;
        if (distance.Length < nodes * Count) distance = new float[nodes * Count];
        if (scratch.Length < nodes)
        {
            scratch = new float[nodes];
            nearest = new float[nodes]; // to the nearest landmark chosen so far
        }
        Array.Fill(nearest, Unreached);

        // The first lies farthest from an arbitrary walkable node; each next one farthest from those chosen.
        int seed = Array.IndexOf(grid.Walkable, true);
        Dijkstra(grid, seed, scratch);
        int pick = Farthest(scratch, grid);
        for (int l = 0; l < Count && pick >= 0; l++)
        {
            Dijkstra(grid, pick, scratch);
            for (int n = 0; n < nodes; n++)
            {
                distance[n * Count + l] = scratch[n];
                if (scratch[n] < nearest[n]) nearest[n] = scratch[n];
            }
            landmarkNode[l] = pick;
            landmarks++;
            pick = Farthest(nearest, grid);
        }
        if (everWalkable.Length < nodes) everWalkable = new bool[nodes];
        Array.Copy(grid.Walkable, everWalkable, nodes);
    }

    /// <summary>
    /// Nodes an update has just made walkable: one never walkable before may make the table overestimate, so it
    /// stands aside and is measured again, over it too.
    /// </summary>
    public void Opened(ReadOnlySpan<int> nodes)
    {
        if (landmarks == 0) return;
        foreach (int node in nodes)
        {
            if (everWalkable[node]) continue;
            everWalkable[node] = true;
            nextToMeasure = 0; // (from the first again, should the mesh grow mid-way)
            walking = false;
            quietFrames = 0;
        }
    }

    /// <summary>The frame's share of walking the landmarks again; the new table takes over once all are walked.</summary>
    public void Step(NavGrid grid)
    {
        if (nextToMeasure < 0 || ++quietFrames < QuietFrames) return;
        int nodes = grid.NodeCount;
        if (remeasured.Length < distance.Length) remeasured = new float[distance.Length];
        if (!walking)
        {
            Array.Fill(scratch, Unreached);
            open.Clear();
            int from = landmarkNode[nextToMeasure];
            scratch[from] = 0f;
            open.Push(from, 0f);
            walking = true;
        }
        if (!Settle(grid, NodesPerFrame)) return;
        walking = false;
        int l = nextToMeasure;
        for (int n = 0; n < nodes; n++) remeasured[n * Count + l] = scratch[n];
        if (++nextToMeasure < landmarks) return;
        (distance, remeasured) = (remeasured, distance);
        nextToMeasure = -1;
    }

    /// <summary>Settles up to <paramref name="budget"/> nodes of the walk over every node ever walkable; true when it is done.</summary>
    bool Settle(NavGrid grid, int budget)
    {
        while (budget-- > 0)
        {
            if (!open.TryPop(out int current)) return true;
            float g = scratch[current];
            for (int dir = 0; dir < 8; dir++)
            {
                int n = grid.StepOver(everWalkable, current, dir);
                if (n < 0) continue;
                float ng = g + (dir < 4 ? 1f : Diagonal);
                if (ng >= scratch[n]) continue;
                scratch[n] = ng;
                open.Push(n, ng);
            }
        }
        return false;
    }

    /// <summary>A lower bound on the walk between two nodes, in cells; 0 when no landmark reaches both.</summary>
    public float Estimate(int node, int goal)
    {
        float best = 0f;
        if (nextToMeasure >= 0) return best;
        int a = node * Count, b = goal * Count;
        for (int l = 0; l < landmarks; l++)
        {
            float da = distance[a + l], db = distance[b + l];
            if (da == Unreached || db == Unreached) continue;
            float d = MathF.Abs(da - db);
            if (d > best) best = d;
        }
        return best;
    }

    static int Farthest(float[] d, NavGrid grid)
    {
        int best = -1;
        float far = 0f;
        for (int n = 0; n < grid.NodeCount; n++)
        {
            if (!grid.Walkable[n] || d[n] == Unreached || d[n] <= far) continue;
            far = d[n];
            best = n;
        }
        return best;
    }

    void Dijkstra(NavGrid grid, int source, float[] d)
    {
        Array.Fill(d, Unreached);
        int[] links = grid.Next;
        open.Clear();
        d[source] = 0f;
        open.Push(source, 0f);
        while (open.TryPop(out int current))
        {
            float g = d[current];
            int at = current * 8;
            for (int dir = 0; dir < 8; dir++)
            {
                int n = links[at + dir];
                if (n < 0) continue;
                float ng = g + (dir < 4 ? 1f : Diagonal);
                if (ng >= d[n]) continue;
                d[n] = ng;
                open.Push(n, ng);
            }
        }
    }
}
