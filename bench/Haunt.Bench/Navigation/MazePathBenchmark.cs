
/*
 * Builds the seeded maze, bakes its mesh once under a stopwatch, then benchmarks the path query
 * between opposite corner cells. Setup must run first, since it creates the host and sets start
 * and goal.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Haunt.Bench.NavigationBenchmarks;

/// <summary>A path from one corner of the 100 m maze to the opposite one, and a bake of the whole maze.</summary>
[MemoryDiagnoser, MedianColumn]
public class MazePathBenchmark
{
    EngineHost host = null!;
    readonly NavMeshPath path = new();
    Vector3 start, goal;

    [GlobalSetup]
    public void Setup()
    {
        Debug.RemoveConsoleSink();
        host = new EngineHost();
        host.Build(() => MazeLevel.Build(11));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        NavMesh.Bake();
        Console.WriteLine($"// maze baked in {clock.ElapsedMilliseconds} ms");
        start = MazeLevel.CellCenter(0, 0);
        goal = MazeLevel.CellCenter(MazeLevel.Cells - 1, MazeLevel.Cells - 1);
        // Throws when no path is found, so a failed search is not what gets timed; the call also
        // gives path the corners printed below.
        if (!NavMesh.CalculatePath(start, goal, NavMesh.AllAreas, path))
            throw new InvalidOperationException("the maze has no path corner to corner");
        Console.WriteLine($"// path: {path.Corners.Count} corners, {path.Length():0.0} m");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public bool CornerToCorner() => NavMesh.CalculatePath(start, goal, NavMesh.AllAreas, path);
}
