using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

public sealed class CharacterControllerTests : EngineTest
{
    [Fact]
    public void Falls_onto_the_floor_and_is_grounded()
    {
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        CharacterController player = Character(new Vector3(0f, 1f, 0f));

        CollisionFlags flags = player.Move(new Vector3(0f, -3f, 0f));

        Assert.True(player.isGrounded);
        Assert.True(flags.HasFlag(CollisionFlags.Below));
        Assert.InRange(player.transform.position.Y, 0f, 0.02f);
    }

    [Fact]
    public void Stops_at_a_wall()
    {
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Box("Wall", new Vector3(0f, 1.5f, 3f), new Vector3(10f, 3f, 0.2f));
        CharacterController player = Character(Vector3.Zero);

        CollisionFlags flags = player.Move(new Vector3(0f, -0.01f, 5f));

        Assert.True(flags.HasFlag(CollisionFlags.Sides));
        Assert.InRange(player.transform.position.Z, 2.4f, 2.9f - 0.4f + 0.001f);
    }
}
