namespace Haunt.Game.Platform.Kit;

/// <summary>
/// One player weapon: a firearm whose shot is a ray from the view that hurts what it hits. Keeps the timing values
/// that NPCs listen to (shot start, silent shots) and the camera rig reads (fire release, ready time, melee delay).
/// </summary>
public partial class Weapon : Behaviour
{
    public string weaponName = "Pistol";
    public float damage = 34f;
    public float range = 80f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.25f;

    /// <summary>Keep firing while the trigger is held.</summary>
    public bool automatic;

    public int magazineSize = 12;
    public int ammo = 12;
    public int reserveAmmo = 48;
    public float reloadTime = 1.4f;
    public bool reloading;

    /// <summary>Layers a shot can hit.</summary>
    public int hitMask = -1;

    /// <summary>Degrees the view kicks up per shot.</summary>
    public float recoil = 1.2f;

    /// <summary>Game time at which the last shot started; NPCs hear it for a while after.</summary>
    public float shootStartTime = -10f;

    /// <summary>A suppressed weapon: NPCs never hear its shots.</summary>
    public bool silentShots;

    /// <summary>Game time at which the trigger was last released.</summary>
    public float fireReleaseTime = -10f;

    /// <summary>Delay before a melee swing lands; 0 for firearms.</summary>
    public float meleeSwingDelay;

    /// <summary>A scoped weapon: aiming in third person brings the first-person view back.</summary>
    public bool fpZoomInThirdPerson;

    /// <summary>Seconds after a switch before the weapon can fire or aim.</summary>
    public float readyTime = 0.4f;

    public bool canZoom = true;

    /// <summary>Where the weapon's own sounds play; silent when unset.</summary>
    public AudioSource? audioSource;
    public AudioClip? fireSound;

    /// <summary>The trigger pulled with nothing left to fire.</summary>
    public AudioClip? dryFireSound;
    public AudioClip? reloadSound;
}
