/*
 * Runs levels through a real mixer and judges them by the samples that come out. The constructor
 * makes the mixer the audio backend and attaches a capture sink; a test then enters a level, notes
 * how many frames are captured so far, lets game time pass and measures from that mark on. To
 * single out one sound, a test either mutes the other sources or puts a voice filter in front of
 * the mixer before entering the level, so that the filter sees the level's voices start. A few
 * tests check room data and the mixer's current reverb instead of samples.
 */
using Haunt.Game.Tests.Levels;

namespace Haunt.Game.Tests.Sounds;

/// <summary>
/// The real game played from the menu into the mixer the device and --audio-out hear, measured from the samples:
/// each level's ambience, the pause, the side a sound comes from, and the stinger when an enemy engages.
/// </summary>
public sealed class LevelMixTests : LevelPlaythroughTest
{
    /// <summary>
    /// The onset windows below are built from this step: two frames are about 0.067 s.
    /// </summary>
    const float AudioFrame = 1f / 30f;
    const int Rate = AudioMixer.DefaultRate;
    readonly AudioMixer mixer = new();
    readonly Capture heard = new();

    public LevelMixTests()
    {
        Host.Service<AudioSystem>().Backend = mixer;
        mixer.AddSink(heard);
    }

    sealed class Capture : IMixedAudioSink
    {
        /// <summary>
        /// Samples pile up for the whole test and are not cleared, so a frame count taken earlier
        /// stays valid as a mark, and differences between marks divided by Rate give seconds of
        /// sound.
        /// </summary>
        public readonly List<float> Left = new(), Right = new();
        public int Frames => Left.Count;

        public void Write(ReadOnlySpan<float> stereo)
        {
            // The input is interleaved, so l0 r0 l1 r1 adds two frames. An odd length would run
            // past the end at i + 1.
            for (int i = 0; i < stereo.Length; i += 2)
            {
                Left.Add(stereo[i]);
                Right.Add(stereo[i + 1]);
            }
        }

        public float[] LeftFrom(int frame) => Left.Skip(frame).ToArray();
        public float[] RightFrom(int frame) => Right.Skip(frame).ToArray();
    }

    [Theory]
    [MemberData(nameof(LevelRoutes.Levels), MemberType = typeof(LevelRoutes))]
    public void Each_levels_ambience_is_heard_from_its_start_and_never_clips(int level)
    {
        EnterLevel(level);
        int from = heard.Frames;
        Seconds(8f, AudioFrame);
        float[] left = heard.LeftFrom(from), right = heard.RightFrom(from);
        float loudness = MixMeter.Decibels(MixMeter.Rms(left));
        Assert.InRange(loudness, -40f, -12f);
        // Only the last second of the eight is measured here, because the average over the whole
        // run would hide an ambience that starts well and then fades.
        Assert.True(MixMeter.Rms(left.AsSpan(left.Length - Rate)) > 0.005f, "the ambience died away");
        Assert.InRange(Math.Max(MixMeter.Peak(left), MixMeter.Peak(right)), 0.01f, 0.95f);
        // The peak above shows only the finished output. The mixer's own counters must be zero
        // too, so that a mix kept under 0.95 by limiting does not pass.
        Assert.Equal(0, mixer.ClippedSamples);
        Assert.Equal(0, mixer.LimitedFrames);
        Assert.True(mixer.Room.IsOn, "the start point is in no room of the level");
    }

    [Fact]
    public void The_pause_panel_hushes_the_house_and_resuming_brings_it_back()
    {
        EnterLevel(1);
        Seconds(2f, AudioFrame);
        GameManager.instance!.Paused();
        Seconds(1.5f, AudioFrame); // the fade, and the room's ringing dying away
        int paused = heard.Frames;
        Seconds(3f, AudioFrame);
        Assert.True(MixMeter.Peak(heard.LeftFrom(paused)) < 1e-3f, $"the paused game plays at {MixMeter.Peak(heard.LeftFrom(paused))}");

        GameManager.instance!.Resume();
        // The sound gets half a second to come back before the mark is taken, so the fade does not
        // pull the measured level down.
        Seconds(0.5f, AudioFrame);
        int resumed = heard.Frames;
        Seconds(1f, AudioFrame);
        Assert.True(MixMeter.Rms(heard.LeftFrom(resumed)) > 0.005f, "the house stayed quiet after resuming");
    }

