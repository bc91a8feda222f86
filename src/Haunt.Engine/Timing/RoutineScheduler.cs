using System.Collections;

namespace Haunt.Engine.Timing;

/// <summary>Runs routines: each resumes once its wait is over, after the frame's updates.</summary>
internal sealed class RoutineScheduler
{
    readonly EngineHost host;
    readonly List<Coroutine> running = new(256);
    int doneCount;
    int prepared;
    // The ended stand-in a reused run leaves in its old slot, taken when the loop starts rather than at the first
    // reuse in play.
    readonly Coroutine standIn = Coroutine.Finished;

    public RoutineScheduler(EngineHost host) => this.host = host;

    public int Count => running.Count - doneCount;

    public Coroutine Start(Behaviour owner, IEnumerator body)
    {
        Coroutine routine = body is ReusableRoutine reusable ? Reuse(reusable, owner) : new Coroutine(owner, body);
        routine.Index = running.Count;
        running.Add(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>
    /// Makes the handle a reusable body's runs will share, ended, so that its first start allocates nothing; a body
    /// that has a handle from this loop keeps it.
    /// </summary>
    public void Prepare(ReusableRoutine body, Behaviour owner)
    {
        if (body.Handle is not null && ReferenceEquals(body.Scheduler, this)) return;
        body.Scheduler = this;
        body.Handle = new Coroutine(owner, null) { IsDone = true, Index = -1 };
        // Room in the list for every prepared body to run at once on top of what runs now, so a crowd that starts
        // fighting does not grow it mid-play (over-counting bodies that are gone costs only a little memory).
        prepared++;
        running.EnsureCapacity(running.Count + prepared);
    }

    /// <summary>The handle of a reusable body's last run, made ready for a new one (a new handle the first time).</summary>
    Coroutine Reuse(ReusableRoutine body, Behaviour owner)
    {
        if (body.Handle is not { } r || !ReferenceEquals(body.Scheduler, this))
        {
            body.Scheduler = this;
            return body.Handle = new Coroutine(owner, body);
        }
        if (!r.IsDone) throw new InvalidOperationException($"{body.GetType().Name} was started again while it still runs.");
        // The last run may still hold its place in the list: a finished stand-in keeps it, and this run goes last,
        // like any routine started now.
        if ((uint)r.Index < (uint)running.Count && ReferenceEquals(running[r.Index], r)) running[r.Index] = standIn;
        r.Owner = owner;
        r.Body = body;
        r.Kind = Coroutine.WaitKind.NextFrame;
        r.ResumeAt = 0;
        r.IsDone = false;
        return r;
    }

    /// <summary>
    /// Ends this routine only; a nested one it was waiting for runs on. StopAll reaches both, since
    /// a nested routine has the same owner.
    /// </summary>
    public void Stop(Coroutine routine)
    {
        if (routine.IsDone) return;
        Finish(routine);
    }

    public void Stop(Behaviour owner, IEnumerator body)
    {
        foreach (Coroutine r in running)
            if (!r.IsDone && ReferenceEquals(r.Owner, owner) && ReferenceEquals(r.Body, body)) Finish(r);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (Coroutine r in running)
            if (!r.IsDone && ReferenceEquals(r.Owner, owner)) Finish(r);
    }

    /// <summary>
    /// Callers check IsDone first, because a second call for the same routine would count it twice.
    /// </summary>
    void Finish(Coroutine r)
    {
        r.IsDone = true;
        r.Body = null;
        r.WaitingFor = null;
        r.Custom = null;
        doneCount++;
    }

    /// <summary>Resumes every routine whose wait is over. Routines started during this pass wait for the next frame.</summary>
    public void ResumeReady() => ResumeWhere(endOfFrame: false);

    public void ResumeEndOfFrame() => ResumeWhere(endOfFrame: true);

    void ResumeWhere(bool endOfFrame)
    {
        Clock clock = host.Clock;
        // Routines added during the pass lie beyond this count and are not visited.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine r = running[i];
            if (r.IsDone) continue;
            if ((r.Kind == Coroutine.WaitKind.EndOfFrame) != endOfFrame) continue;
            // Holds back a routine that already yielded in this frame: one that yields null in
            // frame 7 resumes in frame 8. End-of-frame waits skip this test, as they may resume in
            // the frame they began.
            if (!endOfFrame && r.YieldFrame >= clock.FrameCount) continue;
            bool ready = r.Kind switch
            {
                Coroutine.WaitKind.NextFrame => true,
                Coroutine.WaitKind.GameTime => clock.Time >= r.ResumeAt,
                Coroutine.WaitKind.RealTime => clock.Realtime >= r.ResumeAt,
                Coroutine.WaitKind.Routine => r.WaitingFor is null || r.WaitingFor.IsDone,
                Coroutine.WaitKind.Custom => !KeepWaiting(r),
                Coroutine.WaitKind.EndOfFrame => true,
                _ => true,
            };
            if (ready) Advance(r);
        }
        // Compacts only after the loop, since removal shifts indices, and only when it pays: 40
        // done of 100 is compacted, 40 of 200 is not.
        if (doneCount > 32 && doneCount > running.Count / 4) Compact();
    }

    static bool KeepWaiting(Coroutine r)
    {
        // A condition that throws is logged and counts as met, so the routine resumes instead of
        // logging again each frame.
        try { return r.Custom?.keepWaiting ?? false; }
        catch (Exception e)
        {
            Debug.LogException(e);
            return false;
        }
    }

    /// <summary>Runs the routine to its next yield and records what it waits for.</summary>
    void Advance(Coroutine r)
    {
        Clock clock = host.Clock;
        bool more;
        // An exception ends this routine alone; the others in the pass go on.
        try { more = r.Body!.MoveNext(); }
        catch (Exception e)
        {
            Debug.LogException(e);
            more = false;
        }
        if (r.IsDone) return; // stopped from inside its own step
        if (!more)
        {
            Finish(r);
            return;
        }
        // Clears the previous wait before the new one is recorded, so no stale reference is held.
        r.YieldFrame = clock.FrameCount;
        r.WaitingFor = null;
        r.Custom = null;
        switch (r.Body!.Current)
        {
            case null:
                r.Kind = Coroutine.WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                r.Kind = Coroutine.WaitKind.GameTime;
                r.ResumeAt = clock.Time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Kind = Coroutine.WaitKind.RealTime;
                r.ResumeAt = clock.Realtime + w.Seconds;
                break;
            case Coroutine other:
                r.Kind = Coroutine.WaitKind.Routine;
                r.WaitingFor = other;
                break;
            case IEnumerator nested:
                r.Kind = Coroutine.WaitKind.Routine;
                // The nested body takes its first step right here. It sits later in the list than
                // its parent, so when it ends during a pass the parent resumes in a later frame.
                r.WaitingFor = r.Owner is not null ? Start(r.Owner, nested) : Coroutine.Finished;
                break;
            case CustomYieldInstruction custom:
                r.Kind = Coroutine.WaitKind.Custom;
                r.Custom = custom;
                break;
            case WaitForEndOfFrame:
                r.Kind = Coroutine.WaitKind.EndOfFrame;
                break;
            default:
                // Any other yielded value, such as a number, waits one frame like null.
                r.Kind = Coroutine.WaitKind.NextFrame;
                break;
        }
    }

    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Coroutine r = running[i];
            if (r.IsDone) continue;
            r.Index = kept;
            running[kept++] = r;
        }
        running.RemoveRange(kept, running.Count - kept);
        doneCount = 0;
    }
}
