using System.Numerics;

namespace Haunt.Engine.Mathematics;

/// <summary>Game-style helpers on <see cref="Vector2"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2)
    {
        /// <summary>(0, 0).</summary>
        public static Vector2 zero => Vector2.Zero;
        /// <summary>(1, 1).</summary>
        public static Vector2 one => Vector2.One;
    }

    extension(Vector2 v)
    {
        /// <summary>The length.</summary>
        public float magnitude => v.Length();
        /// <summary>The vector scaled to length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 normalized => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : Vector2.Zero;
    }
}
