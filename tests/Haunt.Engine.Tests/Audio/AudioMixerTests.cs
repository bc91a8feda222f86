/*
 * Runs the engine for a number of frames and measures the samples the mixer writes. The
 * constructor makes the mixer the audio backend and attaches a Capture as its sink, so `heard`
 * fills with interleaved stereo while frames are stepped. A test places sources with Speaker,
 * steps with Frames or Host.Step, then measures a window of `heard`, clearing it first where an
 * earlier phase must not count. Windows are counted in stereo frames: at 60 steps a second and
 * 44100 Hz, one step writes 735 of them.
 */
namespace Haunt.Engine.Tests.Audio;

/// <summary>The scene's voices mixed into stereo, frame by frame, as the device and a recording hear them.</summary>
public sealed class AudioMixerTests : EngineTest
{
    readonly AudioMixer mixer = new();
    readonly Capture heard = new();

    /// <summary>
    /// xUnit constructs the class anew for each test, so no samples or mixer volumes carry over
    /// from one test to the next.
    /// </summary>
    public AudioMixerTests()
    {
        Host.Service<AudioSystem>().Backend = mixer;
        mixer.AddSink(heard);
    }

    sealed class Capture : IMixedAudioSink
    {
        public readonly List<float> Samples = new();
        public int Frames => Samples.Count / 2;
        public void Write(ReadOnlySpan<float> stereo) => Samples.AddRange(stereo);

        /// <summary>
        /// Finds the largest absolute sample of one channel over the stereo frames from `from` up
        /// to, but not including, `to`. The left sample of frame f sits at 2f and the right at 2f +
        /// 1. `to` is cut to what has been captured, and an empty range gives 0, the same as
        /// silence.
        /// </summary>
        public float Peak(int channel, int from = 0, int to = int.MaxValue)
        {
            float peak = 0f;
            for (int f = from; f < Math.Min(to, Frames); f++) peak = Math.Max(peak, MathF.Abs(Samples[2 * f + channel]));
            return peak;
        }
    }

    /// <summary>
    /// At the clip's 22050 Hz one cycle takes 50 samples, and 441 whole cycles fit in its second,
    /// so the wave meets itself where the loop wraps.
    /// </summary>
    static readonly AudioClip Hum = AudioSynth.Tone("hum", 441f, 1f, 0.5f);

    /// <summary>
    /// The source starts by itself when it wakes, because its clip is set inside the AddComponent
    /// callback; the tests never call Play. A test that wants only a one-shot has to Stop the
    /// source first.
    /// </summary>
    static AudioSource Speaker(Vector3 at, AudioClip clip, bool loop = true, float spatial = 1f)
    {
        var go = new GameObject("speaker");
        go.transform.position = at;
        return go.AddComponent<AudioSource>(s =>
        {
            s.clip = clip;
            s.loop = loop;
            s.spatialBlend = spatial;
            // Gain falls linearly from 1 at 1 m to 0 at 50 m. Doppler is off so that moving a
            // speaker changes its loudness and not its pitch.
            s.rolloffMode = AudioRolloffMode.Linear;
            s.minDistance = 1f;
            s.maxDistance = 50f;
            s.dopplerLevel = 0f;
        });
    }

    [Theory]
    [InlineData(-5f, 0f, 0)] // to the left
    [InlineData(5f, 0f, 1)]  // to the right
    [InlineData(0f, 5f, -1)] // straight ahead: both alike
    public void A_voice_is_louder_in_the_ear_on_its_side(float x, float z, int louder)
    {
        new GameObject("ears").AddComponent<AudioListener>();
        Speaker(new Vector3(x, 0f, z), Hum);
        Frames(30);

        float left = heard.Peak(0, from: 100), right = heard.Peak(1, from: 100);
        // Without this check the centred case would pass on silence, since 0 equals 0.
        Assert.True(left > 0.05f || right > 0.05f, "nothing was heard");
        if (louder == 0) Assert.True(left > 2f * right, $"left {left}, right {right}");
        else if (louder == 1) Assert.True(right > 2f * left, $"left {left}, right {right}");
        else Assert.Equal(left, right, 3);
    }

