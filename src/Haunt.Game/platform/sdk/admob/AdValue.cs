namespace Haunt.Game.Platform.Sdk;

/// <summary>What one paid impression earned, in millionths of <see cref="CurrencyCode"/>.</summary>
public sealed record AdValue(long Value, string CurrencyCode, AdValuePrecision Precision = AdValuePrecision.Estimated);
