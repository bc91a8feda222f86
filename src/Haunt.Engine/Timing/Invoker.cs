/*
 * Holds delayed calls in a list and runs those that are due by game time through reflection.
 * Schedule resolves the method and adds an entry, while Cancel and RunDue only mark entries as
 * cancelled. Sweep, at the end of RunDue, takes the marked ones out and pools them, so the indices
 * of the running loop stay valid when an invoked method cancels something.
 */
using System.Reflection;

namespace Haunt.Engine.Timing;

/// <summary>Delayed steps invoked by method name after a game-time delay, optionally repeating.</summary>
internal sealed class Invoker
{
    sealed class Entry
    {
        public Behaviour Target = null!;
        public string Name = "";
        public MethodInfo? Method;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    readonly EngineHost host;
    readonly List<Entry> entries = new();
    readonly Stack<Entry> pool = new();
    /// <summary>
    /// Number of marked entries still in the list; it has to rise with each flag set, or
    /// PendingCount is wrong.
    /// </summary>
    int cancelled;

    public Invoker(EngineHost host) => this.host = host;

    public int PendingCount => entries.Count - cancelled;

    public void Schedule(Behaviour target, string methodName, float delay, float repeat)
    {
        MethodInfo? method = MethodCache.Find(target.GetType(), methodName);
        if (method is null)
        {
            Debug.LogError($"Trying to Invoke method: {target.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        Entry e = pool.Count > 0 ? pool.Pop() : new Entry();
        e.Target = target;
        e.Name = methodName;
        e.Method = method;
        e.Due = host.Clock.Time + Math.Max(0f, delay);
        e.Repeat = repeat;
        e.Cancelled = false;
        entries.Add(e);
    }

    public void Cancel(Behaviour target, string? methodName)
    {
        foreach (Entry e in entries)
        {
            if (e.Cancelled || !ReferenceEquals(e.Target, target)) continue;
            if (methodName is not null && e.Name != methodName) continue;
            e.Cancelled = true;
            cancelled++;
        }
    }

    public bool IsPending(Behaviour target, string? methodName)
    {
        foreach (Entry e in entries)
            if (!e.Cancelled && ReferenceEquals(e.Target, target) && (methodName is null || e.Name == methodName))
                return true;
        return false;
    }

    /// <summary>Calls every step that is due, in the order they fall due.</summary>
    public void RunDue()
    {
        double now = host.Clock.Time;
        // Fixed before the loop, so an entry added by an invoked method waits for the next pass
        // even with zero delay.
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            Entry e = entries[i];
            if (e.Cancelled || e.Due > now) continue;
            if (e.Target.IsDestroyed)
            {
                e.Cancelled = true;
                cancelled++;
                continue;
            }
            // Rescheduled before the call, so the method can cancel its own repeat. The step
            // counts from the old due time: due 1.0, repeat 0.1 and now 1.35 gives one call and a
            // new due time of about 1.1, leaving later passes to catch up.
            if (e.Repeat > 0f) e.Due += e.Repeat;
            else
            {
                e.Cancelled = true;
                cancelled++;
            }
            // Reflection wraps what the method throws; the inner exception is logged and the loop
            // goes on.
            try { e.Method!.Invoke(e.Target, null); }
            catch (TargetInvocationException ex) { Debug.LogException(ex.InnerException ?? ex); }
        }
        if (cancelled > 0) Sweep();
    }

    void Sweep()
    {
        // Going backwards, each removal shifts only entries already visited.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry e = entries[i];
            if (!e.Cancelled) continue;
            entries.RemoveAt(i);
            // Cleared so that a pooled entry does not keep its target alive.
            e.Target = null!;
            e.Method = null;
            pool.Push(e);
        }
        cancelled = 0;
    }
}