    [Fact]
    public void An_npc_breathing_on_the_players_left_is_louder_in_the_left_ear_and_on_the_right_once_turned_round()
    {
        EnterLevel(1);
        AI npc = Group.GetComponentsInChildren<AI>().Single(a => a.name == "Records Watcher");
        npc.enabled = false; // standing watch, and not shooting back
        AudioSource breath = npc.GetComponent<NpcBreath>()!.BreathSource!;
        // With every other source muted, the left to right ratio belongs to the breath alone.
        foreach (AudioSource other in EngineObject.FindObjectsOfType<AudioSource>().Where(s => s != breath)) other.mute = true;
        float Balance(float yaw)
        {
            // Two metres east of it, facing north or south: it breathes at one side. A whole breath is measured.
            Player.GetComponent<PlayerTeleport>()!.Teleport(npc.transform.position + new Vector3(2f, 0.9f, 0f), yaw);
            Seconds(0.5f, AudioFrame);
            int from = heard.Frames;
            Seconds(NpcSounds.Breath.length, AudioFrame);
            float left = MixMeter.Rms(heard.LeftFrom(from)), right = MixMeter.Rms(heard.RightFrom(from));
            // This guards the division below: with both ears near silence the ratio would be
            // meaningless, and with both at zero it would be NaN.
            Assert.True(left + right > 0.01f, "the breath is not heard");
            return left / right;
        }
        float facingNorth = Balance(0f), facingSouth = Balance(180f);
        // Standing east of the npc and facing north, the player has it on the left; turned to 180
        // degrees, on the right. The limits 2 and 0.5 are the same margin mirrored.
        Assert.True(facingNorth > 2f, $"left over right facing north: {facingNorth}");
        Assert.True(facingSouth < 0.5f, $"left over right facing south: {facingSouth}");
    }

    [Fact]
    public void An_enemy_engaging_hits_a_stinger_heard_as_an_onset_and_starts_the_heartbeat_and_its_breath_swells()
    {
        EnterLevel(1);
        Seconds(1.5f, AudioFrame);
        AI patrol = Group.GetComponentsInChildren<AI>().Single(a => a.name == "Boiler Patrol");
        NpcBreath breath = patrol.GetComponent<NpcBreath>()!;
        float calm = breath.BreathSource!.volume;
        DreadCue dread = Player.GetComponent<DreadCue>()!;
        Assert.False(dread.Engaged);
        // This mark is time zero for both clocks: the onsets are found in the samples from here
        // on, and engagedAt counts frames from here, so the two can be compared directly.
        int before = heard.Frames;
        Seconds(1f, AudioFrame);

        // Stand still in the patrol's way: no footsteps, only the house and the patrol.
        Player.GetComponent<PlayerTeleport>()!.Teleport(Group.transform.TransformPoint(new Vector3(7f, 0.9f, 10.5f)), yaw: 0f);
        Assert.True(Host.RunUntil(() => dread.Engaged, 30f, AudioFrame), "the patrol never engaged");
        // Read after the frame that set Engaged has been mixed, so the stinger may already have
        // begun slightly earlier than this time.
        float engagedAt = (heard.Frames - before) / (float)Rate;
        Seconds(3f, AudioFrame);

        List<float> onsets = MixMeter.Onsets(heard.LeftFrom(before), Rate, floor: 0.05f);
        // If engagement is seen at 4.00 s, an onset from about 3.93 to 4.05 s passes. Other onsets
        // are allowed, since the house and the patrol are in the mix as well.
        Assert.True(onsets.Any(t => t >= engagedAt - 2 * AudioFrame && t <= engagedAt + 0.05f),
            $"engaged at {engagedAt:F2} s, onsets at {string.Join(", ", onsets.Select(t => t.ToString("F2")))}");
        Assert.True(breath.BreathSource.volume > 1.5f * calm, $"the breath stayed at {breath.BreathSource.volume}");
        Assert.Contains(Player.GetComponents<AudioSource>(), s => s.clip == DreadSounds.Heartbeat && s.volume > 0.3f);
    }

