namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>Why a load or a display of the first network failed.</summary>
public sealed record MaxErrorInfo(MaxErrorCode Code, string Message = "");
