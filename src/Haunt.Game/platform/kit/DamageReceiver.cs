namespace Haunt.Game.Platform.Kit;

/// <summary>
/// An NPC's hit points. Hits make a badly hurt NPC turn on its attacker; the player gets a bonus for hits from behind
/// an NPC that has not noticed it. At 0 the NPC dies: it leaves the registry and its spawner, stops, and falls over.
/// </summary>
public class DamageReceiver : Behaviour, IDamageable
{
    const float TurnOnAttackerFraction = 0.65f;

    public float hitPoints = 100f;

    /// <summary>Damage factor for player hits while the NPC's last look found the player unnoticed behind it.</summary>
    public float sneakAttackMultiplier = 2f;

    /// <summary>Seconds the body takes to topple.</summary>
    public float fallTime = 0.6f;

    public bool dead;

    /// <summary>Game time of the last hit and where it came from: the figure flinches away from it.</summary>
    public float lastHitTime = -10f;
    public Vector3 lastHitFrom;

    /// <summary>The model plays its own fall on death; the object itself stays upright.</summary>
    public bool animatedFall;

    [NonCloned] float initialHitPoints = -1f;
    [NonCloned] AI? ai;
    [NonCloned] readonly List<Collider> colliders = new();

    protected override void Awake()
    {
        ai = GetComponent<AI>();
        if (initialHitPoints < 0f) initialHitPoints = hitPoints;
        // Filled once now so the list has room for them all when a death switches them off.
        GetComponentsInChildren(colliders, true);
    }

    public void ApplyDamage(float amount, Vector3 from, Transform? attacker) =>
        ApplyDamage(amount, from, attacker, isExplosion: false);

    /// <summary>Takes a hit from <paramref name="attacker"/> (the player, another NPC, or null when unknown).</summary>
    public void ApplyDamage(float amount, Vector3 from, Transform? attacker, bool isExplosion)
    {
        if (dead || !(amount > 0f)) return;
        ai ??= GetComponent<AI>();
        if (initialHitPoints < 0f) initialHitPoints = hitPoints;
        bool byPlayer = ai is not null && attacker is not null && ai.playerTransform is not null
                        && attacker.IsChildOf(ai.playerTransform);
        if (ai is not null)
        {
            ai.attackedTime = Time.time;
            if (byPlayer && ai.playerIsBehind) amount *= sneakAttackMultiplier;
        }
        hitPoints -= amount;
        lastHitTime = Time.time;
        lastHitFrom = from;
        if (hitPoints <= 0f)
        {
            Die();
            return;
        }
        if (ai is null || isExplosion || attacker is null || ai.damaged || ai.huntPlayer) return;
        if (hitPoints >= TurnOnAttackerFraction * initialHitPoints) return;
        if (byPlayer)
        {
            if (ai.ignoreFriendlyFire) return;
            ai.target = ai.playerTransform;
            ai.targetEyeHeight = ai.PlayerAimHeight();
            ai.TargetAIComponent = null;
            ai.playerAttacked = true;
            ai.damaged = true;
        }
        else if (attacker.GetComponentInParent<AI>() is { } other && other != ai && other.factionNum != ai.factionNum)
        {
            ai.target = other.transform;
            ai.TargetAIComponent = other;
            ai.targetEyeHeight = other.eyeHeight;
            ai.damaged = true;
        }
    }

    /// <summary>Out of the registry and the spawner, agent stopped, every routine stopped, then a visible fall.</summary>
    public void Die()
    {
        if (dead) return;
        dead = true;
        hitPoints = 0f;
        if (ai is not null)
        {
            ai.NPCRegistryComponent?.Remove(ai);
            ai.NPCSpawnerComponent?.Remove(ai);
            if (ai.agent is not null) ai.agent.isStopped = true;
            ai.StopAllCoroutines();
            ai.AnimatorComponent?.SetInteger("AnimState", 0);
            ai.stepInterval = -1f;
            // Disabled, so NPCs that targeted it drop it on their next look.
            ai.enabled = false;
        }
        if (GetComponent<NavMeshAgent>() is { } navAgent) navAgent.enabled = false;
        GetComponentsInChildren(colliders, true);
        foreach (Collider c in colliders) c.enabled = false;
        if (!animatedFall) StartCoroutine(Fall());
    }

    IEnumerator Fall()
    {
        Transform body = transform;
        Quaternion upright = body.rotation;
        Quaternion fallen = upright * Quaternion.AngleAxis(-90f, Vector3.UnitX);
        float start = Time.time;
        while (Time.time < start + fallTime)
        {
            float t = (Time.time - start) / fallTime;
            body.rotation = Quaternion.Slerp(upright, fallen, t * t);
            yield return null;
        }
        body.rotation = fallen;
    }
}
