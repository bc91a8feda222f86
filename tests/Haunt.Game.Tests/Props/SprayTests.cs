/*
 * Checks how Spray reacts to the player: the spray starts and the can goes away at once, and three
 * seconds later the insects and spray give way to the key and text. Can builds the volume, and
 * Showing lists the visible targets as one string. The delayed half happens only when a
 * GameManager is registered, although the can itself is inactive by then.
 */
namespace Haunt.Game.Tests.Props;

public sealed class SprayTests : PropTest
{
    Spray Can() => Volume<Spray>(s =>
    {
        s.spray = Thing("spray", active: false);
        s.insects = Thing("insects");
        s.key = Thing("key", active: false);
        s.text = Thing("text", active: false);
    });

    /// <summary>
    /// Names come in the fixed order of this array, so "spray,insects" is an exact comparison of
    /// all four targets.
    /// </summary>
    static string Showing(Spray s) => string.Join(",",
        new[] { s.spray!, s.insects!, s.key!, s.text! }.Where(o => o.activeSelf).Select(o => o.name));

    [Fact]
    public void Spraying_clears_the_insects_three_seconds_later_and_reveals_the_key_and_text()
    {
        GameManager.instance = new GameObject("level controller").AddComponent<GameManager>(g => g.enabled = false);
        Spray can = Can();
        Frames(1);
        Assert.Same(can, Spray.instance);

        Walk(Player, can);
        Assert.Equal("spray,insects", Showing(can));
        Assert.False(can.gameObject.activeSelf);
        Assert.Same(can, Spray.instance); // still registered after its object went away

        Seconds(2.9f);
        Assert.Equal("spray,insects", Showing(can));
        Seconds(0.1f);
        Assert.Equal("key,text", Showing(can));
    }

    [Fact]
    public void Without_a_level_controller_the_spray_still_starts_and_the_can_goes_away()
    {
        Spray can = Can();
        Frames(1);
        Walk(Player, can);
        Seconds(5f);
        // No controller was created, so even after five seconds the delayed change has not come.
        Assert.Equal("spray,insects", Showing(can));
        Assert.False(can.gameObject.activeSelf);
    }

    [Fact]
    public void The_spray_started_last_is_the_registered_one()
    {
        Spray first = Can();
        Frames(1);
        Spray second = Can();
        // Registration happens as a can starts, so each gets its own frame and the later one
        // replaces the first.
        Frames(1);
        Assert.Same(second, Spray.instance);
        Assert.NotSame(first, Spray.instance);
    }
}
