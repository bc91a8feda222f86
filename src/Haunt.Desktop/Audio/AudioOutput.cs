using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Audio;

/// <summary>
/// Raylib's audio device. Without a device the game plays silently and says so once; every call into raylib's
/// audio is gated on the device being ready.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    readonly GameSettings settings;
    readonly RaylibAudioBackend? backend;

    public AudioOutput(EngineHost host, GameSettings settings)
    {
        this.settings = settings;
        AlsaQuiet.Install();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            Debug.LogWarning("No audio device: the game runs silently.");
            return;
        }
        backend = new RaylibAudioBackend(settings);
        host.Service<AudioSystem>().Backend = backend;
        ApplyVolume();
    }

    public bool Ready { get; }

    public void ApplyVolume()
    {
        if (Ready) Raylib.SetMasterVolume(Math.Clamp(settings.MasterVolume, 0f, 1f));
    }

    public void Dispose()
    {
        if (!Ready) return;
        backend!.Dispose();
        Raylib.CloseAudioDevice();
    }
}
