namespace Haunt.Game.Platform.Sdk;

/// <summary>What the first network reports when it has initialised.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode);
