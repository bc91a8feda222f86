namespace Haunt.Game.Scenes;

/// <summary>The web addresses the menu opens. The desktop may load its own; these are the shipped defaults.</summary>
public sealed record MenuLinks(string RateUrl, string DeveloperPageUrl, string PrivacyUrl)
{
    public static MenuLinks Default { get; } = new(
        RateUrl: "https://haunt-game.example/store/details",
        DeveloperPageUrl: "https://haunt-game.example/store/developer",
        PrivacyUrl: "https://haunt-game.example/privacy");
}