    /// <summary>Passes on to the mix only the voices <paramref name="heard"/> picks: the rest of the game plays unheard.</summary>
    sealed class OnlyVoices(Func<AudioVoice, bool> heard, IAudioBackend to) : IAudioBackend
    {
        /// <summary>
        /// The filter is asked afresh on each call and remembers nothing, so its answer must stay
        /// the same for as long as a voice lives. If it changed midway, the inner backend would see
        /// a start without a stop, or a stop without a start.
        /// </summary>
        public void VoiceStarted(AudioVoice voice) { if (heard(voice)) to.VoiceStarted(voice); }
        public void VoiceUpdated(AudioVoice voice) { if (heard(voice)) to.VoiceUpdated(voice); }
        public void VoiceStopped(AudioVoice voice) { if (heard(voice)) to.VoiceStopped(voice); }
        /// <summary>
        /// Passed on unfiltered, so the mixer keeps producing frames even when no voice is let
        /// through. The tests rely on that, as they use the captured frame count as their clock.
        /// </summary>
        public void FrameEnded(float seconds) => to.FrameEnded(seconds);
        public void ReverbChanged(AudioReverb room) => to.ReverbChanged(room);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_breathes_out_when_the_last_enemy_lets_go_and_not_when_it_dies_instead(bool killIt)
    {
        // Only what plays through the player's cue source reaches the mix: the house, shots, steps and voices do not.
        Host.Service<AudioSystem>().Backend = new OnlyVoices(v => v.Source.GetComponent<PlayerFeedback>()?.cueSource == v.Source, mixer);
        EnterLevel(1);
        Vector3 start = Player.transform.position;
        PlayerFeedback feedback = Player.GetComponent<PlayerFeedback>()!;
        Assert.Same(DreadSounds.Lost, feedback.lostCue);
        feedback.heartbeat = null; // a low-health heartbeat shares the cue source; only the lost cue is listened for
        AI patrol = Group.GetComponentsInChildren<AI>().Single(a => a.name == "Boiler Patrol");
        PlayerTeleport teleport = Player.GetComponent<PlayerTeleport>()!;
        int before = heard.Frames;
        teleport.Teleport(Group.transform.TransformPoint(new Vector3(7f, 0.9f, 10.5f)), yaw: 0f);
        Assert.True(Host.RunUntil(() => feedback.Engaged > 0, 30f, AudioFrame), "the patrol never engaged");

        // Both branches end the engagement, and only the second may sound the cue. The teleport
        // leaves the enemy alive but unable to see the player.
        if (killIt) patrol.CharacterDamageComponent!.ApplyDamage(1000f, patrol.transform.position, null);
        else teleport.Teleport(start, yaw: 0f); // back at the start, far out of its sight
        // When the enemy is killed, the full ten seconds must run out with no cue. Otherwise the
        // wait ends as soon as a cue is counted, with up to a minute for the patrol to give up.
        bool lost = Host.RunUntil(() => feedback.LostCues > 0, killIt ? 10f : 60f, AudioFrame);
        float lostAt = (heard.Frames - before) / (float)Rate;
        Seconds(1f, AudioFrame);

        List<float> onsets = MixMeter.Onsets(heard.LeftFrom(before), Rate);
        string listed = string.Join(", ", onsets.Select(t => t.ToString("F2")));
        if (killIt)
        {
            Assert.False(lost, "a dead enemy counted as letting the player go");
            // The slice starts before the teleport, so this also shows that nothing on the cue
            // source sounded during the engagement itself.
            Assert.Empty(onsets);
            return;
        }
        Assert.True(lost, "the patrol never let go");
        // The count is checked first because All is true for an empty list. With the loss at 12.00
        // s, each onset must lie between about 11.93 and 12.10 s, so one stray cue fails the test.
        Assert.True(onsets.Count > 0 && onsets.All(t => t >= lostAt - 2 * AudioFrame && t <= lostAt + 0.1f),
            $"lost at {lostAt:F2} s, onsets at {listed}");
    }

