/*
 * Checks the ending that LevelCompleterfor2 plays when the player walks in: camera and flames come
 * on and the first child is hidden at once, and the completion panel follows three seconds later.
 * Ending builds the volume with its targets switched off, Walk triggers it, and Seconds moves game
 * time up to and past the delay. The volume stays active afterwards, so a later entry can start
 * another run.
 */
namespace Haunt.Game.Tests.Props;

public sealed class LevelCompleterfor2Tests : PropTest
{
    LevelCompleterfor2 Ending()
    {
        LevelCompleterfor2 ending = Volume<LevelCompleterfor2>(l =>
        {
            l.cam = Thing("ending camera", active: false);
            l.flames = Thing("flames", active: false);
            l.completepanel = Thing("complete panel", active: false);
        });
        // Child order matters: entry hides child 0 and leaves child 1 alone.
        new GameObject("exit sign").transform.SetParent(ending.transform);
        new GameObject("second child").transform.SetParent(ending.transform);
        return ending;
    }

    [Fact]
    public void The_flames_ending_shows_the_completion_panel_three_seconds_after_entry()
    {
        LevelCompleterfor2 ending = Ending();

        Walk(Player, ending);

        Assert.True(ending.cam!.activeSelf);
        Assert.True(ending.flames!.activeSelf);
        Assert.False(ending.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(ending.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(ending.gameObject.activeSelf);
        Seconds(2.9f);
        Assert.False(ending.completepanel!.activeSelf);
        Seconds(0.1f);
        Assert.True(ending.completepanel.activeSelf);
    }

    [Fact]
    public void Each_entry_runs_the_ending_again()
    {
        LevelCompleterfor2 ending = Ending();
        Walk(Player, ending);
        Seconds(1f);
        Walk(Player, ending);
        Seconds(2f);
        Assert.True(ending.completepanel!.activeSelf);

        // The first entry's delay has just shown the panel. Hidden by hand, it returns about a
        // second later, because the second entry came about a second after the first and has its
        // own delay.
        ending.completepanel.SetActive(false);
        Seconds(0.9f);
        Assert.False(ending.completepanel.activeSelf);
        Seconds(0.1f);
        Assert.True(ending.completepanel.activeSelf);
    }

    [Fact]
    public void An_ending_without_children_still_runs()
    {
        // The camera and flames stay unset too, so the run must get past missing targets as well
        // as missing children.
        LevelCompleterfor2 ending = Volume<LevelCompleterfor2>(l => l.completepanel = Thing("panel", active: false));
        Walk(Player, ending);
        Seconds(3f);
        Assert.True(ending.completepanel!.activeSelf);
        Assert.Empty(Log.Messages(LogLevel.Error));
    }
}
