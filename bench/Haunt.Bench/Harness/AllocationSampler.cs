using System.Diagnostics.Tracing;

namespace Haunt.Bench.Harness;

/// <summary>
/// Names what a run allocates: listens to the runtime's allocation ticks (one about every 100 KB, naming the type of
/// the object that crossed the mark) and counts them by type, so the biggest allocators show first.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    const EventKeywords GcKeyword = (EventKeywords)0x1;
    readonly Dictionary<string, int> ticks = new();
    bool listening;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
    }

    public void Start()
    {
        lock (ticks) ticks.Clear();
        listening = true;
    }

    public void Stop() => listening = false;

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (!listening || eventData.EventName is null || !eventData.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        int at = eventData.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = at >= 0 && eventData.Payload?[at] is string name ? name : "?";
        lock (ticks) ticks[type] = ticks.GetValueOrDefault(type) + 1;
    }

    /// <summary>The sampled types, most ticks first.</summary>
    public string Report()
    {
        lock (ticks)
        {
            if (ticks.Count == 0) return "no allocation ticks (under about 100 KB allocated)";
            return string.Join("\n", ticks.OrderByDescending(p => p.Value).Select(p => $"  {p.Value,5} × ~100 KB  {p.Key}"));
        }
    }
}
