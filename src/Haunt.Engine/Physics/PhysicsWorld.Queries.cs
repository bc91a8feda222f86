/*
 * Runs the world's ray, sphere-sweep and sphere-overlap queries against the dynamic tree. A query
 * rejects bad input, syncs moved colliders into the tree, stores its layer and trigger filter in
 * fields, and then casts or gathers candidates. Single-hit casts filter through delegates cached
 * at construction, while the collecting queries call the same filter directly and test each
 * candidate's exact shape. Collected results live in reused buffers, so callers must copy what
 * they want to keep.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Query state read by the cached filter delegates (queries run on the frame loop, one at a time).
    int filterMask;
    bool filterTriggers;
    /// <summary>
    /// A finite length is needed because infinity times a zero direction component is NaN.
    /// Collected hits beyond it are dropped, while the single-hit casts have their own unlimited
    /// overload.
    /// </summary>
    const float UnboundedRay = 1e6f; // an 'infinite' ray, as a segment the tree walk can bound
    readonly TreeWalk walk = new();
    /// <summary>
    /// Doubles when full and is never shrunk; only the first collectedCount entries belong to the
    /// latest query.
    /// </summary>
    RaycastHit[] collected = new RaycastHit[32];
    int collectedCount;
    readonly List<IDynamicTreeProxy> candidates = new(64);
    readonly List<Collider> overlapResults = new(16);
    readonly SphereShape querySphere = new(1f);

    /// <summary>
    /// These four are null until InitQueries runs, which the constructor does before anything can
    /// query.
    /// </summary>
    DynamicTree.RayCastFilterPre rayPre = null!;
    DynamicTree.RayCastFilterPost rayOutside = null!;
    DynamicTree.SweepCastFilterPre sweepPre = null!;
    DynamicTree.SweepCastFilterPost sweepOutside = null!;

    void InitQueries()
    {
        rayPre = Accept;
        sweepPre = Accept;
        // A zero distance with a zero normal marks a ray that began inside a collider; zero
        // distance with a real normal still counts as a hit.
        rayOutside = static r => r.Lambda > 0f || r.Normal != JVector.Zero;
        // Stricter than the ray filter: a sweep hit at distance zero is dropped whatever its
        // normal.
        sweepOutside = static r => r.Lambda > 0f;
    }

    /// <summary>
    /// Both tests must pass. With the default raycast mask ~(1 &lt;&lt; 2), a collider on layer 2
    /// gives 4 &amp; ~4 = 0 and is rejected; a mask of -1 passes every layer.
    /// </summary>
    bool Accept(IDynamicTreeProxy p)
    {
        var proxy = (ColliderProxy)p;
        return (filterMask & (1 << proxy.Layer)) != 0 && (filterTriggers || !proxy.IsTrigger);
    }

    /// <summary>
    /// The cast holds because the constructor removes its placeholders, leaving only collider
    /// proxies in the tree.
    /// </summary>
    static RaycastHit MakeHit(IDynamicTreeProxy entity, Vector3 point, Vector3 normal, float distance) => new()
    {
        point = point,
        normal = normal,
        distance = distance,
        collider = ((ColliderProxy)entity).Owner,
    };

    /// <summary>
    /// Must run before each filtered query, since the fields keep the previous query's values.
    /// UseGlobal is resolved here, from the world's setting at the time of the call.
    /// </summary>
    void SetFilter(int layerMask, QueryTriggerInteraction triggers)
    {
        filterMask = layerMask;
        filterTriggers = triggers switch
        {
            QueryTriggerInteraction.Ignore => false,
            QueryTriggerInteraction.Collide => true,
            _ => queriesHitTriggers,
        };
    }

    /// <summary>Nearest hit along a ray. A ray that starts inside a collider does not report that collider.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (!QueryInput.ValidRay("Raycast", origin, direction, maxDistance)) return false;
        Sync();
        SetFilter(layerMask, triggers);
        // With a unit direction, lambda is a distance in world units: direction (0, 0, 10) becomes
        // (0, 0, 1), and a hit 5 units away gives 5.
        JVector o = origin.ToJ(), d = Vector3.Normalize(direction).ToJ();
        IDynamicTreeProxy? proxy;
        JVector normal;
        float lambda;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(o, d, rayPre, rayOutside, out proxy, out normal, out lambda)
            : tree.RayCast(o, d, maxDistance, rayPre, rayOutside, out proxy, out normal, out lambda);
        if (!found || proxy is null) return false;
        hit = MakeHit(proxy, (o + d * lambda).ToV(), normal.ToV(), lambda);
        return true;
    }

    /// <summary>
    /// Every hit along a ray, nearest first (sorted by distance; a ray that starts inside a collider does not report
    /// it). The hits stay valid until the next query.
    /// </summary>
    internal ReadOnlySpan<RaycastHit> RaycastAllSpan(Vector3 origin, Vector3 direction, float maxDistance,
        int layerMask, QueryTriggerInteraction triggers)
    {
        // Reset before validation, so a rejected ray leaves no earlier hits counted.
        collectedCount = 0;
        if (!QueryInput.ValidRay("RaycastAll", origin, direction, maxDistance)) return ReadOnlySpan<RaycastHit>.Empty;
        Sync();
        SetFilter(layerMask, triggers);
        JVector o = origin.ToJ(), d = Vector3.Normalize(direction).ToJ();
        float length = float.IsPositiveInfinity(maxDistance) ? UnboundedRay : maxDistance;
        candidates.Clear();
        walk.Segment(tree, o, d * length, candidates);
        foreach (IDynamicTreeProxy p in candidates)
        {
            var proxy = (ColliderProxy)p;
            if (!Accept(proxy) || !proxy.RayCast(o, d, out JVector normal, out float lambda)) continue;
            // The shape test takes no length limit, so reach is checked here: at length 10, a hit
            // at 12 is dropped.
            if (lambda > length || (lambda <= 0f && normal == JVector.Zero)) continue; // beyond reach, or started inside
            if (collectedCount == collected.Length) Array.Resize(ref collected, collected.Length * 2);
            collected[collectedCount++] = MakeHit(proxy, (o + d * lambda).ToV(), normal.ToV(), lambda);
        }
        candidates.Clear();
        SortByDistance(collected.AsSpan(0, collectedCount));
        return collected.AsSpan(0, collectedCount);
    }

    /// <summary>
    /// An in-place insertion sort, which allocates nothing. The strict comparison keeps hits at
    /// equal distance in the order found: 5, 2, 9 becomes 2, 5, 9.
    /// </summary>
    static void SortByDistance(Span<RaycastHit> hits)
    {
        for (int i = 1; i < hits.Length; i++)
        {
            RaycastHit item = hits[i];
            int j = i - 1;
            while (j >= 0 && hits[j].distance > item.distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = item;
        }
    }

    /// <summary>Nearest hit of a sphere swept along a ray; colliders the sphere starts in are not reported.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (!QueryInput.ValidRay("SphereCast", origin, direction, maxDistance) || !QueryInput.ValidRadius("SphereCast", radius))
            return false;
        Sync();
        SetFilter(layerMask, triggers);
        JVector o = origin.ToJ(), d = Vector3.Normalize(direction).ToJ();
        float r = Collider.Positive(radius);
        IDynamicTreeProxy? proxy;
        JVector pointB, normal;
        float lambda;
        // Lambda is how far the sphere's centre travels, not the distance to the surface: radius 1
        // swept straight at a wall 5 units away reports 4.
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.SweepCastSphere(r, o, d, sweepPre, sweepOutside, out proxy, out _, out pointB, out normal, out lambda)
            : tree.SweepCastSphere(r, o, d, maxDistance, sweepPre, sweepOutside, out proxy, out _, out pointB, out normal, out lambda);
        if (!found || proxy is null) return false;
        // Jitter's sweep normal points from the moving sphere to the target; hits report the surface's side.
        hit = MakeHit(proxy, pointB.ToV(), -normal.ToV(), lambda);
        return true;
    }

    /// <summary>Colliders that overlap a sphere (fills a reused list, valid until the next query).</summary>
    internal List<Collider> OverlapSphereList(Vector3 center, float radius, int layerMask, QueryTriggerInteraction triggers)
    {
        // Cleared first, so invalid input returns an empty list and not the last query's
        // colliders.
        overlapResults.Clear();
        if (!JitterMath.IsFinite(center) || !QueryInput.ValidRadius("OverlapSphere", radius))
        {
            // Tested again because an invalid radius also leads here, and the warning about the
            // centre must not appear for it.
            if (!JitterMath.IsFinite(center)) QueryInput.Warn("OverlapSphere", $"centre {center}");
            return overlapResults;
        }
        Sync();
        SetFilter(layerMask, triggers);
        float r = Collider.Positive(radius);
        querySphere.Radius = r;
        JVector c = center.ToJ();
        // The cube around the sphere: radius 2 at the origin spans -2 to 2 on each axis. Its
        // corners lie outside the sphere, so candidates still need the exact test below.
        var box = new JBoundingBox(c - new JVector(r), c + new JVector(r));
        candidates.Clear();
        tree.Query(candidates, box);
        JQuaternion identity = JQuaternion.Identity;
        foreach (IDynamicTreeProxy p in candidates)
        {
            var proxy = (ColliderProxy)p;
            if (Accept(proxy) && proxy.Overlaps(querySphere, identity, c)) overlapResults.Add(proxy.Owner);
        }
        // Emptied so the shared list does not hold on to proxies between queries.
        candidates.Clear();
        return overlapResults;
    }
}
