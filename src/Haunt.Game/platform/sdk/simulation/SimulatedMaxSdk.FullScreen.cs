/*
 * Takes interstitial, rewarded and app-open ads through one cycle: Load fills a slot after a
 * latency, Show puts a ready ad on the shared screen, and closing it empties the slot for the next
 * load. The public methods only choose the format key, event stream, options and countdown. Each
 * format and ad unit pair has its own slot, but the screen they open on is common to them.
 */
namespace Haunt.Game.Platform.Sdk.Simulation;

public sealed partial class SimulatedMaxSdk
{
    /// <summary>
    /// Empty has to stay first: State returns the enum's default for a pair that was never loaded.
    /// </summary>
    enum SlotState { Empty, Loading, Ready, Showing }

    readonly Dictionary<(string format, string unit), SlotState> slots = new();

    public void LoadInterstitial(string adUnit) => Load("INTER", adUnit, Interstitial, options.Interstitial);
    public bool IsInterstitialReady(string adUnit) => State("INTER", adUnit) == SlotState.Ready;
    public void ShowInterstitial(string adUnit) => Show("INTER", adUnit, Interstitial, options.Interstitial, 0);

    public void LoadRewardedAd(string adUnit) => Load("REWARDED", adUnit, Rewarded, options.Rewarded);
    public bool IsRewardedAdReady(string adUnit) => State("REWARDED", adUnit) == SlotState.Ready;
    public void ShowRewardedAd(string adUnit) => Show("REWARDED", adUnit, Rewarded, options.Rewarded, options.RewardedSeconds);

    public void LoadAppOpenAd(string adUnit) => Load("APPOPEN", adUnit, AppOpen, options.AppOpen);
    public bool IsAppOpenAdReady(string adUnit) => State("APPOPEN", adUnit) == SlotState.Ready;
    public void ShowAppOpenAd(string adUnit) => Show("APPOPEN", adUnit, AppOpen, options.AppOpen, 0);

    SlotState State(string format, string unit) => slots.GetValueOrDefault((format, unit));

    void Load(string format, string unit, MaxAdEventStream events, FormatSimulation simulation)
    {
        // A loading or loaded ad is kept; the request is answered by the load already under way.
        if (State(format, unit) != SlotState.Empty) return;
        slots[(format, unit)] = SlotState.Loading;
        // AnswerTime also attaches the ticker through core.Now, without which the scheduled answer
        // would not run.
        core.At(AnswerTime(), () =>
        {
            MaxErrorInfo? failure = DecideLoad(simulation);
            // The slot changes before the event, so a handler can show the ad, or request another
            // after a failure, at once.
            slots[(format, unit)] = failure is null ? SlotState.Ready : SlotState.Empty;
            if (failure is null) events.RaiseLoaded(unit, Info(unit, format, simulation));
            else events.RaiseLoadFailed(unit, failure);
        });
    }

    void Show(string format, string unit, MaxAdEventStream events, FormatSimulation simulation, double countdown)
    {
        MaxAdInfo info = Info(unit, format, simulation);
        if (State(format, unit) != SlotState.Ready)
        {
            events.RaiseDisplayFailed(unit, new MaxErrorInfo(MaxErrorCode.FullscreenAdNotReady, "Ad not ready"), info);
            return;
        }
        double now = Now();
        bool rewardDue = countdown > 0;
        FullScreenAdOnScreen? ad = null;
        void Close()
        {
            // Both the screen and the auto-close timer may call this; once the ad has left the
            // screen a later call does nothing, so the ad is reported hidden once.
            if (ad is null || !ReferenceEquals(Screen.FullScreen, ad)) return;
            Screen.Clear(ad);
            // Emptied before the hidden event, or a handler that loads the next ad there would be
            // ignored.
            slots[(format, unit)] = SlotState.Empty;
            // Hidden first, then the focus, as the real network reports them.
            events.RaiseHidden(unit, info);
            EngineHost.Current?.SetFocus(true);
        }
        void Click() => events.RaiseClicked(unit, info);
        ad = new FullScreenAdOnScreen(Network, format, unit, now, countdown, Close, Click);
        if (!Screen.TryOpen(ad))
        {
            // The slot is still Ready here, so the ad can be shown later without a new load.
            events.RaiseDisplayFailed(unit, new MaxErrorInfo(MaxErrorCode.FullscreenAdAlreadyShowing, "Another ad is showing"), info);
            return;
        }
        slots[(format, unit)] = SlotState.Showing;
        EngineHost.Current?.SetFocus(false);
        events.RaiseDisplayed(unit, info);
        Pay(events, unit, format, simulation);
        if (rewardDue)
            core.At(now + countdown, () =>
            {
                if (ReferenceEquals(Screen.FullScreen, ad)) events.RaiseReceivedReward(unit, new MaxReward("coins", 1), info);
            });
        // Never closes before the countdown ends. With auto 3 and countdown 5 both fall due at now
        // + 5, and the reward, scheduled first, runs before the close.
        if (options.AutoCloseSeconds is { } auto) core.At(now + Math.Max(auto, countdown), Close);
    }
}
