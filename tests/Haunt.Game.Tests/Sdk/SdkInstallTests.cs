namespace Haunt.Game.Tests.Sdk;

/// <summary>The SDK services exist only once someone installs them: a forgotten one is a clear error, not a stand-in.</summary>
public sealed class SdkInstallTests : GameTest
{
    static readonly (string name, Func<object> reach)[] Services =
    [
        ("Max", () => SdkServices.Max),
        ("Admob", () => SdkServices.Admob),
        ("FirebaseApp", () => SdkServices.FirebaseApp),
        ("RemoteConfig", () => SdkServices.RemoteConfig),
        ("Analytics", () => SdkServices.Analytics),
        ("EngineAnalytics", () => SdkServices.EngineAnalytics),
    ];

    [Fact]
    public void Reaching_a_service_nobody_installed_names_it()
    {
        GameStatics.Reset();

        foreach ((string name, Func<object> reach) in Services)
        {
            var error = Assert.Throws<InvalidOperationException>(reach);
            Assert.Contains($"No {name} service", error.Message);
        }
    }

    [Fact]
    public void The_programs_install_leaves_no_service_missing_and_none_scripted_for_ads()
    {
        GameStatics.Reset();

        AdsBootstrap.InstallSimulatedSdks(new AdsSettings(), new SimulationOptions { Seed = 3 }, "");

        foreach ((_, Func<object> reach) in Services) Assert.NotNull(reach());
        Assert.IsType<SimulatedMaxSdk>(SdkServices.Max);
        Assert.IsType<SimulatedAdmobSdk>(SdkServices.Admob);
    }
}
