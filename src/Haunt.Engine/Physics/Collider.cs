using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// A collision shape on an object; a trigger reports entries instead of blocking. An enabled collider on an active
/// object takes part in queries, triggers and character moves; a disabled or inactive one takes part in nothing.
/// The layer of the collider's object decides which layer masks see it.
/// </summary>
public abstract class Collider : Behaviour
{
    static int nextId;
    bool trigger;

    internal readonly int PhysicsId = Interlocked.Increment(ref nextId);

    /// <summary>This collider's tree entry, made on first registration and reused after.</summary>
    internal ColliderProxy? Proxy;

    /// <summary>The world this collider is registered with; null while disabled or inactive.</summary>
    internal PhysicsWorld? World;

    /// <summary>Triggers raise enter events and never block moves.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            World?.TriggerFlagChanged(this);
        }
    }

    /// <summary>World-space axis-aligned bounds of the shape (empty when not in the world).</summary>
    public Bounds bounds
    {
        get
        {
            if (World is null || Proxy is null) return new Bounds(transform.position, System.Numerics.Vector3.Zero);
            World.Sync();
            JBoundingBox box = Proxy.Box;
            return Bounds.FromMinMax(box.Min.ToV(), box.Max.ToV());
        }
    }

    /// <summary>Joins the physics world.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<PhysicsWorld>().Register(this);

    /// <summary>Leaves the physics world.</summary>
    protected internal sealed override void OnDisable() => World?.Unregister(this);

    /// <summary>A fresh Jitter shape for this collider (a local support map; no rigid body).</summary>
    internal abstract RigidBodyShape CreateShape();

    /// <summary>Brings the shape's dimensions and the world pose up to date with the transform and fields.</summary>
    internal abstract void WritePose(RigidBodyShape shape, out JVector position, out JQuaternion orientation);

    /// <summary>Fields that change the shape call this so the world re-reads it.</summary>
    protected void ShapeChanged()
    {
        if (Proxy is null) return;
        Proxy.Dirty = true;
        if (World is not null) World.AnyDirty = true;
    }

    internal static float Positive(float value, float minimum = 1e-4f) =>
        float.IsFinite(value) && value > minimum ? value : minimum;
}
