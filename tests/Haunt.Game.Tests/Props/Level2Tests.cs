/*
 * Checks what Level2 sets up when a level begins: the text, the fire that depends on the level
 * index, and the placing of the player's two objects. Both tests fill the fields inside
 * Host.Build, before the component wakes. The first then gives it a frame to act, while the second
 * reads the result straight after the build.
 */
namespace Haunt.Game.Tests.Props;

public sealed class Level2Tests : PropTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_fire_is_out_only_in_level_index_one_and_the_text_shows_in_every_level(int level, bool fireBurns)
    {
        // The index is static and decides the fire's state, so it is set before the component
        // exists.
        MenuManager.checklevel = level;
        Level2 start = null!;
        Host.Build(() => start = new GameObject("level start").AddComponent<Level2>(l =>
        {
            l.text = Thing("text", active: false);
            l.fire = Thing("fire");
        }));

        Frames(1);

        Assert.Equal(fireBurns, start.fire!.activeSelf);
        Assert.True(start.text!.activeSelf);
    }

    [Fact]
    public void Waking_turns_the_player_and_moves_the_body_to_the_start_point()
    {
        GameObject point = Thing("start point");
        point.transform.position = new Vector3(4f, 1f, -7f);
        point.transform.eulerAngles = new Vector3(10f, 135f, 0f);
        GameObject body = Thing("body");
        GameObject look = Thing("look");

        Host.Build(() => new GameObject("level start").AddComponent<Level2>(l =>
        {
            l.positions = point;
            l.player = body;
            l.mainplayer = look;
        }));

        Assert.Equal(point.transform.position, body.transform.position);
        // A quaternion and its negative are the same rotation, so a dot product near 1 or near -1
        // is a match.
        Assert.True(Quaternion.Dot(point.transform.rotation, look.transform.rotation) is > 0.9999f or < -0.9999f);
        Assert.Equal(Vector3.Zero, look.transform.position); // only turned, not moved
    }
}
