namespace Haunt.Game.Npc;

// The attack, the shot and the turn run many times a fight: each NPC keeps one body of each, made when it is enabled,
// and starts it again, so a fight allocates nothing (a second body is made only when one is asked for while the first
// still runs).
public partial class AI
{
    /// <summary>Yielded by a looping iterator to end the current run of its <see cref="RepeatedRun"/>.</summary>
    static readonly object RunEnded = new();

    [NonCloned] RepeatedRun? attackRoutine;
    [NonCloned] ShotRoutine? shotRoutine;
    [NonCloned] TurnRoutine? turnRoutine;

    /// <summary>
    /// Makes the attack, shot and turn bodies and their handles when the NPC is enabled, so that its first fight
    /// allocates nothing in play.
    /// </summary>
    void PrepareFightRoutines()
    {
        attackRoutine ??= new RepeatedRun(AttackRuns);
        shotRoutine ??= new ShotRoutine(this);
        turnRoutine ??= new TurnRoutine(this);
        PrepareCoroutine(attackRoutine);
        PrepareCoroutine(shotRoutine);
        PrepareCoroutine(turnRoutine);
    }

    /// <summary>
    /// Runs a looping iterator one run at a time: a run ends where the iterator yields <see cref="RunEnded"/>, and the
    /// next run goes on from there (the top of its loop). The iterator is made once; again only after a run that was
    /// stopped or failed part-way, whose iterator is left in the middle.
    /// </summary>
    sealed class RepeatedRun : ReusableRoutine
    {
        readonly Func<IEnumerator> makeLoop;
        IEnumerator? loop;
        bool betweenRuns;

        // The iterator is made here, not at the first run: unstarted, it waits at the top of its loop like one
        // between runs.
        public RepeatedRun(Func<IEnumerator> makeLoop)
        {
            this.makeLoop = makeLoop;
            loop = makeLoop();
            betweenRuns = true;
        }

        public RepeatedRun Arm()
        {
            if (!betweenRuns) loop = makeLoop();
            betweenRuns = false;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            if (loop is null || betweenRuns) return false;
            if (!loop.MoveNext())
            {
                loop = null;
                return false;
            }
            if (ReferenceEquals(loop.Current, RunEnded))
            {
                betweenRuns = true;
                Current = null;
                return false;
            }
            Current = loop.Current;
            return true;
        }
    }

    sealed class ShotRoutine(AI npc) : ReusableRoutine
    {
        int step = -1;

        public ShotRoutine Arm()
        {
            step = 0;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    step = 1;
                    Current = npc.WindUpShot();
                    return true;
                case 1:
                    step = 2;
                    Current = npc.FireShot();
                    return true;
                case 2:
                    step = -1;
                    npc.RecoverFromShot();
                    return false;
                default:
                    return false;
            }
        }
    }

    sealed class TurnRoutine(AI npc) : ReusableRoutine
    {
        Vector3 position;
        float rotationSpeed, turnTimer, turnStart;
        bool attacking;
        int step = -1;

        public TurnRoutine Arm(Vector3 towards, float speed, float timer, bool whileAttacking)
        {
            position = towards;
            rotationSpeed = speed;
            turnTimer = timer;
            attacking = whileAttacking;
            step = 0;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            if (step < 0) return false;
            if (step == 0)
            {
                step = 1;
                turnStart = npc.BeginTurn();
            }
            if (npc.TurnStep(ref position, turnStart, rotationSpeed, turnTimer, attacking)) return true;
            step = -1;
            return false;
        }
    }
}
