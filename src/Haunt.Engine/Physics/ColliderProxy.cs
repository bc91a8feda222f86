using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// A collider's entry in the dynamic tree: a Jitter shape used as a local support map, placed at the collider's
/// world pose. Ray and sweep tests go through Jitter's narrow phase.
/// </summary>
internal sealed class ColliderProxy : IDynamicTreeProxy, IRayCastable, ISweepTestable
{
    public readonly Collider Owner;
    public readonly Transform Transform;
    public readonly RigidBodyShape Shape;
    public JVector Position;
    public JQuaternion Orientation = JQuaternion.Identity;
    public long SeenVersion = long.MinValue;
    readonly long firstVersion;
    readonly bool alwaysMoves;
    public bool Dirty = true;
    public int Slot;
    JBoundingBox box, treeBox;

    // How far a mover's entry in the tree reaches past its shape: a walking figure then leaves its entry every few
    // frames instead of every frame, and each move out of it costs a removal and an insertion in the tree.
    const float MoverSlack = 0.4f;

    public ColliderProxy(Collider owner)
    {
        Owner = owner;
        Transform = owner.transform;
        Shape = owner.CreateShape();
        firstVersion = Transform.Version;
        alwaysMoves = owner is CharacterController || owner.GetComponentInParent<NavMeshAgent>(true) is not null;
    }

    /// <summary>
    /// Whether this collider moves: a character, a navigation agent's collider, or one whose transform has changed
    /// since it first joined the world. Two colliders that never move raise no trigger events between them.
    /// </summary>
    public bool Moves => alwaysMoves || Transform.Version != firstVersion;

    /// <summary>A character or an agent's own collider: it moves every frame and is never part of the nav mesh.</summary>
    public bool IsMover => alwaysMoves;

    /// <summary>What this collider is to the nav mesh, set by the bake (see the navigation baker).</summary>
    public byte NavRole;

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    /// <summary>The box the tree files this collider under: the shape's own, or around a mover's a little more.</summary>
    public JBoundingBox WorldBoundingBox => treeBox;

    /// <summary>The shape's own world-space box.</summary>
    public JBoundingBox Box => box;

    public bool IsTrigger => Owner.isTrigger;
    public int Layer => Owner.gameObject.layer;

    /// <summary>
    /// Re-reads the pose and size from the transform and the collider's fields; true when the tree's entry must
    /// follow (the shape's box no longer lies inside the one the tree holds).
    /// </summary>
    public bool Refresh()
    {
        Owner.WritePose(Shape, out Position, out Orientation);
        Shape.CalculateBoundingBox(Orientation, Position, out box);
        SeenVersion = Transform.Version;
        Dirty = false;
        if (!alwaysMoves)
        {
            treeBox = box;
            return true;
        }
        if (JBoundingBox.Contains(treeBox, box)) return false;
        var slack = new JVector(MoverSlack);
        treeBox = new JBoundingBox(box.Min - slack, box.Max + slack);
        return true;
    }

    /// <summary>The shape's own ray test in its local frame (closed form for boxes, spheres and capsules).</summary>
    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        JVector localOrigin = JVector.ConjugatedTransform(origin - Position, Orientation);
        JVector localDirection = JVector.ConjugatedTransform(direction, Orientation);
        bool hit = Shape is CapsuleShape capsule
            ? CapsuleRay.Cast(localOrigin, localDirection, capsule.Radius, capsule.Length * 0.5f, out JVector localNormal, out lambda)
            : Shape.LocalRayCast(localOrigin, localDirection, out localNormal, out lambda);
        if (!hit)
        {
            normal = JVector.Zero;
            return false;
        }
        normal = JVector.Transform(localNormal, Orientation);
        return true;
    }

    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable
    {
        JVector still = JVector.Zero;
        return NarrowPhase.Sweep(support, Shape, orientation, Orientation, position, Position, sweep, still,
            out pointA, out pointB, out normal, out lambda);
    }

    /// <summary>Whether another collider's shape overlaps this one.</summary>
    public bool Overlaps(ColliderProxy other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Orientation, other.Orientation, Position, other.Position);

    public bool Overlaps<T>(in T support, in JQuaternion orientation, in JVector position) where T : ISupportMappable =>
        NarrowPhase.Overlap(support, Shape, orientation, Orientation, position, Position);
}
