namespace Haunt.Engine.Audio;

/// <summary>A backend for tests: lists what played, where and how loud, and which voices are alive now.</summary>
public sealed class AudioRecorder : IAudioBackend
{
    readonly List<AudioPlayRecord> played = new();
    readonly List<AudioVoice> active = new();

    /// <summary>Every start, in order.</summary>
    public IReadOnlyList<AudioPlayRecord> Played => played;

    /// <summary>Voices playing (or held by a pause) now.</summary>
    public IReadOnlyList<AudioVoice> Active => active;

    /// <summary>How many voices have stopped.</summary>
    public int StoppedCount { get; private set; }

    /// <summary>How many times the clip of this name started.</summary>
    public int Count(string clipName) => played.Count(p => p.ClipName == clipName);

    /// <summary>Forgets everything recorded.</summary>
    public void Clear()
    {
        played.Clear();
        StoppedCount = 0;
    }

    /// <summary>Records a started voice.</summary>
    public void VoiceStarted(AudioVoice voice)
    {
        active.Add(voice);
        played.Add(new AudioPlayRecord(voice.Clip.name, voice.Clip, voice.Source, voice.Position, voice.Volume,
            voice.Gain, voice.Pitch, voice.OneShot, EngineHost.Current is null ? 0f : Time.realtimeSinceStartup));
    }

    /// <summary>Ignored: the recorder keeps starts and stops only.</summary>
    public void VoiceUpdated(AudioVoice voice) { }

    /// <summary>Counts a stopped voice.</summary>
    public void VoiceStopped(AudioVoice voice)
    {
        active.Remove(voice);
        StoppedCount++;
    }
}
