namespace Haunt.Game.Npc;

// The attack routine, the shot and the turn towards a point.
public partial class AI
{
    const string AttackTrigger = "Attack";
    /// <summary>
    /// Goes into the animator's AnimState parameter beside idle 0, walk 1 and run 2, so it must
    /// stay distinct from them.
    /// </summary>
    const int AnimAttack = 3;
    const float ShotRecoveryRange = 0.75f;

    /// <summary>Calls out, chases, turns to face and shoots the target until it is lost, out of range or silent.</summary>
    public IEnumerator AttackTarget()
    {
        attackRoutine ??= new RepeatedRun(AttackRuns);
        return (attackRoutine.IsRunning ? new RepeatedRun(AttackRuns) : attackRoutine).Arm();
    }

    /// <summary>
    /// The attack, run after run (see <see cref="RepeatedRun"/>): where the attack gives up, the run ends, and the
    /// next run starts at the top of the loop.
    /// </summary>
    IEnumerator AttackRuns()
    {
        while (true)
        {
            if (Time.timeSinceLevelLoad < 1f) yield return LevelLoadDelay;

            if (target is null || (TargetAIComponent is not null && !TargetAIComponent.enabled && !huntPlayer))
            {
                GiveUpTarget();
                yield return RunEnded;
                continue;
            }

            float now = Time.time;
            if (now > lastTauntTime + tauntDelay && Rng.value < tauntChance
                && (alertTaunt || alertSnds.Length == 0) && tauntSnds.Length > 0)
            {
                PlayVoiceFrom(tauntSnds, tauntVol);
                lastTauntTime = now;
            }
            if (!alertTaunt && alertSnds.Length > 0)
            {
                PlayVoiceFrom(alertSnds, alertVol);
                lastTauntTime = now;
                alertTaunt = true;
            }

            Transform self = myTransform!;
            float dist = Vector3.Distance(self.position, target.position);
            if (huntPlayer)
            {
                InitializeAnim();
                target = playerTransform;
                speedAmt = runSpeed;
                if (playerTransform is not null) TravelToPoint(playerTransform.position);
            }
            else
            {
                if (heardPlayer && IsPlayerOrLean(target))
                {
                    InitializeAnim();
                    speedAmt = runSpeed;
                    SearchTarget(lastVisibleTargetPosition);
                }
                if (heardTarget)
                {
                    InitializeAnim();
                    speedAmt = runSpeed;
                    SearchTarget(lastVisibleTargetPosition);
                }
                if (dist > attackRangeAmt)
                {
                    // The heard flags stay: the idle routine's next pass engages again if they are set.
                    target = null;
                    speedAmt = walkSpeed;
                    yield return RunEnded;
                    continue;
                }
            }
            if (target is null)
            {
                GiveUpTarget();
                yield return RunEnded;
                continue;
            }

            lastVisibleTargetPosition = pursueTarget && LeanPoint is not null
                ? LeanPoint.position
                : AimPointOf(target, targetEyeHeight);
            CanSeeTarget();

            if (targetVisible)
            {
                timeout = Time.time + AlertSeconds;
                if (dist > shootRange)
                {
                    if (!huntPlayer) SearchTarget(lastVisibleTargetPosition);
                }
                else
                {
                    if (!turning) StartCoroutine(RotateTowards(lastVisibleTargetPosition, 20f, 2f, true));
                    speedAmt = 0f;
                    SetSpeed(0f);
                    if (agent is not null) agent.speed = 0f;
                }
                InitializeAnim();
                speedAmt = runSpeed;

                if (dist < shootRange && FacingAngleTo(lastVisibleTargetPosition) < shootAngle)
                {
                    if (attackFinished)
                    {
                        yield return StartCoroutine(Shoot());
                        yield return animInit ? null : PassDelay;
                        continue;
                    }
                    StopMoving();
                }
            }
            else if (!huntPlayer && attackFinished)
            {
                if (Time.time < timeout)
                {
                    InitializeAnim();
                    speedAmt = runSpeed;
                    SetSpeed(runSpeed);
                    SearchTarget(lastVisibleTargetPosition);
                }
                else
                {
                    heardPlayer = heardTarget = false;
                    alertTaunt = false;
                    StopMoving();
                    target = null;
                    yield return RunEnded;
                    continue;
                }
            }
            yield return animInit ? null : PassDelay;
        }
    }

