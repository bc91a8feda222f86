using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// The character sweep: an up pass (step offset), a side pass that slides along walls and climbs walkable slopes,
/// and a down pass that lands; each leg is a capsule sweep through the dynamic tree. The path it took is then swept
/// once more against triggers so a fast move cannot jump over a thin one.
/// </summary>
internal sealed class CharacterMotor
{
    /// <summary>
    /// Gap left in front of a surface. Sweep looks this much further than the leg, so a surface
    /// just past its end still keeps its gap.
    /// </summary>
    const float Skin = 0.005f;
    /// <summary>
    /// Bounds the sweeps in one Slide call; motion left after the fourth is dropped, which ends the
    /// loop in tight corners.
    /// </summary>
    const int MaxSlides = 4;

    readonly PhysicsWorld world;
    readonly CapsuleShape capsule = new(0.5f, 1f);
    readonly List<Vector3> path = new(16);
    readonly List<IDynamicTreeProxy> candidates = new(16);
    readonly DynamicTree.SweepCastFilterPre solidPre, triggerPre;
    readonly DynamicTree.SweepCastFilterPost solidPost, noteTrigger;
    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayOutside = static r => r.Lambda > 0f || r.Normal != JVector.Zero;
    ColliderProxy self = null!;
    float radius, halfLength, cosLimit;
    float stepFloor, stepTop; // heights of a step's edge the down pass may stand on
    Vector3 sweepFrom, sweepDir;

    public CharacterMotor(PhysicsWorld world)
    {
        this.world = world;
        solidPre = p => !ReferenceEquals(p, self) && !((ColliderProxy)p).IsTrigger && !world.Ignored(self, (ColliderProxy)p);
        triggerPre = p => ((ColliderProxy)p).IsTrigger && !world.Ignored(self, (ColliderProxy)p);
        // Surfaces the capsule already touches block it only when it moves into them, not along or away.
        solidPost = r => r.Lambda > 0f ||
                         Vector3.Dot(ContactNormal((ColliderProxy)r.Entity!, sweepFrom, sweepDir), sweepDir) < -1e-3f;
        rayPre = p => solidPre(p);
        noteTrigger = r =>
        {
            world.NoteSweptTrigger((ColliderProxy)r.Entity!, self);
            return false; // keep looking for more triggers along the leg
        };
    }

    public CollisionFlags Move(CharacterController controller, Vector3 motion)
    {
        world.Sync();
        self = controller.Proxy!;
        radius = controller.WorldRadius;
        // Half the distance between cap centres: height 2 and radius 0.5 give 0.5. A height below
        // twice the radius gives 0, a plain sphere.
        halfLength = MathF.Max(0f, controller.WorldHeight - 2f * radius) * 0.5f;
        capsule.Radius = radius;
        capsule.Length = 2f * halfLength;
        // Slopes are compared by normal: a limit of 45 degrees gives about 0.707, and a surface is
        // walkable when its normal's Y is at least that.
        cosLimit = MathF.Cos(Math.Clamp(controller.slopeLimit, 0f, 90f) * MathF.PI / 180f);

        Vector3 start = controller.WorldCenter;
        Vector3 from = start;
        Depenetrate(ref from);
        float stepOffset = float.IsFinite(controller.stepOffset) ? MathF.Max(0f, controller.stepOffset) : 0f;
        Vector3 end = Solve(from, motion, stepOffset, out CollisionFlags flags, out bool climbedSteep);
        // Stepping must not become a way up slopes too steep to walk: then move again without the step.
        if (climbedSteep) end = Solve(from, motion, 0f, out flags, out _);

        if (world.TriggerCount > 0) SweepTriggers();
        // Applied as a difference because the capsule centre can be offset from the transform.
        // Measuring from start, not from, includes the push out of overlaps.
        controller.transform.position += end - start;
        return flags;
    }

