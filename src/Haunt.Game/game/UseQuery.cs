namespace Haunt.Game.Flow;

/// <summary>The nearest usable thing on a ray from the view centre; walls and closed doors stop the ray.</summary>
public static class UseQuery
{
    /// <summary>How far the use key reaches from the eye.</summary>
    public const float Range = 2.5f;

    // One buffer for the main thread: the query runs every frame and must not allocate.
    static readonly RaycastHit[] Hits = new RaycastHit[16];

    /// <summary>
    /// The first usable thing along the ray within <paramref name="range"/>, skipping the colliders of
    /// <paramref name="user"/> and trigger volumes that are not usable; null when a solid surface comes first.
    /// </summary>
    public static IUsable? Find(Vector3 origin, Vector3 direction, float range, int layerMask, Transform? user)
    {
        int count = Physics.RaycastNonAlloc(origin, direction, Hits, range, layerMask, QueryTriggerInteraction.Collide);
        IUsable? found = null;
        for (int i = 0; i < count; i++)
        {
            Collider? collider = Hits[i].collider;
            if (collider is null || (user is not null && collider.transform.IsChildOf(user))) continue;
            if (collider.GetComponentInParent<IUsable>() is { CanUse: true } usable && IsLive(usable))
            {
                found = usable;
                break;
            }
            if (!collider.isTrigger) break;
        }
        Array.Clear(Hits, 0, count);
        return found;
    }

    static bool IsLive(IUsable usable) => usable is not Behaviour behaviour || behaviour.isActiveAndEnabled;
}
