namespace Haunt.Game.Platform.Kit;

public partial class PlayerState
{
    PlayerInput? input;
    PlayerWeapons? weapons;
    Transform? view;

    /// <summary>Layers the use control can reach: all, for the objectives' volumes stand on "Ignore Raycast".</summary>
    public int useMask = Physics.AllLayers;

    protected override void Start()
    {
        input = GetComponent<PlayerInput>();
        weapons = weaponObj?.GetComponentInChildren<PlayerWeapons>(includeInactive: true);
        view = Camera.main?.transform;
    }

    /// <summary>What the use key would act on this frame, for the prompt at the crosshair; null when nothing.</summary>
    public IUsable? useTarget { get; private set; }

    protected override void Update()
    {
        useTarget = null;
        if (dead || input is null) return;
        Weapon? weapon = weapons?.currentWeapon;
        zoomed = input.zoomHold && weapon is { canZoom: true, reloading: false };
        if (input.held) return;
        useTarget = Aimed();
        if (input.usePress) Use();
    }

    /// <summary>Uses what the player aims at: a door, a valve, a keypad, a switch, an ally that follows on use.</summary>
    public void Use() => Aimed()?.Use();

    IUsable? Aimed() => view is null ? null : UseQuery.Find(view.position, view.forward, useRange, useMask, transform);
}
