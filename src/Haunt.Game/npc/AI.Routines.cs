/*
 * Runs the NPC's idle life as coroutine loops, one pass at a time. Each pass refreshes range and
 * perception through PrepareIdlePass, then either waits for AttackTarget or asks the registry for
 * a closer target, and moves only once attackTime has passed. A routine hands over by starting the
 * next one and ending itself: Patrol passes to StandWatch, and both pass to SpawnNPC when
 * huntPlayer is set. Without that ending, two loops would steer the same NPC.
 */
namespace Haunt.Game.Npc;

// The idle routines: standing watch at home and patrolling waypoints, both carrying out follow and move orders.
public partial class AI
{
    /// <summary>Stands at <see cref="startPosition"/> (or follows the player), engaging whatever it notices.</summary>
    public IEnumerator StandWatch()
    {
        while (true)
        {
            if (huntPlayer)
            {
                StartCoroutine(SpawnNPC());
                yield break;
            }
            PrepareIdlePass();
            if (EngageTestHolds) yield return StartCoroutine(AttackTarget());
            else SearchForTarget();

            // An attackTime still ahead holds back new movement for this pass.
            if (attackTime < Time.time)
            {
                // An ordered move wins over following here, and startPosition is then the place
                // ordered, reached at a run.
                if (!followPlayer || orderedMove)
                {
                    if (Vector3.Distance(startPosition, myTransform!.position) > pickNextDestDist)
                    {
                        speedAmt = orderedMove ? runSpeed : walkSpeed;
                        InitializeAnim();
                        TravelToPoint(startPosition);
                    }
                    else StopMoving();
                }
                else FollowPlayer(initializeAnim: true);
            }
            // While animInit is set the next pass comes on the next frame; otherwise it comes
            // after PassDelay.
            yield return animInit ? null : PassDelay;
        }
    }

    /// <summary>Walks the waypoint group back and forth (or once), engaging whatever it notices.</summary>
    public IEnumerator Patrol()
    {
        while (true)
        {
            if (huntPlayer)
            {
                StartCoroutine(SpawnNPC());
                yield break;
            }
            if (curWayPoint is null || waypointGroup is null)
            {
                StartCoroutine(StandWatch());
                yield break;
            }

            // The goal of this whole pass, even when the waypoint changes below.
            Transform self = myTransform!;
            Vector3 w = curWayPoint.position;
            float d = Vector3.Distance(self.position, w);
            List<Transform> points = waypointGroup.wayPoints;
            // The index is -1 when the waypoint is not in the group. In a group of four, a
            // patrolOnce walk ends at index 3.
            int i = points.IndexOf(curWayPoint);
            bool arrived = d < pickNextDestDist;
            bool endsHere = patrolOnce && i == points.Count - 1;
            if (arrived && (endsHere || points.Count == 1))
            {
                speedAmt = 0f;
                // Makes the last waypoint the new home, so that StandWatch stays here and does not
                // walk back to the old one.
                startPosition = w;
                StartCoroutine(StandWatch());
                yield break;
            }
            if (arrived && !endsHere)
            {
                curWayPoint = PickNextWaypoint(curWayPoint, i);
                if (spawned) walkOnPatrol = true;
            }

            PrepareIdlePass();
            if (EngageTestHolds)
            {
                yield return StartCoroutine(AttackTarget());
                yield return PassDelay;
                // Starts the pass afresh, because the distance and goal taken before the attack
                // may be out of date.
                continue;
            }
            SearchForTarget();

            if (attackTime >= Time.time)
            {
                yield return PassDelay;
                continue;
            }

            // Only one of the two flags set counts as an order here; with both or neither the NPC
            // keeps to its waypoints, unlike in StandWatch.
            if (orderedMove && !followPlayer)
            {
                if (Vector3.Distance(startPosition, self.position) > pickNextDestDist)
                {
                    speedAmt = runSpeed;
                    TravelToPoint(startPosition);
                }
                else
                {
                    StopMoving();
                    StartCoroutine(StandWatch());
                    yield break;
                }
            }
            else if (!orderedMove && followPlayer) FollowPlayer(initializeAnim: false);
            else
            {
                speedAmt = walkOnPatrol ? walkSpeed : runSpeed;
                TravelToPoint(w);
            }
            yield return PassDelay;
        }
    }

    /// <summary>Effective range, the one-time player collision switch-off, and the sight and hearing check.</summary>
    void PrepareIdlePass()
    {
        // For 6 seconds after attackedTime the range is six times as long, so 30 becomes 180. It
        // must be set before CanSeeTarget and SearchForTarget, which both read it.
        attackRangeAmt = Time.time < attackedTime + HurtMemorySeconds ? attackRange * 6f : attackRange;
        IgnorePlayerCollisionsOnce();
        CanSeeTarget();
    }

    void IgnorePlayerCollisionsOnce()
    {
        // Returns without setting collisionState while the player is missing or inactive, so a
        // later pass tries again.
        if (collisionState || playerObj is null || !playerObj.activeInHierarchy || PlayerCapsule is not { } capsule)
            return;
        foreach (Collider c in colliders)
            if (c is not null) Physics.IgnoreCollision(c, capsule);
        collisionState = true;
    }

    /// <summary>
    /// Sight counts only together with a target, while either hearing flag is enough alone.
    /// </summary>
    bool EngageTestHolds => (target is not null && targetVisible) || heardPlayer || heardTarget;

    void SearchForTarget() =>
        NPCRegistryComponent?.FindClosestTarget(gameObject, this, myTransform!.position, attackRangeAmt, factionNum);

    /// <summary>
    /// With pickNextDestDist at 2.5, the NPC runs beyond 5 units and stops within 2.5. Between them
    /// it drops to a walk only when 2 seconds have passed since it last ran, which keeps the speed
    /// from flickering around the 5 unit limit.
    /// </summary>
    void FollowPlayer(bool initializeAnim)
    {
        if (playerTransform is null) return;
        float distance = Vector3.Distance(playerTransform.position, myTransform!.position);
        if (distance > pickNextDestDist)
        {
            if (distance > 2f * pickNextDestDist)
            {
                speedAmt = runSpeed;
                lastRunTime = Time.time;
            }
            else if (Time.time > lastRunTime + 2f) speedAmt = walkSpeed;
            if (initializeAnim) InitializeAnim();
            TravelToPoint(playerTransform.position);
        }
        else StopMoving();
    }
}
