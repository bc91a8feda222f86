using Jitter2.LinearMath;

namespace Haunt.Engine.Physics;

/// <summary>
/// Closed-form ray test against a capsule along local Y (the support-map ray cast is exact too, but costs
/// microseconds per hit). Same contract as Jitter's ray casts: a ray that starts inside reports lambda 0 and a zero
/// normal.
/// </summary>
internal static class CapsuleRay
{
    public static bool Cast(in JVector origin, in JVector direction, float radius, float halfLength,
        out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = 0f;
        float r2 = radius * radius;
        float axisY = Math.Clamp(origin.Y, -halfLength, halfLength);
        JVector fromAxis = origin - new JVector(0f, axisY, 0f);
        if (fromAxis.LengthSquared() <= r2) return true; // starts inside

        float best = float.PositiveInfinity;
        JVector bestCenter = JVector.Zero;
        bool side = false;
        // The side: an infinite cylinder round Y, kept where the hit lies between the cap centres.
        float a = direction.X * direction.X + direction.Z * direction.Z;
        if (a > 1e-12f)
        {
            float b = origin.X * direction.X + origin.Z * direction.Z;
            float c = origin.X * origin.X + origin.Z * origin.Z - r2;
            float disc = b * b - a * c;
            if (disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                float y = origin.Y + t * direction.Y;
                if (t >= 0f && y >= -halfLength && y <= halfLength)
                {
                    best = t;
                    side = true;
                }
            }
        }
        // The two caps: whole spheres, as the part of each inside the side is never reached first.
        for (int end = -1; end <= 1; end += 2)
        {
            var center = new JVector(0f, end * halfLength, 0f);
            JVector oc = origin - center;
            float a2 = JVector.Dot(direction, direction);
            float b2 = JVector.Dot(oc, direction);
            float c2 = JVector.Dot(oc, oc) - r2;
            float disc = b2 * b2 - a2 * c2;
            if (disc < 0f) continue;
            float t = (-b2 - MathF.Sqrt(disc)) / a2;
            if (t < 0f || t >= best) continue;
            best = t;
            bestCenter = center;
            side = false;
        }
        if (float.IsPositiveInfinity(best)) return false;
        lambda = best;
        JVector hit = origin + direction * best;
        normal = side ? new JVector(hit.X, 0f, hit.Z) : hit - bestCenter;
        normal = JVector.Normalize(normal);
        return true;
    }
}