    [Fact]
    public void A_failing_lamps_buzz_dips_and_drops_out_with_its_flicker_and_dies_with_the_lamp()
    {
        Host.Service<AudioSystem>().Backend = new OnlyVoices(v => v.Source.gameObject.name == "Coal Store Lamp Buzz", mixer);
        EnterLevel(1);
        Light lamp = EngineObject.FindObjectsOfType<Light>().Single(l => l.name == "Coal Store Lamp" && l.isActiveAndEnabled);
        Assert.True(lamp.flickers);
        Player.GetComponent<PlayerTeleport>()!.Teleport(lamp.transform.position - Vector3.UnitY * 1.5f, yaw: 0f);
        Seconds(0.5f, AudioFrame);

        // Each frame's share of the mix against the brightness the lamp is drawn at in that frame.
        var loudness = new List<float>();
        var brightness = new List<float>();
        for (int frame = 0; frame < 300; frame++)
        {
            int from = heard.Frames;
            // One frame at a time, so that loudness[i] and brightness[i] describe the same moment;
            // the correlation and the index filters below depend on that pairing. The 300 frames
            // make ten seconds.
            Frames(1, AudioFrame);
            loudness.Add(MixMeter.Rms(heard.LeftFrom(from)));
            brightness.Add(lamp.Brightness(Time.realtimeSinceStartup));
        }
        // Besides proving that the lamp flickered, this ensures that both the bright and the dark
        // group below have members, as Average throws on an empty sequence.
        Assert.True(brightness.Min() < 0.3f && brightness.Max() > 0.85f, "the lamp never dropped out in ten seconds");
        float correlation = Correlation(loudness, brightness);
        Assert.True(correlation > 0.9f, $"the buzz follows the flicker by {correlation:F2}");
        float bright = loudness.Where((_, i) => brightness[i] > 0.85f).Average();
        float dark = loudness.Where((_, i) => brightness[i] < 0.3f).Average();
        Assert.True(dark < 0.4f * bright, $"dropped out {dark}, lit {bright}");

        lamp.enabled = false; // the wire cut
        // Leaves time for the sound already in the mix to die away before silence is demanded.
        Seconds(0.5f, AudioFrame);
        int off = heard.Frames;
        Seconds(1f, AudioFrame);
        Assert.True(MixMeter.Peak(heard.LeftFrom(off)) < 1e-3f, "a dead lamp still buzzes");
    }

    /// <summary>
    /// Pearson correlation: 1 when both lists rise and fall together, whatever their scales, so
    /// small RMS values can be set against brightness. For 1, 2, 3 and 2, 4, 6 the sums are ab = 4,
    /// aa = 2 and bb = 8, giving 4 / 4 = 1. Both lists must be equally long, and a constant one
    /// gives NaN, which fails the caller's comparison.
    /// </summary>
    static float Correlation(List<float> a, List<float> b)
    {
        float ma = a.Average(), mb = b.Average();
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Count; i++)
        {
            ab += (a[i] - ma) * (b[i] - mb);
            aa += (a[i] - ma) * (a[i] - ma);
            bb += (b[i] - mb) * (b[i] - mb);
        }
        return (float)(ab / Math.Sqrt(aa * bb));
    }

