namespace Haunt.Bench.Harness;

/// <summary>Counts bytes allocated on this thread around an action; checks itself before anyone trusts it.</summary>
public static class AllocationProbe
{
    public static long Measure(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>A no-op must measure 0 and a known 10,000-byte array at least that.</summary>
    public static bool SelfCheck(out string why)
    {
        Action noop = static () => { };
        Action allocate = static () => GC.KeepAlive(new byte[10_000]);
        for (int i = 0; i < 3; i++) { Measure(noop); Measure(allocate); } // warm up the delegates
        long idle = Measure(noop);
        long known = Measure(allocate);
        why = $"no-op measured {idle} B, a 10,000-byte array {known} B";
        return idle == 0 && known >= 10_000;
    }
}
