/*
 * Screens query arguments: each check returns true silently when they are usable, otherwise it
 * logs the values through Warn and returns false.
 */
using System.Numerics;

namespace Haunt.Engine.Physics;

/// <summary>Rejects rays the physics cannot answer (NaN, infinite, zero length), with one warning each.</summary>
internal static class QueryInput
{
    public static bool ValidRay(string query, Vector3 origin, Vector3 direction, float maxDistance)
    {
        // The squared threshold 1e-12 means a direction longer than about 1e-6, which need not be
        // normalized; a maxDistance of positive infinity passes.
        if (JitterMath.IsFinite(origin) && JitterMath.IsFinite(direction) && direction.LengthSquared() > 1e-12f &&
            !float.IsNaN(maxDistance) && maxDistance > 0f)
            return true;
        Warn(query, $"origin {origin}, direction {direction}, length {maxDistance}");
        return false;
    }

    public static bool ValidRadius(string query, float radius)
    {
        // Zero passes, unlike a ray's length; NaN and infinity fail IsFinite.
        if (float.IsFinite(radius) && radius >= 0f) return true;
        Warn(query, $"radius {radius}");
        return false;
    }

    public static void Warn(string query, string detail) =>
        Debug.LogWarning($"Physics.{query}: ignored a query with {detail}; origins, directions and sizes must be finite and lengths above zero.");
}
