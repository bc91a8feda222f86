namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>Why a load of the second network failed.</summary>
public sealed class LoadAdError(int code, string message) : AdError(code, message)
{
    public const int NoFill = 3;
    public const int NetworkError = 2;
    public const int InternalError = 0;
}
