namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>One adapter's state after initialisation, with a description.</summary>
public sealed record AdapterStatus(AdapterState InitializationState, string Description, int Latency = 0);
