using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="center"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 centerValue;
    Vector3 sizeValue = Vector3.One;

    /// <summary>The box's centre in the object's local space.</summary>
    public Vector3 center { get => centerValue; set { centerValue = value; ShapeChanged(); } }

    /// <summary>The box's size in the object's local space.</summary>
    public Vector3 size { get => sizeValue; set { sizeValue = value; ShapeChanged(); } }

    internal override RigidBodyShape CreateShape() => new BoxShape(1f);

    internal override void WritePose(RigidBodyShape shape, out JVector position, out JQuaternion orientation)
    {
        Transform t = transform;
        // Abs keeps a mirrored scale from producing negative extents: size (1, 2, 1) at scale (-2,
        // 1, 1) gives (2, 2, 1).
        Vector3 world = Vector3.Abs(sizeValue * t.lossyScale);
        ((BoxShape)shape).Size = new JVector(Positive(world.X), Positive(world.Y), Positive(world.Z));
        position = t.TransformPoint(centerValue).ToJ();
        orientation = t.rotation.ToJ();
    }
}
