namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The list of NPCs of the scene, kept on the object named "NPC Manager": finds each NPC the closest hostile target and
/// hands out group move orders to the player's allies.
/// </summary>
public class NpcRegistry : Behaviour
{
    public const string ManagerName = "NPC Manager";
    const float ProneRangeFactor = 0.75f;

    /// <summary>Every NPC that registered itself; destroyed, disabled or dead entries are passed over.</summary>
    public readonly List<AI> Npcs = new(256);

    /// <summary>Whether an NPC of faction <paramref name="seeker"/> attacks one of faction <paramref name="other"/>.</summary>
    public static bool IsHostile(int seeker, int other) => seeker switch
    {
        1 => other is 2 or 3,
        2 => other is 1 or 3,
        3 => other != 3,
        _ => false,
    };

    /// <summary>
    /// Gives <paramref name="ai"/> the closest hostile NPC within <paramref name="range"/>, or the player when the NPC
    /// is not an ally and the player is closer (its range shrunk while the player crouches or lies prone, unless the
    /// NPC heard the player). In hunt mode the player is always chosen. Nothing changes when nothing qualifies.
    /// </summary>
    public void FindClosestTarget(GameObject? npcObj, AI ai, Vector3 position, float range, int faction)
    {
        Transform? player = ai.playerTransform;
        bool playerPresent = player is not null && IsAlive(player) && player.gameObject.activeInHierarchy;
        if (ai.huntPlayer)
        {
            if (playerPresent) ChoosePlayer(ai);
            return;
        }

        AI? closest = null;
        float closestSq = range * range;
        for (int i = 0; i < Npcs.Count; i++)
        {
            AI other = Npcs[i];
            if (ReferenceEquals(other, ai) || !IsHostile(faction, other.factionNum)) continue;
            if (!IsAlive(other) || !other.isActiveAndEnabled) continue;
            float sq = Vector3.DistanceSquared(position, other.transform.position);
            if (sq < closestSq)
            {
                closestSq = sq;
                closest = other;
            }
        }

        if (faction != 1 && playerPresent)
        {
            float playerRange = range;
            PlayerMovement? walker = ai.FPSWalker;
            if (walker is not null && !ai.heardPlayer)
            {
                if (walker.prone) playerRange = ProneRangeFactor * ai.sneakRangeMod * range;
                else if (walker.crouched) playerRange = ai.sneakRangeMod * range;
            }
            float playerSq = Vector3.DistanceSquared(position, player!.position);
            if (playerSq < playerRange * playerRange && playerSq < closestSq)
            {
                ChoosePlayer(ai);
                return;
            }
        }

        if (closest is null) return;
        ai.TargetAIComponent = closest;
        ai.target = closest.transform;
        ai.targetEyeHeight = closest.eyeHeight;
        ai.lastVisibleTargetPosition = closest.transform.position + closest.transform.up * closest.eyeHeight;
    }

    static void ChoosePlayer(AI ai)
    {
        ai.target = ai.playerTransform;
        ai.TargetAIComponent = null;
        ai.targetEyeHeight = ai.PlayerAimHeight();
    }

    /// <summary>Sends every ally that follows the player or already has a move order to <paramref name="position"/>.</summary>
    public void MoveFollowers(Vector3 position)
    {
        bool acknowledged = false;
        foreach (AI npc in Npcs)
        {
            if (!IsAlive(npc) || !npc.isActiveAndEnabled) continue;
            if (npc.factionNum != 1 || npc.leadPlayer || !(npc.followPlayer || npc.orderedMove)) continue;
            npc.orderedMove = true;
            npc.cancelRotate = true;
            npc.startPosition = position;
            npc.followPlayer = false;
            if (acknowledged) continue;
            npc.PlayVoice(Rng.value > 0.5f ? npc.moveToFx1 : npc.moveToFx2);
            acknowledged = true;
        }
    }

    /// <summary>Takes a dead NPC out of the list.</summary>
    public void Remove(AI npc)
    {
        // By reference, in order: List.Remove would make an equality comparer at the first death of the play.
        for (int i = 0; i < Npcs.Count; i++)
        {
            if (!ReferenceEquals(Npcs[i], npc)) continue;
            Npcs.RemoveAt(i);
            return;
        }
    }
}
