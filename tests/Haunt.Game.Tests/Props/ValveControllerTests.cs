/*
 * Checks the one turn of a ValveController. Entry starts the animator, stops the steam, reveals
 * the key and takes the marker off the minimap at once; the valve's object goes away after three
 * seconds of game time. Valve builds the volume with the Animator and MinimapMarker on the same
 * object, because the tests read both from there.
 */
namespace Haunt.Game.Tests.Props;

public sealed class ValveControllerTests : PropTest
{
    ValveController Valve() => Volume<ValveController>(v =>
    {
        v.gameObject.AddComponent<Animator>(a => a.enabled = false);
        v.gameObject.AddComponent<MinimapMarker>();
        v.steam = Thing("steam");
        v.key = Thing("key", active: false);
    });

    [Fact]
    public void Turning_the_valve_stops_the_steam_reveals_the_key_and_leaves_the_map()
    {
        ValveController valve = Valve();
        // Gives the marker a frame to be listed, so its later absence from Shown means something.
        Frames(1);
        Assert.Contains(valve.GetComponent<MinimapMarker>()!, MinimapMarker.Shown);

        Walk(Player, valve);

        Assert.True(valve.GetComponent<Animator>()!.enabled);
        Assert.False(valve.steam!.activeSelf);
        Assert.True(valve.key!.activeSelf);
        Assert.False(valve.GetComponent<MinimapMarker>()!.enabled);
        Assert.DoesNotContain(valve.GetComponent<MinimapMarker>()!, MinimapMarker.Shown);
        Assert.True(valve.stop);
    }

    [Fact]
    public void The_valve_removes_itself_three_seconds_of_game_time_after_the_turn_and_not_while_paused()
    {
        ValveController valve = Valve();
        Walk(Player, valve); // turned in the first of these two frames
        Time.timeScale = 0f;
        Seconds(5f);
        Assert.True(valve.gameObject.activeSelf);

        Time.timeScale = 1f;
        // One frame of the delay passed in Walk, so this ends just short of three seconds and the
        // next 0.1 s crosses it.
        Seconds(2.9f);
        Assert.True(valve.gameObject.activeSelf);
        Seconds(0.1f);
        Assert.False(valve.gameObject.activeSelf);
    }

    [Fact]
    public void A_second_entry_within_the_grace_does_nothing_more()
    {
        ValveController valve = Valve();
        Walk(Player, valve);
        // Taken while the removal delay is running. The same count after the second entry means no
        // further delay was started.
        int routines = Host.RunningRoutineCount;
        // Put things back by hand: a second turn would undo this again.
        valve.steam!.SetActive(true);
        valve.key!.SetActive(false);

        Seconds(1f);
        Walk(Player, valve);

        Assert.True(valve.steam.activeSelf);
        Assert.False(valve.key.activeSelf);
        Assert.Equal(routines, Host.RunningRoutineCount);
        // Since the first entry: 1 frame, 1 s, 2 frames for the second walk, then 2 s less 2
        // frames, which makes 3 s and 1 frame. The second entry is then less than 2 s old.
        Seconds(2f - 2 * Frame);
        Assert.False(valve.gameObject.activeSelf); // still 3 s after the first entry, not the second
    }
}
