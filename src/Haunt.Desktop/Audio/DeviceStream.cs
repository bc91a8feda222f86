using Raylib_cs;

namespace Haunt.Desktop.Audio;

/// <summary>
/// Plays the mixer's output on raylib's device through one stream. The mix arrives a frame's worth at a time and
/// waits in a queue until raylib has a half-buffer free; the queue is bounded, so a stall costs a skip, not a
/// growing delay.
/// </summary>
internal sealed unsafe class DeviceStream : IMixedAudioSink, IDisposable
{
    const int HalfBufferFrames = 2048;
    // raylib pans a stream at its centre by 0.6875 a channel: this makes it pass the mix through unchanged.
    const float CentrePanLevel = 0.5f * 0.5f * (3f - 0.25f);

    readonly AudioStream stream;
    readonly float[] queue = new float[2 * HalfBufferFrames * 4];
    readonly float[] half = new float[2 * HalfBufferFrames];
    int queued; // samples waiting, from the start of the queue

    public DeviceStream(int rate)
    {
        Raylib.SetAudioStreamBufferSizeDefault(2 * HalfBufferFrames);
        stream = Raylib.LoadAudioStream((uint)rate, 32, 2);
        Raylib.SetAudioStreamPan(stream, 0.5f);
        Raylib.SetAudioStreamVolume(stream, 1f / CentrePanLevel);
        Raylib.PlayAudioStream(stream);
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (stereo.Length > queue.Length) stereo = stereo[^queue.Length..];
        int overflow = queued + stereo.Length - queue.Length;
        if (overflow > 0)
        {
            // Keep the newest sound: the oldest would only arrive late.
            Array.Copy(queue, overflow, queue, 0, queued - overflow);
            queued -= overflow;
        }
        stereo.CopyTo(queue.AsSpan(queued));
        queued += stereo.Length;
        while (queued >= half.Length && Raylib.IsAudioStreamProcessed(stream))
        {
            Array.Copy(queue, half, half.Length);
            Array.Copy(queue, half.Length, queue, 0, queued - half.Length);
            queued -= half.Length;
            fixed (float* data = half) Raylib.UpdateAudioStream(stream, data, HalfBufferFrames);
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}
