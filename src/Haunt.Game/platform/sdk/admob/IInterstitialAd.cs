namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A loaded interstitial of the second network.</summary>
public interface IInterstitialAd : IFullScreenAd;
