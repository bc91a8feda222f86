namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>What one paid impression earned, in millionths of <see cref="CurrencyCode"/>.</summary>
public sealed record AdValue(long Value, string CurrencyCode, AdValuePrecision Precision = AdValuePrecision.Estimated);
