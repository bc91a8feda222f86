/*
 * Checks which clips the levels and their props start, loop and stop, using a recorder as the
 * audio backend in place of a mixer. The recorder is set in the constructor, before a level is
 * entered, so it also catches what starts with the level. Its active voices show what is sounding
 * now, and its list of plays shows what has been started, including sounds that have since ended.
 * Tests move the player along scripted route steps, often cutting a route at a chosen step to
 * check the sound there before going on.
 */
using Haunt.Game.Tests.Levels;
using TypeCode = Haunt.Game.Tests.Levels.TypeCode;

namespace Haunt.Game.Tests.Sounds;

/// <summary>The real game played from the menu, listening to what the levels and their props play.</summary>
public sealed class LevelSoundTests : LevelPlaythroughTest
{
    readonly AudioRecorder sounds = new();

    public LevelSoundTests() => Host.Service<AudioSystem>().Backend = sounds;

    /// <summary>
    /// The array is a snapshot, but the voices in it are live: a Gain read again after more frames
    /// shows the new value.
    /// </summary>
    AudioVoice[] Playing(AudioClip clip) => sounds.Active.Where(v => v.Clip == clip).ToArray();

    AudioPlayRecord[] Started(AudioClip clip) => sounds.Played.Where(p => p.Clip == clip).ToArray();

    [Theory]
    [MemberData(nameof(LevelRoutes.Levels), MemberType = typeof(LevelRoutes))]
    public void The_levels_drone_plays_flat_and_looping_while_its_level_is_played_and_no_other(int level)
    {
        EnterLevel(level);
        Seconds(1f, WaitFrame);

        // The filter goes by name prefix rather than by clip, so a drone left over from another
        // level or the menu would make two and fail.
        AudioVoice drone = Assert.Single(sounds.Active, v => v.Clip.name.StartsWith("ambience", StringComparison.Ordinal));
        Assert.Same(AmbienceSounds.Drone(level), drone.Clip);
        Assert.True(drone.Loop);
        Assert.Equal(0f, drone.Source.spatialBlend);
        Assert.True(drone.Source.transform.IsChildOf(Group.transform));
        Assert.True(drone.Gain > 0f);
    }

    [Fact]
    public void The_steam_hisses_near_the_valve_louder_closer_and_stops_when_the_valve_is_turned()
    {
        EnterLevel(1);
        AudioVoice hiss = Assert.Single(Playing(PropSounds.SteamHiss));
        Assert.True(hiss.Loop);
        Assert.Equal(1f, hiss.Source.spatialBlend);
        // Copied into a local because the voice's own Gain moves with the player.
        float far = hiss.Gain;

        Vector3 start = Player.transform.position;
        RouteStep[] roundToTheSteam = LevelRoutes.Shortcuts.Single(r => r.Index == 1).Steps;
        // The step is found by equality, so WalkTo has to compare by value. If the route lost this
        // step, the index would be -1 and the slice below empty: nobody would walk, and the gain
        // check would fail.
        int corridor = Array.IndexOf(roundToTheSteam, new WalkTo(12f, 16.5f));
        foreach (RouteStep step in roundToTheSteam[..(corridor + 1)]) Play(step); // round by the furnace room, into the pipe corridor
        Frames(1, WalkFrame);
        Assert.True(hiss.Gain > far, $"the hiss is no louder nearer the steam ({hiss.Gain} against {far})");

        // The full route is written from the start point, so the player goes back there before it
        // is played.
        Player.GetComponent<PlayerTeleport>()!.Teleport(start, yaw: 0f);
        RouteStep[] route = LevelRoutes.All.Single(r => r.Index == 1).Steps;
        // The slice ends just before this step, leaving the valve turned and the check to the
        // lines below. A missing step gives -1, which throws when used as a range end.
        int valveTurned = Array.IndexOf(route, new Expect("Steam", false));
        foreach (RouteStep step in route[..valveTurned]) Play(step);
        Frames(1, WalkFrame);
        Assert.True(EngineObject.FindObjectOfType<ValveController>(includeInactive: true)!.stop);
        Assert.Empty(Playing(PropSounds.SteamHiss));
        Seconds(3f, WaitFrame);
        // Counts starts over the whole test: the hiss was started once and did not come back in
        // the three seconds after the valve was turned.
        Assert.Single(Started(PropSounds.SteamHiss));
    }

