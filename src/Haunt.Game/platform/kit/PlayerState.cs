namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's health and condition: hit points, damage from NPC weapons, aiming, and the death handling that
/// ends the level. Names the weapon object that the camera rig and the NPCs read.
/// </summary>
public partial class PlayerState : Behaviour, IDamageable
{
    public float hitPoints = 100f;
    public float maximumHitPoints = 100f;

    /// <summary>The object under which the player weapons component lives.</summary>
    public GameObject? weaponObj;

    /// <summary>Set when the player object was taken out of its template root at start.</summary>
    public bool rootDetached;

    /// <summary>The player is aiming down the sights.</summary>
    public bool zoomed;

    public bool dead;

    /// <summary>Game time of the last hit taken.</summary>
    public float lastHitTime = -10f;

    /// <summary>Where the last hit was fired from, and by whom (null when unknown): the hit flash and the cause of death.</summary>
    public Vector3 lastHitFrom;
    public Transform? lastAttacker;

    /// <summary>Hits taken so far; two hits in one frame count twice.</summary>
    public int hitsTaken;

    /// <summary>Reach of the use control.</summary>
    public float useRange = 2.5f;

    /// <summary>Take the player out of its template root when the level starts.</summary>
    public bool detachFromRoot = true;

    /// <summary>The level's completion panel. Once it shows, the level is won: nothing hurts the player or fails the level.</summary>
    public GameObject? completePanel;

    bool LevelWon => completePanel is { activeInHierarchy: true };

    protected override void Awake()
    {
        Transform? root = transform.parent;
        if (!detachFromRoot || root is null) return;
        if (GetComponent<PlayerMovement>() is { } movement) movement.mainObj ??= root.gameObject;
        transform.SetParent(null, true);
        rootDetached = true;
    }

    /// <summary>Takes damage; the player dies when the hit points run out.</summary>
    public void ApplyDamage(float amount, Vector3 from, Transform? attacker)
    {
        if (dead || LevelWon || !(amount > 0f)) return;
        hitPoints = MathF.Max(0f, hitPoints - amount);
        lastHitTime = Time.time;
        lastHitFrom = from;
        lastAttacker = attacker;
        hitsTaken++;
        if (hitPoints <= 0f) Die();
    }

    /// <summary>Starts the death handling once: input off, the view falls, then the level fails.</summary>
    public void Die()
    {
        if (dead || LevelWon) return;
        dead = true;
        hitPoints = 0f;
        zoomed = false;
        if (GetComponent<PlayerInput>() is { } input) input.enabled = false;
        StartCoroutine(DeathSequence());
    }
}
