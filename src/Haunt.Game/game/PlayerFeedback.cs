namespace Haunt.Game.Flow;

/// <summary>
/// What the player should feel of the fight, read once a frame from the kit: health, where each hit came from, what
/// killed them, and the heartbeat at low health. The heads-up display draws it; the cues play here, in game time,
/// so they follow the pause and the time scale like the rest of the level.
/// </summary>
public partial class PlayerFeedback : Behaviour
{
    public PlayerState? state;

    /// <summary>The view the hit bearing is measured from; the main camera when unset.</summary>
    public Transform? view;

    /// <summary>Below this share of full health the heartbeat starts.</summary>
    public float lowHealthFraction = 0.35f;

    /// <summary>Seconds between heartbeats just under the threshold, and at the brink of death.</summary>
    public float slowestBeat = 1.1f;
    public float fastestBeat = 0.55f;

    public AudioSource? cueSource;
    public AudioClip? heartbeat;

    /// <summary>Health as a share of full, 0 to 1.</summary>
    public float Health { get; private set; } = 1f;

    public bool LowHealth => Health > 0f && Health < lowHealthFraction;

    /// <summary>Hits taken so far; the display starts a flash whenever it grows.</summary>
    public int HitsTaken { get; private set; }

    /// <summary>
    /// Where the last hit came from, in degrees from the view's forward on the floor plane: 0 ahead, positive to the
    /// right, ±180 behind.
    /// </summary>
    public float LastHitBearing { get; private set; }

    /// <summary>What killed the player ("Killed by the Laundry Watcher"), or null while alive.</summary>
    public string? DeathCause { get; private set; }

    public int Heartbeats { get; private set; }

    float nextBeat;

    protected override void Start()
    {
        state ??= GetComponent<PlayerState>();
        view ??= Camera.main?.transform;
    }

    protected override void Update()
    {
        if (state is null) return;
        float full = state.maximumHitPoints > 0f ? state.maximumHitPoints : 1f;
        Health = Math.Clamp(state.hitPoints / full, 0f, 1f);
        if (state.hitsTaken != HitsTaken)
        {
            HitsTaken = state.hitsTaken;
            LastHitBearing = Bearing(view?.forward ?? transform.forward, state.lastHitFrom - transform.position);
        }
        if (state.dead) DeathCause ??= CauseOfDeath(state.lastAttacker);
        UpdateEngagement();
        UpdateHeartbeat();
    }

    void UpdateHeartbeat()
    {
        if (!LowHealth || state!.dead)
        {
            nextBeat = 0f;
            return;
        }
        float now = Time.time;
        if (now < nextBeat) return;
        Heartbeats++;
        // While an enemy is on the player the chase's own heartbeat plays; two would beat out of step.
        if (Engaged == 0 && heartbeat is not null && cueSource is { isActiveAndEnabled: true }) cueSource.PlayOneShot(heartbeat);
        // The worse the wound, the faster the heart.
        float t = Health / lowHealthFraction;
        nextBeat = now + fastestBeat + (slowestBeat - fastestBeat) * t;
    }

    /// <summary>Signed degrees from <paramref name="forward"/> to <paramref name="toSource"/> about the vertical axis; 0 when either lies flat on it.</summary>
    public static float Bearing(Vector3 forward, Vector3 toSource)
    {
        if (forward.X * forward.X + forward.Z * forward.Z < 1e-8f || toSource.X * toSource.X + toSource.Z * toSource.Z < 1e-8f)
            return 0f;
        float degrees = (MathF.Atan2(toSource.X, toSource.Z) - MathF.Atan2(forward.X, forward.Z)) * Mathf.Rad2Deg;
        return Mathf.Repeat(degrees + 180f, 360f) - 180f;
    }

    /// <summary>The line the player reads over their body: which enemy killed them.</summary>
    public static string CauseOfDeath(Transform? attacker) =>
        attacker?.GetComponentInParent<AI>() is { } enemy ? "Killed by the " + enemy.gameObject.name
        : attacker is not null ? "Killed by " + attacker.gameObject.name
        : "You died";
}
