/*
 * Measures navigation work in a two-floor house in three parts: patrols with the doors still, the
 * same patrols with the doors swinging, and one long path query. Run builds house and agents
 * inside the host, bakes the mesh, then hands the local function Frame to FrameStats twice. Frame
 * works on Run's own locals (swing, t, doors, outward), so the second run carries on with the
 * agents where the first left them. A failed SetDestination or an incomplete path ends the run
 * with an exception.
 */
using Stopwatch = System.Diagnostics.Stopwatch;
using System.Numerics;
using Haunt.Bench.Harness;

namespace Haunt.Bench.NavigationBenchmarks;

/// <summary>
/// `harness nav [frames]`: 200 agents patrolling the two-floor <see cref="HouseLevel"/> (about half their rounds
/// cross floors by the stairs) while 16 doors open and shut, so the mesh is updated where they swing. Reports the
/// navigation frame (door updates, agents, avoidance, the re-plans of arriving agents) with the doors still and
/// swinging, and a path from one corner of the ground floor to the far corner of the upper floor.
/// </summary>
public sealed class HouseNavigationHarness : IHarness
{
    const int Agents = 200, Doors = 16;
    const float FrameTime = 1f / 60f;

    public string Name => "nav";

    public int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int f) ? f : 3000;
        Debug.RemoveConsoleSink();
        using var host = new EngineHost();
        Transform[] doors = [];
        var agents = new NavMeshAgent[Agents];
        var ends = new Vector3[Agents, 2];
        var outward = new bool[Agents];
        var random = new Random(5);
        host.Build(() =>
        {
            doors = HouseLevel.Build(Doors);
            for (int i = 0; i < Agents; i++)
            {
                for (int e = 0; e < 2; e++)
                    ends[i, e] = HouseLevel.Point(random.Next(HouseLevel.Rooms), random.Next(HouseLevel.Rooms), random.Next(2), random);
                var npc = new GameObject("Npc " + i);
                npc.transform.position = ends[i, 0];
                agents[i] = npc.AddComponent<NavMeshAgent>(a => { a.speed = 3.5f; a.radius = 0.4f; });
            }
        });
        NavigationService navigation = host.Service<NavigationService>();
        var clock = Stopwatch.StartNew();
        NavMesh.Bake();
        Console.WriteLine($"nav house: baked in {clock.ElapsedMilliseconds} ms, {navigation.WalkableCellCount} walkable nodes, " +
                          $"{navigation.Grid.Layers} floors a column at most");
        host.Step(FrameTime);

        void Retarget(int i)
        {
            // outward starts false and is flipped first, so the first call sends agent i from
            // ends[i, 0], where it was placed, to ends[i, 1].
            outward[i] = !outward[i];
            if (!agents[i].SetDestination(ends[i, outward[i] ? 1 : 0]))
                throw new InvalidOperationException($"agent {i} is off the mesh at {agents[i].transform.position}");
        }
        for (int i = 0; i < Agents; i++) Retarget(i);
        float t = 0f;
        bool swing = false;

        void Frame()
        {
            if (swing)
            {
                // Door time stands still until swing is set, then grows by 1/60 s a frame, so one
                // 8 s door cycle takes 480 frames.
                t += FrameTime;
                HouseLevel.Swing(doors, t);
            }
            // Runs the navigation service directly rather than host.Step, so the timing covers
            // this call, the door rotations above and the re-planning below.
            navigation.OnAfterUpdate();
            for (int i = 0; i < Agents; i++)
                if (!agents[i].hasPath) Retarget(i);
        }

        FrameStats.Result still = FrameStats.Measure(Frame, warmup: 300, frames: frames);
        Console.WriteLine($"nav {Agents} agents, doors still: {still}");
        swing = true;
        // Read before Measure, so the difference also holds updates made in the 300 warm-up
        // frames; the average below therefore divides by frames + 300.
        int updatesBefore = navigation.LocalUpdates;

        FrameStats.Result swinging = FrameStats.Measure(Frame, warmup: 300, frames: frames);
        int updates = navigation.LocalUpdates - updatesBefore;
        Console.WriteLine($"nav {Agents} agents, {Doors} doors swinging: {swinging}; {updates} local mesh updates " +
                          $"({updates / (double)(frames + 300):F2} a frame); the doors add {swinging.MedianMs - still.MedianMs:F3} ms to the median frame");
        int crossing = 0;
        // Points lie at height 0 or 3, so a gap over 1 m means two different floors.
        for (int i = 0; i < Agents; i++) if (MathF.Abs(ends[i, 0].Y - ends[i, 1].Y) > 1f) crossing++;
        Console.WriteLine($"nav: {crossing} of {Agents} patrols cross floors");

        var path = new NavMeshPath();
        Vector3 from = HouseLevel.Point(0, 0, 0, random), to = HouseLevel.Point(HouseLevel.Rooms - 1, HouseLevel.Rooms - 1, 1, random);
        // Makes sure a complete route exists before timing; the timed calls then reuse the same
        // path object.
        if (!NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path) || path.status != NavMeshPathStatus.PathComplete)
            throw new InvalidOperationException($"no path across the floors ({path.status})");
        Console.WriteLine($"nav path across two floors: {path.Corners.Count} corners, {path.Length():0.0} m");
        FrameStats.Result across = FrameStats.Measure(() => NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path), warmup: 50, frames: 500);
        Console.WriteLine($"nav path across two floors: {across}");
        return 0;
    }
}
