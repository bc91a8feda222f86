namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Something a shot can hurt: the player's state, an NPC's damage receiver. Weapons find it on the hit collider's
/// object or one of its parents.
/// </summary>
public interface IDamageable
{
    /// <summary>Takes <paramref name="amount"/> hit points of damage fired from <paramref name="from"/> by <paramref name="attacker"/> (null when unknown).</summary>
    void ApplyDamage(float amount, Vector3 from, Transform? attacker);
}
