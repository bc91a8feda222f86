using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>The result of a nav mesh sample.</summary>
public struct NavMeshHit
{
    /// <summary>The point on the mesh.</summary>
    public Vector3 position;

    /// <summary>Distance from the sampled point to <see cref="position"/>.</summary>
    public float distance;

    /// <summary>Whether a point was found.</summary>
    public bool hit;

    /// <summary>Always 0: the mesh has one area.</summary>
    public int mask;
}
