
/*
 * Turns both networks' paid events into ad_impression analytics events. The first network's events
 * end in LogMaxRevenue, with small banners first passing through GateBannerRevenue, which uses id,
 * rev and showEventBanner to report an event once although two handlers receive it. The second
 * network's events are written to the debug log and then reported with details of the adapter that
 * filled the ad.
 */
namespace Haunt.Game.Ads;

public sealed partial class Ads_Manager
{
    void OnAdRevenuePaidEventBanner1(string adUnitId, MaxAdInfo adInfo) =>
        GateBannerRevenue(adUnitId, adInfo, nameof(EnableBannerOneEventAgain));

    void OnAdRevenuePaidEventBanner2(string adUnitId, MaxAdInfo adInfo) =>
        GateBannerRevenue(adUnitId, adInfo, nameof(EnableBannerTwoEventAgain));

    // Every banner revenue event reaches both banners' handlers: the first remembers it and reports it, the second
    // finds it equal and ignores it; the 0.1 s gate keeps any other banner event out for that moment.
    void GateBannerRevenue(string adUnitId, MaxAdInfo? adInfo, string reopen)
    {
        // Missing ad info counts as zero revenue for the comparison; LogMaxRevenue then reports
        // nothing for it.
        double revenue = adInfo?.Revenue ?? 0;
        if (adUnitId == id && revenue == rev) return;
        // Stored before the gate is checked, so an event that arrives while the gate is closed is
        // still recognised as a repeat by the second handler. For example, 0.002 is logged at 0 s,
        // and 0.003 at 0.05 s is remembered but not logged.
        rev = revenue;
        id = adUnitId;
        if (!showEventBanner) return;
        showEventBanner = false;
        LogMaxRevenue(adInfo);
        // The gate reopens by method name, and both reopening methods set the same flag, so it
        // makes no difference which banner's handler closed it.
        Invoke(reopen, 0.1f);
    }

    void EnableBannerOneEventAgain() => showEventBanner = true;

    void EnableBannerTwoEventAgain() => showEventBanner = true;

    void OnAdRevenuePaidEventBannerMRec(string adUnitId, MaxAdInfo adInfo) => LogMaxRevenue(adInfo);

    void OnAdRevenuePaidEvent(string adUnitId, MaxAdInfo adInfo) => LogMaxRevenue(adInfo);

    void OnAdRevenuePaidEventRewarded(string adUnitId, MaxAdInfo adInfo) => LogMaxRevenue(adInfo);

    void OnAdRevenuePaidEventAppOpen(string adUnitId, MaxAdInfo adInfo) => LogMaxRevenue(adInfo);

    static void LogMaxRevenue(MaxAdInfo? adInfo)
    {
        if (adInfo is null) return;
        // Missing text fields become empty strings, and the format is lowercased without regard to
        // the device's language. Revenue is passed on unscaled, with the currency fixed as USD.
        SdkServices.Analytics.LogEvent("ad_impression",
            new Parameter("ad_platform", "AppLovin"),
            new Parameter("ad_source", adInfo.NetworkName ?? ""),
            new Parameter("ad_unit_name", adInfo.AdUnitIdentifier ?? ""),
            new Parameter("ad_format", (adInfo.AdFormat ?? "").ToLowerInvariant()),
            new Parameter("value", adInfo.Revenue),
            new Parameter("currency", "USD"),
            new Parameter("precision", adInfo.RevenuePrecision ?? ""));
    }

    void OnAdmobBannerPaid(AdValue? adValue, string adUnitId)
    {
        LogPaidLine("Banner ad received a paid event.", adValue);
        // If the banner is already gone, the adapter info is null and the event is dropped after
        // its log line.
        OnAdmobAdRevenuePaidEvent(adValue, banner?.GetResponseInfo()?.GetLoadedAdapterResponseInfo(), adUnitId, "Banner");
    }

    void OnAdmobFullScreenPaid(IFullScreenAd ad, AdValue? adValue, string adUnitId, string line, string format)
    {
        LogPaidLine(line, adValue);
        // The response info comes from the ad that raised the event, not from the manager's field,
        // which may by then hold another ad or none.
        OnAdmobAdRevenuePaidEvent(adValue, ad.GetResponseInfo()?.GetLoadedAdapterResponseInfo(), adUnitId, format);
    }

    /// <summary>
    /// The invariant culture keeps the number format the same on every device; a null value leaves
    /// its places in the line blank.
    /// </summary>
    static void LogPaidLine(string what, AdValue? adValue) =>
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} (currency: {1}, value: {2}",
            what, adValue?.CurrencyCode, adValue?.Value));

    static void OnAdmobAdRevenuePaidEvent(AdValue? adValue, AdapterResponseInfo? adapterInfo, string? adUnitId, string AdName)
    {
        // All three are required: a missing value, adapter or unit id means a debug line and no
        // analytics event.
        if (adValue is null || adapterInfo is null || string.IsNullOrEmpty(adUnitId))
        {
            Debug.Log("AdValue or AdapterResponseInfo is null");
            return;
        }
        // The second network reports values in millionths of the currency unit, so 2500 is sent as
        // 0.0025, the same scale as the first network's revenue.
        SdkServices.Analytics.LogEvent("ad_impression",
            new Parameter("ad_platform", "AdMob"),
            new Parameter("ad_source", adapterInfo.AdSourceName ?? ""),
            new Parameter("ad_unit_name", adUnitId),
            new Parameter("ad_format", AdName),
            new Parameter("value", adValue.Value / 1_000_000.0),
            new Parameter("currency", adValue.CurrencyCode ?? ""));
    }
}
