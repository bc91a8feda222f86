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

    public int StoppedCount { get; private set; }

    public int Count(string clipName) => played.Count(p => p.ClipName == clipName);

    public void Clear()
    {
        played.Clear();
        StoppedCount = 0;
    }

    public void VoiceStarted(AudioVoice voice)
    {
        active.Add(voice);
        played.Add(new AudioPlayRecord(voice.Clip.name, voice.Clip, voice.Source, voice.Position, voice.Volume,
            voice.Gain, voice.Pitch, voice.OneShot, EngineHost.Current is null ? 0f : Time.realtimeSinceStartup));
    }

    public void VoiceUpdated(AudioVoice voice) { }

    public void VoiceStopped(AudioVoice voice)
    {
        active.Remove(voice);
        StoppedCount++;
    }
}
