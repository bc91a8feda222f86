using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>A sphere of <see cref="radius"/> around <see cref="center"/>; scaled by the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 centerValue;
    float radiusValue = 0.5f;

    /// <summary>The sphere's centre in the object's local space.</summary>
    public Vector3 center { get => centerValue; set { centerValue = value; ShapeChanged(); } }

    /// <summary>The sphere's radius.</summary>
    public float radius { get => radiusValue; set { radiusValue = value; ShapeChanged(); } }

    /// <summary>
    /// The starting radius is provisional; WritePose overwrites it.
    /// </summary>
    internal override RigidBodyShape CreateShape() => new SphereShape(0.5f);

    internal override void WritePose(RigidBodyShape shape, out JVector position, out JQuaternion orientation)
    {
        Transform t = transform;
        // Absolute values handle mirrored axes: scale (1, -3, 2) with radius 0.5 passes 1.5 to
        // Positive.
        Vector3 s = Vector3.Abs(t.lossyScale);
        ((SphereShape)shape).Radius = Positive(radiusValue * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
        position = t.TransformPoint(centerValue).ToJ();
        orientation = t.rotation.ToJ();
    }
}
