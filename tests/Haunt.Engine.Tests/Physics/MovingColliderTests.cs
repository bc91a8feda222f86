/*
 * Sets a character's position directly to a row of x values, with no frame run in between, and
 * checks after each that rays, a sphere overlap and the bounds agree with the new place, and that
 * the box it carries came along.
 */
using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

using Physics = Haunt.Engine.Physics.Physics;

public sealed class MovingColliderTests : EngineTest
{
    // Small steps stay inside the slack the tree keeps around a mover; the last one leaves it.
    [Theory]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f })]
    [InlineData(new[] { 0.3f, -0.2f, 2.5f })]
    public void A_walking_character_and_what_it_carries_are_found_where_they_are_not_where_they_were(float[] steps)
    {
        CharacterController walker = Character(Vector3.Zero, radius: 0.4f);
        BoxCollider carried = Box("Carried", new Vector3(0f, 3f, 0f), new Vector3(0.2f, 0.2f, 0.2f));
        carried.transform.SetParent(walker.transform);

        foreach (float x in steps)
        {
            walker.transform.position = new Vector3(x, 0f, 0f);

            Assert.True(Physics.Raycast(new Vector3(x, 1f, -5f), Vector3.UnitZ, out RaycastHit hit, 10f));
            Assert.Same(walker, hit.collider);
            Assert.Equal(4.6f, hit.distance, 3);
            Assert.False(Physics.Raycast(new Vector3(x - 0.6f, 1f, -5f), Vector3.UnitZ, 10f), "beside it is empty");
            // Going from 0.3 to -0.2 centres this sphere at x = 0.55, inside where the walker just
            // stood (-0.1 to 0.7), so a stale shape would be found.
            Assert.Empty(Physics.OverlapSphere(new Vector3(x + 0.75f, 1f, 0f), 0.3f));
            Assert.Equal(x - 0.4f, walker.bounds.min.X, 4);

            Assert.True(Physics.Raycast(new Vector3(x, 3f, -5f), Vector3.UnitZ, out hit, 10f), "the carried box follows");
            Assert.Same(carried, hit.collider);
        }
    }
}
