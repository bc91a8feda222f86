namespace Haunt.Engine.Audio;

/// <summary>
/// Sound samples in memory: interleaved floats in −1…1, <see cref="channels"/> per frame, <see cref="frequency"/>
/// frames per second. Code may generate them (see <see cref="AudioSynth"/>); the desktop uploads them to its device.
/// </summary>
public sealed class AudioClip
{
    readonly float[] sampleData;

    AudioClip(string name, int lengthSamples, int channels, int frequency, float[] data)
    {
        this.name = name ?? "";
        samples = lengthSamples;
        this.channels = channels;
        this.frequency = frequency;
        sampleData = data;
    }

    /// <summary>The clip's name.</summary>
    public string name { get; set; }

    /// <summary>Frames per channel.</summary>
    public int samples { get; }

    /// <summary>The number of channels (1 mono, 2 stereo).</summary>
    public int channels { get; }

    /// <summary>Frames per second.</summary>
    public int frequency { get; }

    /// <summary>Seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>Bumped by <see cref="SetData"/> so players re-read the samples.</summary>
    public int version { get; private set; }

    /// <summary>The interleaved samples, read-only.</summary>
    public ReadOnlySpan<float> data => sampleData;

    /// <summary>A silent clip of <paramref name="lengthSamples"/> frames, filled by <paramref name="pcmReader"/> when given.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency, bool stream = false,
        Action<float[]>? pcmReader = null)
    {
        Check(lengthSamples, channels, frequency);
        var buffer = new float[(long)lengthSamples * channels];
        pcmReader?.Invoke(buffer);
        return new AudioClip(name, lengthSamples, channels, frequency, buffer);
    }

    /// <summary>A clip over a copy of interleaved <paramref name="samples"/>.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has at least one channel.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("The sample count is not a whole number of frames.", nameof(samples));
        Check(samples.Length / channels, channels, frequency);
        return new AudioClip(name, samples.Length / channels, channels, frequency, (float[])samples.Clone());
    }

    /// <summary>Copies samples from frame <paramref name="offsetSamples"/> into <paramref name="buffer"/>; false when out of range.</summary>
    public bool GetData(float[] buffer, int offsetSamples)
    {
        long start = (long)offsetSamples * channels;
        if (buffer is null || offsetSamples < 0 || start > sampleData.Length) return false;
        int count = (int)Math.Min(buffer.Length, sampleData.Length - start);
        Array.Copy(sampleData, start, buffer, 0, count);
        return true;
    }

    /// <summary>Overwrites samples from frame <paramref name="offsetSamples"/>; false when out of range.</summary>
    public bool SetData(float[] buffer, int offsetSamples)
    {
        long start = (long)offsetSamples * channels;
        if (buffer is null || offsetSamples < 0 || start > sampleData.Length) return false;
        int count = (int)Math.Min(buffer.Length, sampleData.Length - start);
        Array.Copy(buffer, 0, sampleData, start, count);
        version++;
        return true;
    }

    static void Check(int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), "Length cannot be negative.");
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has at least one channel.");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), "Frequency must be positive.");
    }

    /// <summary>The name and length, for logs.</summary>
    public override string ToString() => $"{name} ({length:0.###} s)";
}
