namespace Haunt.Engine.Audio;

/// <summary>How loud a source is at a distance, before its volume and spatial blend.</summary>
public static class AudioAttenuation
{
    /// <summary>The gain for a source at this distance under the roll-off mode (one inside the minimum distance).</summary>
    public static float DistanceGain(AudioRolloffMode mode, float distance, float minDistance, float maxDistance,
        AnimationCurve? customCurve = null)
    {
        float min = Math.Max(minDistance, 0f);
        float max = Math.Max(maxDistance, min);
        float d = Math.Max(distance, 0f);
        switch (mode)
        {
            case AudioRolloffMode.Linear:
                if (d <= min) return 1f;
                if (d >= max || max <= min) return 0f;
                return 1f - (d - min) / (max - min);
            // Without a curve, Custom falls through to the logarithmic default.
            case AudioRolloffMode.Custom when customCurve is not null:
                return Mathf.Clamp01(customCurve.Evaluate(max > 0f ? d / max : 0f));
            default:
                // A minimum of zero would make the ratio zero, so only distance 0 is heard.
                if (d <= min || min <= 0f) return min <= 0f && d > 0f ? 0f : 1f;
                // With min 1 and max 10, distance 4 gives 0.25 and distance 20 stays at 0.1.
                return min / Math.Min(d, max);
        }
    }
}
