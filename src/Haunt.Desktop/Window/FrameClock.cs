using System.Diagnostics;
using Debug = Haunt.Engine.Platform.Debug;

namespace Haunt.Desktop.Window;

/// <summary>
/// Counts the frames shown and gives each step its frame time: the real time since the last frame, or the fixed
/// step in scripted and counted runs. Real frame times and the bytes allocated between frames go to the summary.
/// </summary>
internal sealed class FrameClock
{
    readonly bool fixedStep;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FrameTimes times = new();
    long lastTicks;
    long lastAllocated = GC.GetAllocatedBytesForCurrentThread();

    public FrameClock(bool fixedStep)
    {
        this.fixedStep = fixedStep;
        lastTicks = clock.ElapsedTicks;
    }

    /// <summary>Frames drawn and shown so far.</summary>
    public int Shown { get; private set; }

    /// <summary>
    /// The time this frame's step covers. <paramref name="fastForwarded"/> frames (a script's skip ran before it)
    /// are left out of the measurements, as is the very first.
    /// </summary>
    public float NextFrameTime(bool fastForwarded)
    {
        long now = clock.ElapsedTicks;
        double real = (now - lastTicks) / (double)Stopwatch.Frequency;
        lastTicks = now;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (Shown > 0 && !fastForwarded) times.Add(real, allocated - lastAllocated);
        lastAllocated = allocated;
        return fixedStep ? FixedStep.FrameTime : (float)real;
    }

    /// <summary>The frame is on screen; the first one is logged with the time since the process started.</summary>
    public void FrameShown()
    {
        if (Shown++ > 0) return;
        double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Debug.Log($"First frame shown {ms:F0} ms after start.");
    }

    public string Summary() => times.Summary();
}
