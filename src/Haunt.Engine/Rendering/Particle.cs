using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    /// <summary>Where the particle is, in world space.</summary>
    public Vector3 Position;
    /// <summary>How fast and which way it moves, in metres per second.</summary>
    public Vector3 Velocity;
    /// <summary>Seconds since it was born.</summary>
    public float Age;
    /// <summary>Seconds it lives for.</summary>
    public float Lifetime;
    /// <summary>Its diameter in metres.</summary>
    public float Size;
    /// <summary>Its colour now.</summary>
    public Color Color;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float Life01 => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
