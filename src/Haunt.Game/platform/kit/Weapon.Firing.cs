namespace Haunt.Game.Platform.Kit;

public partial class Weapon
{
    /// <summary>The player weapons component that holds this weapon.</summary>
    public PlayerWeapons? owner;

    /// <summary>The weapon cannot fire while the player sprints.</summary>
    public bool noFireWhileSprinting = true;

    /// <summary>Number of shots fired (for effects and tests).</summary>
    public int shotsFired;

    /// <summary>Shots that hurt an NPC, and of those the ones that killed it: the hit marker.</summary>
    public int hitsLanded;
    public int killsLanded;

    float nextFireTime;
    float reloadEndTime;

    /// <summary>How far the reload under way has come, 0 to 1; 0 when not reloading.</summary>
    public float ReloadProgress => reloading && reloadTime > 0f
        ? Math.Clamp(1f - (reloadEndTime - Time.time) / reloadTime, 0f, 1f)
        : 0f;
    bool triggerWasHeld;

    // One shot can pass many of the player's own colliders; a fixed buffer keeps firing allocation-free.
    readonly RaycastHit[] hits = new RaycastHit[16];

    protected override void Update()
    {
        if (owner is null || owner.currentWeapon != this || owner.input is null) return;
        float time = Time.time;
        PlayerInput input = owner.input;
        if (input.fireRelease) fireReleaseTime = time;

        if (reloading)
        {
            if (time >= reloadEndTime) FinishReload();
            // Tracked during the reload too, so a trigger held throughout doesn't fire a
            // non-automatic weapon once it ends.
            triggerWasHeld = input.fireHold;
            return;
        }
        if (input.reloadPress || ammo <= 0) StartReload();

        // Worked out after StartReload, so a reload begun this frame already blocks the shot.
        bool ready = time >= owner.switchTime + readyTime && time >= nextFireTime && !reloading;
        bool blocked = noFireWhileSprinting && owner.movement is { sprinting: true };
        bool pull = input.fireHold && ready && !blocked && (automatic || !triggerWasHeld);
        // A pull on an empty magazine gets here only with no reserve left, as a reload would have
        // begun otherwise; it clicks once per press.
        if (pull && ammo > 0) Fire(time);
        else if (pull && !triggerWasHeld) PlaySound(dryFireSound);
        triggerWasHeld = input.fireHold;
    }

    /// <summary>Fires one shot now: a ray from the aim origin that damages the first thing it hits.</summary>
    public void Fire(float time)
    {
        ammo--;
        shotsFired++;
        shootStartTime = time;
        nextFireTime = time + fireRate;
        PlaySound(fireSound);
        Transform? aim = owner?.aimOrigin;
        if (aim is null) return;
        if (owner!.rig is { MouseLookComponent: { } look }) look.recoilY += recoil;
        Vector3 origin = aim.position, forward = aim.forward;
        if (!FirstHit(origin, forward, out RaycastHit hit) || hit.collider?.GetComponentInParent<IDamageable>() is not { } target)
            return;
        bool aliveBefore = target is DamageReceiver { dead: false };
        target.ApplyDamage(damage, origin, owner.player);
        if (!aliveBefore) return;
        hitsLanded++;
        if (target is DamageReceiver { dead: true }) killsLanded++;
    }

    bool FirstHit(Vector3 origin, Vector3 direction, out RaycastHit nearest)
    {
        nearest = default;
        // Hits come back in no fixed order, so the loop keeps the smallest distance: own collider
        // at 0.3, wall at 5 and NPC at 3 give the NPC.
        int count = Physics.RaycastNonAlloc(origin, direction, hits, range, hitMask, QueryTriggerInteraction.Ignore);
        float best = float.PositiveInfinity;
        Transform? player = owner?.player;
        for (int i = 0; i < count; i++)
        {
            RaycastHit h = hits[i];
            if (h.distance >= best) continue;
            if (h.collider is null || player is not null && h.collider.transform.IsChildOf(player)) continue;
            best = h.distance;
            nearest = h;
        }
        return best < float.PositiveInfinity;
    }

    void StartReload()
    {
        if (ammo >= magazineSize || reserveAmmo <= 0) return;
        reloading = true;
        reloadEndTime = Time.time + reloadTime;
        PlaySound(reloadSound);
    }

    void PlaySound(AudioClip? clip)
    {
        if (clip is not null && audioSource is { isActiveAndEnabled: true }) audioSource.PlayOneShot(clip);
    }

    void FinishReload()
    {
        reloading = false;
        // A magazine of 12 with 5 loaded and 4 in reserve takes min(7, 4) = 4, leaving 9 and 0.
        int taken = Math.Min(magazineSize - ammo, reserveAmmo);
        ammo += taken;
        reserveAmmo -= taken;
    }
}
