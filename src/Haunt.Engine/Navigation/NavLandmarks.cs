namespace Haunt.Engine.Navigation;

/// <summary>
/// Walking distances from a few landmark nodes spread over the mesh, measured at bake. By the triangle inequality
/// |d(L, n) − d(L, goal)| never exceeds the walk from n to the goal, so it guides path search across floors, where
/// the straight-line estimate cannot see that the way up is by the stairs. Doors shutting later only lengthen walks,
/// which keeps the estimate safe; doors opening may make it a little long, which costs path length, not paths.
/// </summary>
internal sealed class NavLandmarks
{
    public const int Count = 8;
    const float Diagonal = 1.41421356f;
    const float Unreached = float.MaxValue;

    float[] distance = []; // node × Count + landmark, in cells
    int landmarks;
    readonly BucketQueue open = new();

    /// <summary>Landmarks measured (0 on an empty mesh).</summary>
    public int Landmarks => landmarks;

    public void Measure(NavGrid grid)
    {
        landmarks = 0;
        int nodes = grid.NodeCount;
        if (nodes == 0 || grid.WalkableCount == 0) return;
        if (distance.Length < nodes * Count) distance = new float[nodes * Count];
        var scratch = new float[nodes];
        var nearest = new float[nodes]; // to the nearest landmark chosen so far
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
            landmarks++;
            pick = Farthest(nearest, grid);
        }
    }

    /// <summary>A lower bound on the walk between two nodes, in cells; 0 when no landmark reaches both.</summary>
    public float Estimate(int node, int goal)
    {
        float best = 0f;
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
        for (int n = 0; n < d.Length; n++)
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
