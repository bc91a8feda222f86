/*
 * Checks the closing cut-scene's timeline by listing which of its objects are switched on at
 * chosen moments. Closing builds the scene on an inactive object, so the clock starts when a test
 * activates it. Showing then turns the active objects into one string for comparison.
 */
namespace Haunt.Game.Tests.Cutscenes;

public sealed class Cutscene2Tests : GameTest
{
    cutscene2 Closing()
    {
        cutscene2 closing = null!;
        Host.Build(() =>
        {
            var holder = new GameObject("closing");
            holder.SetActive(false); // the level switches it on at its end
            closing = holder.AddComponent<cutscene2>(c =>
            {
                c.camera = Inactive("closing camera");
                c.grumbo = new GameObject("grumbo");
                // The test expects "stand" before the trap springs and "cry" after it, so the
                // controller needs both states, with the resting one added first.
                c.grumbo.AddComponent<Animator>(a => a.runtimeAnimatorController = CutsceneStartTests.States("stand", "cry"));
                c.trap = Inactive("trap");
                c.cf = new GameObject("cf");
                c.hand = new GameObject("hand");
                c.completepanel = Inactive("complete panel");
            });
        });
        return closing;
    }

    static GameObject Inactive(string name)
    {
        var thing = new GameObject(name);
        thing.SetActive(false);
        return thing;
    }

    /// <summary>
    /// Lists the names in a fixed order, whatever order they were switched on in. The grumbo is
    /// left out because its change shows in its animation state.
    /// </summary>
    static string Showing(cutscene2 c) => string.Join(",",
        new[] { c.camera!, c.trap!, c.cf!, c.hand!, c.completepanel! }.Where(o => o.activeSelf).Select(o => o.name));

    [Fact]
    public void The_closing_springs_the_trap_at_three_seconds_and_shows_the_panel_at_five()
    {
        cutscene2 c = Closing();
        Seconds(10f);
        Assert.Equal("cf,hand", Showing(c)); // nothing before its object is switched on

        c.gameObject.SetActive(true);
        Frames(1);
        Assert.Equal("closing camera,cf,hand", Showing(c));
        // The waits bracket the two events: the checks fall at about 2.9 and 3.1 seconds, then 4.9
        // and 5.1.
        Seconds(2.9f);
        Assert.Equal("closing camera,cf,hand", Showing(c));
        Assert.True(c.grumbo!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("stand"));
        Seconds(0.2f);
        Assert.Equal("closing camera,trap", Showing(c));
        Assert.True(c.grumbo.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("cry"));
        Seconds(1.8f);
        Assert.Equal("closing camera,trap", Showing(c));
        Seconds(0.2f);
        Assert.Equal("closing camera,trap,complete panel", Showing(c));
    }

    [Fact]
    public void It_runs_once_and_switching_its_object_off_ends_it_where_it_stands()
    {
        cutscene2 c = Closing();
        c.gameObject.SetActive(true);
        Seconds(1f);
        c.gameObject.SetActive(false);
        // Hidden by hand so that a restarted sequence would give itself away by switching the
        // camera on again. Ten more seconds with no change show that it does not resume either.
        c.camera!.SetActive(false);
        Seconds(1f);
        c.gameObject.SetActive(true);
        Seconds(10f);
        Assert.Equal("cf,hand", Showing(c));
    }
}