    Vector3 Solve(Vector3 pos, Vector3 motion, float stepOffset, out CollisionFlags flags, out bool climbedSteep)
    {
        flags = CollisionFlags.None;
        climbedSteep = false;
        path.Clear();
        path.Add(pos);
        float startY = pos.Y;
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float rise = MathF.Max(motion.Y, 0f);
        bool step = stepOffset > 0f && horizontal.LengthSquared() > 1e-10f && motion.Y <= 0f;
        float feet = startY - halfLength - radius;
        stepFloor = feet + 1e-3f;
        stepTop = step ? feet + stepOffset + Skin : float.NegativeInfinity;

        float raised = 0f;
        float up = rise + (step ? stepOffset : 0f);
        if (up > 0f)
        {
            float moved = Straight(ref pos, Vector3.UnitY, up, out bool blocked);
            if (blocked && moved < rise - 1e-4f) flags |= CollisionFlags.Above;
            raised = step ? moved : 0f;
        }
        if (horizontal.LengthSquared() > 1e-10f) Slide(ref pos, horizontal, side: true, ref flags, out _);
        float down = raised + MathF.Max(-motion.Y, 0f);
        if (down > 0f)
        {
            Slide(ref pos, new Vector3(0f, -down, 0f), side: false, ref flags, out Vector3 ground);
            climbedSteep = step && pos.Y > startY + 1e-3f && ground != Vector3.Zero && ground.Y < cosLimit;
        }
        return pos;
    }

    /// <summary>Moves straight until blocked; returns the distance travelled.</summary>
    float Straight(ref Vector3 pos, Vector3 dir, float length, out bool blocked)
    {
        blocked = Sweep(pos, dir, length, out float lambda, out _);
        float travel = blocked ? MathF.Max(0f, lambda - Skin) : length;
        pos += dir * travel;
        path.Add(pos);
        return travel;
    }

    void Slide(ref Vector3 pos, Vector3 move, bool side, ref CollisionFlags flags, out Vector3 ground)
    {
        ground = Vector3.Zero;
        Vector3 remaining = move;
        for (int i = 0; i < MaxSlides; i++)
        {
            float length = remaining.Length();
            if (length < 1e-6f) return;
            Vector3 dir = remaining / length;
            if (!Sweep(pos, dir, length, out float lambda, out Vector3 n))
            {
                pos += remaining;
                path.Add(pos);
                return;
            }
            float travel = MathF.Max(0f, lambda - Skin);
            pos += dir * travel;
            path.Add(pos);
            Vector3 left = dir * (length - travel);
            if (side)
            {
                if (n.Y >= cosLimit)
                {
                    left -= n * Vector3.Dot(left, n); // walkable slope: go up or down along it
                }
                else
                {
                    flags |= n.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
                    var wall = new Vector3(n.X, 0f, n.Z);
                    if (wall.LengthSquared() > 1e-8f)
                    {
                        wall = Vector3.Normalize(wall);
                        left -= wall * Vector3.Dot(left, wall);
                    }
                    else left = Vector3.Zero;
                    if (left.Y > 0f) left.Y = 0f;
                }
            }
            else
            {
                if (n.Y > 1e-3f) flags |= CollisionFlags.Below;
                ground = n;
                if (n.Y >= cosLimit) return; // standing
                if (OnStepEdge(pos, n, out Vector3 top))
                {
                    ground = top;
                    return;
                }
                left -= n * Vector3.Dot(left, n); // too steep: slide down it
                if (left.Y > 0f) left.Y = 0f;
            }
            remaining = left;
        }
    }

    /// <summary>
    /// Whether a steep contact of the round bottom is the edge of a step being climbed: the contact sits above the
    /// feet and within the step offset, and just beyond it lies walkable ground. Small moves (high frame rates) land
    /// the capsule there before its centre is over the step.
    /// </summary>
    bool OnStepEdge(Vector3 pos, Vector3 n, out Vector3 top)
    {
        top = Vector3.Zero;
        Vector3 contact = pos - new Vector3(0f, halfLength, 0f) - n * radius;
        if (contact.Y <= stepFloor || contact.Y > stepTop) return false;
        var outward = new Vector3(-n.X, 0f, -n.Z);
        if (outward.LengthSquared() < 1e-8f) return false;
        outward = Vector3.Normalize(outward);
        const float Reach = 0.05f;
        JVector origin = (contact + outward * 0.02f + new Vector3(0f, Reach, 0f)).ToJ();
        if (!world.Tree.RayCast(origin, -JVector.UnitY, 2f * Reach, rayPre, rayOutside, out IDynamicTreeProxy? hit,
                out JVector normal, out _) || hit is null) return false;
        top = normal.ToV();
        return top.Y >= cosLimit;
    }

