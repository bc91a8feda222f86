namespace Haunt.Game.Npc;

// What the NPC reads of the player through the kit's movement controller, in one place.
public partial class AI
{
    // The player's capsule: the collider that NPC colliders stop colliding with, and whose height sets the aim.
    [NonCloned] Collider? playerCapsule;

    internal Collider? PlayerCapsule => playerCapsule is not null && IsAlive(playerCapsule) ? playerCapsule : null;

    /// <summary>A quarter of the player capsule's height; 0 without a player.</summary>
    internal float PlayerAimHeight() =>
        PlayerCapsule is not null && FPSWalker is not null ? FPSWalker.capsuleHeight * 0.25f : 0f;

    internal Transform? LeanPoint => FPSWalker?.leanPoint;

    bool IsPlayerOrLean(Transform? t) => t is not null && (t == playerTransform || t == LeanPoint);

    static Collider? FindPlayerCapsule(GameObject? player) =>
        player is null ? null : (Collider?)player.GetComponent<CharacterController>() ?? player.GetComponent<CapsuleCollider>();
}
