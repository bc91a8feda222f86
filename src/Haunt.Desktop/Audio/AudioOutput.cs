using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Audio;

/// <summary>
/// Raylib's audio device, playing the game's mix. Without a device the game plays silently and says so once (a
/// recording asked for with --audio-out goes on regardless); every call into raylib's audio is gated on the device
/// being ready.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    readonly AudioMixer mixer;
    readonly DeviceStream? stream;

    public AudioOutput(EngineHost host, GameSettings settings)
    {
        mixer = GameSound.MixerOf(host, settings);
        AlsaQuiet.Install();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            Debug.LogWarning("No audio device: the game runs silently.");
            return;
        }
        // The mix carries the master volume itself, so the device's own stays at full.
        Raylib.SetMasterVolume(1f);
        stream = new DeviceStream(mixer.OutputRate);
        mixer.AddSink(stream);
    }

    public bool Ready { get; }

    public void Dispose()
    {
        if (!Ready) return;
        mixer.RemoveSink(stream!);
        stream!.Dispose();
        Raylib.CloseAudioDevice();
    }
}
