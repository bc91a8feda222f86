namespace Haunt.Game.Npc.Figures;

// What an NPC's figure reads of the NPC: the animator's state, its target, its gun and its wounds.
public sealed partial class FigureAnimator
{
    const int AttackState = 3;

    [NonCloned] AI? ai;
    [NonCloned] Animator? animator;
    [NonCloned] DamageReceiver? receiver;
    [NonCloned] NpcWeapon? weapon;

    void FindNpcParts()
    {
        ai = GetComponentInParent<AI>();
        if (ai is null) return;
        animator = states;
        receiver = ai.GetComponent<DamageReceiver>();
        weapon = ai.GetComponent<NpcWeapon>();
    }

    void ReadNpc(float now)
    {
        if (ai is null) return;
        if (receiver is not null)
        {
            lastHitTime = receiver.lastHitTime;
            lastHitFrom = receiver.lastHitFrom;
            if (receiver.dead && !dead)
            {
                dead = true;
                deathTime = now;
            }
        }
        if (weapon is not null) lastShotTime = weapon.lastFireTime;
        bool attacking = ai.enabled && animator is not null && animator.GetInteger("AnimState") == AttackState;
        // The gun comes up for a shot and stays up while the target is in sight, or just after firing.
        bool onTarget = ai.enabled && ai.targetVisible && ai.target is not null;
        aimTarget = attacking || onTarget || now - lastShotTime < 1f ? 1f : 0f;
        aimPoint = ai.lastVisibleTargetPosition;
        // Once it has noticed its target, its head keeps turning to where it last saw or heard it.
        lookTarget = ai.enabled && ai.target is not null && (ai.targetVisible || ai.heardPlayer || ai.heardTarget) ? 1f : 0f;
        lookPoint = ai.lastVisibleTargetPosition;
    }

    /// <summary>The way a hit from <paramref name="from"/> shoves the figure, in its own space (level).</summary>
    Vector3 PushOf(Vector3 from, bool fresh)
    {
        if (!fresh || figure is null) return -Vector3.UnitZ;
        Transform root = figure.Root;
        Vector3 away = Vector3.Transform(root.position - from, Quaternion.Inverse(root.rotation));
        away.Y = 0f;
        return away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : -Vector3.UnitZ;
    }
}
