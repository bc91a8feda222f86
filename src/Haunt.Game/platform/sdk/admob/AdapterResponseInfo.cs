namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>The adapter that served an ad, named by its ad source.</summary>
public sealed record AdapterResponseInfo(string AdSourceName, string AdapterClassName = "");
