/*
 * Checks the opening cut-scene: its timeline on the first level, its behaviour while paused, and
 * that it stays idle on other levels. Opening stores the level in the static
 * MenuManager.checklevel and then builds the cut-scene with its objects. The tests advance time
 * and compare the string from Showing, which names the active objects.
 */
namespace Haunt.Game.Tests.Cutscenes;

public sealed class CutsceneStartTests : GameTest
{
    CutsceneStart Opening(int level)
    {
        // Set before the component exists, so the cut-scene finds the right level from its first
        // moment.
        MenuManager.checklevel = level;
        CutsceneStart cutscene = null!;
        Host.Build(() => cutscene = new GameObject("opening").AddComponent<CutsceneStart>(c =>
        {
            c.fpsplayer = new GameObject("player") { tag = "Player" };
            c.cam = new GameObject("cutscene camera");
            c.controls = new GameObject("controls");
            c.fadescreen = Inactive("fade");
            c.text = Inactive("text");
            c.grumbo = new GameObject("grumbo");
            c.positions = new GameObject("start point");
            c.positions.transform.position = new Vector3(3f, 0f, 8f);
            c.door = new GameObject("door");
            c.door.AddComponent<Animator>(a => a.runtimeAnimatorController = States("Closed", "DoorOpen"));
            c.button = new GameObject("door button");
        }));
        return cutscene;
    }

    /// <summary>
    /// Builds a controller with the given states in order; Cutscene2Tests uses it too.
    /// </summary>
    internal static AnimatorController States(params string[] names)
    {
        var controller = new AnimatorController();
        foreach (string state in names) controller.AddState(state);
        return controller;
    }

    static GameObject Inactive(string name)
    {
        var thing = new GameObject(name);
        thing.SetActive(false);
        return thing;
    }

    /// <summary>Which of the cut-scene's objects are showing, in a fixed order.</summary>
    static string Showing(CutsceneStart c) => string.Join(",",
        new[] { c.cam!, c.controls!, c.fadescreen!, c.text!, c.grumbo! }.Where(o => o.activeSelf).Select(o => o.name));

    [Fact]
    public void The_opening_takes_twenty_one_seconds_of_game_time_on_the_first_level()
    {
        CutsceneStart c = Opening(0);
        Frames(1);
        var timeline = new List<string> { Showing(c) };
        // The times straddle the changes at 15, 17 and 21 seconds. With the reading after the
        // first frame they give seven entries.
        foreach (float until in new[] { 14.9f, 15.1f, 16.9f, 17.1f, 20.9f, 21.1f })
        {
            // Waiting for the remainder up to a fixed time keeps small frame overshoots from
            // adding up over the run.
            Seconds(until - Time.time);
            timeline.Add(Showing(c));
        }

        Assert.Equal(
        [
            "cutscene camera,grumbo",
            "cutscene camera,grumbo",
            "fade,grumbo",
            "fade,grumbo",
            "controls,text,grumbo",
            "controls,text,grumbo",
            "controls",
        ], timeline);
        // The player must have been moved to the start point, away from the origin where it was
        // created.
        Assert.Equal(c.positions!.transform.position, c.fpsplayer!.transform.position);
    }

    [Fact]
    public void Pausing_stretches_the_opening()
    {
        CutsceneStart c = Opening(0);
        Seconds(10f);
        Time.timeScale = 0f;
        // Seconds still passes at a time scale of 0, so it does not count game time. After the
        // pause, 10 + 5.1 seconds of play just pass the 15-second change.
        Seconds(30f);
        Assert.Equal("cutscene camera,grumbo", Showing(c));
        Time.timeScale = 1f;
        Seconds(5.1f);
        Assert.Equal("fade,grumbo", Showing(c));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void On_any_other_level_nothing_runs(int level)
    {
        CutsceneStart c = Opening(level);
        Seconds(25f);
        // The controls stay visible here, whereas on the first level they are already hidden after
        // one frame. The player also stays at the origin.
        Assert.Equal("cutscene camera,controls,grumbo", Showing(c));
        Assert.Equal(Vector3.Zero, c.fpsplayer!.transform.position);
    }

    [Fact]
    public void The_door_button_opens_the_door_and_hides_itself_during_the_opening()
    {
        CutsceneStart c = Opening(0);
        Seconds(5f);
        c.ButtonCLick();
        // No frame runs between the click and these checks, so the door's state and the button
        // must change within the call itself.
        Assert.True(c.door!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("DoorOpen"));
        Assert.False(c.button!.activeSelf);
        Assert.Equal("cutscene camera,grumbo", Showing(c));
    }
}
