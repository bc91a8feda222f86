namespace Haunt.Engine.Audio;

/// <summary>
/// Where sound goes: the desktop plays voices on its audio device; tests record them. Called on the frame loop,
/// after late update. A backend must not throw; if it does, the error is logged and the engine carries on.
/// </summary>
public interface IAudioBackend
{
    /// <summary>A voice begins at <see cref="AudioVoice.Time"/>.</summary>
    void VoiceStarted(AudioVoice voice);

    /// <summary>Every frame while a voice lives: gain, pan, pitch and pause may have changed.</summary>
    void VoiceUpdated(AudioVoice voice);

    /// <summary>The voice ended, was stopped, or its source went away.</summary>
    void VoiceStopped(AudioVoice voice);

    /// <summary>Every frame, after the voices were updated: <paramref name="seconds"/> of real time have passed.</summary>
    void FrameEnded(float seconds) { }

    /// <summary>The listener moved into another room (or out of every room): reverberate from now on like this.</summary>
    void ReverbChanged(AudioReverb room) { }
}
