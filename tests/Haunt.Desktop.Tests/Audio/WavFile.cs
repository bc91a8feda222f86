/*
 * Reads the whole file in the constructor and asserts on the way, so a malformed one fails the
 * test that opened it. Only the plain layout passes: a 44-byte header with the data chunk at byte
 * 36, and nothing after the samples. Channels and Bits are reported for the caller to check; the
 * decoding itself takes 16-bit stereo.
 */
using System.Buffers.Binary;

namespace Haunt.Desktop.Tests.Audio;

/// <summary>A 16-bit PCM WAV read back for checks: its format, and each channel's samples in −1…1.</summary>
public sealed class WavFile
{
    public WavFile(string path)
    {
        byte[] b = File.ReadAllBytes(path);
        Assert.True(b.Length >= 44 && b.AsSpan(0, 4).SequenceEqual("RIFF"u8) && b.AsSpan(8, 4).SequenceEqual("WAVE"u8), $"{path} is not a WAV");
        // The RIFF size leaves out its own tag and length field, 8 bytes.
        Assert.Equal(b.Length - 8, (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(4)));
        Format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(20));
        Channels = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(22));
        Rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(24));
        Bits = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(34));
        Assert.True(b.AsSpan(36, 4).SequenceEqual("data"u8), "the data chunk does not follow the format");
        int bytes = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(40));
        Assert.Equal(b.Length - 44, bytes);
        int frames = bytes / 4;
        Left = new float[frames];
        Right = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            // Left and right alternate, so frame 1 is at bytes 48 and 50. 32767 becomes exactly 1.
            Left[f] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 4 * f)) / 32767f;
            Right[f] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(46 + 4 * f)) / 32767f;
        }
    }

    public int Format { get; }
    public int Channels { get; }
    public int Rate { get; }
    public int Bits { get; }
    public float[] Left { get; }
    public float[] Right { get; }
    public int Frames => Left.Length;

    public float Peak => Math.Max(Left.Max(MathF.Abs), Right.Max(MathF.Abs));
}
