namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>Impression data the first network delivers with its events.</summary>
public sealed record MaxAdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    double Revenue,
    string RevenuePrecision,
    string Placement = "");
