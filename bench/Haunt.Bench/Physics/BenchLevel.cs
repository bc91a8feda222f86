/*
 * Fills a level with random boxes and capsules, drawing every number from the caller's generator
 * in a fixed order, so the same seed and counts give the same level.
 */
using System.Numerics;

namespace Haunt.Bench.PhysicsBenchmarks;

/// <summary>Seeded level geometry for benchmarks.</summary>
internal static class BenchLevel
{
    /// <summary>Static boxes and capsules scattered over a square of <paramref name="size"/> metres.</summary>
    public static void Scatter(Random random, int boxes, int capsules, float size)
    {
        for (int i = 0; i < boxes; i++)
        {
            var go = new GameObject("Box " + i);
            go.transform.position = RandomPoint(random, size, 0f, 3f);
            go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.NextSingle() * MathF.Tau);
            // Each side falls between 0.5 and 3.5 m.
            var extent = new Vector3(0.5f + random.NextSingle() * 3f, 0.5f + random.NextSingle() * 3f, 0.5f + random.NextSingle() * 3f);
            go.AddComponent<BoxCollider>(b => b.size = extent);
        }
        for (int i = 0; i < capsules; i++)
        {
            var go = new GameObject("Capsule " + i);
            go.transform.position = RandomPoint(random, size, 0.5f, 2f);
            float r = 0.3f + random.NextSingle() * 0.4f, h = 1f + random.NextSingle() * 2f;
            int axis = random.Next(3);
            go.AddComponent<CapsuleCollider>(c => { c.radius = r; c.height = h; c.direction = axis; });
        }
    }

    /// <summary>
    /// X and Z are centred on the origin: a size of 100 gives -50 up to 50. Arguments are evaluated
    /// left to right, so reordering them would change the level that a seed produces.
    /// </summary>
    static Vector3 RandomPoint(Random random, float size, float minY, float maxY) => new(
        random.NextSingle() * size - size / 2f, minY + random.NextSingle() * (maxY - minY), random.NextSingle() * size - size / 2f);
}
