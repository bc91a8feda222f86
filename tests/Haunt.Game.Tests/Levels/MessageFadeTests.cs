/*
 * Checks how long a level message stays opaque, when it fades and what brings it back. Each test
 * builds one message on a canvas through Show, advances time, and reads the opacity from the UI
 * draw list rather than from the component. Show must come first, since Drawn looks up the message
 * it stored.
 */
namespace Haunt.Game.Tests.Levels;

/// <summary>A level's message stays up long enough to read, then fades; switching it on again brings it back.</summary>
public sealed class MessageFadeTests : GameTest
{
    const string Hint = "The locked wing has a keypad.";
    const string LongNote = "The nursery key, and a note: the red switch in the junk room calls the hand.";

    GameObject message = null!;

    void Show(string text)
    {
        Host.Build(() =>
        {
            Canvas canvas = UIBuilder.CreateCanvas();
            message = PropParts.Message(canvas.transform, "Note", text, active: true);
        });
    }

    /// <summary>How opaque the message is drawn this frame; 0 when it is not in the draw list at all.</summary>
    float Drawn()
    {
        Text label = message.GetComponent<Text>()!;
        foreach (UIDrawItem item in Host.Service<UISystem>().DrawList)
            if (ReferenceEquals(item.Graphic, label)) return item.Alpha;
        return 0f;
    }

    /// <summary>
    /// Pairs both texts with four frame times, eight cases in all. The last two numbers are seconds
    /// since the message appeared: still fully opaque at the first, gone by the second.
    /// </summary>
    public static TheoryData<string, float, float, float> Timings()
    {
        var cases = new TheoryData<string, float, float, float>();
        foreach (float frameTime in new[] { 1f / 30f, 1f / 60f, 1f / 144f, 1f / 240f })
        {
            cases.Add(Hint, frameTime, 3.5f, 6f);
            // Two and a half times the text: it stays well past the point where the short one has gone.
            cases.Add(LongNote, frameTime, 6.5f, 9f);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Timings))]
    public void A_message_stays_for_a_reading_time_that_grows_with_its_length_then_fades_at_any_frame_rate(
        string text, float frameTime, float stillFull, float goneBy)
    {
        Show(text);
        Seconds(stillFull, frameTime);
        Assert.Equal(1f, Drawn());

        // The first stretch has already passed, so only the difference is run: 6 - 3.5 = 2.5 s for
        // the short hint.
        Seconds(goneBy - stillFull, frameTime);
        Assert.Equal(0f, Drawn());
        Assert.True(message.activeSelf, "the faded message is still switched on: notices and props read it");
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 240f)]
    public void The_fade_runs_smoothly_through_the_same_opacity_at_any_frame_rate(float frameTime)
    {
        Show(Hint);
        float fadeStart = MessageLine.ReadingTime(Hint);
        Seconds(fadeStart + MessageLine.FadeTime / 2f, frameTime);
        // Halfway through the fade the opacity should be near 0.5; the margin absorbs time rounded
        // to whole frames.
        Assert.InRange(Drawn(), 0.4f, 0.6f);
    }

    [Fact]
    public void Switching_a_faded_message_on_again_shows_it_again_even_with_the_same_text()
    {
        Show(Hint);
        Seconds(8f);
        Assert.Equal(0f, Drawn());

        message.SetActive(false);
        // A frame passes while the message is off, so the two switches do not fall within one
        // frame.
        Frames(1);
        message.SetActive(true);
        Frames(1);
        Assert.Equal(1f, Drawn());
        // Still opaque after another 3.5 s: the reading time has begun anew, not just the drawing.
        Seconds(3.5f);
        Assert.Equal(1f, Drawn());
    }

    [Fact]
    public void A_new_text_on_a_faded_message_shows_it_again()
    {
        Show(Hint);
        Seconds(8f);
        message.GetComponent<Text>()!.text = "The keypad door is open.";
        Frames(1);
        Assert.Equal(1f, Drawn());
    }

    [Fact]
    public void A_paused_game_holds_the_message_until_play_goes_on()
    {
        Show(Hint);
        Seconds(3f);
        Time.timeScale = 0f;
        Seconds(20f);
        Assert.Equal(1f, Drawn());
        Time.timeScale = 1f;
        // Three seconds before the pause and three after make the six by which the hint is gone;
        // the paused twenty must not count.
        Seconds(3f);
        Assert.Equal(0f, Drawn());
    }
}
