/*
 * Measures one engine frame with a moving character, moving props and ray queries in it. Setup
 * builds the level once and keeps the player and prop transforms, which Frame then drives before
 * stepping the host. The angle field carries over between calls, so successive frames continue
 * round the circle instead of repeating one position.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Haunt.Bench.PhysicsBenchmarks;

/// <summary>
/// A whole frame of a physics-heavy level: 1,200 static colliders, 40 trigger volumes, a character walking a circle
/// through them with gravity, 20 props moved by code and 10 all-hits sight rays. Reports time and bytes per frame.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class PhysicsFrameBenchmark
{
    EngineHost host = null!;
    CharacterController player = null!;
    readonly Transform[] props = new Transform[20];
    readonly RaycastHit[] hits = new RaycastHit[32];
    float angle;

    [GlobalSetup]
    public void Setup()
    {
        Debug.RemoveConsoleSink();
        host = new EngineHost();
        var random = new Random(3);
        host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(400f, 1f, 400f));
            BenchLevel.Scatter(random, boxes: 1000, capsules: 200, size: 100f);
            for (int i = 0; i < 40; i++)
            {
                var zone = new GameObject("Zone " + i);
                // The zones share the player's 150 m circle, about 23.6 m apart and well outside
                // the scattered boxes, which end 50 m out on each axis.
                float a = i * MathF.Tau / 40f;
                zone.transform.position = new Vector3(MathF.Cos(a) * 150f, 1f, MathF.Sin(a) * 150f);
                zone.AddComponent<BoxCollider>(b => { b.size = new Vector3(3f, 2f, 0.2f); b.isTrigger = true; });
            }
            for (int i = 0; i < props.Length; i++)
            {
                var prop = new GameObject("Prop " + i);
                prop.transform.position = new Vector3(150f, 1f, i * 3f);
                prop.AddComponent<SphereCollider>(s => s.radius = 0.3f);
                props[i] = prop.transform;
            }
            var body = new GameObject("Player") { tag = "Player" };
            // This is the point of the circle at angle zero, so the first move is a normal short
            // step and not a jump.
            body.transform.position = new Vector3(150f, 0f, 0f);
            player = body.AddComponent<CharacterController>(c => c.center = new Vector3(0f, 1f, 0f));
        });
        for (int i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        const float dt = 1f / 60f;
        angle += 0.01f;
        Vector3 target = new(MathF.Cos(angle) * 150f, 0f, MathF.Sin(angle) * 150f);
        // Measuring from where the player really is, not from the last target, lets a blocked move
        // be made up on later frames. Unobstructed, 0.01 rad at 150 m is about 1.5 m a frame.
        Vector3 step = target - player.transform.position;
        player.Move(new Vector3(step.X, -9.81f * dt * dt, step.Z));
        for (int i = 0; i < props.Length; i++) props[i].position += new Vector3(0f, 0f, MathF.Sin(angle + i) * 0.01f);
        // All ten rays overwrite the same buffer, since only the cost of the query matters here.
        for (int i = 0; i < 10; i++)
            Physics.RaycastNonAlloc(new Vector3(0f, 1.5f, i * 5f - 25f), Vector3.UnitX, hits, 40f, 1059841);
        host.Step(dt);
    }
}
