/*
 * Lays a walkable floor and raises a maze on it that is the same for the same seed. Build first
 * walks the grid depth first, marking in open the walls to leave out, then places a collider at
 * each inner boundary still shut. Each cell is entered once, so a single route joins any two
 * cells.
 */
using System.Numerics;

namespace Haunt.Bench.NavigationBenchmarks;

/// <summary>A seeded 100 m × 100 m maze: a walkable floor split into 5 m cells by 2 m walls (a perfect maze).</summary>
internal static class MazeLevel
{
    public const float Size = 100f;
    public const int Cells = 20;
    public const float Cell = Size / Cells;

    public static void Build(int seed)
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>(b => b.size = new Vector3(Size, 1f, Size));
        floor.AddComponent<NavMeshWalkable>();

        // Depth-first carving: open[x, z, 0] is the east wall of a cell, open[x, z, 1] its north wall.
        var open = new bool[Cells, Cells, 2];
        var seen = new bool[Cells, Cells];
        var random = new Random(seed);
        var stack = new Stack<(int x, int z)>();
        stack.Push((0, 0));
        seen[0, 0] = true;
        while (stack.Count > 0)
        {
            (int x, int z) = stack.Peek();
            var next = new List<(int x, int z)>(4);
            if (x + 1 < Cells && !seen[x + 1, z]) next.Add((x + 1, z));
            if (x > 0 && !seen[x - 1, z]) next.Add((x - 1, z));
            if (z + 1 < Cells && !seen[x, z + 1]) next.Add((x, z + 1));
            if (z > 0 && !seen[x, z - 1]) next.Add((x, z - 1));
            // A dead end steps back one cell; the stack empties only after backtracking to (0, 0),
            // with all 400 cells seen.
            if (next.Count == 0) { stack.Pop(); continue; }
            (int nx, int nz) = next[random.Next(next.Count)];
            // The lower cell owns the shared wall: going from (3, 4) to (2, 4) sets open[2, 4, 0].
            if (nx != x) open[Math.Min(x, nx), z, 0] = true;
            else open[x, Math.Min(z, nz), 1] = true;
            seen[nx, nz] = true;
            stack.Push((nx, nz));
        }
        for (int x = 0; x < Cells; x++)
        {
            for (int z = 0; z < Cells; z++)
            {
                Vector3 c = CellCenter(x, z);
                // Inner boundaries only; the extra 0.3 m, a wall's thickness, lets walls meet at
                // corners without a gap.
                if (x + 1 < Cells && !open[x, z, 0]) Wall(c + new Vector3(Cell / 2f, 1f, 0f), new Vector3(0.3f, 2f, Cell + 0.3f));
                if (z + 1 < Cells && !open[x, z, 1]) Wall(c + new Vector3(0f, 1f, Cell / 2f), new Vector3(Cell + 0.3f, 2f, 0.3f));
            }
        }
    }

    /// <summary>
    /// Index 0 gives -47.5 and index 19 gives 47.5.
    /// </summary>
    public static Vector3 CellCenter(int x, int z) => new(-Size / 2f + (x + 0.5f) * Cell, 0f, -Size / 2f + (z + 0.5f) * Cell);

    static void Wall(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Wall");
        go.transform.position = center;
        go.AddComponent<BoxCollider>(b => b.size = size);
    }
}
