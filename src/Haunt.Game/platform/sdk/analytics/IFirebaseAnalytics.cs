namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>The app analytics service: named events with optional parameters.</summary>
public interface IFirebaseAnalytics
{
    void LogEvent(string name);

    void LogEvent(string name, params Parameter[] parameters);
}
