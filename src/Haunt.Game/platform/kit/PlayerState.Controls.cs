namespace Haunt.Game;

public partial class PlayerState
{
    PlayerInput? input;
    PlayerWeapons? weapons;

    protected override void Start()
    {
        input = GetComponent<PlayerInput>();
        weapons = weaponObj?.GetComponentInChildren<PlayerWeapons>(includeInactive: true);
    }

    protected override void Update()
    {
        if (dead || input is null) return;
        Weapon? weapon = weapons?.currentWeapon;
        zoomed = input.zoomHold && weapon is { canZoom: true, reloading: false };
    }
}
