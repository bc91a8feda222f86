namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>The engine's analytics service for custom events.</summary>
public interface IEngineAnalytics
{
    AnalyticsResult CustomEvent(string name);
}
