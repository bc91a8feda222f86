namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>Whether a mediation adapter of the second network is ready.</summary>
public enum AdapterState
{
    NotReady = 0,
    Ready = 1,
}
