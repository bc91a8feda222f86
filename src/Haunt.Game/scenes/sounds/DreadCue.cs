namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// The player's dread: the moment an enemy engages them (an NPC not of the player's side sees or hears the player
/// it targets, or hunts them) a stinger hits, and a heartbeat swells under everything until no enemy has held the
/// player for a few seconds. A stinger does not repeat within <see cref="stingerRest"/> seconds, so an enemy losing
/// and finding the player again does not hammer it. Counts game time: a paused game holds it.
/// </summary>
public class DreadCue : Behaviour
{
    public NpcRegistry? registry;
    public Transform? player;
    public AudioSource? stinger;
    public AudioSource? heartbeat;
    public AudioClip? stingerClip;
    public float heartbeatVolume = 0.5f;
    public float stingerRest = 12f;

    /// <summary>Seconds the heartbeat goes on after the last enemy let go.</summary>
    public float calmAfter = 4f;

    bool engaged;
    float sinceStinger = float.PositiveInfinity;
    float sinceEngaged = float.PositiveInfinity;
    float level;

    /// <summary>True while some enemy is engaging the player.</summary>
    public bool Engaged => engaged;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        bool now = AnyEnemyOnPlayer();
        sinceStinger += dt;
        sinceEngaged = now ? 0f : sinceEngaged + dt;
        if (now && !engaged && sinceStinger >= stingerRest && stingerClip is not null && stinger is { isActiveAndEnabled: true })
        {
            stinger.PlayOneShot(stingerClip);
            sinceStinger = 0f;
        }
        engaged = now;
        if (heartbeat is null) return;
        level = Mathf.MoveTowards(level, sinceEngaged < calmAfter ? 1f : 0f, dt * (sinceEngaged < calmAfter ? 0.8f : 0.3f));
        heartbeat.volume = heartbeatVolume * level;
        // Quicker while it is close behind.
        heartbeat.pitch = 1f + 0.25f * level;
    }

    bool AnyEnemyOnPlayer()
    {
        if (registry is null || player is null) return false;
        List<AI> npcs = registry.Npcs;
        for (int i = 0; i < npcs.Count; i++)
        {
            AI ai = npcs[i];
            if (ai is null || !ai.isActiveAndEnabled || ai.target is null) continue;
            if (ai.CharacterDamageComponent is { dead: true }) continue;
            // Allies (faction 1) never take the player as a target; everyone else is an enemy. The target alone is
            // only the nearest candidate: it engages once it sees or hears the player, or hunts them.
            if (ai.factionNum != 1 && ai.target.IsChildOf(player) && (ai.targetVisible || ai.heardPlayer || ai.huntPlayer))
                return true;
        }
        return false;
    }
}
