
/*
 * Checks the level controller's start-up, its pause and fail panels, and its delayed steps for
 * completing a level and clearing insects. BuildScene makes the level groups, hidden panels and a
 * LevelComplete, then enables the controller and runs a frame so that it starts. Tests that depend
 * on the static checklevel or checknext set them before that call. Delays are checked just before
 * and just after they fall due.
 */
namespace Haunt.Game.Tests.Flow;

public class LevelControllerTests : GameTest
{
    GameManager gm = null!;
    GameObject[] groups = null!;
    GameObject paused = null!, fail = null!, complete = null!;

    /// <summary>
    /// With enable false the controller stays off, so a test can see the scene before any start-up
    /// has touched it.
    /// </summary>
    void BuildScene(int levelCount = 5, bool enable = true)
    {
        Host.Build(() =>
        {
            groups = Enumerable.Range(0, levelCount).Select(i => new GameObject($"Level {i}")).ToArray();
            paused = Inactive("Paused");
            fail = Inactive("Fail");
            complete = Inactive("Complete");
            // The delayed completion shows its panel through this component, reached by
            // LevelComplete.instance.
            new GameObject("End").AddComponent<LevelComplete>(c => c.CompletePanel = complete);
            gm = new GameObject("GameManager").AddComponent<GameManager>(g =>
            {
                g.enabled = false;
                g.Levels = groups;
                g.PausedPanel = paused;
                g.Failpanel = fail;
            });
        });
        if (enable) gm.enabled = true;
        Frames(1);
    }

    static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    [Fact]
    public void Start_activates_only_the_chosen_group_and_clears_the_return_flag()
    {
        MenuManager.checklevel = 2;
        // Set to true beforehand, so that finding it false shows that the start-up cleared it.
        GameManager.checknext = true;
        BuildScene();
        Assert.Equal([false, false, true, false, false], groups.Select(g => g.activeSelf));
        Assert.False(GameManager.checknext);
        Assert.Same(gm, GameManager.instance);
    }

    [Fact]
    public void Nothing_happens_until_the_controller_is_enabled()
    {
        GameManager.checknext = true;
        BuildScene(enable: false);
        Frames(5);
        Assert.Null(GameManager.instance);
        Assert.True(GameManager.checknext);
        // The groups are built active, so all of them still being on shows that none was picked.
        Assert.All(groups, g => Assert.True(g.activeSelf));
    }

    [Fact]
    public void A_chosen_level_without_a_group_is_logged_and_leaves_every_group_off()
    {
        // Five groups have indexes 0 to 4, so 7 is out of range.
        MenuManager.checklevel = 7;
        BuildScene();
        Assert.All(groups, g => Assert.False(g.activeSelf));
        Assert.True(Log.Contains("Level 7 has no level group"));
    }

    [Fact]
    public void Pause_resume_and_fail_drive_time_scale_and_panels()
    {
        BuildScene();
        gm.Paused();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(paused.activeSelf);
        gm.Resume();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(paused.activeSelf);
        gm.LevelFailed();
        // A repeated failure must leave the same result: panel up and time stopped.
        gm.LevelFailed();
        Assert.True(fail.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Long_hands_completes_two_seconds_later_only_once_the_switch_is_set()
    {
        BuildScene();
        gm.LongHands();
        // Longer than the 2 s delay, so a completion wrongly scheduled without handanim would have
        // appeared.
        Seconds(3f);
        Assert.False(complete.activeSelf);

        gm.handanim = true;
        gm.LongHands();
        // The checks at 1.9 s and 2.1 s bracket the 2 s delay.
        Seconds(1.9f);
        Assert.False(complete.activeSelf);
        Seconds(0.2f);
        Assert.True(complete.activeSelf);
    }

    [Fact]
    public void Delayed_completion_does_not_advance_while_paused()
    {
        BuildScene();
        gm.handanim = true;
        gm.LongHands();
        Seconds(1f);
        gm.Paused();
        // The delay counts game time: 1 s before the pause and 0.9 s after it make 1.9 s, and the
        // 5 s between add nothing. The last 0.2 s brings it to 2.1 s.
        Seconds(5f);
        Assert.False(complete.activeSelf);
        gm.Resume();
        Seconds(0.9f);
        Assert.False(complete.activeSelf);
        Seconds(0.2f);
        Assert.True(complete.activeSelf);
    }

    [Fact]
    public void Insects_off_switches_the_registered_spray_three_seconds_later()
    {
        BuildScene();
        GameObject insects = null!, sprayEffect = null!, key = null!, text = null!;
        Host.Build(() =>
        {
            insects = new GameObject("Insects");
            sprayEffect = new GameObject("SprayEffect");
            key = Inactive("Key");
            text = Inactive("Text");
            new GameObject("Spray").AddComponent<Spray>(s =>
            {
                s.insects = insects;
                s.spray = sprayEffect;
                s.key = key;
                s.text = text;
            });
        });
        // The spray is built after the controller, so it needs a frame to start before the
        // controller can use it.
        Frames(1);
        gm.Insectsoff();
        Seconds(2.9f);
        Assert.True(insects.activeSelf);
        Seconds(0.2f);
        // The insects and the spray effect go off while the key and the text come on.
        Assert.Equal([false, false, true, true], new[] { insects, sprayEffect, key, text }.Select(g => g.activeSelf));
    }

    [Fact]
    public void Delayed_steps_with_nothing_registered_do_nothing()
    {
        BuildScene();
        // With no completion instance and no spray built, both delayed steps come due without a
        // target. handanim is still set so that LongHands really schedules its step.
        LevelComplete.instance = null;
        gm.handanim = true;
        gm.LongHands();
        gm.Insectsoff();
        // Outlasts both the 2 s and the 3 s delay.
        Seconds(4f);
        Assert.False(complete.activeSelf);
        Assert.Empty(Log.Messages(LogLevel.Error));
    }
}
