namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A loaded app-open ad of the second network.</summary>
public interface IAppOpenAd : IFullScreenAd;
