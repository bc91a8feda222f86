namespace Haunt.Engine.Audio;

/// <summary>Plays nothing: the default until a real device or a recorder is plugged in.</summary>
internal sealed class SilentAudioBackend : IAudioBackend
{
    public void VoiceStarted(AudioVoice voice) { }
    public void VoiceUpdated(AudioVoice voice) { }
    public void VoiceStopped(AudioVoice voice) { }
}
