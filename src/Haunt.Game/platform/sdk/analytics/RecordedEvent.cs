namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>One analytics event as it was accepted: name, parameters in order, UTC time.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyList<Parameter> Parameters, DateTime Time)
{
    public Parameter? Find(string name) => Parameters.FirstOrDefault(p => p.Name == name);
}
