/*
 * Works out whether the NPC sees or hears its target and leaves the answer in shared fields
 * instead of returning it. CanSeeTarget may first switch the target between the player and the
 * lean point, then tests range, the blind zone behind and one ray from the eye. PrepareIdlePass
 * sets attackRangeAmt just before calling it, and EngageTestHolds reads the results after.
 * SearchTarget is the separate chase step, moving towards whatever target is set.
 */
namespace Haunt.Game.Npc;

public partial class AI
{
    const float SpawnBlindSeconds = 1f;
    const float DropQuietSeconds = 2.5f;
    const float ShotAudibleSeconds = 2f;
    const float AlertSeconds = 6f;
    const float HurtMemorySeconds = 6f;
    const float LeanDistance = 2f;
    const float LeanThreshold = 0.1f;
    /// <summary>
    /// A dot product below -0.45 means more than about 117 degrees from straight ahead, so the
    /// blind zone is about 127 degrees wide behind the NPC.
    /// </summary>
    const float BehindCosine = -0.45f;
    const float DirectionEpsilon = 0.00001f;

    /// <summary>Sight and hearing check: updates the target and the perception results.</summary>
    public void CanSeeTarget()
    {
        float now = Time.time;
        // For the first second after spawnTime the earlier results stay untouched.
        if (now < spawnTime + SpawnBlindSeconds) return;

        if ((TargetAIComponent is not null && !TargetAIComponent.enabled)
            || (target is not null && (!IsAlive(target) || !target.gameObject.activeInHierarchy)))
        {
            target = null;
            TargetAIComponent = null;
            targetVisible = false;
            heardTarget = false;
            return;
        }

        Vector3 eye = EyePoint;
        // An NPC of faction 1 leaves the player out of this step until playerAttacked is set.
        if ((factionNum != 1 || playerAttacked) && PlayerCapsule is not null && playerTransform is not null && FPSWalker is not null)
        {
            float aimHeight = PlayerAimHeight();
            float d = Vector3.Distance(eye, playerTransform.position + Vector3.UnitY * aimHeight);
            Transform? lean = LeanPoint;
            // A shot is heard only when the NPC has no target or already has the player; a fight
            // with another NPC is not interrupted.
            if (!heardPlayer && !huntPlayer && now > FPSWalker.dropTime + DropQuietSeconds && d < listenRange
                && (target is null || target == playerTransform || target == lean)
                && PlayerWeaponsComponent?.currentWeapon is { } weapon)
            {
                WeaponBehaviorComponent = weapon;
                // A shot begun at time 10 can be heard until just before 12.
                if (now < weapon.shootStartTime + ShotAudibleSeconds && !weapon.silentShots)
                {
                    if (target is not null && target == lean)
                    {
                        targetEyeHeight = 0f;
                        pursueTarget = true;
                    }
                    else
                    {
                        target = playerTransform;
                        targetEyeHeight = aimHeight;
                    }
                    heardPlayer = true;
                    timeout = now + AlertSeconds;
                    // Returns before the ray, so targetVisible keeps its last value; heardPlayer
                    // alone is enough to make EngageTestHolds true.
                    return;
                }
            }

            if (huntPlayer)
            {
                target = playerTransform;
                targetEyeHeight = aimHeight;
            }

            if (d < attackRangeAmt)
            {
                float leanAmount = MathF.Abs(FPSWalker.leanAmt);
                if (d > LeanDistance && leanAmount > LeanThreshold && target == playerTransform && lean is not null
                    && (now < attackedTime + HurtMemorySeconds || heardPlayer))
                {
                    // The lean point is aimed at directly, so no height is added to it.
                    targetEyeHeight = 0f;
                    target = lean;
                }
                // At exactly 2 units away, or a lean of exactly 0.1, neither swap applies and the
                // target stays as it was.
                if ((d < LeanDistance || leanAmount < LeanThreshold) && target is not null && target == lean)
                {
                    target = playerTransform;
                    targetEyeHeight = aimHeight;
                }
            }
        }

        // Only the player and the lean point may be targets without an enabled AI component.
        if (target is null
            || (!IsPlayerOrLean(target) && (TargetAIComponent is null || !TargetAIComponent.enabled)))
        {
            targetVisible = false;
            return;
        }

        targetPos = AimPointOf(target, targetEyeHeight);
        Vector3 toTarget = targetPos - eye;
        targetDistance = toTarget.Length();
        targetDirection = targetDistance > DirectionEpsilon ? toTarget / targetDistance : Vector3.Zero;

        if (targetDistance > attackRangeAmt)
        {
            sightBlocked = true;
            targetVisible = false;
            return;
        }

        // A target at the eye itself leaves no direction to cast along: nothing can stand in between.
        hitCount = targetDirection == Vector3.Zero
            ? 0
            : Physics.RaycastNonAlloc(eye, targetDirection, hits, targetDistance, searchMask);
        sightBlocked = false;

        // The player goes unnoticed behind the NPC only when no alert is running, no hurt is
        // recent, no shot was heard and the player is not sprinting.
        if (!huntPlayer && now > timeout && now > attackedTime + HurtMemorySeconds && target == playerTransform
            && !heardPlayer && !(FPSWalker?.sprinting ?? false)
            && Vector3.Dot(targetDirection, myTransform!.forward) < BehindCosine)
        {
            sightBlocked = true;
            playerIsBehind = true;
            targetVisible = false;
            return;
        }

        playerIsBehind = false;
        // Hits are judged in buffer order: the NPC's own colliders are skipped, the target's ends
        // the search, and anything else blocks the view. With no hits the target counts as
        // visible.
        for (int i = 0; i < hitCount; i++)
        {
            Transform? hitTransform = hits[i].transform;
            if (hitTransform is not null && hitTransform.IsChildOf(target))
            {
                attackHit = hits[i];
                break;
            }
            if (hitTransform is not null && hitTransform.IsChildOf(myTransform!)) continue;
            SightBlocked(now);
            return;
        }

        pursueTarget = target == LeanPoint;
        targetVisible = true;
    }

    /// <summary>
    /// A target hidden from view is still heard when its attackTime lies ahead and it stands within
    /// listenRange, measured between the two bodies and not from the eye.
    /// </summary>
    void SightBlocked(float now)
    {
        sightBlocked = true;
        if (TargetAIComponent is not null && !huntPlayer && TargetAIComponent.attackTime > now
            && Vector3.Distance(myTransform!.position, TargetAIComponent.transform.position) < listenRange)
        {
            heardTarget = true;
            timeout = now + AlertSeconds;
        }
        targetVisible = false;
    }

    /// <summary>The chase step: runs to where the target is now; the position argument is not used.</summary>
    public void SearchTarget(Vector3 position)
    {
        if (!attackFinished) return;
        // With nothing valid to chase, a zero timeout ends the alert, so the blind zone behind can
        // apply again.
        if (!IsPlayerOrLean(target) && (TargetAIComponent is null || !TargetAIComponent.enabled))
        {
            timeout = 0f;
            damaged = false;
            return;
        }
        if (huntPlayer || target is null) return;
        speedAmt = runSpeed;
        TravelToPoint(target.position);
    }

    Vector3 EyePoint => myTransform!.position + upVec * eyeHeight;
}
