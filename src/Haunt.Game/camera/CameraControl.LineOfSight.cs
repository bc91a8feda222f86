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
        if (Physics.CheckSphere(target, sphereSizeTpCol, clipMask, QueryTriggerInteraction.Ignore))
            return StartingInside(target, unit);
        if (!Physics.SphereCast(target, sphereSizeTpCol, unit, out hit, zoomDistance, clipMask, QueryTriggerInteraction.Ignore))
            return 0f;
        if (Ignored(hit.collider)) return 0f;
        return hit.distance - zoomDistance + rayTestPadding;
    }

    static bool Ignored(Collider? blocker) => blocker is not null && (blocker.CompareTag("Usable") || blocker.CompareTag("NoHitMark"));

    /// <summary>
    /// A sweep skips whatever it starts inside, which would put the camera behind the very wall the player stands
    /// against: a thin ray finds that wall instead, and with the pivot itself inside something the camera stays at it.
    /// </summary>
    float StartingInside(Vector3 target, Vector3 unit)
    {
        if (Physics.CheckSphere(target, 0.01f, clipMask, QueryTriggerInteraction.Ignore)) return -zoomDistance;
        if (!Physics.Raycast(target, unit, out hit, zoomDistance, clipMask, QueryTriggerInteraction.Ignore)) return 0f;
        if (Ignored(hit.collider)) return 0f;
        return MathF.Max(-zoomDistance, hit.distance - sphereSizeTpCol - zoomDistance + rayTestPadding);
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
