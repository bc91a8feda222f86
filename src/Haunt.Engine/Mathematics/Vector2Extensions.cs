using System.Numerics;

namespace Haunt.Engine.Mathematics;

/// <summary>Game-style helpers on <see cref="Vector2"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2)
    {
        public static Vector2 zero => Vector2.Zero;
        public static Vector2 one => Vector2.One;
    }

    extension(Vector2 v)
    {
        public float magnitude => v.Length();
        public Vector2 normalized => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : Vector2.Zero;
    }
}
