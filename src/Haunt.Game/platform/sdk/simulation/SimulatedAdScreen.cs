namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>
/// What the simulated networks have on screen: shown banners and rectangles, and at most one full-screen ad. The
/// desktop draws this and forwards clicks; both simulated networks share one screen.
/// </summary>
public sealed class SimulatedAdScreen
{
    readonly List<(object owner, AdViewOnScreen view)> views = new();
    readonly Dictionary<object, Action> viewClicks = new();

    public IReadOnlyList<AdViewOnScreen> Views => views.Select(v => v.view).ToArray();

    public FullScreenAdOnScreen? FullScreen { get; private set; }

    public int ViewCount => views.Count;

    /// <summary>The shown view at <paramref name="index"/> (0 … ViewCount − 1), for drawing without a copy.</summary>
    public AdViewOnScreen ViewAt(int index) => views[index].view;

    internal void SetView(object owner, AdViewOnScreen? view, Action? click = null)
    {
        views.RemoveAll(v => ReferenceEquals(v.owner, owner));
        viewClicks.Remove(owner);
        if (view is null) return;
        views.Add((owner, view));
        if (click is not null) viewClicks[owner] = click;
    }

    internal bool TryOpen(FullScreenAdOnScreen ad)
    {
        if (FullScreen is not null) return false;
        FullScreen = ad;
        return true;
    }

    internal void Clear(FullScreenAdOnScreen ad)
    {
        if (ReferenceEquals(FullScreen, ad)) FullScreen = null;
    }

    /// <summary>The player clicked at a point of a screen this size: the close button, the full-screen ad, or a banner.</summary>
    public bool Click(float x, float y, float screenWidth, float screenHeight, double now)
    {
        if (FullScreen is { } ad)
        {
            if (FullScreenAdOnScreen.CloseButton(screenWidth).Contains(x, y))
            {
                if (!ad.CanClose(now)) return false;
                ad.Close();
            }
            else
            {
                ad.Click();
            }
            return true;
        }
        for (int i = views.Count - 1; i >= 0; i--)
        {
            if (!views[i].view.RectIn(screenWidth, screenHeight).Contains(x, y)) continue;
            if (viewClicks.TryGetValue(views[i].owner, out Action? click)) click();
            return true;
        }
        return false;
    }

    /// <summary>Closes the full-screen ad as its close button would (once it may close).</summary>
    public bool CloseFullScreen(double now)
    {
        if (FullScreen is not { } ad || !ad.CanClose(now)) return false;
        ad.Close();
        return true;
    }
}
