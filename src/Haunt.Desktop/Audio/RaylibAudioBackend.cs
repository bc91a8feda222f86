using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Audio;

/// <summary>
/// Plays the engine's voices on raylib's device: each clip is uploaded once (again when its samples change) and
/// each voice plays through its own alias of that sound, so a clip can overlap itself. Looping voices are the
/// ambience (steam, hum) and follow the ambience volume; the rest follow the effects volume.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    readonly record struct Uploaded(Sound Sound, int Version);

    readonly GameSettings settings;
    readonly Dictionary<AudioClip, Uploaded> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<long, Sound> voices = new();
    // Per voice: whether raylib has started it, and whether it is held now.
    readonly Dictionary<long, (bool Started, bool Paused)> states = new();
    // Sounds of clips whose samples changed: aliases may still play from them, so they go only at shutdown.
    readonly List<Sound> retired = new();

    public RaylibAudioBackend(GameSettings settings) => this.settings = settings;

    public int PlayingVoices => voices.Count;

    public void VoiceStarted(AudioVoice voice)
    {
        if (voice.Clip.samples == 0) return;
        Sound alias = Raylib.LoadSoundAlias(SoundOf(voice.Clip));
        voices[voice.Id] = alias;
        Apply(voice, alias);
        // A voice started under the global pause waits for the pause to lift before it sounds.
        if (!voice.Paused) Raylib.PlaySound(alias);
        states[voice.Id] = (!voice.Paused, voice.Paused);
    }

    public void VoiceUpdated(AudioVoice voice)
    {
        if (!voices.TryGetValue(voice.Id, out Sound alias)) return;
        Apply(voice, alias);
        (bool started, bool wasPaused) = states[voice.Id];
        if (voice.Paused != wasPaused)
        {
            if (voice.Paused) Raylib.PauseSound(alias);
            else if (started) Raylib.ResumeSound(alias);
            else Raylib.PlaySound(alias);
            states[voice.Id] = (true, voice.Paused);
        }
        else if (voice.Loop && !voice.Paused && !Raylib.IsSoundPlaying(alias))
            Raylib.PlaySound(alias);
    }

    public void VoiceStopped(AudioVoice voice)
    {
        if (!voices.Remove(voice.Id, out Sound alias)) return;
        states.Remove(voice.Id);
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }

    void Apply(AudioVoice voice, Sound alias)
    {
        float category = voice.Loop ? settings.AmbienceVolume : settings.EffectsVolume;
        Raylib.SetSoundVolume(alias, Math.Clamp(voice.Gain * category, 0f, 1f));
        Raylib.SetSoundPitch(alias, Math.Clamp(voice.Pitch, 0.1f, 4f));
        // raylib's pan weights the left channel by the pan value: 1 is hard left, 0 hard right.
        Raylib.SetSoundPan(alias, Math.Clamp(0.5f - voice.Pan * 0.5f, 0f, 1f));
    }

    Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out Uploaded up))
        {
            if (up.Version == clip.version) return up.Sound;
            retired.Add(up.Sound);
        }
        Sound sound;
        fixed (float* samples = clip.data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples, // raylib's frameCount: frames, not samples
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        clips[clip] = new Uploaded(sound, clip.version);
        return sound;
    }

    public void Dispose()
    {
        foreach (Sound alias in voices.Values)
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
        voices.Clear();
        foreach (Uploaded up in clips.Values) Raylib.UnloadSound(up.Sound);
        clips.Clear();
        foreach (Sound sound in retired) Raylib.UnloadSound(sound);
        retired.Clear();
    }
}
