namespace Haunt.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the main camera; without one, positional sound is heard from the main camera.
/// <see cref="pause"/> holds every source at once (except those that ignore it) until lifted.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Holds every audio source where it is; lifting it lets them carry on.</summary>
    public static bool pause
    {
        get => EngineHost.Current?.TryGetService<AudioSystem>()?.Paused ?? false;
        set => EngineHost.Require().Service<AudioSystem>().Paused = value;
    }

    /// <summary>Master volume, 0…1.</summary>
    public static float volume
    {
        get => EngineHost.Current?.TryGetService<AudioSystem>()?.MasterVolume ?? 1f;
        set => EngineHost.Require().Service<AudioSystem>().MasterVolume = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Level of everything the pause would hold, 0…1: hushes the world without stopping it.</summary>
    public static float worldVolume
    {
        get => EngineHost.Current?.TryGetService<AudioSystem>()?.WorldVolume ?? 1f;
        set => EngineHost.Require().Service<AudioSystem>().WorldVolume = value;
    }

    /// <summary>The room the listener is in, reverberating what it hears; <see cref="AudioReverb.None"/> outside.</summary>
    public static AudioReverb reverb
    {
        get => EngineHost.Current?.TryGetService<AudioSystem>()?.Reverb ?? AudioReverb.None;
        set => EngineHost.Require().Service<AudioSystem>().Reverb = value;
    }

    /// <summary>Becomes the ear the audio system mixes for.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<AudioSystem>().AddListener(this);

    /// <summary>Stops being the ear the audio system mixes for.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<AudioSystem>().RemoveListener(this);
}
