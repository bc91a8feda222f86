namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player's weapons on the weapon object: which one is current, switching between them, and the off-hand
/// throw. Children of the weapon object carry the <see cref="Weapon"/> components.
/// </summary>
public partial class PlayerWeapons : Behaviour
{
    /// <summary>The weapons in selection order.</summary>
    public Weapon[] weapons = [];

    public int currentWeaponIndex;

    /// <summary>The weapon in hand, or null when there is none.</summary>
    public Weapon? currentWeapon;

    /// <summary>Game time of the last weapon switch.</summary>
    public float switchTime = -10f;

    /// <summary>A grenade or other off-hand throw is under way.</summary>
    public bool offhandThrowActive;
}
