namespace Haunt.Engine.Tests;

/// <summary>
/// The engine keeps its state on the host, so its tests run in parallel. What it keeps process-wide is listed here
/// with why; a new mutable static fails this test until it is shown to be safe across hosts and threads.
/// </summary>
public sealed class EngineStaticsTests
{
    static readonly string[] Allowed =
    [
        "EngineHost.current", // which host the flow of control runs (one per flow, so tests each see their own)
        "Debug.flowSinks", // the log sinks of a flow before its host exists
        "ServiceSlot.next", // the array slot of each service type, the same for every host
        "Collider.nextId", // collider ids, unique in the process (pair keys of ignored collisions)
        "AtomicFile.writeCount", // tells apart the temporary files of concurrent writes
        "MethodCache.Cache", // methods found by name per type, the same for every host
        "LifecycleOverrides.Cache", // which frame calls a behaviour type overrides, the same for every host
    ];

    [Fact]
    public void The_engine_keeps_no_process_wide_state_but_the_listed_flow_slots_counters_and_type_caches()
    {
        string[] found = StaticFields.Mutable(typeof(EngineHost).Assembly).Select(StaticFields.Name).ToArray();

        Assert.Empty(found.Except(Allowed));
        Assert.Empty(Allowed.Except(found));
    }
}
