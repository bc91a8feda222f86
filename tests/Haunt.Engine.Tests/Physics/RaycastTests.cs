/*
 * Checks ray and line queries against small scenes of boxes. A test places colliders through the
 * PhysicsScene helpers, queries the static Physics class straight away without stepping a frame,
 * and compares the collider, distance or hit count with numbers worked out from box centres and
 * half sizes. The base class supplies Host and Log, through which the layer test names its layers
 * and the bad-input tests count warnings.
 */
using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

using Physics = Haunt.Engine.Physics.Physics;

public sealed class RaycastTests : EngineTest
{
    /// <summary>
    /// Bit n stands for layer n: 1 + 1024 + 2048 + 8192 + 1048576 = 1059841.
    /// </summary>
    const int NpcSightMask = 1059841; // layers 0, 10, 11, 13, 20

    [Fact]
    public void Ray_hits_the_near_face_of_a_wall_with_its_normal_and_distance()
    {
        // The wall is 1 deep and centred at z = 10, so its near face lies at 10 - 0.5 = 9.5.
        BoxCollider wall = Box("Wall", new Vector3(0f, 1f, 10f), new Vector3(4f, 2f, 1f));

        // The direction has length 3 on purpose: distance must come back in world units (9.5), not
        // as a multiple of the vector passed in (about 3.17).
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ * 3f, out RaycastHit hit, 100f));

        Assert.Same(wall, hit.collider);
        Assert.Same(wall.transform, hit.transform);
        Assert.Equal(9.5f, hit.distance, 3);
        Assert.Equal(new Vector3(0f, 1f, 9.5f), hit.point);
        Assert.Equal(-1f, hit.normal.Z, 3);
        Assert.False(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, 9f), "the wall is beyond the ray's length");
    }

    [Fact]
    public void An_empty_world_reports_nothing()
    {
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ));
        Assert.False(Physics.SphereCast(Vector3.Zero, 1f, Vector3.UnitZ, out _));
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 5f));
    }

    [Fact]
    public void A_rotated_and_scaled_wall_is_hit_where_it_stands()
    {
        BoxCollider wall = Box("Wall", new Vector3(5f, 0f, 0f), new Vector3(1f, 1f, 1f));
        // A quarter turn about Y swaps the X and Z extents, so the 0.5 depth now faces the ray and
        // the near face is at 5 - 0.25 = 4.75. Ignoring the scale would give 4.5, and ignoring the
        // turn would give 4.
        wall.transform.localScale = new Vector3(2f, 4f, 0.5f); // 2 wide (X), 0.5 deep (Z) before turning
        wall.transform.rotation = Quaternion.Euler(0f, 90f, 0f); // now 0.5 along X

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit hit));
        Assert.Equal(4.75f, hit.distance, 3);

        // No frame runs between the move and the next ray, so the query itself has to pick up the
        // changed transform: 8 - 0.25 = 7.75.
        wall.transform.position = new Vector3(8f, 0f, 0f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit), "the tree follows the moved transform");
        Assert.Equal(7.75f, hit.distance, 3);
    }

    [Fact]
    public void Ray_starting_inside_a_collider_does_not_report_it()
    {
        // The room spans -1 to 1 on each axis and encloses the ray's origin. The ray leaves
        // through its wall at z = 1, yet the first hit must be the box behind it.
        Box("Room", Vector3.Zero, new Vector3(2f, 2f, 2f));
        BoxCollider far = Box("Far", new Vector3(0f, 0f, 6f), Vector3.One);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit));
        Assert.Same(far, hit.collider);
    }

    [Fact]
    public void RaycastAll_returns_every_hit_nearest_first_and_NonAlloc_keeps_the_nearest()
    {
        // Created far to near so that creation order cannot pass for distance order.
        BoxCollider c = Box("C", new Vector3(0f, 0f, 9f), Vector3.One);
        BoxCollider b = Box("B", new Vector3(0f, 0f, 6f), Vector3.One);
        BoxCollider a = Box("A", new Vector3(0f, 0f, 3f), Vector3.One);
        // Spans x from 2.5 to 3.5, clear of the ray along x = 0, so it must not appear among the
        // hits.
        Box("Beside", new Vector3(3f, 0f, 6f), Vector3.One);

        RaycastHit[] hits = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 20f);
        Assert.Equal([a, b, c], hits.Select(h => h.collider));
        Assert.Equal([2.5f, 5.5f, 8.5f], hits.Select(h => MathF.Round(h.distance, 3)));

        // Two slots for three possible hits: the return value is the number written, and the
        // farthest hit is the one left out.
        var buffer = new RaycastHit[2];
        Assert.Equal(2, Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, buffer, 20f));
        Assert.Equal([a, b], buffer.Select(h => h.collider));
        // A length of 7 reaches the faces at 2.5 and 5.5 but not the one at 8.5.
        Assert.Equal([a, b], Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 7f).Select(h => h.collider));
    }

    /// <summary>
    /// Covers the five layers in the mask and three outside it, among them 31, whose bit is the
    /// sign bit of an int.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(13, true)]
    [InlineData(20, true)]
    [InlineData(9, false)]
    [InlineData(2, false)]
    [InlineData(31, false)]
    public void The_npc_sight_mask_sees_exactly_its_layers(int layer, bool seen)
    {
        Box("Target", new Vector3(0f, 0f, 5f), Vector3.One, layer);

        Assert.Equal(seen, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10f, NpcSightMask));
        Assert.Equal(seen, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 10f, NpcSightMask).Length == 1);
    }

    /// <summary>
    /// Names map to bits and back through the host's layer table. A name that no layer has adds no
    /// bit to GetMask, so "Unnamed" leaves the mask unchanged, while NameToLayer answers -1 for
    /// such a name.
    /// </summary>
    [Fact]
    public void Layer_names_and_masks_agree()
    {
        Host.Layers.SetName(10, "NPCs");
        Host.Layers.SetName(20, "World Collision");
        Assert.Equal((1 << 0) | (1 << 10) | (1 << 20), LayerMask.GetMask("Default", "NPCs", "World Collision", "Unnamed"));
        Assert.Equal(10, LayerMask.NameToLayer("NPCs"));
        // Layers 0 and 2 have names without any SetName call here.
        Assert.Equal("Ignore Raycast", LayerMask.LayerToName(2));
        Assert.Equal(-1, LayerMask.NameToLayer("No Such Layer"));
        LayerMask mask = NpcSightMask;
        Assert.True(mask.Contains(13));
        Assert.False(mask.Contains(12));
    }

    [Fact]
    public void Triggers_are_hit_by_default_and_skipped_when_asked()
    {
        Box("Zone", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true);
        BoxCollider wall = Box("Wall", new Vector3(0f, 0f, 6f), Vector3.One);

        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 10f).Length);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit, 10f, Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Same(wall, hit.collider);

        // The global flag decides only when the call names no trigger rule. With it off, the plain
        // query drops from two hits to one, and an explicit Collide still finds both.
        Physics.queriesHitTriggers = false;
        Assert.Single(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 10f));
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 10f, Physics.AllLayers, QueryTriggerInteraction.Collide).Length);
    }

    [Fact]
    public void Disabled_and_inactive_colliders_are_not_hit()
    {
        BoxCollider near = Box("Near", new Vector3(0f, 0f, 3f), Vector3.One);
        BoxCollider mid = Box("Mid", new Vector3(0f, 0f, 6f), Vector3.One);
        BoxCollider far = Box("Far", new Vector3(0f, 0f, 9f), Vector3.One);

        // Two separate ways to leave the world: the component is switched off on one object, and
        // the whole object on the other. Only the third box may remain.
        near.enabled = false;
        mid.gameObject.SetActive(false);
        Assert.Equal([far], Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 20f).Select(h => h.collider));

        // Switching the component back on takes effect for the very next query, with no frame in
        // between.
        near.enabled = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit));
        Assert.Same(near, hit.collider);
    }

    [Fact]
    public void Linecast_sees_only_what_lies_between_its_ends()
    {
        BoxCollider wall = Box("Wall", new Vector3(0f, 0f, 5f), Vector3.One);

        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(0f, 0f, 10f), out RaycastHit hit));
        Assert.Same(wall, hit.collider);
        // The wall's near face is at z = 4.5, so a line that ends at z = 4 stops short of it.
        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(0f, 0f, 4f)));
    }

    /// <summary>
    /// One fault per row: NaN origin, infinite direction, zero direction, zero length, NaN length.
    /// The other arguments in a row are valid, so a failure points at a single check.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> BadRays => new()
    {
        { new Vector3(float.NaN, 0f, 0f), Vector3.UnitZ, 10f },
        { Vector3.Zero, new Vector3(0f, float.PositiveInfinity, 0f), 10f },
        { Vector3.Zero, Vector3.Zero, 10f },
        { Vector3.Zero, Vector3.UnitZ, 0f },
        { Vector3.Zero, Vector3.UnitZ, float.NaN },
    };

    [Theory]
    [MemberData(nameof(BadRays))]
    public void Bad_rays_hit_nothing_and_warn_once(Vector3 origin, Vector3 direction, float length)
    {
        // A wide wall across the z axis, so that a miss comes from the refused input and not from
        // an empty scene.
        Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(20f, 20f, 1f));

        Assert.False(Physics.Raycast(origin, direction, out RaycastHit hit, length));
        Assert.Null(hit.collider);
        // Counted before the next two queries run, so whatever they log cannot change the number.
        Assert.Equal(1, Log.Count("Physics.Raycast:"));
        Assert.Empty(Physics.RaycastAll(origin, direction, length));
        Assert.False(Physics.SphereCast(origin, 0.5f, direction, out _, length));
    }

    [Fact]
    public void Zero_length_linecast_hits_nothing_and_warns()
    {
        Box("Wall", Vector3.Zero, Vector3.One);
        // The point lies outside the box, which spans -0.5 to 0.5. Equal ends give a direction of
        // zero length, and the warning carries the Raycast prefix although Linecast was called.
        Vector3 p = new(0f, 0f, -3f);

        Assert.False(Physics.Linecast(p, p));
        Assert.Equal(1, Log.Count("Physics.Raycast:"));
    }
}
