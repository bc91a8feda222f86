using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Haunt.Bench.NavigationBenchmarks;

/// <summary>
/// One frame of 200 agents patrolling across the maze: each walks its path and, on arrival, plans the way back
/// (so the figure includes the occasional path search, as patrols do).
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class AgentsBenchmark
{
    const int Count = 200;

    EngineHost host = null!;
    NavigationService navigation = null!;
    readonly NavMeshAgent[] agents = new NavMeshAgent[Count];
    /// <summary>
    /// Index i ties together an agent, its two end points and its current direction.
    /// </summary>
    readonly Vector3[] from = new Vector3[Count], to = new Vector3[Count];
    readonly bool[] outward = new bool[Count];

    [GlobalSetup]
    public void Setup()
    {
        Debug.RemoveConsoleSink();
        host = new EngineHost();
        // The fixed seed gives the same pairs of cells on every run, as long as the order of the
        // draws below is kept.
        var random = new Random(5);
        host.Build(() =>
        {
            MazeLevel.Build(11);
            for (int i = 0; i < Count; i++)
            {
                from[i] = MazeLevel.CellCenter(random.Next(MazeLevel.Cells), random.Next(MazeLevel.Cells));
                to[i] = MazeLevel.CellCenter(random.Next(MazeLevel.Cells), random.Next(MazeLevel.Cells));
                var npc = new GameObject("Npc " + i);
                npc.transform.position = from[i];
                agents[i] = npc.AddComponent<NavMeshAgent>(a => a.speed = 3.5f);
            }
        });
        navigation = host.Service<NavigationService>();
        host.Step(1f / 60f);
        for (int i = 0; i < Count; i++) Retarget(i);
        for (int i = 0; i < 120; i++) Frame(); // warm: every agent under way
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        navigation.OnAfterUpdate();
        // An agent without a path is taken to have arrived and is sent back at once, which keeps
        // the whole crowd busy.
        for (int i = 0; i < Count; i++)
            if (!agents[i].hasPath) Retarget(i);
    }

    void Retarget(int i)
    {
        // The flags start out false, so the first call sends an agent to its far cell and the next
        // one back.
        outward[i] = !outward[i];
        // Failing loudly matters here: an agent left without a path would be searched for again
        // every frame and distort the timing.
        if (!agents[i].SetDestination(outward[i] ? to[i] : from[i])) throw new InvalidOperationException($"agent {i} found no path");
    }
}
