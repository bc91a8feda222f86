namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A loaded interstitial or app-open ad for tests: records calls, raises whatever the test asks.</summary>
public sealed class ScriptedFullScreenAd(string adUnitId) : FullScreenAdBase
{
    public string AdUnitId { get; } = adUnitId;
    public bool CanShow { get; set; } = true;
    public bool IsDestroyed { get; private set; }
    public int ShowCount { get; private set; }
    public ResponseInfo? Response { get; set; } = new(new AdapterResponseInfo("AdMob Network"));

    public override bool CanShowAd() => CanShow && !IsDestroyed;
    public override void Show() => ShowCount++;
    public override void Destroy() => IsDestroyed = true;
    public override ResponseInfo? GetResponseInfo() => Response;
}
