/*
 * Answers lookups by scanning the registered objects in registration order, without an index, so
 * the cost grows with the number of objects. Single searches stop at the first match and return
 * null if there is none; the others return a new array, empty when nothing fits. Name and tag
 * searches see only objects active in the hierarchy, component searches can include inactive ones,
 * and RootsOf ignores activity.
 */
namespace Haunt.Engine.Core;

internal sealed partial class ObjectRegistry
{
    public GameObject? FindByName(string name)
    {
        foreach (GameObject go in objects)
            if (go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    public GameObject? FindByTag(string tag)
    {
        foreach (GameObject go in objects)
            if (go.activeInHierarchy && go.CompareTag(tag)) return go;
        return null;
    }

    public GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (GameObject go in objects)
            if (go.activeInHierarchy && go.CompareTag(tag)) list.Add(go);
        return list.ToArray();
    }

    public T? FindComponent<T>(bool includeInactive) where T : class
    {
        foreach (GameObject go in objects)
        {
            if (!includeInactive && !go.activeInHierarchy) continue;
            foreach (Component c in go.Components)
            {
                // Destroyed components can still be listed while their whole object is being torn
                // down, so a search made from OnDestroy has to skip them.
                if (c is not T t || c.IsDestroyed) continue;
                // Only behaviours have an enabled flag to test here; other components count
                // whenever their object is active.
                if (!includeInactive && c is Behaviour { enabled: false }) continue;
                return t;
            }
        }
        return null;
    }

    public T[] FindComponents<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (GameObject go in objects)
        {
            if (!includeInactive && !go.activeInHierarchy) continue;
            foreach (Component c in go.Components)
            {
                if (c is not T t || c.IsDestroyed) continue;
                if (!includeInactive && c is Behaviour { enabled: false }) continue;
                list.Add(t);
            }
        }
        return list.ToArray();
    }

    public GameObject[] RootsOf(Scene scene)
    {
        var list = new List<GameObject>();
        // Compares by reference, so two loads of the same definition keep separate roots.
        foreach (GameObject go in objects)
            if (go.transform.parent is null && ReferenceEquals(go.scene, scene)) list.Add(go);
        return list.ToArray();
    }
}
