using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// An upright capsule moved by code: <see cref="Move"/> slides along non-trigger colliders, climbs steps up to
/// <see cref="stepOffset"/> and slopes up to <see cref="slopeLimit"/>, and notes every trigger it passes through.
/// </summary>
public sealed class CharacterController : Collider
{
    Vector3 centerValue;
    float radiusValue = 0.5f;
    float heightValue = 2f;

    /// <summary>The capsule's centre in the object's local space.</summary>
    public Vector3 center { get => centerValue; set { centerValue = value; ShapeChanged(); } }

    /// <summary>The capsule's radius.</summary>
    public float radius { get => radiusValue; set { radiusValue = value; ShapeChanged(); } }

    /// <summary>End-to-end height, caps included.</summary>
    public float height { get => heightValue; set { heightValue = value; ShapeChanged(); } }

    /// <summary>Highest ledge the character climbs without jumping, in metres.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Steepest walkable slope, in degrees.</summary>
    public float slopeLimit = 45f;

    /// <summary>Contact gap kept to surfaces; the motor uses a small part of it.</summary>
    public float skinWidth = 0.08f;

    /// <summary>Moves shorter than this are skipped.</summary>
    public float minMoveDistance;

    /// <summary>Whether the last move ended standing on something.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>Displacement of the last move divided by its frame's time.</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>Which sides the last Move touched.</summary>
    public CollisionFlags collisionFlags { get; private set; }

    /// <summary>Moves by <paramref name="motion"/> (world space), sliding and stepping; returns what was touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!JitterMath.IsFinite(motion))
        {
            QueryInput.Warn("CharacterController.Move", $"motion {motion}");
            return CollisionFlags.None;
        }
        if (World is null)
        {
            Debug.LogWarning($"CharacterController.Move called on '{name}', which is disabled or inactive.");
            return CollisionFlags.None;
        }
        if (motion.Length() < minMoveDistance)
        {
            velocity = Vector3.Zero;
            return CollisionFlags.None;
        }
        Vector3 before = transform.position;
        CollisionFlags flags = World.Motor.Move(this, motion);
        float dt = Time.deltaTime;
        velocity = dt > 0f ? (transform.position - before) / dt : Vector3.Zero;
        collisionFlags = flags;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    /// <summary>Moves at <paramref name="speed"/> per second for this frame, with gravity; returns whether grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        float dt = Time.deltaTime;
        Vector3 g = World?.gravity ?? new Vector3(0f, -9.81f, 0f);
        Move(new Vector3(speed.X, 0f, speed.Z) * dt + g * dt * dt);
        return isGrounded;
    }

    internal float WorldRadius => Positive(radiusValue * MathF.Max(MathF.Abs(transform.lossyScale.X), MathF.Abs(transform.lossyScale.Z)));

    internal float WorldHeight => heightValue * MathF.Abs(transform.lossyScale.Y);

    /// <summary>World centre of the capsule.</summary>
    internal Vector3 WorldCenter => transform.TransformPoint(centerValue);

    internal override RigidBodyShape CreateShape() => new CapsuleShape(0.5f, 1f);

    internal override void WritePose(RigidBodyShape shape, out JVector position, out JQuaternion orientation)
    {
        CapsuleShapes.Write((CapsuleShape)shape, WorldRadius, WorldHeight);
        position = WorldCenter.ToJ();
        orientation = JQuaternion.Identity; // stays upright whatever the object's rotation
    }
}
