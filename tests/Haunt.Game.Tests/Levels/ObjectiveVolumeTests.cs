/*
 * Checks that a player standing against an objective is inside its trigger volume. For each
 * objective of a level, VolumeBox and DrawnBox give world-space boxes of the trigger and of the
 * visible meshes. StandingPoint then looks for a free spot beside each of the four sides of the
 * drawn box, and that spot must lie in the trigger's box. Sides without room are skipped, but an
 * objective needs at least one usable side.
 */
namespace Haunt.Game.Tests.Levels;

/// <summary>
/// Where a player stands to use an objective: pressed against the drawn object on any side that has room for them,
/// they are inside the object's trigger volume (no volume half buried in its object, none a step short of it).
/// </summary>
public sealed class ObjectiveVolumeTests : LevelPlaythroughTest
{
    /// <summary>
    /// Sets how far from the drawn object the player stands and, slightly reduced, the size of the
    /// spheres that test for room.
    /// </summary>
    const float PlayerRadius = 0.35f;

    [Theory]
    [MemberData(nameof(LevelRoutes.Levels), MemberType = typeof(LevelRoutes))]
    public void A_player_standing_at_an_objective_is_inside_its_volume(int level)
    {
        EnterLevel(level);
        // Inactive objectives are included, as some are switched on only during play. A
        // TriggerManager counts only if it has a mesh beneath it, which leaves out triggers that
        // draw nothing.
        Behaviour[] objectives = Group.GetComponentsInChildren<Behaviour>(includeInactive: true)
            .Where(b => b is ValveController or Spray or WireCut or CodePanel or Boolcheck or LevelCompleterfor2 or LevelComplete
                || b is TriggerManager && b.GetComponentInChildren<MeshRenderer>(includeInactive: true) is not null) // pickups
            .ToArray();
        Assert.NotEmpty(objectives);
        foreach (Behaviour objective in objectives)
        {
            (Vector3 min, Vector3 max) volume = VolumeBox(objective.gameObject);
            (Vector3 min, Vector3 max) drawn = DrawnBox(objective.transform);
            int sides = 0;
            foreach (Vector3 outward in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            {
                if (StandingPoint(drawn, outward) is not Vector3 stand) continue;
                sides++;
                Assert.True(Inside(volume, stand),
                    $"{objective.GetType().Name} '{objective.name}': a player at {Local(stand)} against its {Side(outward)} side is outside its volume {Local(volume.min)}–{Local(volume.max)}");
            }
            // Without this, an objective walled in on all four sides would pass with nothing
            // checked.
            Assert.True(sides > 0, $"{objective.GetType().Name} '{objective.name}' has no side a player can stand at");
        }
    }

    // The nearest place beside the drawn object, going out from the middle of one side, where the player's capsule
    // fits on a floor; null when there is none within a couple of metres (the side is against a wall or the outside).
    Vector3? StandingPoint((Vector3 min, Vector3 max) drawn, Vector3 outward)
    {
        Vector3 centre = (drawn.min + drawn.max) / 2f;
        Vector3 half = (drawn.max - drawn.min) / 2f;
        // The dot product picks the half extent along the side's axis. An object 1 wide puts the
        // body's centre 0.5 + 0.35 + 0.05 = 0.9 from its middle.
        Vector3 edge = centre + outward * (MathF.Abs(Vector3.Dot(half, outward)) + PlayerRadius + 0.05f);
        for (float step = 0f; step <= 2f; step += 0.1f)
        {
            Vector3 at = edge + outward * step;
            // The ray starts 1 above the object's bottom and reaches 3 down, so it finds floors up
            // to 2 below that bottom. Where there is no floor, the search of this side ends.
            if (!Physics.Raycast(new Vector3(at.X, drawn.min.Y + 1f, at.Z), -Vector3.UnitY, out RaycastHit floor, 3f,
                    queryTriggerInteraction: QueryTriggerInteraction.Ignore))
                return null;
            float feet = floor.point.Y;
            var body = new Vector3(at.X, feet + 0.9f, at.Z);
            if (Fits(body)) return body;
        }
        return null;
    }

    /// <summary>
    /// Three spheres stand in for the capsule. With the centre 0.9 above the feet they span about
    /// 0.07 to 1.73, so the floor itself does not count as an obstacle. The player's own colliders
    /// are ignored.
    /// </summary>
    bool Fits(Vector3 body) => new[] { -0.5f, 0f, 0.5f }.All(dy =>
        Physics.OverlapSphere(body + new Vector3(0f, dy, 0f), PlayerRadius - 0.02f, queryTriggerInteraction: QueryTriggerInteraction.Ignore)
            .All(c => c.gameObject == Player || c.transform.IsChildOf(Player.transform)));

    static (Vector3 min, Vector3 max) VolumeBox(GameObject owner)
    {
        // Exactly one trigger collider is required on the owner; none or several throws.
        Collider trigger = owner.GetComponents<Collider>().Single(c => c.isTrigger);
        return trigger switch
        {
            BoxCollider box => Box(owner.transform, box.center, box.size),
            CapsuleCollider capsule => Box(owner.transform, capsule.center,
                new Vector3(capsule.radius * 2f, MathF.Max(capsule.height, capsule.radius * 2f), capsule.radius * 2f)),
            SphereCollider sphere => Box(owner.transform, sphere.center, new Vector3(sphere.radius * 2f)),
            _ => throw new InvalidOperationException(trigger.GetType().Name),
        };
    }

    // What is drawn of the objective: the meshes under its volume, or under the frame that holds the volume.
    (Vector3 min, Vector3 max) DrawnBox(Transform volume)
    {
        MeshRenderer[] meshes = volume.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        // The parent is tried only if it is not the level group, whose meshes would make the box
        // span the whole level.
        if (meshes.Length == 0 && volume.parent is Transform frame && frame != Group.transform)
            meshes = frame.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.True(meshes.Length > 0, $"'{volume.name}' draws nothing for the player to find");
        (Vector3 min, Vector3 max) box = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (MeshRenderer mesh in meshes)
        {
            // Cylinder and capsule meshes are taken as 2 high before scaling, the others as unit
            // cubes.
            Vector3 unit = mesh.mesh is PrimitiveMesh.Cylinder or PrimitiveMesh.Capsule ? new Vector3(1f, 2f, 1f) : Vector3.One;
            (Vector3 min, Vector3 max) b = Box(mesh.transform, Vector3.Zero, unit);
            box = (Vector3.Min(box.min, b.min), Vector3.Max(box.max, b.max));
        }
        return box;
    }

    /// <summary>
    /// Transforms the eight corners and returns the axis-aligned box around them. For a turned
    /// object this is larger than the object: a unit cube turned 45 degrees about Y measures about
    /// 1.41 across.
    /// </summary>
    static (Vector3 min, Vector3 max) Box(Transform t, Vector3 centre, Vector3 size)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (float x in new[] { -0.5f, 0.5f })
            foreach (float y in new[] { -0.5f, 0.5f })
                foreach (float z in new[] { -0.5f, 0.5f })
                {
                    Vector3 corner = t.TransformPoint(centre + size * new Vector3(x, y, z));
                    min = Vector3.Min(min, corner);
                    max = Vector3.Max(max, corner);
                }
        return (min, max);
    }

    /// <summary>
    /// Edges count as inside. Height is tested too, at the body's centre, so a volume lying wholly
    /// below 0.9 above the floor fails.
    /// </summary>
    static bool Inside((Vector3 min, Vector3 max) box, Vector3 p) =>
        p.X >= box.min.X && p.X <= box.max.X && p.Y >= box.min.Y && p.Y <= box.max.Y && p.Z >= box.min.Z && p.Z <= box.max.Z;

    /// <summary>
    /// Expects one of the four unit directions; what matches none of the tests is reported as
    /// south.
    /// </summary>
    static string Side(Vector3 outward) => outward.X > 0.5f ? "east" : outward.X < -0.5f ? "west" : outward.Z > 0.5f ? "north" : "south";
}
