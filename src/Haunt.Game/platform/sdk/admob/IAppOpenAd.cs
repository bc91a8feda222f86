namespace Haunt.Game.Platform.Sdk;

/// <summary>A loaded app-open ad of the second network.</summary>
public interface IAppOpenAd : IFullScreenAd;
