namespace Haunt.Engine.Animation;

/// <summary>
/// A value over time: cubic Hermite segments between keys, or a procedural function. Before the first key it holds
/// the first value, after the last key the last value.
/// </summary>
public sealed class AnimationCurve
{
    Keyframe[] keyframes;
    readonly Func<float, float>? function;
    readonly float functionLength;

    /// <summary>A curve through these keys, sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        keyframes = (Keyframe[])keys.Clone();
        Array.Sort(keyframes, static (a, b) => a.time.CompareTo(b.time));
    }

    AnimationCurve(Func<float, float> function, float length)
    {
        keyframes = [];
        this.function = function;
        functionLength = Math.Max(0f, length);
    }

    /// <summary>A copy of the curve's keys.</summary>
    public Keyframe[] keys => (Keyframe[])keyframes.Clone();

    /// <summary>How many keys the curve has.</summary>
    public int length => keyframes.Length;

    /// <summary>Time of the last key (or the procedural length).</summary>
    public float duration => function is not null ? functionLength : keyframes.Length == 0 ? 0f : keyframes[^1].time;

    /// <summary>Straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>Smooth start and stop from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>A flat curve holding one value between two times.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>A curve computed by <paramref name="function"/> for times 0…<paramref name="length"/> (clamped).</summary>
    public static AnimationCurve Procedural(Func<float, float> function, float length)
    {
        ArgumentNullException.ThrowIfNull(function);
        return new AnimationCurve(function, length);
    }

    /// <summary>Adds a key with flat tangents; returns its index.</summary>
    public int AddKey(float time, float value)
    {
        if (function is not null) throw new InvalidOperationException("A procedural curve has no keys.");
        var key = new Keyframe(time, value);
        int at = 0;
        while (at < keyframes.Length && keyframes[at].time < time) at++;
        keyframes = [.. keyframes.AsSpan(0, at), key, .. keyframes.AsSpan(at)];
        return at;
    }

    /// <summary>The curve's value at a time (held flat before the first key and after the last).</summary>
    public float Evaluate(float time)
    {
        if (function is not null) return function(Math.Clamp(time, 0f, functionLength));
        Keyframe[] k = keyframes;
        if (k.Length == 0) return 0f;
        if (time <= k[0].time) return k[0].value;
        if (time >= k[^1].time) return k[^1].value;
        int i = 1;
        while (k[i].time < time) i++;
        Keyframe a = k[i - 1], b = k[i];
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        float t = (time - a.time) / span, t2 = t * t, t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f, h10 = t3 - 2f * t2 + t, h01 = -2f * t3 + 3f * t2, h11 = t3 - t2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }
}
