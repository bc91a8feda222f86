using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// A* over the nav grid's nodes (8 neighbours on each floor, octile costs, a bucketed open list) followed by string
/// pulling: a corner is kept only where the straight line to the next one would leave the mesh. Work arrays are kept between searches, so a search in steady
/// state allocates nothing.
/// </summary>
internal sealed class NavPathfinder
{
    const float Diagonal = 1.41421356f;

    NavGrid grid = NavGrid.Empty;
    Cell[] cells = [];
    int search;
    readonly BucketQueue open = new();
    readonly List<int> route = new(256);
    readonly NavLandmarks landmarks = new();

    /// <summary>Per-cell search state, kept together so one cache line serves a visit.</summary>
    struct Cell
    {
        public float Cost;
        public int Parent;
        public int Seen;   // search number that last reached the cell
        public int Closed; // search number that last expanded it
    }

    public void Use(NavGrid newGrid)
    {
        grid = newGrid;
        landmarks.Measure(grid);
        if (cells.Length < grid.NodeCount)
        {
            cells = new Cell[grid.NodeCount];
            search = 0;
        }
    }

    /// <summary>Nodes a local update has just opened: the landmarks may have to be measured again.</summary>
    public void Opened(ReadOnlySpan<int> nodes) => landmarks.Opened(nodes);

    /// <summary>The frame's share of measuring the landmarks again, when the mesh has grown past them.</summary>
    public void StepLandmarks() => landmarks.Step(grid);

    /// <summary>Whether the search goes without landmarks until they are measured again.</summary>
    public bool LandmarksStale => landmarks.Stale;

    /// <summary>Fills <paramref name="corners"/> with a smoothed path from start to goal (both on the mesh).</summary>
    public bool FindPath(Vector3 start, int startCell, Vector3 goal, int goalCell, List<Vector3> corners)
    {
        corners.Clear();
        if (startCell < 0 || goalCell < 0 || grid.Region[startCell] != grid.Region[goalCell] || grid.Region[startCell] == 0)
            return false;
        if (!Search(startCell, goalCell)) return false;

        route.Clear();
        for (int c = goalCell; c != startCell; c = cells[c].Parent) route.Add(c);
        route.Add(startCell);
        route.Reverse();
        Smooth(start, goal, corners);
        return true;
    }

    bool Search(int startCell, int goalCell)
    {
        if (++search == int.MaxValue)
        {
            Array.Clear(cells);
            search = 1;
        }
        int width = grid.Width, columns = grid.Columns;
        int gx = grid.XOf(goalCell), gz = grid.ZOf(goalCell);
        int[] links = grid.Next;
        open.Clear();
        ref Cell first = ref cells[startCell];
        first.Seen = search;
        first.Cost = 0f;
        first.Parent = startCell;
        open.Push(startCell, Estimate(startCell, goalCell, grid.XOf(startCell) - gx, grid.ZOf(startCell) - gz));
        while (open.TryPop(out int current))
        {
            ref Cell here = ref cells[current];
            if (here.Closed == search) continue;
            if (current == goalCell) return true;
            here.Closed = search;
            float g = here.Cost;
            int column = current % columns;
            int cx = column % width, cz = column / width;
            int at = current * 8;
            for (int dir = 0; dir < 8; dir++)
            {
                int n = links[at + dir];
                if (n < 0) continue;
                float ng = g + (dir < 4 ? 1f : Diagonal);
                ref Cell next = ref cells[n];
                if (next.Seen == search && next.Cost <= ng) continue;
                next.Seen = search;
                next.Cost = ng;
                next.Parent = current;
                next.Closed = 0; // reopened if it was closed with a worse cost (buckets are not exact)
                open.Push(n, ng + Estimate(n, goalCell, cx + NavGrid.Dx[dir] - gx, cz + NavGrid.Dz[dir] - gz));
            }
        }
        return false;
    }

    float Estimate(int node, int goal, int dx, int dz) => MathF.Max(Heuristic(dx, dz), landmarks.Estimate(node, goal));

    static float Heuristic(int dx, int dz)
    {
        dx = Math.Abs(dx);
        dz = Math.Abs(dz);
        // A hair above the true distance: among equal estimates, the search prefers cells nearer the goal.
        return (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)) * 1.001f;
    }

    void Smooth(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Add(start);
        Vector3 anchor = start;
        int i = 1;
        while (i < route.Count)
        {
            // Walk ahead while the straight line from the anchor stays on the mesh.
            int j = i;
            while (j + 1 < route.Count && Visible(anchor, grid.Center(route[j + 1]))) j++;
            if (j == route.Count - 1 && Visible(anchor, goal)) break;
            anchor = grid.Center(route[j]);
            corners.Add(anchor);
            i = j + 1;
        }
        if (Vector3.DistanceSquared(corners[^1], goal) > 1e-8f) corners.Add(goal);
    }

    /// <summary>Whether the straight line between two points crosses only cells an agent can pass.</summary>
    public bool Visible(Vector3 a, Vector3 b) => NavLine.Clear(grid, a, b);
}
