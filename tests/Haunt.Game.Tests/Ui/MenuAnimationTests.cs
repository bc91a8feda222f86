
/*
 * Checks the menu's scale and position animations by stepping 0.01 s or 0.1 s frames and reading
 * the transforms. The house panel tests build a list of entries, then compare their scales with a
 * schedule: the first entry starts 0.1 s after play begins and the following ones 0.12 s apart.
 * RunTo advances a clock owned by the test, so its targets are moments on that schedule and not
 * durations. The last test covers UIButtonPulse, which scales and floats a button.
 */
namespace Haunt.Game.Tests.Ui;

public class MenuAnimationTests : GameTest
{
    const float Frame = 0.01f;
    RectTransform?[] items = null!;
    GameObject panel = null!;

    static RectTransform NewRect(string name) => new GameObject(name).AddComponent<RectTransform>();

    void BuildHousePanel(int count, float itemAnimTime = 0.25f, params int[] emptySlots)
    {
        Host.Build(() =>
        {
            panel = new GameObject("HousePanel");
            RectTransform own = panel.AddComponent<RectTransform>();
            // Set to half size so that finding the panel at full scale later proves the animation
            // changed it.
            own.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
            // Indexes listed in emptySlots become null entries, which Scale must not be given.
            items = Enumerable.Range(0, count).Select(i => emptySlots.Contains(i) ? null : NewRect($"House {i}")).ToArray();
            panel.AddComponent<HouseSelectionPanelAnimation>(a =>
            {
                a.items = items;
                a.itemAnimTime = itemAnimTime;
            });
        });
    }

    static float Scale(RectTransform? item) => item!.transform.localScale.X;

    /// <summary>Real seconds since the "play" line, stepping <see cref="Frame"/> at a time.</summary>
    void RunTo(ref float clock, float seconds)
    {
        // The tolerance keeps summed rounding errors from adding one frame too many.
        while (clock < seconds - 1e-4f)
        {
            Host.Step(Frame);
            clock += Frame;
        }
    }

    [Fact]
    public void Entries_wait_at_size_zero_until_loading_ends_then_pop_in_turn()
    {
        LoadingPanelController.IsLoading = true;
        BuildHousePanel(5);
        Assert.Equal(Vector3.One, panel.transform.localScale);
        Seconds(1f, Frame);
        Assert.All(items, i => Assert.Equal(0f, Scale(i)));
        Assert.False(Log.Contains("play"));

        LoadingPanelController.IsLoading = false;
        Host.Step(Frame); // "play" is written in this frame
        Assert.True(Log.Contains("play"));
        float clock = 0f;
        // At 0.15 s the first entry is 0.05 s into its pop, while the second does not start until
        // 0.1 + 0.12 = 0.22 s.
        RunTo(ref clock, 0.1f + 0.05f);
        Assert.InRange(Scale(items[0]), 0.01f, 1.12f);
        Assert.Equal(0f, Scale(items[1]));

        // The last entry starts 0.1 + 4 × 0.12 = 0.58 s after "play" and is at rest 0.25 s later.
        RunTo(ref clock, 0.565f);
        Assert.Equal(0f, Scale(items[4]));
        RunTo(ref clock, 0.785f);
        // 0.785 s is about 0.2 s into the last entry's 0.25 s pop, where it may overshoot its
        // resting size, so up to 1.12 is accepted.
        Assert.InRange(Scale(items[4]), 1.0f, 1.12f);
        RunTo(ref clock, 0.9f);
        Assert.All(items, i => Assert.Equal(1f, Scale(i)));
    }

    [Fact]
    public void An_empty_slot_still_takes_its_turn()
    {
        BuildHousePanel(3, 0.25f, emptySlots: 1);
        float clock = 0f;
        // The third entry is due at 0.1 + 2 × 0.12 = 0.34 s, and the checks fall at 0.325 s and
        // 0.37 s. Were the empty slot skipped, it would start at 0.22 s and already show at the
        // first check.
        RunTo(ref clock, 0.1f + 2 * 0.12f - 0.015f);
        Assert.Equal(0f, Scale(items[2]));
        RunTo(ref clock, 0.1f + 2 * 0.12f + 0.03f);
        Assert.True(Scale(items[2]) > 0f);
    }

    [Fact]
    public void With_no_animation_time_each_entry_jumps_straight_to_rest()
    {
        BuildHousePanel(2, itemAnimTime: 0f);
        // The second entry is due at 0.22 s, so 0.3 s covers both.
        Seconds(0.3f, Frame);
        Assert.All(items, i => Assert.Equal(1f, Scale(i)));
    }

    [Fact]
    public void Play_now_restarts_from_the_reset_without_waiting_for_loading()
    {
        BuildHousePanel(2);
        Seconds(1f, Frame);
        // This flag holds back the normal start, so entries that still animate show that PlayNow
        // ignores it.
        LoadingPanelController.IsLoading = true;
        panel.GetComponent<HouseSelectionPanelAnimation>()!.PlayNow();
        // Read before any frame is stepped: PlayNow must do the reset itself. The replay ends at
        // about 0.22 + 0.25 = 0.47 s, inside the 0.6 s below.
        Assert.All(items, i => Assert.Equal(0f, Scale(i)));
        Seconds(0.6f, Frame);
        Assert.All(items, i => Assert.Equal(1f, Scale(i)));
    }

    [Fact]
    public void The_pulse_runs_in_game_time_and_the_float_returns_to_its_start()
    {
        RectTransform target = null!;
        Time.timeScale = 0f;
        Host.Build(() =>
        {
            target = NewRect("Play");
            target.anchoredPosition = new Vector2(5f, 20f);
            target.gameObject.AddComponent<UIButtonPulse>(p => p.target = target);
        });
        Seconds(1f, Frame);
        Assert.Equal(Vector3.One, target.transform.localScale);
        Assert.Equal(new Vector2(5f, 20f), target.anchoredPosition);

        Time.timeScale = 1f;
        // 0.4 s is half a pulse, so the scale peaks at 1.1. At 0.6 s the float is halfway and 10
        // above its start of 20. At 1.2 s the float is back, while the pulse is 0.4 s into its
        // second round and at its peak again.
        Seconds(0.4f, 0.1f);
        Assert.Equal(1.1f, target.transform.localScale.X, 3);
        Seconds(0.2f, 0.1f);
        Assert.Equal(30f, target.anchoredPosition.Y, 2);
        Seconds(0.6f, 0.1f);
        Assert.Equal(20f, target.anchoredPosition.Y, 2);
        Assert.Equal(1.1f, target.transform.localScale.X, 3); // a pulse lasts 0.8 s, a float cycle 1.2 s
    }
}
