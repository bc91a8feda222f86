/*
 * Stands in for the first ad network by writing commands to a list instead of performing them.
 * Nothing happens by itself: a load raises no event and a show displays nothing. The test plays
 * the network's part, filling ReadyUnits, raising events on the format streams and calling
 * CompleteInitialization, then checks the recorded calls and their order.
 */
namespace Haunt.Game.Platform.Sdk.Max;

/// <summary>
/// The first network for tests: every call is recorded as text ("ShowBanner banner-1"), readiness is whatever the
/// test sets, and the test raises any event at any moment through the streams and <see cref="CompleteInitialization"/>.
/// </summary>
public sealed class ScriptedMaxSdk : IMaxSdk
{
    /// <summary>
    /// Kept in call order, so tests can check sequence as well as presence; the readiness questions
    /// are not recorded.
    /// </summary>
    readonly List<string> calls = new();

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    public IReadOnlyList<string> Calls => calls;

    /// <summary>Ad units that answer "ready" to the is-ready questions.</summary>
    public HashSet<string> ReadyUnits { get; } = new();

    /// <summary>
    /// Null until consent is first passed on, which lets a test tell "never set" from "refused".
    /// </summary>
    public bool? HasUserConsent { get; private set; }
    public string? SdkKey { get; private set; }
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// An event without handlers is null, hence the fallback to 0; a handler registered twice
    /// counts as 2.
    /// </summary>
    public int InitializedHandlerCount => OnSdkInitializedEvent?.GetInvocationList().Length ?? 0;

    public MaxAdEventStream Banner { get; } = new();
    public MaxAdEventStream MRec { get; } = new();
    public MaxAdEventStream Interstitial { get; } = new();
    public MaxAdEventStream Rewarded { get; } = new();
    public MaxAdEventStream AppOpen { get; } = new();

    /// <summary>
    /// Matches the whole text: after "ShowBanner banner-1", counting "ShowBanner" gives 0.
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);

    /// <summary>
    /// Empties only the record; consent, key, readiness, initialised state and event handlers stay
    /// as they were.
    /// </summary>
    public void ClearCalls() => calls.Clear();

    /// <summary>Reports the network initialised, as the real one does some time after <see cref="InitializeSdk"/>.</summary>
    public void CompleteInitialization()
    {
        // Set before the event is raised, so a handler that reads IsInitialized already sees true.
        IsInitialized = true;
        OnSdkInitializedEvent?.Invoke(new MaxSdkConfiguration(true, "US"));
    }

    public void SetHasUserConsent(bool hasUserConsent) { HasUserConsent = hasUserConsent; Record($"SetHasUserConsent {hasUserConsent}"); }
    /// <summary>
    /// The record holds only the call's name; the key itself is read from SdkKey.
    /// </summary>
    public void SetSdkKey(string sdkKey) { SdkKey = sdkKey; Record("SetSdkKey"); }
    /// <summary>
    /// Leaves IsInitialized unchanged, so a test can examine the time between the request and
    /// CompleteInitialization.
    /// </summary>
    public void InitializeSdk() => Record("InitializeSdk");

    public void CreateBanner(string adUnit, MaxBannerPosition position) => Record($"CreateBanner {adUnit} {position}");
    public void SetBannerExtraParameter(string adUnit, string key, string value) => Record($"SetBannerExtraParameter {adUnit} {key}={value}");
    public void SetBannerWidth(string adUnit, float width) => Record($"SetBannerWidth {adUnit} {width}");
    public void ShowBanner(string adUnit) => Record($"ShowBanner {adUnit}");
    public void HideBanner(string adUnit) => Record($"HideBanner {adUnit}");
    public void UpdateBannerPosition(string adUnit, MaxBannerPosition position) => Record($"UpdateBannerPosition {adUnit} {position}");

    /// <summary>
    /// The position is recorded by its enum name, as in "CreateMRec mrec-1 Centered".
    /// </summary>
    public void CreateMRec(string adUnit, MaxAdViewPosition position) => Record($"CreateMRec {adUnit} {position}");
    public void ShowMRec(string adUnit) => Record($"ShowMRec {adUnit}");
    public void HideMRec(string adUnit) => Record($"HideMRec {adUnit}");
    public void UpdateMRecPosition(string adUnit, MaxAdViewPosition position) => Record($"UpdateMRecPosition {adUnit} {position}");

    public void LoadInterstitial(string adUnit) => Record($"LoadInterstitial {adUnit}");
    /// <summary>
    /// The three readiness questions share one set keyed by ad unit alone. Loading does not add a
    /// unit and showing does not remove it, so the test must do both.
    /// </summary>
    public bool IsInterstitialReady(string adUnit) => ReadyUnits.Contains(adUnit);
    public void ShowInterstitial(string adUnit) => Record($"ShowInterstitial {adUnit}");

    public void LoadRewardedAd(string adUnit) => Record($"LoadRewardedAd {adUnit}");
    public bool IsRewardedAdReady(string adUnit) => ReadyUnits.Contains(adUnit);
    public void ShowRewardedAd(string adUnit) => Record($"ShowRewardedAd {adUnit}");

    public void LoadAppOpenAd(string adUnit) => Record($"LoadAppOpenAd {adUnit}");
    public bool IsAppOpenAdReady(string adUnit) => ReadyUnits.Contains(adUnit);
    public void ShowAppOpenAd(string adUnit) => Record($"ShowAppOpenAd {adUnit}");

    void Record(string call) => calls.Add(call);
}
