using Jitter2.Collision;

namespace Haunt.Engine.Physics;

public sealed partial class PhysicsWorld
{
    readonly record struct TriggerPair(ColliderProxy Trigger, ColliderProxy Other);

    readonly record struct TriggerEvent(TriggerPair Pair, bool Enter);

    // Pairs (trigger, other) overlapping at the last physics phase; keyed by both collider ids.
    Dictionary<long, TriggerPair> inside = new();
    Dictionary<long, TriggerPair> insideNext = new();
    readonly List<TriggerPair> swept = new();
    readonly List<TriggerEvent> events = new();
    readonly List<long> forget = new();
    readonly HashSet<long> sweptSeen = new();
    readonly List<Behaviour> receivers = new();

    static long TriggerKey(ColliderProxy trigger, ColliderProxy other) =>
        ((long)trigger.Owner.PhysicsId << 32) | (uint)other.Owner.PhysicsId;

    /// <summary>A character move passed through <paramref name="trigger"/>: raised at the next physics phase.</summary>
    internal void NoteSweptTrigger(ColliderProxy trigger, ColliderProxy mover) => swept.Add(new TriggerPair(trigger, mover));

    void UpdateTriggers()
    {
        insideNext.Clear();
        foreach (ColliderProxy trigger in triggerProxies)
        {
            candidates.Clear();
            tree.Query(candidates, trigger.Box);
            foreach (IDynamicTreeProxy p in candidates)
            {
                var other = (ColliderProxy)p;
                if (ReferenceEquals(other, trigger) || other.IsTrigger || Ignored(trigger, other)) continue;
                if (!trigger.Moves && !other.Moves) continue; // level geometry touching a volume is no entry
                if (trigger.Overlaps(other)) insideNext[TriggerKey(trigger, other)] = new TriggerPair(trigger, other);
            }
        }
        candidates.Clear();

        events.Clear();
        foreach (KeyValuePair<long, TriggerPair> entry in insideNext)
            if (!inside.ContainsKey(entry.Key)) events.Add(new TriggerEvent(entry.Value, true));
        foreach (KeyValuePair<long, TriggerPair> entry in inside)
            if (!insideNext.ContainsKey(entry.Key)) events.Add(new TriggerEvent(entry.Value, false));
        // Passed through during a move and out again before this phase: an entry and an exit.
        sweptSeen.Clear();
        foreach (TriggerPair pair in swept)
        {
            long key = TriggerKey(pair.Trigger, pair.Other);
            if (inside.ContainsKey(key) || insideNext.ContainsKey(key) || Ignored(pair.Trigger, pair.Other)) continue;
            if (!sweptSeen.Add(key)) continue;
            events.Add(new TriggerEvent(pair, true));
            events.Add(new TriggerEvent(pair, false));
        }
        swept.Clear();
        (inside, insideNext) = (insideNext, inside);

        foreach (TriggerEvent e in events) Dispatch(e);
        events.Clear();
    }

    void Dispatch(TriggerEvent e)
    {
        Collider trigger = e.Pair.Trigger.Owner, other = e.Pair.Other.Owner;
        // A handler may have switched either side off: switched-off colliders take part in nothing.
        if (trigger.World != this || other.World != this) return;
        Raise(trigger.gameObject, other, e.Enter);
        if (trigger.World != this || other.World != this) return;
        Raise(other.gameObject, trigger, e.Enter);
    }

    /// <summary>Calls the trigger handler on every behaviour of <paramref name="target"/> (enabled or not, as engines do).</summary>
    void Raise(GameObject target, Collider other, bool enter)
    {
        receivers.Clear();
        foreach (Component c in target.Components)
            if (c is Behaviour b && !b.IsDestroyed && c is not Collider) receivers.Add(b);
        foreach (Behaviour b in receivers)
        {
            if (b.IsDestroyed) continue;
            try
            {
                if (enter) b.OnTriggerEnter(other);
                else b.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        receivers.Clear();
    }

    /// <summary>Drops a collider's pairs silently (it was switched off or changed kind).</summary>
    void ForgetPairs(ColliderProxy proxy)
    {
        forget.Clear();
        foreach (KeyValuePair<long, TriggerPair> entry in inside)
            if (ReferenceEquals(entry.Value.Trigger, proxy) || ReferenceEquals(entry.Value.Other, proxy)) forget.Add(entry.Key);
        foreach (long key in forget) inside.Remove(key);
        forget.Clear();
    }
}
