
namespace Haunt.Game.Tests.Sdk;

/// <summary>Deployment settings from "ads.json" in the data folder.</summary>
public sealed class AdsSettingsTests : GameTest
{
    readonly TempFolder folder = new();

    [Fact]
    public void Settings_come_from_the_file_and_the_key_is_never_logged()
    {
        string key = "k3y_" + new string('Z', 82);
        folder.File("ads.json", $$"""{ "maxSdkKey": "{{key}}", "maxInterstitial": "inter-live", "admobBanner": null, "remoteConfigSource": "remote.json" }""");

        AdsSettings settings = AdsSettings.Load(folder.Path);

        Assert.Equal(key, settings.MaxSdkKey);
        Assert.Equal("inter-live", settings.MaxInterstitial);
        Assert.Equal(new AdsSettings().AdmobBanner, settings.AdmobBanner);
        Assert.Equal("remote.json", settings.RemoteConfigSource);
        Assert.DoesNotContain(Log.Lines, l => l.message.Contains(key));
        Assert.Empty(Log.Messages(LogLevel.Warning));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"maxSdkKey\": \"\" }")]
    [InlineData("{ broken")]
    public void A_missing_key_is_one_warning_and_test_ids_are_used(string? file)
    {
        if (file is not null) folder.File("ads.json", file);

        AdsSettings settings = AdsSettings.Load(folder.Path);

        Assert.Equal("", settings.MaxSdkKey);
        Assert.Equal("test-max-interstitial", settings.MaxInterstitial);
        Assert.Single(Log.Messages(LogLevel.Warning), m => m.Contains("No MAX SDK key"));
        Assert.Equal(file == "{ broken" ? 2 : 1, Log.Messages(LogLevel.Warning).Count());
    }

    [Fact]
    public void A_file_past_the_size_limit_is_not_read()
    {
        // Valid JSON with a real key, padded past the limit: reading it whole would take the key.
        folder.File("ads.json", $$"""{ "maxSdkKey": "live", "pad": "{{new string(' ', AdsSettings.MaxFileBytes)}}" }""");

        AdsSettings settings = AdsSettings.Load(folder.Path);

        Assert.Equal("", settings.MaxSdkKey);
        Assert.Single(Log.Messages(LogLevel.Warning), m => m.StartsWith("ads.json could not be read", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("UnavailableMissing", DependencyStatus.UnavailableMissing, 0)]
    [InlineData("available", DependencyStatus.Available, 0)]
    [InlineData("Broken", DependencyStatus.Available, 1)]
    [InlineData("42", DependencyStatus.Available, 1)]
    public void The_simulated_dependency_check_answers_the_configured_status(string setting, DependencyStatus expected, int warnings)
    {
        var settings = new AdsSettings { FirebaseDependencyStatus = setting };

        Assert.Equal(expected, settings.DependencyStatus());
        Assert.Equal(warnings, Log.Messages(LogLevel.Warning).Count());
    }

    [Fact]
    public void The_bootstrap_copies_the_settings_into_the_manager()
    {
        var settings = new AdsSettings { MaxSdkKey = "key", MaxBanner = "b1", AdmobAppOpen = "ao" };
        Ads_Manager manager = null!;

        Host.Build(() => manager = AdsBootstrap.CreateAdManager(settings, m => m.isAdmobBanner = true));

        Assert.Equal("key", manager.MaxSdkKey);
        Assert.Equal("b1", manager.LovinBanner);
        Assert.Equal("ao", manager.ADMOB_ID.ADMOB_AppOpen_AD_ID);
        Assert.True(manager.isAdmobBanner);
        Assert.Same(manager, Ads_Manager.Instance);
    }

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }
}