    [Theory]
    [InlineData(1, "Boiler Hall", RoomNoise.Knocks)]
    [InlineData(1, "Coal Store", RoomNoise.Drips)]
    [InlineData(1, "Office", RoomNoise.Wind)]
    [InlineData(3, "Crypt", RoomNoise.Drips)]
    [InlineData(4, "Trunk Room", RoomNoise.Wind)]
    [InlineData(4, "Water Tank Loft", RoomNoise.Knocks)]
    public void Each_room_of_a_level_is_found_and_makes_the_noise_of_what_it_is(int level, string name, RoomNoise noise)
    {
        EnterLevel(level);
        List<HouseRoom> rooms = Group.GetComponent<RoomAcoustics>()!.rooms;
        HouseRoom room = Assert.Single(rooms, r => r.Name == name);
        Assert.Equal(noise, LevelSounds.NoiseOf(room));
        // The source's object is looked up by a name made from the room and the enum value, such
        // as "Boiler Hall Knocks", as a direct child of the level group.
        Assert.NotNull(Group.transform.Find($"{name} {noise}"));
        Assert.True(room.Contains(room.Centre + Vector3.UnitY), $"{name} does not hold its own middle");
    }

    [Fact]
    public void A_big_bare_hall_rings_longer_and_later_than_a_small_papered_room_and_walking_between_them_changes_the_mix()
    {
        EnterLevel(1);
        List<HouseRoom> rooms = Group.GetComponent<RoomAcoustics>()!.rooms;
        HouseRoom hall = rooms.Single(r => r.Name == "Boiler Hall"), records = rooms.Single(r => r.Name == "Records");
        Assert.True(hall.Area > records.Area);
        Assert.True(hall.Reverb.DecaySeconds > 1.5f * records.Reverb.DecaySeconds, $"{hall.Reverb} against {records.Reverb}");
        Assert.True(hall.Reverb.PreDelaySeconds > records.Reverb.PreDelaySeconds);

        PlayerTeleport teleport = Player.GetComponent<PlayerTeleport>()!;
        teleport.Teleport(hall.Centre + Vector3.UnitY * 0.9f, yaw: 0f);
        // The reverb follows the player's position only as frames run, so the mixer's room is read
        // after two of them.
        Frames(2, AudioFrame);
        Assert.Equal(hall.Reverb, mixer.Room);
        teleport.Teleport(records.Centre + Vector3.UnitY * 0.9f, yaw: 0f);
        Frames(2, AudioFrame);
        Assert.Equal(records.Reverb, mixer.Room);
    }

    [Fact]
    public void An_npc_on_the_storey_above_comes_through_the_floor_quieter_than_on_the_players_own()
    {
        EnterLevel(1);
        AI watcher = Group.GetComponentsInChildren<AI>().Single(a => a.name == "Records Watcher");
        watcher.enabled = false;
        AudioSource breath = watcher.GetComponent<NpcBreath>()!.BreathSource!;
        foreach (AudioSource other in EngineObject.FindObjectsOfType<AudioSource>().Where(s => s != breath)) other.mute = true;
        // Adds both ears together so that the result depends little on which side the npc is on,
        // and measures one whole breath so that its quiet and loud parts weigh the same in both
        // places.
        float Heard(Vector3 at)
        {
            Player.GetComponent<PlayerTeleport>()!.Teleport(at, yaw: 0f);
            Seconds(0.5f, AudioFrame);
            int from = heard.Frames;
            Seconds(NpcSounds.Breath.length, AudioFrame);
            return MixMeter.Rms(heard.LeftFrom(from)) + MixMeter.Rms(heard.RightFrom(from));
        }
        // Two metres off on its own storey, then straight under it, nearer but through the floor.
        Vector3 feet = watcher.transform.position;
        float beside = Heard(feet + new Vector3(2f, 0.9f, 0f));
        // Must be read before the next Heard call, which moves the player under the floor and so
        // changes the value.
        float stepsBeside = watcher.footStepVol;
        // One storey down and 0.9 m up: with storeys of 3 m the offset would be -2.1 m.
        float below = Heard(feet + new Vector3(0f, 0.9f - FloorPlan.StoreyHeight, 0f));
        Assert.True(below < 0.6f * beside, $"through the floor {below}, beside it {beside}");
        Assert.True(below > 0f, "nothing comes through the floor");
        Assert.Equal(stepsBeside * Storeys.ThroughFloor, watcher.footStepVol, 3); // its steps come through the floor too
    }
}
