namespace Haunt.Game.Npc;

public partial class AI
{
    const int AnimIdle = 0, AnimWalk = 1, AnimRun = 2;
    const string AnimStateParameter = "AnimState";

    /// <summary>Shows idle, walk or run for <paramref name="speed"/> and sets the footstep interval to match.</summary>
    public void SetSpeed(float speed)
    {
        bool hasPath = agent is not null && agent.hasPath;
        if (speed > walkSpeed && hasPath)
        {
            SetAnimState(AnimRun);
            stepInterval = runStepTime;
        }
        else if (speed > 0f && hasPath)
        {
            SetAnimState(AnimWalk);
            stepInterval = walkStepTime;
        }
        else
        {
            stepInterval = -1f;
            // During a shot and for 2 s after it the attack pose is left alone.
            if (attackFinished && attackTime < Time.time) SetAnimState(AnimIdle);
        }
    }

    /// <summary>Sends the agent to <paramref name="position"/> at <see cref="speedAmt"/>; never during a shot.</summary>
    public void TravelToPoint(Vector3 position)
    {
        if (!attackFinished || agent is null || !agent.isOnNavMesh) return;
        // Patrol and watch passes ask for the same goal every 0.3 s; the path the agent holds already leads there.
        if (!agent.hasPath || agent.destination != position) agent.SetDestination(position);
        agent.isStopped = false;
        agent.speed = speedAmt;
        SetSpeed(speedAmt);
    }

    /// <summary>The waypoint after number <paramref name="curWaypointNumber"/>, walking the list back and forth.</summary>
    public Transform? PickNextWaypoint(Transform? currentWaypoint, int curWaypointNumber)
    {
        if (waypointGroup is null || waypointGroup.wayPoints.Count == 0) return null;
        int count = waypointGroup.wayPoints.Count;
        int n = curWaypointNumber;
        int next;
        if (countBackwards)
        {
            if (n != 0) next = n - 1;
            else
            {
                next = 1;
                countBackwards = false;
            }
        }
        else if (n < count - 1) next = n + 1;
        else
        {
            next = n - 1;
            countBackwards = true;
        }
        return waypointGroup.WaypointAt(Math.Clamp(next, 0, count - 1));
    }

    /// <summary>Marks the first movement of the NPC's life: the next behaviour pass then waits one frame only.</summary>
    public void InitializeAnim()
    {
        if (animInit || animInitialized) animInit = false;
        else animInit = animInitialized = true;
    }

    /// <summary>Orders a move to <paramref name="position"/>; the watch and patrol passes carry it out.</summary>
    public void GoToPosition(Vector3 position, bool runToPos)
    {
        orderedMove = runToPos;
        cancelRotate = true;
        startPosition = position;
    }

    public void ChangeFaction(int factionChange)
    {
        target = null;
        factionNum = factionChange;
    }

    public IEnumerator PlayFootSteps()
    {
        // A figure's steps sound as its feet land, so a run steps faster and a figure standing is silent; an NPC
        // without a figure keeps the fixed interval.
        Gait? gait = GetComponentInChildren<FigureAnimator>()?.Gait;
        int footfalls = gait?.Footfalls ?? 0;
        while (true)
        {
            if (gait is not null)
            {
                if (gait.Footfalls != footfalls) PlayFootStep();
                footfalls = gait.Footfalls;
                yield return null;
                continue;
            }
            if (stepInterval > 0f) PlayFootStep();
            if (stepInterval > 0f) yield return stepWait.For(stepInterval);
            else yield return null;
        }
    }

    void PlayFootStep()
    {
        if (footSteps.Length == 0 || footstepsFx is null) return;
        footstepsFx.pitch = 1f;
        footstepsFx.volume = footStepVol;
        AudioClip? clip = footSteps[Rng.Range(0, footSteps.Length)];
        if (clip is not null) footstepsFx.PlayOneShot(clip);
    }

    public IEnumerator UpdateModelYaw()
    {
        while (true)
        {
            float goal = stepInterval > 0f ? movingYaw : idleYaw;
            yawAmt = Mathf.MoveTowards(yawAmt, goal, 180f * Time.deltaTime);
            // Written only when it changes: each write marks the whole figure under the model as moved.
            Quaternion yaw = Quaternion.Normalize(Quaternion.Euler(0f, yawAmt, 0f));
            if (objectWithAnims is not null && objectWithAnims.localRotation != yaw) objectWithAnims.localRotation = yaw;
            yield return null;
        }
    }

    void StopAgent()
    {
        if (agent is not null) agent.isStopped = true;
    }

    /// <summary>The common stop of the idle routines.</summary>
    void StopMoving()
    {
        speedAmt = 0f;
        StopAgent();
        SetSpeed(0f);
    }

    void SetAnimState(int state) => AnimatorComponent?.SetInteger(AnimStateParameter, state);
}
