namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A load or show error of the second network.</summary>
public class AdError(int code, string message)
{
    public int GetCode() => code;
    public string GetMessage() => message;
    public override string ToString() => message;
}
