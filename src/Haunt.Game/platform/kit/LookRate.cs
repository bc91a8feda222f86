namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The look axes give mouse counts for this frame. Feel effects (weapon sway, view roll) want a rate instead, so the
/// same hand movement looks the same at any frame rate; it is given per 1/60 s, the rate their amounts were tuned at.
/// </summary>
internal static class LookRate
{
    public const float ReferenceFrameTime = 1f / 60f;

    /// <summary>This frame's counts as counts per 1/60 s.</summary>
    public static float PerReferenceFrame(float countsThisFrame, float dt) =>
        dt > 0f ? countsThisFrame * (ReferenceFrameTime / dt) : 0f;

    /// <summary>
    /// The blend towards a target for a smoothing of <paramref name="speed"/> per second: exactly speed/60 at 60 fps,
    /// and at other rates the amount that settles in the same real time.
    /// </summary>
    public static float Blend(float speed, float dt)
    {
        float perReference = Mathf.Clamp01(speed * ReferenceFrameTime);
        if (perReference >= 1f) return 1f;
        return 1f - MathF.Pow(1f - perReference, dt / ReferenceFrameTime);
    }
}
