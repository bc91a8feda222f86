namespace Haunt.Engine.Mathematics;

/// <summary>Scalar helpers with the conventions game code expects (degrees, clamped blends).</summary>
public static class Mathf
{
    /// <summary>Pi as a float.</summary>
    public const float PI = MathF.PI;
    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;
    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;
    /// <summary>The smallest positive float.</summary>
    public const float Epsilon = 1.401298E-45f;
    /// <summary>Positive infinity.</summary>
    public const float Infinity = float.PositiveInfinity;

    /// <summary>The value limited to [min, max].</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
    /// <summary>The value limited to [min, max].</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    /// <summary>The value limited to [0, 1].</summary>
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);
    /// <summary>The blend from a to b at t, with t limited to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    /// <summary>The blend from a to b at t, t not limited.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>Where value lies between a and b, as a fraction in [0, 1] (0 when a equals b).</summary>
    public static float InverseLerp(float a, float b, float value) => a != b ? Clamp01((value - a) / (b - a)) : 0f;
    /// <summary>The absolute value.</summary>
    public static float Abs(float v) => MathF.Abs(v);
    /// <summary>The absolute value.</summary>
    public static int Abs(int v) => Math.Abs(v);
    /// <summary>1 for zero and above, -1 below.</summary>
    public static float Sign(float v) => v >= 0f ? 1f : -1f;
    /// <summary>The smaller of two values.</summary>
    public static float Min(float a, float b) => a < b ? a : b;
    /// <summary>The larger of two values.</summary>
    public static float Max(float a, float b) => a > b ? a : b;
    /// <summary>The smaller of two values.</summary>
    public static int Min(int a, int b) => a < b ? a : b;
    /// <summary>The larger of two values.</summary>
    public static int Max(int a, int b) => a > b ? a : b;
    /// <summary>The square root.</summary>
    public static float Sqrt(float v) => MathF.Sqrt(v);
    /// <summary>The sine of an angle in radians.</summary>
    public static float Sin(float v) => MathF.Sin(v);
    /// <summary>The cosine of an angle in radians.</summary>
    public static float Cos(float v) => MathF.Cos(v);
    /// <summary>The tangent of an angle in radians.</summary>
    public static float Tan(float v) => MathF.Tan(v);
    /// <summary>The arc sine, in radians.</summary>
    public static float Asin(float v) => MathF.Asin(v);
    /// <summary>The arc cosine, in radians.</summary>
    public static float Acos(float v) => MathF.Acos(v);
    /// <summary>The angle in radians of the point (x, y).</summary>
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);
    /// <summary>b raised to the power e.</summary>
    public static float Pow(float b, float e) => MathF.Pow(b, e);
    /// <summary>The largest whole number not above v.</summary>
    public static float Floor(float v) => MathF.Floor(v);
    /// <summary>The smallest whole number not below v.</summary>
    public static float Ceil(float v) => MathF.Ceiling(v);
    /// <summary>v rounded to the nearest whole number, halves to even.</summary>
    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);
    /// <summary>v rounded down, as an integer.</summary>
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
    /// <summary>v rounded up, as an integer.</summary>
    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
    /// <summary>v rounded to the nearest integer, halves to even.</summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>True when two floats are equal within a small relative tolerance.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), Epsilon * 8f);

    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Wraps <paramref name="t"/> into [0, length).</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Runs t back and forth between 0 and length.</summary>
    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>Shortest signed difference between two angles in degrees, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        float delta = Repeat(target - current, 360f);
        if (delta > 180f) delta -= 360f;
        return delta;
    }

    /// <summary>Blends two angles in degrees the short way round, with t limited to [0, 1].</summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Moves an angle in degrees towards a target the short way round by at most maxDelta.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float delta = DeltaAngle(current, target);
        if (-maxDelta < delta && delta < maxDelta) return target;
        return MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>Eases from one value to another with a smooth start and stop, with t limited to [0, 1].</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = -2f * t * t * t + 3f * t * t;
        return to * t + from * (1f - t);
    }

    /// <summary>
    /// Critically damped spring towards <paramref name="target"/>: reaches it in about <paramref name="smoothTime"/>
    /// seconds without overshooting. <paramref name="velocity"/> carries state between calls.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime,
        float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float originalTarget = target;
        float maxChange = maxSpeed * smoothTime;
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // Never pass the target: clamp and stop.
        if (originalTarget - current > 0f == output > originalTarget)
        {
            output = originalTarget;
            velocity = deltaTime > 0f ? (output - originalTarget) / deltaTime : 0f;
        }
        return output;
    }

    /// <summary>The critically damped step towards a target over this frame's delta time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, Time.deltaTime);

    /// <summary>The critically damped step towards a target, at most maxSpeed, over this frame's delta time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed) =>
        SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.deltaTime);

    /// <summary>The critically damped step towards a target angle in degrees, the short way round.</summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime,
        float maxSpeed, float deltaTime)
    {
        target = current + DeltaAngle(current, target);
        return SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, deltaTime);
    }

    /// <summary>The critically damped step towards a target angle in degrees over this frame's delta time.</summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime) =>
        SmoothDampAngle(current, target, ref velocity, smoothTime, float.PositiveInfinity, Time.deltaTime);

    /// <summary>Whether v is neither infinite nor NaN.</summary>
    public static bool IsFinite(float v) => float.IsFinite(v);
}
