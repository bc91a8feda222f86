using System.Numerics;

namespace Haunt.Engine.Platform;

/// <summary>The engine's seedable random numbers.</summary>
public static class Rng
{
    static System.Random R => EngineHost.Require().Platform.Random;

    /// <summary>Starts the random numbers again from a seed.</summary>
    public static void InitState(int seed) => EngineHost.Require().Platform.Random = new System.Random(seed);

    /// <summary>Integer in [minInclusive, maxExclusive); returns min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : R.Next(minInclusive, maxExclusive);

    /// <summary>Float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)R.NextDouble() * (max - min);

    /// <summary>Float in [0, 1].</summary>
    public static float value => (float)R.NextDouble();

    /// <summary>A random point inside the sphere of radius 1.</summary>
    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                // Picks points in the enclosing cube until one lands in the sphere, which keeps
                // the distribution even. About 52% of tries succeed, so the number of draws used
                // varies per call.
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    /// <summary>A random point inside the circle of radius 1.</summary>
    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                // Same rejection method in a square; about 79% of tries succeed.
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}
