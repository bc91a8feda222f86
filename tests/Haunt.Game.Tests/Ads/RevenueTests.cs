
/*
 * Checks how paid callbacks of both networks turn into analytics events. Each test readies a
 * manager for one network, raises a paid callback on a scripted ad and reads the recorded events
 * from Analytics.Log.InMemory. The two networks differ in parameters and in the unit of the value,
 * so each has its own exact comparison.
 */
namespace Haunt.Game.Tests.Ads;

/// <summary>Every paid impression of either network becomes one "ad_impression" event.</summary>
public sealed class RevenueTests : AdsTest
{
    /// <summary>
    /// Flattens an event to name and value pairs in sending order, taking the text if there is one
    /// and the number otherwise. The cast to object lets strings and numbers share one array.
    /// </summary>
    static (string, object)[] Shape(RecordedEvent e) => e.Parameters.Select(p => (p.Name, p.Text ?? (object)p.Number!)).ToArray();

    [Fact]
    public void A_paid_impression_of_the_first_network_has_seven_parameters_in_order()
    {
        CreateReadyManager(AdManagerCoreTests.Units);

        // The format goes in as INTER and must come out in lower case, while the revenue 0.0123 is
        // passed on unchanged.
        Max.Interstitial.RaiseRevenuePaid("inter", new MaxAdInfo("inter", "INTER", "Some Network", 0.0123, "publisher_defined"));

        RecordedEvent e = Assert.Single(Analytics.Log.InMemory);
        Assert.Equal("ad_impression", e.Name);
        Assert.Equal(
            [("ad_platform", (object)"AppLovin"), ("ad_source", "Some Network"), ("ad_unit_name", "inter"), ("ad_format", "inter"),
                ("value", 0.0123), ("currency", "USD"), ("precision", "publisher_defined")],
            Shape(e));
    }

    [Fact]
    public void A_paid_impression_of_the_second_network_has_six_parameters_and_the_value_in_currency_units()
    {
        Ads_Manager manager = CreateAdmobReadyManager(m => m.ADMOB_ID.ADMOB_INTERTITIAL_AD_ID = "ai");
        ScriptedFullScreenAd ad = Admob.FillInterstitial();
        ad.Response = new ResponseInfo(new AdapterResponseInfo("Mediated Source"));

        // This network gives the value in millionths of the currency: 1500 / 1,000,000 = 0.0015
        // EUR. No precision parameter is sent.
        ad.RaisePaid(new AdValue(1500, "EUR"));

        RecordedEvent e = Assert.Single(Analytics.Log.InMemory);
        Assert.Equal(
            [("ad_platform", (object)"AdMob"), ("ad_source", "Mediated Source"), ("ad_unit_name", "ai"), ("ad_format", "Interstitial"),
                ("value", 0.0015), ("currency", "EUR")],
            Shape(e));
        // The log line keeps the raw 1500, unlike the event.
        Assert.Equal(1, Logged("Interstitial ad received a paid event. (currency: EUR, value: 1500"));
    }

    [Fact]
    public void The_second_networks_banner_reports_with_its_current_views_adapter()
    {
        Ads_Manager manager = CreateAdmobReadyManager(m => m.ADMOB_ID.ADMOB_BANNER_AD_ID = "ab");
        // The banner view exists only after this load, so Banners[0] must not be read earlier.
        manager.LoadAdmobSmallBanner();

        Admob.Banners[0].RaisePaid(new AdValue(250, "USD"));

        RecordedEvent e = Assert.Single(Analytics.Log.InMemory);
        Assert.Equal("Banner", e.Find("ad_format")!.Text);
        Assert.Equal("ab", e.Find("ad_unit_name")!.Text);
        Assert.Equal(1, Logged("Banner ad received a paid event. (currency: USD, value: 250"));
    }

    /// <summary>
    /// Each row takes away one of the two needed pieces: the first has an adapter but an empty unit
    /// id, the second a unit id but no response. Both must end in the same log line and no event.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("ai", false)]
    public void Missing_unit_or_adapter_information_sends_nothing(string unit, bool withAdapter)
    {
        Ads_Manager manager = CreateAdmobReadyManager(m => m.ADMOB_ID.ADMOB_INTERTITIAL_AD_ID = unit);
        ScriptedFullScreenAd ad = Admob.FillInterstitial();
        if (!withAdapter) ad.Response = null;

        ad.RaisePaid(new AdValue(1500, "EUR"));

        Assert.Empty(Analytics.Log.InMemory);
        Assert.Equal(1, Logged("AdValue or AdapterResponseInfo is null"));
    }

    [Fact]
    public void Full_screen_revenue_is_reported_every_time_and_missing_data_is_skipped()
    {
        CreateReadyManager(AdManagerCoreTests.Units);
        Max.ReadyUnits.Add("appopen");
        Max.AppOpen.RaiseLoaded("appopen", Info("appopen"));

        Max.Rewarded.RaiseRevenuePaid("rewarded", Info("rewarded", 0.02, "REWARDED"));
        Max.Rewarded.RaiseRevenuePaid("rewarded", Info("rewarded", 0.02, "REWARDED"));
        Max.AppOpen.RaiseRevenuePaid("appopen", Info("appopen", 0.01, "APP_OPEN"));
        // Null ad info is skipped without an exception. The two identical rewarded payments both
        // count, so with the app-open one the total is 3.
        Max.Interstitial.RaiseRevenuePaid("inter", null!);

        Assert.Equal(3, Analytics.Log.InMemory.Count(e => e.Name == "ad_impression"));
        Assert.Contains(Analytics.Log.InMemory, e => e.Find("ad_format")?.Text == "app_open");
    }
}
