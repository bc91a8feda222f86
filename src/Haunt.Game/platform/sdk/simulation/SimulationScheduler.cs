namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>A simulated network's pending work by real-time due moment, run from the frame loop.</summary>
internal sealed class SimulationScheduler
{
    readonly List<(double due, long order, Action action)> pending = new();
    readonly List<(double due, long order, Action action)> due = new();
    long nextOrder;

    public int Count => pending.Count;

    public void At(double time, Action action) => pending.Add((time, nextOrder++, action));

    /// <summary>Runs, in due order, what is due at <paramref name="now"/>; work added meanwhile waits for the next tick.</summary>
    public void Tick(double now)
    {
        due.Clear();
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].due > now) continue;
            due.Add(pending[i]);
            pending.RemoveAt(i);
        }
        if (due.Count == 0) return;
        due.Sort((a, b) => a.due != b.due ? a.due.CompareTo(b.due) : a.order.CompareTo(b.order));
        foreach (var (_, _, action) in due)
        {
            try { action(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        due.Clear();
    }
}
