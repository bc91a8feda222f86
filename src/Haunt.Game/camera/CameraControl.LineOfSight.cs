namespace Haunt.Game.CameraRig;

public partial class CameraControl
{
    /// <summary>
    /// How much nearer than the zoom distance the camera must sit to stay in front of whatever blocks the view from
    /// <paramref name="target"/> along <paramref name="direction"/>: 0 when nothing does, else a negative distance.
    /// Objects tagged "Usable" or "NoHitMark" never block it.
    /// </summary>
    public float AdjustLineOfSight(Vector3 target, Vector3 direction)
    {
        Vector3 unit = direction.normalized;
        if (!Physics.SphereCast(target, sphereSizeTpCol, unit, out hit, zoomDistance, clipMask)) return 0f;
        if (hit.collider is { } blocker && (blocker.CompareTag("Usable") || blocker.CompareTag("NoHitMark"))) return 0f;
        return hit.distance - zoomDistance + rayTestPadding;
    }

    // Pulls in at once (never more than 0.5 short of the measured correction), eases back out.
    void UpdateLineOfSight(float dt)
    {
        targetDistance = AdjustLineOfSight(targetPos2, direction);
        float smoothed = Mathf.SmoothDamp(currentDistance, targetDistance, ref distanceVelocity, 0.15f,
            float.PositiveInfinity, dt);
        currentDistance = MathF.Min(smoothed, targetDistance + 0.5f);
    }
}
