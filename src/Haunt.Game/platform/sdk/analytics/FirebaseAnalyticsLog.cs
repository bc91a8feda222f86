namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>The app analytics service as a local event log ("firebase-events.jsonl").</summary>
public sealed class FirebaseAnalyticsLog : IFirebaseAnalytics
{
    public EventLineLog Log { get; } = new("Firebase Analytics", "firebase-events.jsonl");

    public void LogEvent(string name) => Log.Record(name, []);

    public void LogEvent(string name, params Parameter[] parameters) => Log.Record(name, parameters ?? []);
}
