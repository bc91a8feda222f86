namespace Haunt.Engine.Audio;

/// <summary>
/// Mixes every voice of the scene into one stereo signal, in step with the frames: each frame renders exactly
/// that frame's real time of sound (the remainder carried, so 1/60 s frames at 44.1 kHz give 735 frames each) and
/// hands it to the <see cref="Sinks"/>. The device and a WAV recording both take this mix, so what is written is
/// what is heard: the same gains, pan, pitch, roll-off, pause and clipping.
/// </summary>
public sealed class AudioMixer : IAudioBackend
{
    /// <summary>The output rate used when none is given, in samples per second.</summary>
    public const int DefaultRate = 44100;

    /// <summary>How much of a sound reaches the far ear when it is fully to one side.</summary>
    public const float FarEar = 0.3f;

    readonly Dictionary<long, MixVoice> voices = new();
    readonly List<MixVoice> order = new();
    readonly Stack<MixVoice> pool = new();
    readonly List<IMixedAudioSink> sinks = new(2);
    readonly RoomReverb reverb;
    readonly PeakLimiter limiter;
    float[] block = new float[2 * 2048];
    double pendingFrames;

    /// <summary>A mixer writing stereo at this rate (at least 8000 a second).</summary>
    public AudioMixer(int outputRate = DefaultRate)
    {
        if (outputRate < 8000) throw new ArgumentOutOfRangeException(nameof(outputRate), "The mix needs at least 8000 frames a second.");
        OutputRate = outputRate;
        reverb = new RoomReverb(outputRate);
        limiter = new PeakLimiter(outputRate);
    }

    /// <summary>The listener's room, reverberating everything heard in it; none by default.</summary>
    public AudioReverb Room { get; private set; }

    /// <summary>Frames per second of the mix.</summary>
    public int OutputRate { get; }

    /// <summary>Applied to everything, after the listener volume.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Applied to one-shots and clips that do not loop.</summary>
    public float EffectsVolume { get; set; } = 1f;

    /// <summary>Applied to looping voices: the drones, hums and steam of the levels.</summary>
    public float AmbienceVolume { get; set; } = 1f;

    /// <summary>Raised before each block is mixed, so an owner can set the volumes from its settings.</summary>
    public event Action<AudioMixer>? Mixing;

    /// <summary>The sinks that receive the mixed output.</summary>
    public IReadOnlyList<IMixedAudioSink> Sinks => sinks;

    /// <summary>Voices the mixer holds now, playing or held.</summary>
    public int VoiceCount => order.Count;

    /// <summary>Output samples that went past full scale and were clipped, since the start (the limiter leaves none).</summary>
    public long ClippedSamples { get; private set; }

    /// <summary>Frames the limiter turned down to keep the mix under full scale, since the start: how often it was too loud.</summary>
    public long LimitedFrames => limiter.LimitedFrames;

    /// <summary>Sends the mixed output to one more sink.</summary>
    public void AddSink(IMixedAudioSink sink) => sinks.Add(sink ?? throw new ArgumentNullException(nameof(sink)));

    /// <summary>Stops sending the mixed output to a sink.</summary>
    public void RemoveSink(IMixedAudioSink sink) => sinks.Remove(sink);

    /// <summary>Starts mixing a voice.</summary>
    public void VoiceStarted(AudioVoice voice)
    {
        if (voice.Clip.samples == 0 || voices.ContainsKey(voice.Id)) return;
        MixVoice v = pool.Count > 0 ? pool.Pop() : new MixVoice();
        v.Clip = voice.Clip;
        v.Position = voice.Time * voice.Clip.frequency;
        v.Fresh = true;
        Apply(voice, v);
        voices[voice.Id] = v;
        order.Add(v);
    }

    /// <summary>Takes a voice's new volume, pitch and position.</summary>
    public void VoiceUpdated(AudioVoice voice)
    {
        if (voices.TryGetValue(voice.Id, out MixVoice? v)) Apply(voice, v);
    }

    /// <summary>Stops mixing a voice.</summary>
    public void VoiceStopped(AudioVoice voice)
    {
        if (!voices.Remove(voice.Id, out MixVoice? v)) return;
        order.Remove(v);
        v.Clip = null!;
        pool.Push(v);
    }

    /// <summary>Mixes this many seconds of output and hands them to the sinks.</summary>
    public void FrameEnded(float seconds)
    {
        if (!(seconds > 0f)) return;
        pendingFrames += (double)seconds * OutputRate;
        int frames = (int)pendingFrames;
        pendingFrames -= frames;
        if (frames == 0) return;
        if (block.Length < 2 * frames) block = new float[2 * frames];
        Span<float> mix = block.AsSpan(0, 2 * frames);
        Mix(mix);
        for (int i = 0; i < sinks.Count; i++) sinks[i].Write(mix);
    }

    /// <summary>Renders the next <c>stereo.Length / 2</c> frames of every voice into <paramref name="stereo"/>, moving their play heads.</summary>
    public void Mix(Span<float> stereo)
    {
        Mixing?.Invoke(this);
        stereo.Clear();
        int frames = stereo.Length / 2;
        for (int i = 0; i < order.Count; i++) order[i].Render(stereo, frames, OutputRate);
        if (reverb.Active) reverb.Process(stereo);
        limiter.Process(stereo);
        for (int i = 0; i < stereo.Length; i++)
        {
            float s = stereo[i];
            if (s > 1f) { stereo[i] = 1f; ClippedSamples++; }
            else if (s < -1f) { stereo[i] = -1f; ClippedSamples++; }
        }
    }

    /// <summary>Reverberates the mix as this room does.</summary>
    public void ReverbChanged(AudioReverb room)
    {
        Room = room;
        reverb.Set(room);
    }

    void Apply(AudioVoice voice, MixVoice v)
    {
        float category = voice.Loop ? AmbienceVolume : EffectsVolume;
        float gain = Math.Clamp(voice.Gain * Level(category) * Level(MasterVolume), 0f, 1f);
        float pan = Math.Clamp(voice.Pan, -1f, 1f);
        // A balance law: the near ear keeps the full gain, the far one fades to FarEar, and a centred sound plays
        // at the level it was made at.
        v.TargetLeft = gain * (pan > 0f ? 1f - (1f - FarEar) * pan : 1f);
        v.TargetRight = gain * (pan < 0f ? 1f + (1f - FarEar) * pan : 1f);
        v.Pitch = voice.Pitch;
        v.Loop = voice.Loop;
        v.Paused = voice.Paused;
    }

    static float Level(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
