/*
 * Keeps the first network's banners and medium rectangles, one View per ad unit. Creating a view
 * schedules its first load, and each load schedules the next, filled or not. Callers change only
 * visibility, position and width; Refresh turns that state into what the screen holds, and
 * PayViewImpression raises revenue once per fill.
 */
namespace Haunt.Game.Platform.Sdk.Simulation;

public sealed partial class SimulatedMaxSdk
{
    sealed class View
    {
        public required string AdUnit;
        public required bool IsMRec;
        public MaxBannerPosition Position;
        public float Width;
        public bool Shown;
        public bool HasAd;
        public bool ImpressionPaid;
    }

    /// <summary>
    /// Banners and medium rectangles share this map, so an ad unit names one view of either kind.
    /// </summary>
    readonly Dictionary<string, View> views = new();

    public void CreateBanner(string adUnit, MaxBannerPosition position) => CreateView(adUnit, false, position, 320);

    public void SetBannerExtraParameter(string adUnit, string key, string value) { }

    public void SetBannerWidth(string adUnit, float width)
    {
        // The new width reaches the screen at the next Refresh, such as the one a show, move or
        // fill brings.
        if (views.TryGetValue(adUnit, out View? view)) view.Width = width;
    }

    public void ShowBanner(string adUnit) => SetShown(adUnit, true);
    public void HideBanner(string adUnit) => SetShown(adUnit, false);

    public void UpdateBannerPosition(string adUnit, MaxBannerPosition position)
    {
        if (!views.TryGetValue(adUnit, out View? view)) return;
        view.Position = position;
        Refresh(view);
    }

    public void CreateMRec(string adUnit, MaxAdViewPosition position) => CreateView(adUnit, true, (MaxBannerPosition)position, 300);
    public void ShowMRec(string adUnit) => SetShown(adUnit, true);
    public void HideMRec(string adUnit) => SetShown(adUnit, false);
    /// <summary>
    /// The cast carries over the number, not the name, so the two enums must give matching spots
    /// equal values.
    /// </summary>
    public void UpdateMRecPosition(string adUnit, MaxAdViewPosition position) => UpdateBannerPosition(adUnit, (MaxBannerPosition)position);

    void CreateView(string adUnit, bool isMRec, MaxBannerPosition position, float width)
    {
        // A repeated create keeps the existing view and its position, and starts no second reload
        // chain.
        if (views.ContainsKey(adUnit)) return;
        var view = new View { AdUnit = adUnit, IsMRec = isMRec, Position = position, Width = width };
        views[adUnit] = view;
        // If initialisation is under way the answer falls after it. If it was never started, this
        // load fails and the view tries again after BannerRefreshSeconds.
        core.At(AnswerTime(), () => LoadView(view));
    }

    // A view loads by itself and refreshes on a timer, as the real views do.
    void LoadView(View view)
    {
        FormatSimulation format = view.IsMRec ? options.MRec : options.Banner;
        MaxAdEventStream events = view.IsMRec ? MRec : Banner;
        MaxErrorInfo? failure = DecideLoad(format);
        if (failure is null)
        {
            view.HasAd = true;
            // Each fill is a new impression: a banner left showing with the default 30 seconds can
            // pay again at every successful reload, while a failed one keeps the old ad and its
            // paid mark.
            view.ImpressionPaid = false;
            events.RaiseLoaded(view.AdUnit, Info(view.AdUnit, view.IsMRec ? "MREC" : "BANNER", format));
            Refresh(view);
            PayViewImpression(view);
        }
        else
        {
            events.RaiseLoadFailed(view.AdUnit, failure);
        }
        core.At(Now() + options.BannerRefreshSeconds, () => LoadView(view));
    }

    void SetShown(string adUnit, bool shown)
    {
        if (!views.TryGetValue(adUnit, out View? view)) return;
        view.Shown = shown;
        Refresh(view);
        PayViewImpression(view);
    }

    void PayViewImpression(View view)
    {
        if (!view.Shown || !view.HasAd || view.ImpressionPaid) return;
        // Set before the event is raised, so a handler that shows the view again does not have it
        // paid twice.
        view.ImpressionPaid = true;
        FormatSimulation format = view.IsMRec ? options.MRec : options.Banner;
        Pay(view.IsMRec ? MRec : Banner, view.AdUnit, view.IsMRec ? "MREC" : "BANNER", format);
        Refresh(view);
    }

    void Refresh(View view)
    {
        // Being shown and having an ad can come in either order; until both hold, the screen is
        // given null for this view.
        if (!view.Shown || !view.HasAd)
        {
            Screen.SetView(view, null);
            return;
        }
        float height = view.IsMRec ? 250 : 50;
        const string label = "Test Ad";
        var onScreen = new AdViewOnScreen(Network, view.AdUnit, view.IsMRec ? "mrec" : "banner", view.Position, view.Width, height, label);
        Screen.SetView(view, onScreen, () => (view.IsMRec ? MRec : Banner).RaiseClicked(view.AdUnit,
            Info(view.AdUnit, view.IsMRec ? "MREC" : "BANNER", view.IsMRec ? options.MRec : options.Banner)));
    }
}
