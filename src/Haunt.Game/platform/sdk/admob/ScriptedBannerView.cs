/*
 * Keeps call counts and the latest state in readable properties. No call raises an event: after
 * LoadAd, the test answers with RaiseLoaded or RaiseLoadFailed.
 */
namespace Haunt.Game.Platform.Sdk.Admob;

/// <summary>A banner view for tests: records calls, raises whatever the test asks.</summary>
public sealed class ScriptedBannerView(string adUnitId, AdSize size, AdPosition position) : BannerViewBase
{
    public string AdUnitId { get; } = adUnitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; private set; } = position;
    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }
    public int LoadCount { get; private set; }
    public int ShowCount { get; private set; }
    public int HideCount { get; private set; }
    /// <summary>
    /// Filled before any load; set it to null to act out a banner without response info.
    /// </summary>
    public ResponseInfo? Response { get; set; } = new(new AdapterResponseInfo("AdMob Network"));

    public override void LoadAd(AdRequest request) => LoadCount++;

    public override void Show()
    {
        // Repeated calls all count: two in a row add 2, while IsShown simply stays true.
        ShowCount++;
        IsShown = true;
    }

    public override void Hide()
    {
        HideCount++;
        IsShown = false;
    }

    public override void SetPosition(AdPosition position) => Position = position;
    /// <summary>
    /// IsShown and the counts keep their values, and later calls are still recorded.
    /// </summary>
    public override void Destroy() => IsDestroyed = true;
    public override ResponseInfo? GetResponseInfo() => Response;
}
