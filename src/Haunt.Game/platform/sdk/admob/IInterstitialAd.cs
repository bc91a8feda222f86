namespace Haunt.Game.Platform.Sdk;

/// <summary>A loaded interstitial of the second network.</summary>
public interface IInterstitialAd : IFullScreenAd;
