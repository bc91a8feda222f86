
namespace Haunt.Game.Config;

public sealed partial class FirebaseAdsConfig
{
    internal async Task InitializeFirebase()
    {
        DependencyStatus status = await SdkServices.FirebaseApp.CheckAndFixDependenciesAsync();
        if (status == DependencyStatus.Available)
        {
            IsFirebaseReady = true;
            Debug.Log("Firebase initialized successfully.");
        }
        else
        {
            // An unavailable status is logged rather than thrown, so the launch goes on to
            // FetchConfig, which stops at its own check.
            IsFirebaseReady = false;
            Debug.LogError("Firebase dependencies not available: " + status);
        }
    }

    internal async Task FetchConfig()
    {
        if (!IsFirebaseReady)
        {
            Debug.LogWarning("Firebase not ready. Using default ad config.");
            return;
        }
        // The keys must match those read in ApplyConfig. The values repeat the field initialisers,
        // so a key not set remotely leaves its switch at the usual start value; change both
        // together.
        var defaults = new Dictionary<string, object>
        {
            ["all_ads"] = true,
            ["admob_inter"] = true,
            ["banner"] = true,
            ["medium_banner"] = true,
            ["appopen"] = true,
            ["inter_close_appopen"] = false,
            ["double_appopen_after_inter"] = false,
            ["mainmenu_max_inter_1"] = true,
            ["mainmenu_admob_inter_1"] = true,
            ["mainmenu_max_inter_2"] = true,
            ["mainmenu_admob_inter_2"] = true,
            ["mainmenu_max_inter_3"] = true,
        };
        IRemoteConfig remote = SdkServices.RemoteConfig;
        // Stands outside the try, so a failure here reaches the caller, LaunchAsync, which logs
        // it.
        await remote.SetDefaultsAsync(defaults);
        try
        {
            // A zero cache age refuses stored values, so each launch asks the server.
            await remote.FetchAsync(TimeSpan.Zero);
            // Fetched values cannot be read until activated, so this must come before ApplyConfig.
            await remote.ActivateAsync();
            ApplyConfig();
            Debug.Log("Firebase Remote Config loaded successfully.");
        }
        catch (Exception e)
        {
            Debug.LogError("Firebase Remote Config fetch failed: " + e.Message);
        }
    }

    internal void ApplyConfig()
    {
        IRemoteConfig remote = SdkServices.RemoteConfig;
        AllAds = remote.GetValue("all_ads").BooleanValue;
        Interstitial = remote.GetValue("admob_inter").BooleanValue;
        Banner = remote.GetValue("banner").BooleanValue;
        MediumBanner = remote.GetValue("medium_banner").BooleanValue;
        AppOpen = remote.GetValue("appopen").BooleanValue;
        InterCloseAppOpen = remote.GetValue("inter_close_appopen").BooleanValue;
        DoubleAppOpenAfterInter = remote.GetValue("double_appopen_after_inter").BooleanValue;
        MainMenuMaxInter1 = remote.GetValue("mainmenu_max_inter_1").BooleanValue;
        MainMenuAdmobInter1 = remote.GetValue("mainmenu_admob_inter_1").BooleanValue;
        MainMenuMaxInter2 = remote.GetValue("mainmenu_max_inter_2").BooleanValue;
        MainMenuAdmobInter2 = remote.GetValue("mainmenu_admob_inter_2").BooleanValue;
        MainMenuMaxInter3 = remote.GetValue("mainmenu_max_inter_3").BooleanValue;
        // The banner and app-open switches are applied too but do not appear in this log entry.
        Debug.Log(string.Concat(
        [
            "Firebase Ads Config Applied: \nAllAds: ", AllAds.ToString(),
            "\nInterstitial: ", Interstitial.ToString(),
            "\nMainMenuMaxInter1: ", MainMenuMaxInter1.ToString(),
            "\nMainMenuAdmobInter1: ", MainMenuAdmobInter1.ToString(),
            "\nMainMenuMaxInter2: ", MainMenuMaxInter2.ToString(),
            "\nMainMenuAdmobInter2: ", MainMenuAdmobInter2.ToString(),
            "\nMainMenuMaxInter3: ", MainMenuMaxInter3.ToString(),
        ]));
    }
}
