namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>What the first network reports when it has initialised.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode);
