using System.Numerics;

namespace Haunt.Engine;

/// <summary>
/// A* over the nav grid (8 neighbours, octile costs, a bucketed open list) followed by string pulling: a corner is kept only where the
/// straight line to the next one would leave the mesh. Work arrays are kept between searches, so a search in steady
/// state allocates nothing.
/// </summary>
internal sealed class NavPathfinder
{
    const float Diagonal = 1.41421356f;

    NavGrid grid = NavGrid.Empty;
    float[] cost = [];
    int[] parent = [];
    int[] seen = []; // search number that last touched the cell
    int[] closed = [];
    int search;
    readonly BucketQueue open = new();
    readonly List<int> cells = new(256);

    public void Use(NavGrid newGrid)
    {
        grid = newGrid;
        if (cost.Length < grid.CellCount)
        {
            cost = new float[grid.CellCount];
            parent = new int[grid.CellCount];
            seen = new int[grid.CellCount];
            closed = new int[grid.CellCount];
            search = 0;
        }
    }

    /// <summary>Fills <paramref name="corners"/> with a smoothed path from start to goal (both on the mesh).</summary>
    public bool FindPath(Vector3 start, int startCell, Vector3 goal, int goalCell, List<Vector3> corners)
    {
        corners.Clear();
        if (startCell < 0 || goalCell < 0 || grid.Region[startCell] != grid.Region[goalCell] || grid.Region[startCell] == 0)
            return false;
        if (!Search(startCell, goalCell)) return false;

        cells.Clear();
        for (int c = goalCell; c != startCell; c = parent[c]) cells.Add(c);
        cells.Add(startCell);
        cells.Reverse();
        Smooth(start, goal, corners);
        return true;
    }

    bool Search(int startCell, int goalCell)
    {
        if (++search == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            search = 1;
        }
        int gx = goalCell % grid.Width, gz = goalCell / grid.Width;
        int[] offsets = grid.Offsets;
        open.Clear();
        Touch(startCell, 0f, startCell);
        open.Push(startCell, Heuristic(startCell, gx, gz));
        while (open.TryPop(out int current))
        {
            if (closed[current] == search) continue;
            if (current == goalCell) return true;
            closed[current] = search;
            float g = cost[current];
            int links = grid.Links[current];
            for (int dir = 0; dir < 8; dir++)
            {
                if ((links & (1 << dir)) == 0) continue;
                int n = current + offsets[dir];
                float ng = g + (dir < 4 ? 1f : Diagonal);
                if (seen[n] == search && cost[n] <= ng) continue;
                Touch(n, ng, current);
                closed[n] = 0; // reopened if it was closed with a worse cost (buckets are not exact)
                open.Push(n, ng + Heuristic(n, gx, gz));
            }
        }
        return false;
    }

    void Touch(int cell, float g, int from)
    {
        seen[cell] = search;
        cost[cell] = g;
        parent[cell] = from;
    }

    float Heuristic(int cell, int gx, int gz)
    {
        int dx = Math.Abs(cell % grid.Width - gx), dz = Math.Abs(cell / grid.Width - gz);
        // A hair above the true distance: among equal estimates, the search prefers cells nearer the goal.
        return (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)) * 1.001f;
    }

    void Smooth(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Add(start);
        Vector3 anchor = start;
        int i = 1;
        while (i < cells.Count)
        {
            // Walk ahead while the straight line from the anchor stays on the mesh.
            int j = i;
            while (j + 1 < cells.Count && Visible(anchor, grid.Center(cells[j + 1]))) j++;
            if (j == cells.Count - 1 && Visible(anchor, goal)) break;
            anchor = grid.Center(cells[j]);
            corners.Add(anchor);
            i = j + 1;
        }
        if (Vector3.DistanceSquared(corners[^1], goal) > 1e-8f) corners.Add(goal);
    }

    /// <summary>Whether the straight line between two points crosses only cells an agent can pass.</summary>
    public bool Visible(Vector3 a, Vector3 b) => NavLine.Clear(grid, a, b);
}
