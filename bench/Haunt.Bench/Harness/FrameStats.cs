using System.Diagnostics;

namespace Haunt.Bench.Harness;

/// <summary>
/// Times frames one by one and reports the median, the 99th percentile and bytes allocated per frame, with how many
/// frames allocated at all and the most one did: a few frames that allocate point at first-time work, every frame at
/// a steady leak.
/// </summary>
public static class FrameStats
{
    public readonly record struct Result(double MedianMs, double P99Ms, double BytesPerFrame, int Frames,
        int AllocatingFrames = 0, long MostBytesInAFrame = 0)
    {
        public override string ToString() =>
            $"{Frames} frames: median {MedianMs:F3} ms, p99 {P99Ms:F3} ms, {BytesPerFrame:F1} B allocated per frame" +
            (AllocatingFrames > 0 ? $" (in {AllocatingFrames} frames, at most {MostBytesInAFrame} B)" : "");
    }

    public static Result Measure(Action frame, int warmup, int frames)
    {
        for (int i = 0; i < warmup; i++) frame();
        var times = new double[frames];
        long ticksToMs = Stopwatch.Frequency / 1000;
        long allocated = 0, most = 0;
        int allocating = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            long end = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            if (bytes > 0) allocating++;
            most = Math.Max(most, bytes);
            times[i] = (end - start) / (double)ticksToMs;
        }
        Array.Sort(times);
        return new Result(times[frames / 2], times[(int)(frames * 0.99)], allocated / (double)frames, frames, allocating, most);
    }
}
