namespace Haunt.Game.Platform.Kit;

/// <summary>
/// An NPC's gun. Each fire call shoots at most one round, under the fire rate and the magazine's reload, aimed from
/// the NPC's eye at where it last saw its target with some spread, along a ray against the NPC's sight layers.
/// </summary>
public class NpcWeapon : Behaviour
{
    const int HitCapacity = 16;

    public float damage = 10f;

    /// <summary>Least seconds between two rounds.</summary>
    public float fireRate = 0.5f;

    public int magazineSize = 8;
    public int bulletsLeft = 8;
    public float reloadTime = 2f;

    /// <summary>Aiming error: the largest angle, in degrees, between the aim line and a round's path.</summary>
    public float spread = 2f;

    public float range = 60f;

    public AudioClip? fireSound;
    public AudioClip? reloadSound;
    public float fireVolume = 0.9f;

    /// <summary>Game time of the last round fired.</summary>
    public float lastFireTime = -10f;

    /// <summary>Game time until which the weapon reloads.</summary>
    public float reloadEndTime = -10f;

    /// <summary>Rounds fired since the start; for tests and the level's statistics.</summary>
    public int shotsFired;

    [NonCloned] AI? ai;
    // Cloned (pointed at the copy's own source), so a copied NPC reuses it rather than adding another.
    AudioSource? gunFx;
    [NonCloned] RaycastHit[] hits = [];

    protected override void Awake()
    {
        ai = GetComponent<AI>();
        hits = new RaycastHit[HitCapacity];
        // Made now rather than at the first shot, so an NPC's first fight allocates nothing.
        if (fireSound is not null || reloadSound is not null) EnsureGunSource();
    }

    /// <summary>Fires one round if the weapon is ready; damage, sound and reload are handled here.</summary>
    public void Fire()
    {
        float now = Time.time;
        ai ??= GetComponent<AI>();
        if (ai is null || now < reloadEndTime || now < lastFireTime + fireRate) return;
        if (bulletsLeft <= 0)
        {
            reloadEndTime = now + reloadTime;
            bulletsLeft = magazineSize;
            PlaySound(reloadSound);
            return;
        }
        bulletsLeft--;
        lastFireTime = now;
        shotsFired++;
        PlaySound(fireSound);

        Vector3 eye = transform.position + Vector3.UnitY * ai.eyeHeight;
        Vector3 aim = ai.lastVisibleTargetPosition - eye;
        if (aim.LengthSquared() < 1e-8f) aim = transform.forward;
        Vector3 direction = Spread(Vector3.Normalize(aim));
        int count = Physics.RaycastNonAlloc(eye, direction, hits, range, ai.searchMask);
        if (FirstHitBeyondSelf(count) is not { } hit) return;
        if (hit.collider is null) return;
        IDamageable? victim = hit.collider.GetComponentInParent<PlayerState>() as IDamageable
                              ?? hit.collider.GetComponentInParent<DamageReceiver>();
        victim?.ApplyDamage(damage, eye, transform);
    }

    // The nearest hit that is not one of this NPC's own colliders.
    RaycastHit? FirstHitBeyondSelf(int count)
    {
        RaycastHit? nearest = null;
        for (int i = 0; i < count; i++)
        {
            Transform? t = hits[i].transform;
            if (t is null || t.IsChildOf(transform)) continue;
            if (nearest is null || hits[i].distance < nearest.Value.distance) nearest = hits[i];
        }
        return nearest;
    }

    Vector3 Spread(Vector3 direction)
    {
        if (spread <= 0f) return direction;
        Vector3 side = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX);
        Quaternion around = Quaternion.AngleAxis(Rng.Range(0f, 360f), direction);
        Quaternion off = Quaternion.AngleAxis(Rng.Range(0f, spread), around.Rotate(side));
        return off.Rotate(direction);
    }

    void PlaySound(AudioClip? clip)
    {
        if (clip is null) return;
        AudioSource source = EnsureGunSource();
        source.volume = fireVolume;
        source.PlayOneShot(clip);
    }

    AudioSource EnsureGunSource()
    {
        if (gunFx is not null && IsAlive(gunFx)) return gunFx;
        gunFx = gameObject.AddComponent<AudioSource>();
        gunFx.playOnAwake = false;
        gunFx.spatialBlend = 1f;
        gunFx.maxDistance = 40f;
        gunFx.rolloffMode = AudioRolloffMode.Linear;
        return gunFx;
    }
}
