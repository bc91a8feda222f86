/*
 * Checks the playback rules of an audio source without mixing any sound. A recorder stands in as
 * the audio backend: Played keeps each start in order, Active holds the voices still going, and
 * StoppedCount counts stops. Tests make a source with Source, start it themselves, move time on
 * with Host.Run (seconds) or Frames (steps), then compare the source's own state with what the
 * recorder saw.
 */
namespace Haunt.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    readonly AudioRecorder recorder = new();
    /// <summary>
    /// 22050 samples at 22050 Hz make exactly one second, the length the run times below are
    /// measured against.
    /// </summary>
    readonly AudioClip second = AudioClip.Create("second", 22050, 1, 22050);

    public AudioSourceTests() => Host.Service<AudioSystem>().Backend = recorder;

    /// <summary>
    /// Turns off play on awake, so that the recorder holds only what a test started itself.
    /// </summary>
    static AudioSource Source(Vector3 at = default, AudioClip? clip = null)
    {
        var go = new GameObject("speaker");
        go.transform.position = at;
        return go.AddComponent<AudioSource>(s =>
        {
            s.clip = clip;
            s.playOnAwake = false;
        });
    }

    [Fact]
    public void Play_records_what_where_and_how_loud_and_ends_after_the_clip()
    {
        AudioSource source = Source(new Vector3(3f, 0f, 0f), second);
        source.volume = 0.7f;

        source.Play();
        Host.Run(0.5f);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.45f, 0.55f);
        // Brings the total to 1.1 s, just past the end of the one-second clip.
        Host.Run(0.6f);

        AudioPlayRecord played = Assert.Single(recorder.Played);
        Assert.Equal(("second", new Vector3(3f, 0f, 0f), 0.7f, false), (played.ClipName, played.Position, played.Volume, played.OneShot));
        Assert.False(source.isPlaying);
        Assert.Empty(recorder.Active);
    }

    [Fact]
    public void One_shots_play_over_the_clip_and_play_restarts_only_the_clip()
    {
        AudioSource source = Source(clip: second);
        AudioClip shot = AudioSynth.NoiseBurst("shot", 0.2f);

        source.Play();
        source.PlayOneShot(shot, 0.5f);
        source.PlayOneShot(shot);
        source.Play();

        // Four starts are recorded but three voices remain: the second Play replaced the first
        // clip voice and left both shots alone. After 0.3 s the 0.2 s shots have ended and only
        // the clip goes on.
        Assert.Equal(["second", "shot", "shot", "second"], recorder.Played.Select(p => p.ClipName));
        Assert.Equal(0.5f, recorder.Played[1].Volume);
        Assert.Equal(3, recorder.Active.Count);
        Host.Run(0.3f);
        Assert.Equal(["second"], recorder.Active.Select(v => v.Clip.name));
    }

    [Fact]
    public void Listener_pause_holds_every_source_and_lifting_it_lets_them_finish()
    {
        AudioSource source = Source(clip: second);
        source.Play();
        Host.Run(0.5f);
        float heldAt = source.time;

        AudioListener.pause = true;
        // Two seconds is four times what is left of the clip, so it would have ended had the pause
        // not held it. The position must stay exactly equal, not just close.
        Host.Run(2f);
        Assert.True(source.isPlaying);
        Assert.Equal(heldAt, source.time);
        Assert.True(recorder.Active.Single().Paused);

        AudioListener.pause = false;
        // Half a second was left. After 0.3 s the voice is still active and running; another 0.3 s
        // takes it past the end.
        Host.Run(0.3f);
        Assert.False(recorder.Active.Single().Paused);
        Host.Run(0.3f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Sound_runs_on_at_time_scale_zero()
    {
        AudioSource source = Source(clip: second);
        // Stops game time only. The 1.1 s given to the host still carry the clip to its end.
        Time.timeScale = 0f;
        source.Play();

        Host.Run(1.1f);

        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Disabled_source_refuses_to_play_and_disabling_stops_it()
    {
        AudioSource source = Source(clip: second);
        source.Play();
        source.enabled = false;
        Assert.False(source.isPlaying);
        Assert.Equal(1, recorder.StoppedCount);

        source.Play();
        // A null clip gets its own message even though the source is disabled as well. Neither
        // refused call adds to Played, which stays at the one start from before.
        source.PlayOneShot(null);

        Assert.Single(recorder.Played);
        Assert.True(Log.Contains("Can not play a disabled audio source"));
        Assert.True(Log.Contains("PlayOneShot was called with a null audio clip"));
    }

    [Fact]
    public void Play_on_awake_plays_the_clip_when_enabled()
    {
        var go = new GameObject("radio");
        // Keeps the source from waking as it is added, so the clip can only start on the
        // activation below.
        go.SetActive(false);
        go.AddComponent<AudioSource>(s => s.clip = second);

        go.SetActive(true);

        Assert.Equal("second", Assert.Single(recorder.Played).ClipName);
    }

    [Fact]
    public void Positional_gain_falls_with_distance_from_the_listener_and_pans_to_its_side()
    {
        var ears = new GameObject("ears");
        ears.AddComponent<AudioListener>();
        AudioSource source = Source(new Vector3(-5f, 0f, 0f), second);
        source.spatialBlend = 1f;
        source.rolloffMode = AudioRolloffMode.Linear;
        source.maxDistance = 10f;

        source.Play();
        Frames(1);

        AudioVoice v = recorder.Active.Single();
        // The source is 5 m from the listener and the roll-off runs from 1 m to 10 m, so the gain
        // is 1 - (5 - 1) / (10 - 1), about 0.556. A pan of -1 is fully left.
        Assert.Equal(1f - 4f / 9f, v.Gain, 3);
        Assert.Equal(-1f, v.Pan, 3);
    }

    /// <summary>
    /// With a range of 1 to 10 m, linear at 5.5 m gives 1 - 4.5 / 9 = 0.5, and logarithmic gives
    /// minimum over distance: 1 / 4 = 0.25. Below the minimum both stay at 1. Past the maximum
    /// linear is 0, while logarithmic holds its value at 10 m, so 40 m still gives 0.1.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Linear, 0.5f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 5.5f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 12f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 0.5f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 4f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 40f, 0.1f)]
    public void Roll_off_by_distance(AudioRolloffMode mode, float distance, float gain) =>
        Assert.Equal(gain, AudioAttenuation.DistanceGain(mode, distance, 1f, 10f), 4);

    [Fact]
    public void Generated_clips_have_the_asked_length_and_stay_in_range()
    {
        AudioClip tone = AudioSynth.Tone("beep", 440f, 0.25f);
        var buffer = new float[tone.samples];

        Assert.True(tone.GetData(buffer, 0));
        Assert.Equal(0.25f, tone.length, 3);
        Assert.All(buffer, s => Assert.InRange(s, -1f, 1f));
        // Rules out a silent clip, which would pass the range check above.
        Assert.Contains(buffer, s => s > 0.4f);
        // An offset past the end is reported by a false result, not an exception.
        Assert.False(tone.GetData(buffer, tone.samples + 1));
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        AudioSource source = Source(clip: second);
        source.loop = true;
        source.Play();

        Host.Run(3.5f);
        Assert.True(source.isPlaying);
        // The time wraps with the clip: 3.5 s into a one-second loop reads about 0.5.
        Assert.InRange(source.time, 0.4f, 0.6f);
        source.Stop();

        Assert.False(source.isPlaying);
        Assert.Empty(recorder.Active);
    }

    [Fact]
    public void An_approaching_source_sounds_higher_unless_doppler_is_off()
    {
        new GameObject("ears").AddComponent<AudioListener>();
        AudioSource source = Source(new Vector3(0f, 0f, 50f), second);
        source.spatialBlend = 1f;
        source.loop = true;
        source.Play();
        // Gives the engine a first position to compare with; speed comes from the change between
        // frames.
        Frames(1);

        source.transform.position = new Vector3(0f, 0f, 49f); // 60 m/s towards the listener
        Frames(1);
        float shifted = recorder.Active.Single().Pitch;
        source.dopplerLevel = 0f;
        source.transform.position = new Vector3(0f, 0f, 48f);
        Frames(1);

        // With sound at about 343 m/s, 60 m/s of approach gives 343 / 283, about 1.21. The second
        // move is just as fast, so a pitch of exactly 1 comes from the doppler level alone.
        Assert.True(shifted > 1.1f);
        Assert.Equal(1f, recorder.Active.Single().Pitch);
    }
}
