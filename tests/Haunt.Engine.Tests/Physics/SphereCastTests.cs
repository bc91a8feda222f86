/*
 * Checks sphere casts and sphere overlaps, where the query has a width of its own. The scenes come
 * from the PhysicsScene helpers, and the expected numbers follow from the box faces and the
 * sphere's radius.
 */
using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

using Physics = Haunt.Engine.Physics.Physics;

public sealed class SphereCastTests : EngineTest
{
    /// <summary>
    /// The reported distance is how far the sphere's centre travels before contact, while the hit
    /// point lies on the wall. With radius 0.3 the centre stops at 9.5 - 0.3 = 9.2 and the point
    /// stays at z = 9.5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 9.2f)]
    [InlineData(1f, 8.5f)]
    [InlineData(0.01f, 9.49f)]
    public void Distance_to_a_wall_is_the_gap_less_the_radius(float radius, float expected)
    {
        BoxCollider wall = Box("Wall", new Vector3(0f, 0f, 10f), new Vector3(10f, 10f, 1f));

        Assert.True(Physics.SphereCast(Vector3.Zero, radius, new Vector3(0f, 0f, 2f), out RaycastHit hit, 50f));

        Assert.Same(wall, hit.collider);
        Assert.Equal(expected, hit.distance, 2);
        Assert.Equal(9.5f, hit.point.Z, 2);
        Assert.Equal(-1f, hit.normal.Z, 2);
    }

    [Fact]
    public void Sphere_cast_honours_length_mask_and_the_sphere_width()
    {
        Box("Wall", new Vector3(0f, 0f, 10f), new Vector3(10f, 10f, 1f), layer: 20);
        // Its near edge is at x = 0.8 - 0.1 = 0.7, so a ray along x = 0 misses it and a sphere of
        // radius 0.8 touches it.
        Box("Post", new Vector3(0.8f, 0f, 5f), new Vector3(0.2f, 4f, 0.2f));

        // Contact needs 9.5 - 0.5 = 9 units of travel, so 8.9 falls just short.
        Assert.False(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out _, 8.9f, 1 << 20), "wall out of reach");
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out RaycastHit hit, 20f, 1 << 20));
        Assert.Equal(9f, hit.distance, 2);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 20f, 1), "a thin ray passes the post");
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.8f, Vector3.UnitZ, out hit, 20f, 1), "a wide sphere clips it");
        Assert.Equal("Post", hit.collider!.name);
    }

    [Fact]
    public void Overlap_sphere_finds_touching_colliders_only()
    {
        // Starts at x = 0.7, inside the radius of 1 although its centre at 1.2 is outside.
        BoxCollider near = Box("Near", new Vector3(1.2f, 0f, 0f), Vector3.One);
        Sphere("Far", new Vector3(5f, 0f, 0f), 0.5f);
        BoxCollider zone = Box("Zone", new Vector3(0f, 0f, -1f), Vector3.One, trigger: true);

        // Sorted by name because the test does not rely on the order of overlap results.
        Assert.Equal([near, zone], Physics.OverlapSphere(Vector3.Zero, 1f).OrderBy(c => c.name).Cast<Collider>());
        Assert.Equal([near], Physics.OverlapSphere(Vector3.Zero, 1f, Physics.AllLayers, QueryTriggerInteraction.Ignore));
    }
}
