/*
 * Takes objects out of the registry, either queued through RequestDestroy and ProcessDestroys or
 * at once through DestroySceneObjects. Both routes reach DestroyGameObject, which finishes the
 * children before their parent and hands the components other than the transform to
 * DestroyComponent. DestroyPending marks an object whose destruction has been asked for or begun,
 * IsDestroyed one that is finished; the early returns on these flags keep an object from being
 * torn down twice.
 */
namespace Haunt.Engine.Core;

internal sealed partial class ObjectRegistry
{
    public void RequestDestroy(EngineObject obj, float delay)
    {
        if (obj is Transform) throw new InvalidOperationException("A transform cannot be destroyed; destroy its object.");
        // DestroyPending stays unset while the delay runs, so the object behaves normally until
        // then. Asked at time 10 with delay 2, it goes in the first ProcessDestroys that sees a
        // clock of 12 or more.
        if (delay > 0f)
        {
            delayedDestroys.Add((obj, host.Clock.Time + delay));
            return;
        }
        if (obj.DestroyPending) return;
        obj.DestroyPending = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Carries out the destroys requested this frame (and those they cause).</summary>
    public void ProcessDestroys()
    {
        // Runs backwards so RemoveAt shifts only entries already visited, and before the queue so
        // that due targets go in this same call.
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].due > host.Clock.Time) continue;
            EngineObject target = delayedDestroys[i].target;
            delayedDestroys.RemoveAt(i);
            RequestDestroy(target, 0f);
        }
        // Count is read again on each pass, so destroys requested by OnDisable or OnDestroy join
        // the end and are handled here too.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case GameObject go: DestroyGameObject(go); break;
                case Component c: DestroyComponent(c, detach: true); break;
            }
        }
        destroyQueue.Clear();
    }

    /// <summary>Destroys at once every root object that <paramref name="match"/> accepts (scene unloads).</summary>
    public void DestroySceneObjects(Func<GameObject, bool> match)
    {
        // Roots are collected first because DestroyGameObject removes from objects, which would
        // break the enumeration.
        var roots = new List<GameObject>();
        foreach (GameObject go in objects)
            if (go.transform.parent is null && match(go)) roots.Add(go);
        foreach (GameObject root in roots) DestroyGameObject(root);
        delayedDestroys.RemoveAll(d => d.target.IsDestroyed);
    }

    void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.DestroyPending = true;
        // Children go first, so a parent's OnDestroy still sees a consistent (empty) subtree.
        Transform[] children = go.transform.ChildList.ToArray();
        // Walks a copy, since each child takes itself out of ChildList as it is destroyed.
        foreach (Transform child in children) DestroyGameObject(child.gameObject);
        for (int i = go.Components.Count - 1; i >= 0; i--)
        {
            if (go.Components[i] is Transform) continue;
            DestroyComponent(go.Components[i], detach: false);
        }
        go.transform.DetachFromParentForDestroy();
        go.MarkDestroyed();
        go.transform.IsDestroyed = true;
        objects.Remove(go);
    }

    void DestroyComponent(Component c, bool detach)
    {
        if (c.IsDestroyed) return;
        c.DestroyPending = true;
        if (c is Behaviour b)
        {
            if (b.IsLiveEnabled)
            {
                // Cleared before the callback, so a RefreshBehaviour call made inside OnDisable
                // finds nothing to switch off again.
                b.IsLiveEnabled = false;
                RemoveLive(b);
                try { b.OnDisable(); }
                catch (Exception e) { Debug.LogException(e); }
            }
            host.Routines.StopAll(b);
            host.Invoker.Cancel(b, null);
            // A behaviour that never woke gets no OnDestroy.
            if (b.Awoken)
            {
                try { b.OnDestroy(); }
                catch (Exception e) { Debug.LogException(e); }
            }
        }
        c.OnComponentDestroyed();
        c.IsDestroyed = true;
        if (detach) c.gameObject.Components.Remove(c);
    }
}
