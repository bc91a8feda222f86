
/*
 * Checks the mission briefing: which level it picks, how it types its two statements over game
 * time, and how closing it starts the level. A test sets MenuManager.checklevel first and then
 * calls Build, which makes the scene, runs one frame and notes the time. HeadAt then steps frames
 * until a given time after that moment and returns the head label, so all the timings are counted
 * from the start-up frame.
 */
namespace Haunt.Game.Tests.Flow;

public class BriefingTests : GameTest
{
    // A binary fraction, so frame times add up exactly and no wait ends a frame late by rounding.
    const float Frame = 1f / 256f;

    SS_missionsstatement briefing = null!;
    Text head = null!, bottom = null!;
    GameObject panel = null!, player = null!;
    GameObject[] starts = null!, groups = null!;
    GameManager gm = null!;

    /// <summary>
    /// Makes one level group and one start position per head statement. The chosen level must be
    /// set before this call, as the start-up runs inside it. Without bottoms, each level gets an
    /// empty bottom statement.
    /// </summary>
    void Build(string[] heads, string[]? bottoms = null)
    {
        Host.Build(() =>
        {
            groups = heads.Select((_, i) => new GameObject($"Level {i}")).ToArray();
            // Start i stands at x = 10 * i, so level 3 puts the player at (30, 0, 2).
            starts = heads.Select((_, i) => new GameObject($"Start {i}") { transform = { position = new Vector3(i * 10f, 0f, 2f) } }).ToArray();
            player = new GameObject("Player") { tag = "Player" };
            panel = new GameObject("BriefingPanel");
            head = new GameObject("Head").AddComponent<Text>();
            bottom = new GameObject("Bottom").AddComponent<Text>();
            gm = new GameObject("GameManager").AddComponent<GameManager>(g =>
            {
                // The controller stays off so that a test can see OK switch it on.
                g.enabled = false;
                g.Levels = groups;
            });
            briefing = new GameObject("Briefing").AddComponent<SS_missionsstatement>(b =>
            {
                b.missionhead = head;
                b.missionbottom = bottom;
                b.headstatements = heads;
                b.bottomstatements = bottoms ?? heads.Select(_ => "").ToArray();
                b.gm = gm;
                b.statementpanel = panel;
                b.positions = starts;
                b.player = player;
            });
        });
        Step(); // the start-up runs in this frame
        startedAt = Time.time;
    }

    float startedAt;

    void Step() => Host.Step(Frame);

    /// <summary>The head label after <paramref name="seconds"/> of game time since the start-up.</summary>
    string HeadAt(float seconds)
    {
        while (Time.time - startedAt < seconds - 1e-4f) Step();
        return head.text;
    }

    [Fact]
    public void Types_one_code_unit_every_seventy_milliseconds_after_the_lead_in()
    {
        MenuManager.checklevel = 0;
        Build(["ABC"]);
        // After a 0.5 s lead-in each unit takes 0.07 s, so the letters fall at 0.57, 0.64 and 0.71
        // s. The checks sit 5 ms to either side, which is more than one frame of about 3.9 ms, so
        // overshooting by part of a frame cannot cross a boundary.
        Assert.Equal("", HeadAt(0.565f));
        Assert.Equal("A", HeadAt(0.575f));
        Assert.Equal("A", HeadAt(0.635f));
        Assert.Equal("AB", HeadAt(0.645f));
        Assert.Equal("AB", HeadAt(0.705f));
        Assert.Equal("ABC", HeadAt(0.715f));
        Assert.Equal("ABC", HeadAt(1.5f));
    }

    [Fact]
    public void A_character_outside_the_basic_plane_takes_two_steps()
    {
        MenuManager.checklevel = 0;
        Build(["\U0001D11E!"]);
        // The character is a surrogate pair in UTF-16: at 0.57 s only its first half is in the
        // label, at 0.64 s the pair is whole.
        Assert.Equal(1, HeadAt(0.575f).Length);
        Assert.Equal("\U0001D11E", HeadAt(0.645f));
        Assert.Equal("\U0001D11E!", HeadAt(0.715f));
    }

    [Fact]
    public void Places_the_player_and_types_the_chosen_levels_statement()
    {
        MenuManager.checklevel = 3;
        Build(["zero", "one", "two", "xy", "four"]);
        Assert.Equal(new Vector3(30f, 0f, 2f), player.transform.position);
        Assert.Equal(3, briefing.n);
        Assert.Equal("xy", HeadAt(0.65f));
    }

    [Fact]
    public void No_character_is_added_while_time_stands_still()
    {
        MenuManager.checklevel = 0;
        Build(["ABC"]);
        Time.timeScale = 0f;
        // These frames would last about 1.56 s at normal speed, enough to type all three letters.
        // A plain count is needed because HeadAt waits on Time.time and would never return while
        // time is stopped.
        for (int i = 0; i < 400; i++) Step();
        Assert.Equal("", head.text);
        Time.timeScale = 1f;
        Assert.Equal("A", HeadAt(0.575f));
    }

    [Fact]
    public void Ok_mid_typing_closes_the_panel_and_starts_the_level()
    {
        MenuManager.checklevel = 1;
        Build(["first", "second"]);
        // Only the first letter is typed by 0.6 s, so OK interrupts the typing.
        HeadAt(0.6f);
        briefing.OK();
        Assert.False(panel.activeSelf);
        Assert.True(gm.enabled);
        // OK only enables the controller; its own start-up, which sets the instance and picks the
        // group, needs this frame.
        Step();
        Assert.Same(gm, GameManager.instance);
        Assert.Equal([false, true], groups.Select(g => g.activeSelf));
    }

    [Fact]
    public void The_bottom_statement_is_typed_once_the_head_has_paused()
    {
        MenuManager.checklevel = 0;
        Build(["AB"], ["C"]);
        // Lead-in 0.5 s, two letters at 0.07 s, then a 1 s pause. The bottom label has its own 0.5
        // s lead-in and 0.07 s letter, and the second wait adds 0.05 s of margin.
        HeadAt(0.5f + 0.14f + 1f);
        Assert.Equal("", bottom.text);
        HeadAt(0.5f + 0.14f + 1f + 0.5f + 0.07f + 0.05f);
        Assert.Equal("C", bottom.text);
    }

    [Fact]
    public void An_empty_statement_leaves_the_label_empty()
    {
        MenuManager.checklevel = 0;
        Build([""]);
        // Two seconds is well past the lead-in, so any typing would have shown.
        Assert.Equal("", HeadAt(2f));
    }
}