    [Fact]
    public void Keypad_keys_beep_a_wrong_code_buzzes_once_and_the_right_one_creaks_the_door_open()
    {
        EnterLevel(2);
        LevelRoute route = LevelRoutes.All.Single(r => r.Index == 2);
        // Stops ahead of the route's own code entry, so the test can type its codes at a fresh
        // keypad.
        foreach (RouteStep step in route.Steps.TakeWhile(s => s is not TypeCode)) Play(step);

        Play(new TypeCode("12"));
        // Two of four digits only beep; the code is not judged until the entry is full. The
        // recorder is not cleared in this test, so the beep totals run on: 2, then 4, then 8.
        Assert.Equal(2, Started(PropSounds.KeypadBeep).Length);
        Assert.Empty(Started(PropSounds.KeypadDenied));
        Play(new TypeCode("34"));
        Seconds(1.5f, WaitFrame); // the refusal shows for a second, then the entry clears
        Assert.Equal(4, Started(PropSounds.KeypadBeep).Length);
        Assert.Single(Started(PropSounds.KeypadDenied));
        Assert.All(sounds.Played.Where(p => p.Clip.name.StartsWith("keypad", StringComparison.Ordinal)),
            p => Assert.Equal(1f, p.Source.spatialBlend));
        // Kept so that Except can subtract these earlier creaks and leave just those made after
        // the right code.
        AudioPlayRecord[] creaksBefore = Started(PropSounds.DoorCreak); // the study door, opened on the way in
        Assert.DoesNotContain(creaksBefore, p => p.Source.name == "Keypad Door");

        Play(new TypeCode("3957"));
        Frames(3, WalkFrame);
        Assert.Equal(8, Started(PropSounds.KeypadBeep).Length);
        Assert.Single(Started(PropSounds.KeypadDenied));
        AudioPlayRecord creak = Assert.Single(Started(PropSounds.DoorCreak).Except(creaksBefore));
        Assert.Equal("Keypad Door", creak.Source.name);
        Assert.Equal(1f, creak.Source.spatialBlend);
        Seconds(2f, WaitFrame); // the swing ends: one creak for one opening
        Assert.Single(Started(PropSounds.DoorCreak).Except(creaksBefore));
    }

    [Fact]
    public void Doors_creak_once_as_they_swing_whether_a_button_or_a_volume_opens_them()
    {
        EnterLevel(0);
        Seconds(2f, WaitFrame);
        Assert.Empty(Started(PropSounds.DoorCreak));
        foreach (RouteStep step in LevelRoutes.All.Single(r => r.Index == 0).Steps) Play(step);
        string[] creaked = Started(PropSounds.DoorCreak).Select(p => p.Source.name).ToArray();
        // Compares the whole sequence, so a second creak from either door or a swapped order fails
        // as well.
        Assert.Equal(["Storage Door", "Laundry Door"], creaked);
    }

    [Fact]
    public void The_spray_hisses_while_it_clears_the_swarm_and_the_nest_crackles_once_its_flames_go_up()
    {
        EnterLevel(3);
        Assert.Empty(Playing(PropSounds.FireCrackle));
        Assert.Empty(Playing(PropSounds.SteamHiss));
        RouteStep[] route = LevelRoutes.All.Single(r => r.Index == 3).Steps;
        // The first Wait divides the route: the steps before it bring the player to the spray, and
        // the second slice begins with the Wait itself.
        int atCan = Array.FindIndex(route, s => s is Wait);
        foreach (RouteStep step in route[..atCan]) Play(step);
        Assert.Equal("Spray Mist", Assert.Single(Playing(PropSounds.SteamHiss)).Source.name);
        foreach (RouteStep step in route[atCan..]) Play(step);
        Assert.Empty(Playing(PropSounds.SteamHiss));
        Frames(1, WaitFrame);
        AudioVoice fire = Assert.Single(Playing(PropSounds.FireCrackle));
        Assert.True(fire.Loop);
        Assert.Equal("Flames", fire.Source.name);
    }

    [Fact]
    public void The_boiler_rooms_fire_that_is_out_at_the_start_does_not_go_on_crackling()
    {
        EnterLevel(1);
        Seconds(1f, WaitFrame);
        // Asks only what is still sounding, so a crackle that started and was stopped within the
        // first second would pass.
        Assert.Empty(Playing(PropSounds.FireCrackle));
    }

    [Fact]
    public void Footsteps_sound_of_the_floor_underfoot_for_the_player_and_the_npcs_alike()
    {
        EnterLevel(1);
        Seconds(1.5f, WalkFrame);
        AI patrol = EngineObject.FindObjectsOfType<AI>().Single(a => a.name == "Boiler Patrol");
        AI watcher = EngineObject.FindObjectsOfType<AI>().Single(a => a.name == "Records Watcher");
        Assert.Same(PlayerSounds.Steps, patrol.footSteps); // the boiler hall's concrete
        Assert.Same(FloorSteps.Boards, watcher.footSteps); // the records room's boards upstairs
        Assert.Same(PlayerSounds.Steps, Player.GetComponent<PlayerFootsteps>()!.steps);

        // Up into the office, on its boards, and a few steps along them.
        HouseRoom office = Group.GetComponent<RoomAcoustics>()!.rooms.Single(r => r.Name == "Office");
        Player.GetComponent<PlayerTeleport>()!.Teleport(office.Centre + Vector3.UnitY * 0.9f, yaw: 90f);
        // Drops the steps and other sounds recorded so far, so that only those made on the office
        // floor are judged.
        sounds.Clear();
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(1.5f, WalkFrame);
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        AudioPlayRecord[] steps = sounds.Played.Where(p => p.Source.gameObject == Player && p.Clip.name.Contains("step", StringComparison.Ordinal)).ToArray();
        // Needed because Assert.All passes on an empty array, so a silent walk would otherwise
        // succeed.
        Assert.NotEmpty(steps);
        Assert.All(steps, p => Assert.Contains(p.Clip, FloorSteps.Boards));
    }
}
