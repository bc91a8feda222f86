
/*
 * Tests the sounds of the player's feet and pistol on a bare floor, with no level loaded. OnFloor
 * has to run first in each test: it sets the recorder as backend and builds the floor and the
 * player rig that Kit reads from. A test then works buttons and axes through TouchInput, lets time
 * pass and checks the recorded plays by name, time and volume. The allocation test replaces the
 * recorder with a backend that only counts.
 */
namespace Haunt.Game.Tests.Sounds;

/// <summary>The game scene's player on a floor, with the engine's sound going to a recorder.</summary>
public class PlayerSoundTests : GameTest
{
    const float Frame = 1f / 60f;

    readonly AudioRecorder sounds = new();
    ScenePlayer rig = null!;

    PlayerKit Kit => rig.Kit;

    void OnFloor(Vector3 feet = default)
    {
        Host.Service<AudioSystem>().Backend = sounds;
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            // A box one metre thick centred at -0.5 has its top at y = 0, so the default feet
            // position stands exactly on it.
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(200f, 1f, 200f));
            rig = ScenePlayer.Create();
            rig.Body.transform.position = feet + new Vector3(0f, ScenePlayer.OriginHeight, 0f);
        });
    }

    void Press(string button)
    {
        // One frame down and one frame up, so the game sees both the press and the release, and a
        // following Press counts as a new one.
        TouchInput.SetButton(button, true);
        Frames(1);
        TouchInput.SetButton(button, false);
        Frames(1);
    }

    AudioPlayRecord[] Steps() => sounds.Played.Where(p => p.ClipName.StartsWith("player step", StringComparison.Ordinal)).ToArray();

    [Theory]
    [InlineData("walk", 0.5f)]
    [InlineData("sprint", 0.33f)]
    [InlineData("crouch", 0.7f)]
    [InlineData("prone", 0.9f)]
    public void Walking_steps_at_the_gaits_cadence_quieter_when_sneaking_and_never_the_same_clip_twice(string gait, float interval)
    {
        OnFloor();
        Seconds(0.5f);
        if (gait == "crouch") Press(TouchInput.Crouch);
        if (gait == "prone") Press(TouchInput.Prone);
        TouchInput.SetButton(TouchInput.Sprint, gait == "sprint");
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        // Lets the player get up to the gait's pace before recording starts, so the half stride at
        // setting off does not upset the intervals.
        Seconds(0.5f);
        sounds.Clear();
        Seconds(4f);

        AudioPlayRecord[] steps = Steps();
        // Sprinting gives 4 / 0.33 = 12.1, cut to 12, so 11 to 13 steps pass. The spare step
        // either way allows for where in a stride the recording begins.
        Assert.InRange(steps.Length, (int)(4f / interval) - 1, (int)(4f / interval) + 1);
        for (int i = 1; i < steps.Length; i++)
        {
            // Steps can only start on a frame, so an interval may be off by one frame; the extra
            // one percent absorbs float rounding.
            Assert.Equal(interval, steps[i].RealTime - steps[i - 1].RealTime, Frame * 1.01f);
            Assert.NotEqual(steps[i - 1].ClipName, steps[i].ClipName);
        }
        Assert.All(steps, s => Assert.Equal(0f, s.Source.spatialBlend));
        float expectedScale = gait switch { "sprint" => 0.85f, "walk" => 0.6f, _ => 0.3f };
        // Gives 0.595 for sprinting, 0.42 for walking and 0.21 for crouching or prone, compared to
        // three decimals.
        Assert.All(steps, s => Assert.Equal(0.7f * expectedScale, s.Volume, 3));
    }

    [Fact]
    public void No_steps_standing_still_or_in_the_air_and_the_first_comes_half_a_stride_after_setting_off()
    {
        OnFloor(feet: new Vector3(0f, 12f, 0f));
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Assert.True(Host.RunUntil(() => Kit.Movement.grounded, 3f, Frame), "the player never landed");
        Assert.Empty(Steps()); // the whole fall, moving forwards all the way
        Assert.True(Kit.Movement.moving);

        // Half of the 0.5 s walking interval is 0.25 s, so there is silence at 0.2 s and one step
        // by 0.3 s. The next would come at about 0.75 s.
        Seconds(0.2f);
        Assert.Empty(Steps());
        Seconds(0.1f);
        Assert.Single(Steps());

        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        Seconds(0.3f);
        sounds.Clear();
        Seconds(3f);
        Assert.False(Kit.Movement.moving);
        Assert.Empty(Steps());
    }

    [Fact]
    public void Jumping_while_walking_leaves_a_gap_in_the_steps()
    {
        OnFloor();
        Seconds(0.5f);
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(1f);
        TouchInput.SetButton(TouchInput.Jump, true);
        Assert.True(Host.RunUntil(() => !Kit.Movement.grounded, 0.5f, Frame), "the jump never left the floor");
        TouchInput.SetButton(TouchInput.Jump, false);
        // Cleared only once the player is off the floor, so the steps of the run-up do not count.
        sounds.Clear();
        Assert.True(Host.RunUntil(() => Kit.Movement.grounded, 2f, Frame), "the jump never came down");
        Assert.Empty(Steps());
    }

    [Theory]
    [InlineData(12, 48, "pistol shot")]
    [InlineData(0, 0, "pistol dry fire")]
    [InlineData(0, 10, "pistol reload")]
    public void Pulling_the_trigger_fires_clicks_on_empty_or_starts_a_reload(int ammo, int reserve, string heard)
    {
        OnFloor();
        Kit.Pistol.ammo = ammo;
        Kit.Pistol.reserveAmmo = reserve;
        Seconds(0.6f); // past the weapon's ready time
        Press(TouchInput.Fire);

        AudioPlayRecord[] gun = sounds.Played.Where(p => p.ClipName.StartsWith("pistol", StringComparison.Ordinal)).ToArray();
        // Exactly one pistol sound may be recorded, so a reload that also clicked, or a shot that
        // also did, would fail.
        Assert.Equal(heard, Assert.Single(gun).ClipName);
        Assert.Equal(0f, gun[0].Source.spatialBlend);
        Assert.Equal(heard == "pistol shot" ? 1 : 0, Kit.Pistol.shotsFired);
    }

    [Fact]
    public void Holding_the_trigger_on_an_empty_gun_clicks_once()
    {
        OnFloor();
        Kit.Pistol.ammo = 0;
        Kit.Pistol.reserveAmmo = 0;
        // An automatic weapon keeps trying to fire while the trigger is held, which makes a full
        // second with a single click a real test.
        Kit.Pistol.automatic = true;
        Seconds(0.6f);
        TouchInput.SetButton(TouchInput.Fire, true);
        Seconds(1f);
        Assert.Equal(1, sounds.Count("pistol dry fire"));
    }

    [Fact]
    public void Walking_plays_its_steps_without_allocating_in_the_frame_loop()
    {
        var counter = new CountingBackend();
        OnFloor();
        // Swapped in after OnFloor, which sets the recorder; the recorder keeps a record of each
        // play and would add allocations of its own.
        Host.Service<AudioSystem>().Backend = counter;
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(3f); // warm: voice pool, one-shot lists and the clips themselves

        int before = counter.Started;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 180; i++) Host.Step(Frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // 180 frames are three seconds, about six steps at 0.5 s each. This proves that steps did
        // play while memory was measured, so zero bytes is not just the result of silence.
        Assert.InRange(counter.Started - before, 5, 7);
        Assert.Equal(0, allocated);
    }

    /// <summary>Counts starts and nothing else, so that the backend itself allocates nothing.</summary>
    sealed class CountingBackend : IAudioBackend
    {
        /// <summary>
        /// The interface's other methods are not implemented here, so their default bodies apply.
        /// </summary>
        public int Started;
        public void VoiceStarted(AudioVoice voice) => Started++;
        public void VoiceUpdated(AudioVoice voice) { }
        public void VoiceStopped(AudioVoice voice) { }
    }
}
