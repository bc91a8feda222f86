namespace Haunt.Engine.Audio;

/// <summary>Takes the finished mix of an <see cref="AudioMixer"/>: a device stream, a WAV file, a test buffer.</summary>
public interface IMixedAudioSink
{
    /// <summary>Interleaved stereo frames in −1…1, already clipped; the span is only valid during the call.</summary>
    void Write(ReadOnlySpan<float> stereo);
}
