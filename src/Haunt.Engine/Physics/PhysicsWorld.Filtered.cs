/*
 * Answers ray, box and capsule queries in which a caller's predicate, not a layer mask, picks the
 * colliders. Each query syncs the tree with moved colliders before it reads it. The box and
 * capsule queries resize a kept shape and pass it to one shared overlap routine. Because shapes,
 * predicate and candidate list are shared fields, a predicate must not start another query.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

public sealed partial class PhysicsWorld
{
    Func<ColliderProxy, bool> customAccept = static _ => true;
    DynamicTree.RayCastFilterPre? customRayPre;
    readonly BoxShape queryBox = new(1f);
    readonly CapsuleShape queryCapsule = new(0.5f, 1f);

    /// <summary>Nearest ray hit among colliders that <paramref name="accept"/> takes (engine-internal tools: baking).</summary>
    internal bool RaycastWhere(Vector3 origin, Vector3 direction, float maxDistance, Func<ColliderProxy, bool> accept, out RaycastHit hit)
    {
        hit = default;
        Sync();
        customAccept = accept;
        // Built once and reads the field at call time, so a new predicate takes effect without a
        // new delegate.
        customRayPre ??= p => customAccept((ColliderProxy)p);
        JVector o = origin.ToJ(), d = Vector3.Normalize(direction).ToJ();
        if (!tree.RayCast(o, d, maxDistance, customRayPre, rayOutside, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda)
            || proxy is null)
            return false;
        hit = MakeHit(proxy, (o + d * lambda).ToV(), normal.ToV(), lambda);
        return true;
    }

    /// <summary>Whether an axis-aligned box overlaps any collider that <paramref name="accept"/> takes.</summary>
    internal bool OverlapBoxWhere(Vector3 center, Vector3 halfExtents, Func<ColliderProxy, bool> accept)
    {
        JVector e = halfExtents.ToJ();
        queryBox.Size = e * 2f;
        return OverlapWhere(queryBox, center.ToJ(), e, accept);
    }

    /// <summary>Whether an upright capsule (its straight section 2 × <paramref name="halfLength"/> long) overlaps an accepted collider.</summary>
    internal bool OverlapCapsuleWhere(Vector3 center, float radius, float halfLength, Func<ColliderProxy, bool> accept)
    {
        queryCapsule.Radius = Collider.Positive(radius);
        // Length excludes the round caps: a half-length of 0.5 gives 1, and a negative one is held
        // at 0.
        queryCapsule.Length = MathF.Max(0f, 2f * halfLength);
        // The bounds must include the caps: radius 0.5 and half-length 1 reach 1.5 up and down.
        return OverlapWhere(queryCapsule, center.ToJ(), new JVector(radius, radius + halfLength, radius), accept);
    }

    bool OverlapWhere(RigidBodyShape shape, JVector c, JVector e, Func<ColliderProxy, bool> accept)
    {
        Sync();
        var box = new JBoundingBox(c - e, c + e);
        candidates.Clear();
        tree.Query(candidates, box);
        JQuaternion identity = JQuaternion.Identity;
        bool any = false;
        foreach (IDynamicTreeProxy p in candidates)
        {
            var proxy = (ColliderProxy)p;
            // The tree query compares bounds only, so the exact shape test decides; the predicate
            // runs first to spare rejected colliders that test.
            if (!accept(proxy) || !proxy.Overlaps(shape, identity, c)) continue;
            any = true;
            break;
        }
        candidates.Clear();
        return any;
    }
}
