namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>How exact an <see cref="AdValue"/> is.</summary>
public enum AdValuePrecision
{
    Unknown = 0,
    Estimated = 1,
    PublisherProvided = 2,
    Precise = 3,
}
