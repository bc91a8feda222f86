
/*
 * Checks the horizontal position that AutoScrollPreview gives a ScrollRect as game time passes.
 * Build makes the view and its scroller, and At steps the host to a moment and reads the
 * normalized position, where 0 is the start and 1 the far end.
 */
namespace Haunt.Game.Tests.Ui;

public class AutoScrollPreviewTests : GameTest
{
    ScrollRect view = null!;

    void Build(float waitAtStart = 0.5f)
    {
        Host.Build(() =>
        {
            var go = new GameObject("Houses");
            var content = new GameObject("Content").AddComponent<RectTransform>();
            content.transform.SetParent(go.transform, false);
            view = go.AddComponent<ScrollRect>(s => s.content = content);
            go.AddComponent<AutoScrollPreview>(p =>
            {
                p.scrollRect = view;
                p.waitAtStart = waitAtStart;
            });
        });
    }

    /// <summary>
    /// Takes a moment on the game clock, not a duration, so calls in one test must ask for rising
    /// times. With the time scale at 0 the loop would never end. The small tolerance keeps rounding
    /// from adding a frame.
    /// </summary>
    float At(float seconds)
    {
        while (Time.time < seconds - 1e-4f) Host.Step(0.1f);
        return view.horizontalNormalizedPosition;
    }

    [Fact]
    public void Sweeps_right_pauses_and_sweeps_back_in_game_time()
    {
        Build(waitAtStart: 4f);
        // 0.1 s frames; a sweep ends on the first frame at or past 3 s, which rounding may put one frame later.
        Assert.Equal(0f, At(0.4f));
        Assert.InRange(At(2f), 0.5f, 0.55f);
        Assert.Equal(1f, At(3.5f));
        Assert.Equal(1f, At(4f));
        Assert.InRange(At(5.5f), 0.45f, 0.55f);
        Assert.Equal(0f, At(7.2f));
    }

    [Fact]
    public void Stands_still_while_time_is_stopped()
    {
        Time.timeScale = 0f;
        Build();
        Seconds(5f, 0.1f);
        Assert.Equal(0f, view.horizontalNormalizedPosition);
        Time.timeScale = 1f;
        // The five stopped seconds added nothing to the game clock, so there are still about 1.5 s
        // to step here.
        Assert.True(At(1.5f) > 0.2f);
    }

    [Fact]
    public void A_missing_scroll_view_is_reported()
    {
        Host.Build(() => new GameObject("Empty").AddComponent<AutoScrollPreview>());
        Frames(1);
        Assert.True(Log.Contains("has no scroll view"));
    }
}
