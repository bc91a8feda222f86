/*
 * Checks how the UI events keep and call their listeners when the list is changed repeatedly,
 * cleared, or altered during a call.
 */
namespace Haunt.Engine.Tests.UI;

public sealed class UIEventTests
{
    int calls;
    void Handler() => calls++;

    [Fact]
    public void Removing_then_adding_a_listener_leaves_one_however_often_it_runs()
    {
        var e = new ButtonClickedEvent();
        for (int i = 0; i < 3; i++)
        {
            // The first round removes a listener that was not yet added, which must do no harm.
            e.RemoveListener(Handler);
            e.AddListener(Handler);
        }

        e.Invoke();

        Assert.Equal(1, calls);
        Assert.Equal(1, e.listenerCount);
    }

    [Fact]
    public void Remove_all_clears_and_a_throwing_listener_does_not_stop_the_rest()
    {
        using LogCapture log = Debug.Capture();
        var e = new UIEvent();
        // Added first, so Handler runs only if the exception is caught and logged for each
        // listener.
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(Handler);

        e.Invoke();
        e.RemoveAllListeners();
        e.Invoke();

        Assert.Equal(1, calls);
        Assert.True(log.Contains("boom"));
    }

    [Fact]
    public void A_listener_removed_during_invoke_still_runs_this_time_but_not_the_next()
    {
        var e = new UIEvent();
        // Runs before Handler and removes it mid-call; Handler still counts once because that call
        // keeps the listeners it started with.
        e.AddListener(() => e.RemoveListener(Handler));
        e.AddListener(Handler);

        e.Invoke();
        e.Invoke();

        Assert.Equal(1, calls);
    }
}
