namespace Haunt.Engine.Core;

/// <summary>
/// Every live object of the host, the behaviours that receive frame calls, the start queue, deferred wakes and
/// end-of-frame destruction.
/// </summary>
internal sealed partial class ObjectRegistry
{
    readonly EngineHost host;
    readonly List<GameObject> objects = new(256);
    /// <summary>
    /// A null entry is a hole left by a removed behaviour. For every other entry, UpdateSlot on the
    /// behaviour equals its index here.
    /// </summary>
    readonly List<Behaviour?> live = new(256);
    int liveHoles;
    /// <summary>
    /// While true, RemoveLive must not compact, because moving entries would make the running loop
    /// skip some of them.
    /// </summary>
    bool iteratingLive;
    readonly List<Behaviour> startQueue = new(64);
    readonly List<Behaviour> startScratch = new(64);
    readonly List<EngineObject> destroyQueue = new();
    readonly List<(EngineObject target, double due)> delayedDestroys = new();
    readonly List<Behaviour> deferredWakes = new();
    /// <summary>
    /// A depth rather than a flag, so deferrals can nest; only the outermost EndDeferredWake
    /// releases the wakes.
    /// </summary>
    int deferDepth;

    public ObjectRegistry(EngineHost host) => this.host = host;

    public IReadOnlyList<GameObject> All => objects;

    public void Register(GameObject go) => objects.Add(go);

    public void ComponentAdded(Component component)
    {
        if (component is Behaviour behaviour) RefreshBehaviour(behaviour);
        else if (deferDepth == 0) component.OnHierarchyActiveChanged();
    }

    // ---- deferred wake: a scene's objects wake only once the whole scene is built ----

    public void BeginDeferredWake() => deferDepth++;

    public void EndDeferredWake()
    {
        if (--deferDepth > 0) return;
        // Wakes may create more objects; those wake at once since deferDepth is 0 again.
        for (int i = 0; i < deferredWakes.Count; i++)
        {
            Behaviour b = deferredWakes[i];
            b.WakeQueued = false;
            RefreshBehaviour(b);
        }
        deferredWakes.Clear();
    }

    /// <summary>Brings a behaviour's live state (awake, enabled, updating) in line with its flags.</summary>
    public void RefreshBehaviour(Behaviour b)
    {
        if (b.IsDestroyed) return;
        // Only the first wake is held back. A behaviour that is already awake is enabled or
        // disabled at once, even during a deferral.
        if (deferDepth > 0 && !b.Awoken)
        {
            if (!b.WakeQueued)
            {
                b.WakeQueued = true;
                deferredWakes.Add(b);
            }
            return;
        }

        GameObject go = b.gameObject;
        if (go.activeInHierarchy && !b.Awoken)
        {
            // Set before the call, so a refresh from inside Awake does not run it twice. An Awake
            // that throws still counts as done.
            b.Awoken = true;
            try { b.Awake(); }
            catch (Exception e) { Debug.LogException(e); }
            if (b.IsDestroyed) return;
        }

        // Worked out after Awake, which may itself have changed enabled, the active state or
        // DestroyPending.
        bool shouldLive = b.Awoken && b.enabled && go.activeInHierarchy && !b.DestroyPending;
        if (shouldLive && !b.IsLiveEnabled)
        {
            b.IsLiveEnabled = true;
            AddLive(b);
            if (!b.Started)
            {
                // Without a Start there is nothing to wait for, so the behaviour counts as started
                // and can update at once.
                if (b.HasStart) startQueue.Add(b);
                else b.Started = true;
            }
            try { b.OnEnable(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        else if (!shouldLive && b.IsLiveEnabled)
        {
            b.IsLiveEnabled = false;
            RemoveLive(b);
            host.Routines.StopAll(b);
            try { b.OnDisable(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    void AddLive(Behaviour b)
    {
        b.UpdateSlot = live.Count;
        live.Add(b);
    }

    void RemoveLive(Behaviour b)
    {
        if (b.UpdateSlot < 0) return;
        live[b.UpdateSlot] = null;
        b.UpdateSlot = -1;
        liveHoles++;
        if (!iteratingLive && ShouldCompact) CompactLive();
    }

    // Also before the list would have to grow: objects switched off and on again (a muzzle flash) each take a new
    // slot, and a crowd's list would otherwise reallocate in the middle of play.
    bool ShouldCompact => liveHoles > 64 && (liveHoles > live.Count / 4 || live.Capacity - live.Count < 256);

    void CompactLive()
    {
        int write = 0;
        // Survivors slide down in place and keep their call order; write never passes read, so no
        // unread entry is overwritten.
        for (int read = 0; read < live.Count; read++)
        {
            Behaviour? b = live[read];
            if (b is null) continue;
            b.UpdateSlot = write;
            live[write++] = b;
        }
        live.RemoveRange(write, live.Count - write);
        liveHoles = 0;
    }

    // ---- frame calls ----

    public void RunStarts()
    {
        if (startQueue.Count == 0) return;
        startScratch.Clear();
        // Works on a copy, so behaviours enabled by a Start join startQueue for the next RunStarts
        // instead of changing the list being enumerated.
        startScratch.AddRange(startQueue);
        startQueue.Clear();
        foreach (Behaviour b in startScratch)
        {
            // A behaviour switched off and on again before its Start is queued twice; the second
            // entry stops here.
            if (b.Started) continue;
            if (!b.IsLiveEnabled) continue; // disabled before its first frame: queued again when enabled
            if (AwaitsDestroy(b)) continue; // destroyed in the frame it woke (a duplicate singleton): never starts
            b.Started = true;
            try { b.Start(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        startScratch.Clear();
    }

    static bool AwaitsDestroy(Behaviour b)
    {
        if (b.DestroyPending) return true;
        // Destroying an object marks only that object until the queue is processed, so the
        // ancestors must be checked too.
        for (Transform? t = b.transform; t is not null; t = t.parent)
            if (t.gameObject.DestroyPending) return true;
        return false;
    }

    public void RunUpdates() => CallLive(LiveCall.Update, false);

    public void RunLateUpdates()
    {
        CallLive(LiveCall.LateUpdate, false);
        if (ShouldCompact) CompactLive();
    }

    /// <summary>Calls <see cref="Behaviour.OnApplicationFocus"/> on every live behaviour.</summary>
    public void BroadcastFocus(bool hasFocus) => CallLive(LiveCall.Focus, hasFocus);

    public void BroadcastPause(bool paused) => CallLive(LiveCall.Pause, paused);

    enum LiveCall { Update, LateUpdate, Focus, Pause }

    /// <summary>
    /// The one walk over the live behaviours. Behaviours that go live during the walk wait for the next one; those
    /// that leave it are skipped (their slot empties, and slots only move between walks). A throwing behaviour is
    /// logged and the walk goes on.
    /// </summary>
    void CallLive(LiveCall call, bool flag)
    {
        bool outerWalk = iteratingLive;
        iteratingLive = true;
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = live[i];
            if (b is null || !b.IsLiveEnabled) continue;
            try
            {
                switch (call)
                {
                    case LiveCall.Update when b.HasUpdate && b.Started: b.Update(); break;
                    case LiveCall.LateUpdate when b.HasLateUpdate && b.Started: b.LateUpdate(); break;
                    case LiveCall.Focus: b.OnApplicationFocus(flag); break;
                    case LiveCall.Pause: b.OnApplicationPause(flag); break;
                }
            }
            catch (Exception e) { Debug.LogException(e); }
        }
        iteratingLive = outerWalk;
    }

    public int LiveBehaviourCount => live.Count - liveHoles;
}