    /// <summary>Sweeps the capsule against solid colliders; <paramref name="normal"/> faces the capsule.</summary>
    bool Sweep(Vector3 pos, Vector3 dir, float length, out float lambda, out Vector3 normal)
    {
        JVector p = pos.ToJ(), d = dir.ToJ();
        JQuaternion upright = JQuaternion.Identity;
        sweepFrom = pos;
        sweepDir = dir;
        if (!world.Tree.SweepCastCapsule(radius, halfLength, upright, p, d, length + Skin, solidPre, solidPost,
                out IDynamicTreeProxy? hit, out _, out _, out JVector n, out lambda) || hit is null)
        {
            normal = Vector3.Zero;
            return false;
        }
        normal = -n.ToV();
        // A zero normal gives no direction to slide along, so the narrow phase is asked for one.
        if (normal == Vector3.Zero) normal = ContactNormal((ColliderProxy)hit, pos, dir);
        return true;
    }

    /// <summary>The push-out direction from an obstacle the capsule already touches.</summary>
    Vector3 ContactNormal(ColliderProxy other, Vector3 pos, Vector3 dir)
    {
        JQuaternion upright = JQuaternion.Identity;
        JVector p = pos.ToJ();
        if (NarrowPhase.Collision(capsule, other.Shape, upright, other.Orientation, p, other.Position,
                out _, out _, out JVector n, out _) && n != JVector.Zero)
            return -Vector3.Normalize(n.ToV());
        // Opposing the motion makes the contact count as blocking in solidPost, since the dot
        // product is then -1.
        return -dir;
    }

    /// <summary>Pushes the capsule out of solid colliders it starts inside (moved walls, spawn points).</summary>
    void Depenetrate(ref Vector3 pos)
    {
        // Leaving one collider can push the capsule into another, so passes repeat until one finds
        // no overlap, up to three.
        for (int iteration = 0; iteration < 3; iteration++)
        {
            JVector p = pos.ToJ();
            var extent = new JVector(radius, radius + halfLength, radius);
            var box = new JBoundingBox(p - extent, p + extent);
            candidates.Clear();
            world.Tree.Query(candidates, box);
            bool pushed = false;
            JQuaternion upright = JQuaternion.Identity;
            foreach (IDynamicTreeProxy c in candidates)
            {
                if (!solidPre(c)) continue;
                var other = (ColliderProxy)c;
                if (!NarrowPhase.Collision(capsule, other.Shape, upright, other.Orientation, p, other.Position,
                        out _, out _, out JVector n, out float depth) || depth <= 1e-4f) continue;
                pos -= n.ToV() * (depth + Skin);
                // Later candidates in this pass must be tested from the pushed position, or shared
                // overlaps would be corrected twice.
                p = pos.ToJ();
                pushed = true;
            }
            if (!pushed) break;
        }
        candidates.Clear();
    }

    /// <summary>
    /// Follows the legs really travelled rather than a straight line from start to end, so a
    /// trigger above a climbed step is noticed too.
    /// </summary>
    void SweepTriggers()
    {
        JQuaternion upright = JQuaternion.Identity;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            Vector3 leg = path[i + 1] - path[i];
            float length = leg.Length();
            if (length < 1e-6f) continue;
            JVector p = path[i].ToJ(), d = (leg / length).ToJ();
            world.Tree.SweepCastCapsule(radius, halfLength, upright, p, d, length, triggerPre, noteTrigger,
                out _, out _, out _, out _, out _);
        }
    }
}
