namespace Haunt.Game.Platform.Kit;

public partial class PlayerWeapons
{
    /// <summary>The player's input; found at start when unset.</summary>
    public PlayerInput? input;

    /// <summary>Where shots start and which way they go: the main camera when unset.</summary>
    public Transform? aimOrigin;

    /// <summary>The player whose own colliders shots pass through; the input's object when unset.</summary>
    public Transform? player;

    internal CameraControl? rig;
    internal PlayerMovement? movement;

    protected override void Start()
    {
        input ??= EngineObject.FindObjectOfType<PlayerInput>();
        rig = CameraControl.OfMainCamera();
        aimOrigin ??= Camera.main?.transform ?? rig?.transform;
        player ??= input?.transform;
        movement = player?.GetComponent<PlayerMovement>();
        if (weapons.Length == 0) weapons = GetComponentsInChildren<Weapon>(includeInactive: true);
        if (weapons.Length == 0)
        {
            Debug.LogWarning($"Player weapons on '{name}' found no weapon; the player is unarmed.");
            return;
        }
        SelectWeapon(Mathf.Clamp(currentWeaponIndex, 0, weapons.Length - 1));
    }

    protected override void Update()
    {
        if (input is null || weapons.Length < 2 || !input.nextWeaponPress) return;
        SelectWeapon((currentWeaponIndex + 1) % weapons.Length);
    }

    /// <summary>Puts the weapon at <paramref name="index"/> in hand; it needs its ready time before it fires.</summary>
    public void SelectWeapon(int index)
    {
        if (index < 0 || index >= weapons.Length) return;
        currentWeaponIndex = index;
        for (int i = 0; i < weapons.Length; i++)
        {
            weapons[i].owner = this;
            weapons[i].gameObject.SetActive(i == index);
        }
        currentWeapon = weapons[index];
        currentWeapon.reloading = false;
        switchTime = Time.time;
        if (rig is not null) rig.CameraAnglesAnim = Vector3.Zero;
    }
}
