/*
 * Streams stereo float samples to disk as 16-bit PCM and measures them on the way. Open creates
 * the temporary file and the constructor reserves room for the header; Write then converts and
 * appends blocks while adding up frames, peak and energy. Dispose turns those totals into the
 * header's sizes and the closing log line, so the recording exists under its final name only once
 * the owner has disposed the writer.
 */
using System.Buffers.Binary;

namespace Haunt.Desktop.Audio;

/// <summary>
/// Records the mix as a 16-bit stereo PCM WAV. Samples go to a temporary file beside the target as they come;
/// closing writes the sizes into the header and renames it into place, so a run cut short leaves no half file
/// under the asked name.
/// </summary>
internal sealed class WavWriter : IMixedAudioSink, IDisposable
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header; Dispose fills these
    /// offsets.
    /// </summary>
    const int HeaderBytes = 44;
    readonly FileStream file;
    readonly string target;
    readonly string temporary;
    /// <summary>
    /// Holds 4096 frames of 4 bytes. A full pass is therefore 8192 samples, an even number, so no
    /// left/right pair is split between passes.
    /// </summary>
    readonly byte[] bytes = new byte[4 * 4096];
    readonly int rate;
    long frames;
    float peak;
    /// <summary>
    /// Sum of squared levels over both channels, from which Dispose takes the RMS.
    /// </summary>
    double energy;
    bool closed;

    WavWriter(string target, string temporary, FileStream file, int rate)
    {
        this.target = target;
        this.temporary = temporary;
        this.file = file;
        this.rate = rate;
        // Blank placeholder: the sizes are unknown until the end, and samples have to start at
        // byte 44.
        file.Write(new byte[HeaderBytes]);
    }

    public long Frames => frames;

    /// <summary>Opens the recording; null (and <paramref name="error"/>) when the file cannot be written.</summary>
    public static WavWriter? Open(string path, int rate, out string? error)
    {
        error = null;
        try
        {
            string full = Path.GetFullPath(path);
            string temporary = full + ".part";
            var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new WavWriter(full, temporary, stream, rate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>
    /// Expects whole left/right pairs, since frames grows by half the sample count.
    /// </summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        if (closed) return;
        while (stereo.Length > 0)
        {
            int count = Math.Min(stereo.Length, bytes.Length / 2);
            for (int i = 0; i < count; i++)
            {
                short pcm = ToPcm(stereo[i]);
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), pcm);
                // Measured after conversion, so clipping is included and the peak cannot pass 1.
                float level = pcm / (float)short.MaxValue;
                peak = Math.Max(peak, MathF.Abs(level));
                energy += (double)level * level;
            }
            file.Write(bytes, 0, 2 * count);
            stereo = stereo[count..];
            frames += count / 2;
        }
    }

    /// <summary>Full scale is 32767 both ways, so a clipped sample reads back as exactly ±1.</summary>
    public static short ToPcm(float sample) =>
        (short)MathF.Round(Math.Clamp(float.IsNaN(sample) ? 0f : sample, -1f, 1f) * short.MaxValue);

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        long dataBytes = frames * 4;
        Span<byte> h = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        // Counts what follows the first 8 bytes: 44 - 8 = 36, plus the data. One second at 48000
        // Hz has 192000 data bytes and gives 192036. Sizes beyond 32 bits are capped, not wrapped.
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], (uint)Math.Min(uint.MaxValue, 36 + dataBytes));
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h[20..], 1); // PCM
        BinaryPrimitives.WriteUInt16LittleEndian(h[22..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(h[24..], (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(h[28..], (uint)rate * 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h[32..], 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], (uint)Math.Min(uint.MaxValue, dataBytes));
        try
        {
            file.Position = 0;
            file.Write(h);
            file.Flush(true);
            // Closed before the move, because Windows refuses to rename a file held open with this
            // share mode.
            file.Dispose();
            File.Move(temporary, target, overwrite: true);
            // Each frame added two squares, hence the 2; with no frames the division would give
            // NaN.
            float rms = frames == 0 ? 0f : (float)Math.Sqrt(energy / (2 * frames));
            Debug.Log($"Sound written to {target}: {frames / (double)rate:F2} s at {rate} Hz, peak {MixMeter.Decibels(peak):F1} dBFS, loudness {MixMeter.Decibels(rms):F1} dBFS RMS.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            Debug.LogError($"Could not finish the sound file {target}: {e.Message}");
        }
    }
}
