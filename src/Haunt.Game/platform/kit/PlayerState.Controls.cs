namespace Haunt.Game.Platform.Kit;

public partial class PlayerState
{
    PlayerInput? input;
    PlayerWeapons? weapons;
    Transform? view;

    /// <summary>Layers the use control can reach.</summary>
    public int useMask = Physics.DefaultRaycastLayers;

    protected override void Start()
    {
        input = GetComponent<PlayerInput>();
        weapons = weaponObj?.GetComponentInChildren<PlayerWeapons>(includeInactive: true);
        view = Camera.main?.transform;
    }

    protected override void Update()
    {
        if (dead || input is null) return;
        Weapon? weapon = weapons?.currentWeapon;
        zoomed = input.zoomHold && weapon is { canZoom: true, reloading: false };
        if (input.usePress) Use();
    }

    /// <summary>Uses what the player aims at: an ally that follows on use takes the command.</summary>
    public void Use()
    {
        if (view is null) return;
        if (!Physics.Raycast(view.position, view.forward, out RaycastHit hit, useRange, useMask, QueryTriggerInteraction.Ignore))
            return;
        if (hit.collider?.GetComponentInParent<AI>() is { isActiveAndEnabled: true, factionNum: 1, followOnUse: true } ally)
            ally.CommandNPC();
    }
}
