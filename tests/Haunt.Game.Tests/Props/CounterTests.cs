/*
 * Checks how Counter writes a rising number to a Text label until it reaches its score. Display
 * builds the label and the counter on one object and returns both; each test then moves game time
 * on with Seconds and reads the results. The first number is written as the counter is enabled,
 * before a frame has run.
 */
namespace Haunt.Game.Tests.Props;

public sealed class CounterTests : PropTest
{
    Counter Display(int score, out Text label)
    {
        Text shown = null!;
        Counter counter = null!;
        Host.Build(() =>
        {
            var display = new GameObject("score display");
            shown = display.AddComponent<Text>(t => t.text = "-");
            counter = display.AddComponent<Counter>(c =>
            {
                c.score = score;
                c.scoreUI = shown;
            });
        });
        label = shown;
        return counter;
    }

    [Fact]
    public void Counts_up_by_one_every_tenth_of_a_second_then_holds()
    {
        Counter counter = Display(5, out Text label);
        var seen = new List<string> { label.text };
        // Eight steps of two 0.05 s frames: four bring the label from 1 to 5, the other four show
        // it holding there.
        for (int i = 0; i < 8; i++)
        {
            Seconds(0.1f, 0.05f);
            seen.Add(label.text);
        }
        Assert.Equal(["1", "2", "3", "4", "5", "5", "5", "5", "5"], seen);
        Assert.Equal(5, counter.displayScore);
        Assert.True(Log.Count("5") >= 4); // the held value keeps being written to the log
    }

    [Fact]
    public void Re_enabling_starts_again_from_the_beginning()
    {
        Counter counter = Display(3, out Text label);
        Seconds(1f);
        counter.enabled = false;
        // Overwrites the held 3, so the 1 read straight after enabling must come from a fresh
        // start.
        label.text = "-";
        counter.enabled = true;
        Assert.Equal("1", label.text);
        Assert.Equal(1, counter.displayScore);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_score_of_zero_or_less_never_writes_the_label(int score)
    {
        Counter counter = Display(score, out Text label);
        Seconds(0.5f);
        Assert.Equal("-", label.text);
        Assert.Equal(0, counter.displayScore);
    }

    [Fact]
    public void The_count_stands_still_while_paused()
    {
        Counter counter = Display(5, out _);
        Time.timeScale = 0f;
        Seconds(1f);
        // The 1 was written on enabling, before time stopped.
        Assert.Equal(1, counter.displayScore);
    }
}
