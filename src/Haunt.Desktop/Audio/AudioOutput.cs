using Haunt.Desktop.Settings;
using Haunt.Engine;
using Raylib_cs;

namespace Haunt.Desktop.Audio;

/// <summary>
/// Raylib's audio device. Without a device the game plays silently and says so once; every call into raylib's
/// audio is gated on the device being ready.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    readonly GameSettings settings;

    public AudioOutput(GameSettings settings)
    {
        this.settings = settings;
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) Debug.LogWarning("No audio device: the game runs silently.");
        ApplyVolume();
    }

    public bool Ready { get; }

    public void ApplyVolume()
    {
        if (Ready) Raylib.SetMasterVolume(Math.Clamp(settings.MasterVolume, 0f, 1f));
    }

    /// <summary>After the engine's frame: nothing to do until voices are routed here.</summary>
    public void Update(EngineHost host)
    {
    }

    public void Dispose()
    {
        if (Ready) Raylib.CloseAudioDevice();
    }
}
