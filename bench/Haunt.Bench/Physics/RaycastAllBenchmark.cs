/*
 * Compares two ways of counting all hits along the same 1,000 fixed rays. Setup scatters the
 * colliders, draws the rays from the same seeded generator and steps the host once before
 * querying. It then runs both methods and throws if their totals differ, so a disagreement stops
 * the benchmark before any timing. Tree and Brute each return their total, which also keeps the
 * work from being optimised away.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Haunt.Bench.PhysicsBenchmarks;

/// <summary>
/// Ray casts reporting every hit over a level of 1,000 static boxes and 200 capsules: the tree-backed query against
/// a loop that tests every collider with the same narrow phase.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class RaycastAllBenchmark
{
    const int Rays = 1000;
    const float RayLength = 30f;

    EngineHost host = null!;
    PhysicsWorld world = null!;
    readonly Vector3[] origins = new Vector3[Rays];
    readonly Vector3[] directions = new Vector3[Rays];
    /// <summary>
    /// Caps what Tree can count at 64 hits a ray. Brute has no such cap, so the totals can only be
    /// relied on to match while no ray exceeds it.
    /// </summary>
    readonly RaycastHit[] results = new RaycastHit[64];
    readonly List<(float distance, Collider collider)> bruteHits = new(64);

    [GlobalSetup]
    public void Setup()
    {
        Debug.RemoveConsoleSink();
        host = new EngineHost(new EngineOptions { Seed = 7 });
        var random = new Random(7);
        host.Build(() => BenchLevel.Scatter(random, boxes: 1000, capsules: 200, size: 100f));
        world = host.Service<PhysicsWorld>();
        for (int i = 0; i < Rays; i++)
        {
            origins[i] = new Vector3(random.NextSingle() * 100f - 50f, 1.5f, random.NextSingle() * 100f - 50f);
            float angle = random.NextSingle() * MathF.Tau;
            // Unit length makes the brute-force lambda a distance in metres, comparable with
            // RayLength. The Y part keeps rays within 0.1 of level before normalising.
            directions[i] = Vector3.Normalize(new Vector3(MathF.Cos(angle), random.NextSingle() * 0.2f - 0.1f, MathF.Sin(angle)));
        }
        host.Step(1f / 60f);
        if (Tree() != Brute()) throw new InvalidOperationException("tree and brute force disagree");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// One call casts all the rays, so dividing by Rays makes the reported figures per ray.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Rays)]
    public int Tree()
    {
        int total = 0;
        for (int i = 0; i < Rays; i++)
            total += Physics.RaycastNonAlloc(origins[i], directions[i], results, RayLength, Physics.AllLayers);
        return total;
    }

    [Benchmark(OperationsPerInvoke = Rays, Baseline = true)]
    public int Brute()
    {
        int total = 0;
        for (int i = 0; i < Rays; i++) total += BruteForce(origins[i], directions[i]);
        return total;
    }

    int BruteForce(Vector3 origin, Vector3 direction)
    {
        bruteHits.Clear();
        var o = new Jitter2.LinearMath.JVector(origin.X, origin.Y, origin.Z);
        var d = new Jitter2.LinearMath.JVector(direction.X, direction.Y, direction.Z);
        foreach (ColliderProxy proxy in world.Proxies)
        {
            if (!proxy.RayCast(o, d, out Jitter2.LinearMath.JVector normal, out float lambda)) continue;
            // Drops hits at or past the ray's end, and those at zero distance without a surface
            // normal. A zero-distance hit that has a normal still counts.
            if (lambda >= RayLength || (lambda <= 0f && normal == Jitter2.LinearMath.JVector.Zero)) continue;
            bruteHits.Add((lambda, proxy.Owner));
        }
        // The order does not affect the count; sorting charges this side for delivering hits by
        // distance.
        bruteHits.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return bruteHits.Count;
    }
}
