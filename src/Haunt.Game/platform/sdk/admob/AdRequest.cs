namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>An ad request of the second network; the game sends them empty (no keywords, no extras).</summary>
public sealed class AdRequest
{
    public List<string> Keywords { get; } = new();
    public Dictionary<string, string> Extras { get; } = new();
}
