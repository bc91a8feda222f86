using System.Numerics;

namespace Haunt.Engine.Physics;

/// <summary>One hit of a ray or sphere cast.</summary>
public struct RaycastHit
{
    /// <summary>World point of contact.</summary>
    public Vector3 point;

    /// <summary>Surface normal at the contact, facing the caster.</summary>
    public Vector3 normal;

    /// <summary>Distance from the cast origin along its direction.</summary>
    public float distance;

    /// <summary>The collider that was hit.</summary>
    public Collider? collider;

    /// <summary>Transform of the hit collider's object, or null for an empty hit.</summary>
    public readonly Transform? transform => collider?.transform;
}
