using System.Numerics;

namespace Haunt.Engine.Physics;

/// <summary>An axis-aligned box given by centre and size.</summary>
public struct Bounds
{
    /// <summary>The box's centre.</summary>
    public Vector3 center;
    /// <summary>The box's full size.</summary>
    public Vector3 size;

    /// <summary>A box of this centre and size.</summary>
    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        this.size = size;
    }

    /// <summary>Half the size.</summary>
    public readonly Vector3 extents => size * 0.5f;
    /// <summary>The corner with the smallest coordinates.</summary>
    public readonly Vector3 min => center - extents;
    /// <summary>The corner with the largest coordinates.</summary>
    public readonly Vector3 max => center + extents;

    /// <summary>The box between two corners.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>Whether the point lies inside or on the box.</summary>
    public readonly bool Contains(Vector3 point) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    /// <summary>Whether the two boxes overlap or touch.</summary>
    public readonly bool Intersects(Bounds other) =>
        min.X <= other.max.X && max.X >= other.min.X && min.Y <= other.max.Y && max.Y >= other.min.Y &&
        min.Z <= other.max.Z && max.Z >= other.min.Z;
}
