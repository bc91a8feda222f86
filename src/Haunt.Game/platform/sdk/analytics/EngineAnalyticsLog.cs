namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>The engine's analytics service as a local event log ("engine-events.jsonl").</summary>
public sealed class EngineAnalyticsLog : IEngineAnalytics
{
    public EventLineLog Log { get; } = new("Engine Analytics", "engine-events.jsonl");

    public AnalyticsResult CustomEvent(string name) => Log.Record(name, []) ? AnalyticsResult.Ok : AnalyticsResult.InvalidData;
}
