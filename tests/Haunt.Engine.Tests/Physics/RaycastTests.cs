using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

public sealed class RaycastTests : EngineTest
{
    [Fact]
    public void Ray_hits_the_near_face_of_a_wall_with_its_normal_and_distance()
    {
        BoxCollider wall = Box("Wall", new Vector3(0f, 1f, 10f), new Vector3(4f, 2f, 1f));

        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out RaycastHit hit, 100f));

        Assert.Same(wall, hit.collider);
        Assert.Same(wall.transform, hit.transform);
        Assert.Equal(9.5f, hit.distance, 3);
        Assert.Equal(new Vector3(0f, 1f, 9.5f), hit.point);
        Assert.Equal(-1f, hit.normal.Z, 3);
    }
}