    void GiveUpTarget()
    {
        TargetAIComponent = null;
        timeout = 0f;
        heardPlayer = heardTarget = damaged = false;
    }

    /// <summary>Horizontal angle in degrees between the NPC's facing and the line from its eye to <paramref name="point"/>.</summary>
    internal float FacingAngleTo(Vector3 point)
    {
        Vector3 toPoint = point - EyePoint;
        // Height is dropped so that a target above or below does not widen the angle: facing +Z,
        // an offset of (1, 5, 1) gives 45 degrees.
        toPoint.Y = 0f;
        return Vector3.Angle(myTransform!.forward, toPoint);
    }

    /// <summary>Wind-up, the weapon's fire, and recovery; the NPC stands throughout.</summary>
    public IEnumerator Shoot()
    {
        shotRoutine ??= new ShotRoutine(this);
        return (shotRoutine.IsRunning ? new ShotRoutine(this) : shotRoutine).Arm();
    }

    /// <summary>Turns the body towards <paramref name="position"/> (or the live target when attacking) for at most <paramref name="turnTimer"/> s.</summary>
    public IEnumerator RotateTowards(Vector3 position, float rotationSpeed, float turnTimer, bool attacking)
    {
        turnRoutine ??= new TurnRoutine(this);
        return (turnRoutine.IsRunning ? new TurnRoutine(this) : turnRoutine).Arm(position, rotationSpeed, turnTimer, attacking);
    }

    // The shot's steps, run by ShotRoutine: each returns what the shot waits on next.
    GameTimeWait WindUpShot()
    {
        attackFinished = false;
        speedAmt = 0f;
        SetSpeed(0f);
        StopAgent();
        SetAnimState(AnimAttack);
        AnimatorComponent?.SetTrigger(AttackTrigger);
        return shotWait.For(delayShootTime);
    }

    GameTimeWait FireShot()
    {
        NPCAttackComponent?.Fire();
        if (cancelAttackTaunt) vocalFx?.Stop();
        attackTime = Time.time + 2f;
        return shotWait.For(delayShootTime + Rng.Range(shotDuration, shotDuration + ShotRecoveryRange));
    }

    void RecoverFromShot()
    {
        attackFinished = true;
        SetAnimState(AnimIdle);
    }

    /// <summary>Where a turn starts: the NPC stands; returns the turn's start time.</summary>
    float BeginTurn()
    {
        float turnStart = Time.time;
        SetSpeed(0f);
        StopAgent();
        return turnStart;
    }

    /// <summary>One frame of a turn; false once it is over (time up, cancelled, or nothing to turn to).</summary>
    bool TurnStep(ref Vector3 position, float turnStart, float rotationSpeed, float turnTimer, bool attacking)
    {
        Transform self = myTransform!;
        if (Time.time < turnStart + turnTimer && !cancelRotate)
        {
            turning = true;
            if (pursueTarget && LeanPoint is not null) position = LeanPoint.position;
            else if (target is not null && attacking
                     && (target == playerTransform || (TargetAIComponent is not null && TargetAIComponent.enabled)))
                lastVisibleTargetPosition = AimPointOf(target, targetEyeHeight);
            else lastVisibleTargetPosition = position;

            float dx = lastVisibleTargetPosition.X - self.position.X;
            float dz = lastVisibleTargetPosition.Z - self.position.Z;
            if (dx != 0f && dz != 0f)
            {
                Quaternion facing = Quaternion.LookRotation(new Vector3(dx, 0f, dz), Vector3.UnitY);
                Quaternion blended = Quaternion.SlerpClamped(self.rotation, facing, rotationSpeed * Time.deltaTime);
                self.rotation = Quaternion.Euler(0f, blended.eulerAngles.Y, 0f);
                return true;
            }
        }
        turning = false;
        cancelRotate = false;
        return false;
    }
}
