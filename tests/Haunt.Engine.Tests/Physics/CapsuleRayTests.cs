/*
 * Compares CapsuleRay.Cast with the physics library's general ray cast on 500 random rays per
 * capsule, expecting the same hits, distances and normals.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Tests.PhysicsTests;

public sealed class CapsuleRayTests
{
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.3f, 0f)]
    [InlineData(1f, 3f)]
    public void Closed_form_capsule_test_agrees_with_the_support_map_ray_cast(float radius, float length)
    {
        var shape = new CapsuleShape(radius, length);
        // The fixed seed repeats the same rays on each run.
        var random = new Random(3);
        int hits = 0;
        for (int i = 0; i < 500; i++)
        {
            var origin = new JVector(Next(random, 4f), Next(random, 4f), Next(random, 4f));
            // Aiming at a point near the capsule gives a mix of hits and misses.
            var towards = new JVector(Next(random, 1f), Next(random, 2f), Next(random, 1f));
            // Lengths from 0.5 to 1.5 show that lambda counts in multiples of the direction, not
            // in metres.
            JVector direction = JVector.Normalize(towards - origin) * (0.5f + random.NextSingle());
            JQuaternion identity = JQuaternion.Identity;
            JVector zero = JVector.Zero;

            bool expected = NarrowPhase.RayCast(shape, identity, zero, origin, direction, out float lambda, out JVector normal);
            // Takes half the length of the straight part, while the shape takes the whole.
            bool actual = CapsuleRay.Cast(origin, direction, radius, length / 2f, out JVector n, out float l);

            Assert.Equal(expected, actual);
            if (!expected) continue;
            hits++;
            Assert.Equal(lambda, l, 0.01f);
            if (lambda == 0f) Assert.Equal(JVector.Zero, n); // started inside
            else Assert.True(JVector.Dot(normal, n) > 0.995f, $"normals {normal} and {n}");
        }
        Assert.InRange(hits, 20, 500); // enough hits to compare
    }

    /// <summary>
    /// Maps 0..1 to -range..range.
    /// </summary>
    static float Next(Random random, float range) => (random.NextSingle() * 2f - 1f) * range;
}
