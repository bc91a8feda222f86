namespace Haunt.Engine.UI;

/// <summary>
/// A list of parameterless listeners. A listener added twice is called twice; removing drops one copy. A listener
/// that throws is logged and the rest still run. Listeners added or removed while it runs take effect next time.
/// </summary>
public class UIEvent
{
    readonly List<Action> listeners = new();
    Action[] snapshot = [];
    bool dirty;

    /// <summary>How many listeners are added.</summary>
    public int listenerCount => listeners.Count;

    /// <summary>Adds a listener (a second add calls it twice).</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        dirty = true;
    }

    /// <summary>Removes one copy of a listener.</summary>
    public void RemoveListener(Action listener)
    {
        if (listener is null) return;
        int at = listeners.LastIndexOf(listener);
        if (at < 0) return;
        listeners.RemoveAt(at);
        dirty = true;
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        if (dirty)
        {
            snapshot = listeners.ToArray();
            dirty = false;
        }
        foreach (Action listener in snapshot)
        {
            try { listener(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
