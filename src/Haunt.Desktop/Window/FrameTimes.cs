using System.Globalization;

namespace Haunt.Desktop.Window;

/// <summary>Frame durations of the run (after a short warm-up), summarised in the log when the program ends.</summary>
internal sealed class FrameTimes
{
    const int WarmupFrames = 30;
    readonly double[] times = new double[1 << 16];
    long allocatedBytes;
    int seen;
    int count;

    /// <summary>One frame: its duration and the bytes the frame loop allocated during it.</summary>
    public void Add(double seconds, long allocated)
    {
        if (++seen <= WarmupFrames || count >= times.Length) return;
        times[count++] = seconds;
        allocatedBytes += allocated;
    }

    public int Count => count;

    public string Summary()
    {
        if (count == 0) return "Frame times: too few frames to measure.";
        double[] sorted = times[..count];
        Array.Sort(sorted);
        double median = sorted[count / 2], p99 = sorted[Math.Min(count - 1, (int)(count * 0.99))];
        // Rates from the median and the 99th percentile: one long hitch or a run of short frames skews a mean.
        return string.Create(CultureInfo.InvariantCulture,
            $"Frame times over {count} frames: median {median * 1000:F2} ms ({1 / median:F1} frames per second), 99th percentile {p99 * 1000:F2} ms ({1 / p99:F1} frames per second), {allocatedBytes / (double)count:F0} bytes allocated per frame.");
    }
}