    [Fact]
    public void Loudness_follows_volume_roll_off_and_the_volume_categories()
    {
        new GameObject("ears").AddComponent<AudioListener>();
        AudioSource near = Speaker(new Vector3(0f, 0f, 1f), Hum);
        Frames(20);
        float full = heard.Peak(0, from: 200);
        Assert.Equal(0.5f, full, 2); // a tone made at 0.5, at the minimum distance, centred

        near.transform.position = new Vector3(0f, 0f, 25.5f); // half way along the linear roll-off
        heard.Samples.Clear();
        Frames(20);
        // The gain at 25.5 m is 1 - 24.5 / 49 = 0.5, which halves the 0.5 tone. Starting at 800
        // leaves out the whole first step (735 frames) after the move.
        Assert.Equal(0.25f, heard.Peak(0, from: 800), 2);

        // Ambience halves 0.25 to 0.125. Effects go to 0 at the same time, so a looping voice
        // counted as an effect would fall silent here.
        mixer.AmbienceVolume = 0.5f; // a looping voice is ambience
        mixer.EffectsVolume = 0f;
        heard.Samples.Clear();
        Frames(20);
        Assert.Equal(0.125f, heard.Peak(0, from: 800), 2);
    }

    [Fact]
    public void The_listener_pause_writes_silence_and_lifting_it_goes_on_where_it_stopped()
    {
        // Each sample's value is its own time in seconds, so the level heard tells how far
        // playback has come.
        var beep = AudioClip.FromSamples("ramp", Enumerable.Range(0, 22050).Select(i => i / 22050f).ToArray(), 1, 22050);
        Speaker(Vector3.Zero, beep, loop: false, spatial: 0f);
        Frames(30); // half the ramp: the last sample heard is near 0.5
        float before = heard.Samples[^1];
        AudioListener.pause = true;
        int held = heard.Frames;
        Frames(60);
        Assert.Equal(0f, heard.Peak(0, from: held));
        AudioListener.pause = false;
        Frames(1);
        // Reads the first stereo frame of the single step after the pause. Had the clip run on
        // through the 60 paused frames, it would have ended at 1 s and this would not be near 0.5.
        float resumed = heard.Samples[2 * (heard.Frames - 735)];
        Assert.Equal(before, resumed, 2);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Every_frame_rate_writes_the_same_samples(int fps)
    {
        Speaker(Vector3.Zero, Hum, spatial: 0f);
        for (int i = 0; i < fps; i++) Host.Step(1f / fps);

        // A step need not be a whole number of samples: 44100 / 144 is 306.25. Dropping the
        // quarter each time would lose 36 frames over the second, so the remainder has to carry
        // over; one frame is allowed for rounding.
        Assert.InRange(heard.Frames, AudioMixer.DefaultRate - 1, AudioMixer.DefaultRate);
        // The tone's exact samples, from the clip's own rate interpolated up to the mix rate.
        for (int f = 0; f < heard.Frames; f += 997)
        {
            // Position in the clip for mix frame f. At 44100 Hz, f = 997 gives 498.5, so the
            // expected value is the mean of clip samples 498 and 499.
            double at = f * 22050.0 / AudioMixer.DefaultRate;
            int i = (int)at;
            float expected = Hum.data[i] + (Hum.data[Math.Min(i + 1, Hum.samples - 1)] - Hum.data[i]) * (float)(at - i);
            Assert.Equal(expected, heard.Samples[2 * f], 4);
        }
    }

    [Fact]
    public void Voices_that_add_up_past_full_scale_are_turned_down_under_it_and_quiet_ones_pass_untouched()
    {
        var loud = AudioSynth.Tone("loud", 441f, 1f, 0.9f);
        AudioSource first = Speaker(Vector3.Zero, loud, spatial: 0f);
        Speaker(Vector3.Zero, loud, spatial: 0f);
        Frames(10);

        // Both sources play the same clip from the same step, so their peaks coincide and add to
        // 1.8. The limiter has to bring that to about 0.9 by lowering gain, with no sample
        // clipped.
        Assert.InRange(heard.Peak(0), 0.85f, 0.9001f);
        Assert.True(mixer.LimitedFrames > 0);
        Assert.Equal(0, mixer.ClippedSamples);

        first.Stop(); // one tone alone fits: once released it plays at its own level again
        // Gives the limiter 1.5 s to let go before its count is taken; frames limited during the
        // release would otherwise look like limiting of the lone tone.
        Frames(90);
        long limited = mixer.LimitedFrames;
        heard.Samples.Clear();
        Frames(10);
        Assert.True(limited == mixer.LimitedFrames, $"{mixer.VoiceCount} voices, limited {mixer.LimitedFrames - limited} more, peak {heard.Peak(0)}");
        Assert.Equal(0.9f, heard.Peak(0), 2);
    }

    [Fact]
    public void A_one_shot_at_double_pitch_is_over_in_half_its_length()
    {
        AudioSource source = Speaker(Vector3.Zero, Hum, spatial: 0f);
        // Ends the loop that began on waking, which would otherwise sound over the beep and past
        // its end.
        source.Stop();
        source.pitch = 2f;
        heard.Samples.Clear();
        source.PlayOneShot(AudioSynth.Tone("beep", 441f, 0.5f, 0.5f));
        Frames(30); // 0.5 s

        // Half a second of clip at double pitch lasts 0.25 s, a quarter of the mix rate in frames.
        // The silence check starts 10 frames after that point.
        int quarter = AudioMixer.DefaultRate / 4;
        Assert.True(heard.Peak(0, 0, quarter - 200) > 0.4f, "the beep was not heard");
        Assert.Equal(0f, heard.Peak(0, from: quarter + 10));
    }

    // The tail after a short click, in a window well past the click itself.
    float TailAfterClick(AudioReverb room, float fromSeconds, float toSeconds)
    {
        // The room is set on the listener and stays set when this returns, so each call names its
        // own.
        AudioListener.reverb = room;
        AudioSource source = Speaker(Vector3.Zero, Hum, loop: false, spatial: 0f);
        source.Stop();
        heard.Samples.Clear();
        source.PlayOneShot(AudioSynth.NoiseBurst("click", 0.02f, 200f, 0.8f));
        Frames(120);
        int from = (int)(fromSeconds * AudioMixer.DefaultRate), to = (int)(toSeconds * AudioMixer.DefaultRate);
        // Takes both channels together: i / 2 turns an interleaved index into its stereo frame.
        // The 120 steps last 2 s, so a window may reach no further than that.
        return MixMeter.Rms(heard.Samples.Where((_, i) => i / 2 >= from && i / 2 < to).ToArray());
    }

    [Fact]
    public void A_room_rings_on_after_a_click_longer_the_bigger_its_decay_and_a_dry_mix_does_not()
    {
        Assert.Equal(0f, TailAfterClick(AudioReverb.None, 0.1f, 0.3f));
        float small = TailAfterClick(new AudioReverb(0.4f, 0.5f), 0.1f, 0.3f);
        float hall = TailAfterClick(new AudioReverb(1.8f, 0.5f), 0.1f, 0.3f);
        // The later window sets the rooms further apart, since the short decay has had longer to
        // die away; hence a factor of 10 here against 2 for the earlier one.
        Assert.True(TailAfterClick(new AudioReverb(1.8f, 0.5f), 0.3f, 0.5f) > 10f * TailAfterClick(new AudioReverb(0.4f, 0.5f), 0.3f, 0.5f));
        Assert.True(small > 1e-4f, $"no tail in a small room ({small})");
        Assert.True(hall > 2f * small, $"the hall ({hall}) rings no longer than the small room ({small})");
        Assert.True(TailAfterClick(new AudioReverb(0.4f, 0.5f), 1.5f, 2f) < 1e-4f, "the small room rings on for seconds");
    }

    [Fact]
    public void Leaving_the_room_lets_the_mix_go_dry()
    {
        AudioListener.reverb = new AudioReverb(1.5f, 0.6f);
        AudioSource source = Speaker(Vector3.Zero, Hum, loop: false, spatial: 0f);
        source.Stop();
        source.PlayOneShot(AudioSynth.NoiseBurst("click", 0.02f, 200f, 0.8f));
        Frames(6);
        // The 0.02 s click is over after 882 frames, so what sounds from frame 3000 on is the
        // room's tail.
        Assert.True(heard.Peak(0, from: 3000) > 1e-3f, "no tail to cut");
        AudioListener.reverb = AudioReverb.None;
        Frames(2);
        Assert.Equal(AudioReverb.None, mixer.Room);
        heard.Samples.Clear();
        Frames(30); // what rang of the click in the room is gone with the room
        Assert.Equal(0f, heard.Peak(0));
    }

    [Fact]
    public void The_world_volume_hushes_every_source_but_those_that_ignore_the_pause()
    {
        AudioSource world = Speaker(Vector3.Zero, Hum, spatial: 0f);
        AudioSource bed = Speaker(Vector3.Zero, AudioSynth.Tone("bed", 220f, 1f, 0.3f), spatial: 0f);
        bed.ignoreListenerPause = true;
        world.mute = true;
        // Measures the bed's level with the other source muted, as the reference for the last
        // assertion.
        Frames(10);
        float bedAlone = heard.Peak(0, from: 3000);
        world.mute = false;
        bed.mute = true;
        heard.Samples.Clear();
        AudioListener.worldVolume = 0f;
        Frames(10);
        // With the bed muted, only the ordinary source could be heard, so exact silence shows that
        // the world volume reached it.
        Assert.Equal(0f, heard.Peak(0, from: 1000));
        bed.mute = false;
        heard.Samples.Clear();
        Frames(10);
        Assert.Equal(bedAlone, heard.Peak(0, from: 1000), 2);
    }
}
