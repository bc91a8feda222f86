using System.Text.Json;

namespace Haunt.Game.Ads;

/// <summary>
/// Deployment settings of the ad layer, read from "ads.json" in the player's data folder: the first network's SDK
/// key and ad units, the second network's identifiers, and where the remote configuration is read from. Only test
/// identifiers are built in; the key is never built in and never logged.
/// </summary>
public sealed class AdsSettings
{
    public const string FileName = "ads.json";

    /// <summary>Enables the design events of <c>Constant.LogDesignEvent</c>; nothing sets it by itself.</summary>
    public static bool Check_Firebase;

    public string MaxSdkKey { get; set; } = "";
    public string MaxBanner { get; set; } = "test-max-banner-1";
    public string MaxBanner2 { get; set; } = "test-max-banner-2";
    public string MaxMRec { get; set; } = "test-max-mrec";
    public string MaxInterstitial { get; set; } = "test-max-interstitial";
    public string MaxRewarded { get; set; } = "test-max-rewarded";
    public string MaxAppOpen { get; set; } = "test-max-appopen";
    public string AdmobAppId { get; set; } = "test-admob-app";
    public string AdmobBanner { get; set; } = "test-admob-banner";
    public string AdmobInterstitial { get; set; } = "test-admob-interstitial";
    public string AdmobAppOpen { get; set; } = "test-admob-appopen";

    /// <summary>A file path (relative to the data folder) or an http/https address; empty: no remote values.</summary>
    public string RemoteConfigSource { get; set; } = "";

    /// <summary>What the simulated dependency check answers ("Available", or a failure status to try that path).</summary>
    public string FirebaseDependencyStatus { get; set; } = "Available";

    /// <summary>The configured dependency status; an unknown name is reported and counts as available.</summary>
    public Platform.Sdk.Firebase.DependencyStatus DependencyStatus()
    {
        if (Enum.TryParse(FirebaseDependencyStatus, ignoreCase: true, out Platform.Sdk.Firebase.DependencyStatus status)
            && Enum.IsDefined(status))
            return status;
        Debug.LogWarning($"Unknown dependency status '{FirebaseDependencyStatus}' in {FileName}; using Available.");
        return Platform.Sdk.Firebase.DependencyStatus.Available;
    }

    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    internal static void ResetStatics() => Check_Firebase = false;

    /// <summary>The settings of <paramref name="dataDirectory"/>; a missing or broken file gives the defaults (logged).</summary>
    public static AdsSettings Load(string dataDirectory)
    {
        AdsSettings settings = ReadFile(dataDirectory) ?? new AdsSettings();
        if (string.IsNullOrWhiteSpace(settings.MaxSdkKey))
            Debug.LogWarning($"No MAX SDK key in {FileName}; the simulated network serves test ads.");
        return settings;
    }

    // A value written as null in the file falls back to its built-in value.
    void ReplaceMissingWithDefaults()
    {
        var defaults = new AdsSettings();
        MaxSdkKey ??= defaults.MaxSdkKey;
        MaxBanner ??= defaults.MaxBanner;
        MaxBanner2 ??= defaults.MaxBanner2;
        MaxMRec ??= defaults.MaxMRec;
        MaxInterstitial ??= defaults.MaxInterstitial;
        MaxRewarded ??= defaults.MaxRewarded;
        MaxAppOpen ??= defaults.MaxAppOpen;
        AdmobAppId ??= defaults.AdmobAppId;
        AdmobBanner ??= defaults.AdmobBanner;
        AdmobInterstitial ??= defaults.AdmobInterstitial;
        AdmobAppOpen ??= defaults.AdmobAppOpen;
        RemoteConfigSource ??= defaults.RemoteConfigSource;
        FirebaseDependencyStatus ??= defaults.FirebaseDependencyStatus;
    }

    /// <summary>A few hundred bytes in practice; a larger file is not read.</summary>
    public const int MaxFileBytes = 64 * 1024;

    static AdsSettings? ReadFile(string dataDirectory)
    {
        if (dataDirectory.Length == 0) return null;
        string path = Path.Combine(dataDirectory, FileName);
        switch (BoundedFile.TryReadText(path, MaxFileBytes, out string text, out string? error))
        {
            case FileReadStatus.Missing:
                return null;
            case FileReadStatus.Unreadable or FileReadStatus.TooLarge:
                Debug.LogWarning($"{FileName} could not be read ({error}); using the built-in test ad settings.");
                return null;
        }
        try
        {
            AdsSettings settings = JsonSerializer.Deserialize<AdsSettings>(text, Json) ?? new AdsSettings();
            settings.ReplaceMissingWithDefaults();
            return settings;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogWarning($"{FileName} could not be read ({e.GetType().Name}); using the built-in test ad settings.");
            return null;
        }
    }
}
