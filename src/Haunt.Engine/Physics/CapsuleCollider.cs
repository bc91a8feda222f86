using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// A capsule around <see cref="center"/>: <see cref="height"/> end to end (caps included) along the local axis
/// <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 centerValue;
    float radiusValue = 0.5f;
    float heightValue = 2f;
    int directionValue = 1;

    /// <summary>The capsule's centre in the object's local space.</summary>
    public Vector3 center { get => centerValue; set { centerValue = value; ShapeChanged(); } }

    /// <summary>The capsule's radius.</summary>
    public float radius { get => radiusValue; set { radiusValue = value; ShapeChanged(); } }

    /// <summary>The capsule's height, end caps included.</summary>
    public float height { get => heightValue; set { heightValue = value; ShapeChanged(); } }

    /// <summary>The axis the capsule runs along: 0 for x, 1 for y, 2 for z.</summary>
    public int direction
    {
        get => directionValue;
        set { directionValue = Math.Clamp(value, 0, 2); ShapeChanged(); }
    }

    internal override RigidBodyShape CreateShape() => new CapsuleShape(0.5f, 1f);

    internal override void WritePose(RigidBodyShape shape, out JVector position, out JQuaternion orientation)
    {
        Transform t = transform;
        Vector3 s = Vector3.Abs(t.lossyScale);
        (float along, float across) = directionValue switch
        {
            0 => (s.X, MathF.Max(s.Y, s.Z)),
            2 => (s.Z, MathF.Max(s.X, s.Y)),
            _ => (s.Y, MathF.Max(s.X, s.Z)),
        };
        // Radius follows the larger cross scale, since a capsule cannot be elliptical. With
        // direction 0 and scale (3, 1, 2), radius 0.5 and height 2 become 1 and 6.
        CapsuleShapes.Write((CapsuleShape)shape, radiusValue * across, heightValue * along);
        position = t.TransformPoint(centerValue).ToJ();
        // The axis turn is the right-hand factor, so it applies first, in local space, before the
        // object's own rotation.
        orientation = (t.rotation * CapsuleShapes.AxisRotation(directionValue)).ToJ();
    }
}
