using Haunt.Desktop.Settings;

namespace Haunt.Desktop.Audio;

/// <summary>
/// The one mix of the game's sound, for the device and for a recording alike: an <see cref="AudioMixer"/> as the
/// engine's audio backend, its volumes taken from the settings before every block.
/// </summary>
internal static class GameSound
{
    /// <summary>The host's mixer, installed the first time it is asked for.</summary>
    public static AudioMixer MixerOf(EngineHost host, GameSettings settings)
    {
        AudioSystem system = host.Service<AudioSystem>();
        if (system.Backend is AudioMixer existing) return existing;
        var mixer = new AudioMixer();
        mixer.Mixing += m =>
        {
            m.MasterVolume = settings.MasterVolume;
            m.EffectsVolume = settings.EffectsVolume;
            m.AmbienceVolume = settings.AmbienceVolume;
        };
        system.Backend = mixer;
        return mixer;
    }
}
