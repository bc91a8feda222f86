/*
 * Checks generated props in two ways: the nest's sphere collider must follow its drawn outline
 * height by height, and door and valve parts that are only drawn must have no collider while the
 * door's leaf keeps its own.
 */
namespace Haunt.Game.Tests.Props;

/// <summary>Props built from generated parts: what is drawn and what stops the player agree.</summary>
public class PropShapeTests : GameTest
{
    [Fact]
    public void The_nest_stops_the_player_at_its_twigs_and_not_short_of_them()
    {
        GameObject nest = CutsceneProps.Nest(new GameObject("Room").transform, Vector3.Zero);
        SphereCollider solid = nest.GetComponent<SphereCollider>()!;
        // The drawn outline's reach from the nest's axis, in bands of height.
        for (float y = 0.1f; y <= 0.5f; y += 0.1f)
        {
            // Widest distance from the axis among vertices within 0.05 of this height; it stays 0
            // if the band holds none.
            float drawn = 0f;
            foreach (Vector3 p in PropMeshes.Nest.Positions)
                if (MathF.Abs(p.Y - y) < 0.05f) drawn = MathF.Max(drawn, MathF.Sqrt(p.X * p.X + p.Z * p.Z));
            // The sphere's half-width at this height, by Pythagoras: a radius of 0.5 cut 0.3 from
            // its centre gives 0.4. Heights beyond the sphere are clamped to 0, since the root of
            // a negative number would be NaN.
            float dy = y - solid.center.Y;
            float stops = MathF.Sqrt(MathF.Max(0f, solid.radius * solid.radius - dy * dy));
            // With a drawn reach of 0.60 the collider must lie between 0.45 and 0.65, so the
            // player may sink slightly into the twigs but hardly stop before them.
            Assert.True(stops > drawn - 0.15f, $"at {y:F1} m the nest is drawn out to {drawn:F2} m but stops the player at {stops:F2} m");
            Assert.True(stops < drawn + 0.05f, $"at {y:F1} m the nest stops the player at {stops:F2} m, short of its drawn {drawn:F2} m");
        }
    }

    [Fact]
    public void Parts_that_are_only_drawn_carry_no_collider()
    {
        var room = new GameObject("Room").transform;
        ObjectiveProps.Door(room, "Door", Vector3.Zero);
        ObjectiveProps.Valve(room, new Vector3(5f, 1.5f, 0f), new Vector3(5f, 1f, -2f));
        MeshRenderer[] decor = room.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.generatedMesh is not null || r.gameObject.name == "Panel").ToArray();
        // Assert.All passes on an empty list, so these two lines first prove that the filter
        // caught the handle and the wheel.
        Assert.Contains(decor, r => r.gameObject.name == "Handle");
        Assert.Contains(decor, r => r.gameObject.name == "Wheel");
        Assert.All(decor, r => Assert.Null(r.GetComponent<Collider>()));
        // The leaf itself still blocks.
        Assert.NotNull(room.GetComponentsInChildren<Transform>(true).First(t => t.name == "Leaf").GetComponent<BoxCollider>());
    }
}
