/*
 * Feeds FrameTimes known frame durations in seconds, with bytes allocated, and checks the count
 * and text of its summary.
 */
using Haunt.Desktop.Window;

namespace Haunt.Desktop.Tests.Window;

public class FrameTimesTests
{
    [Fact]
    public void The_rate_comes_from_the_median_and_the_99th_percentile_of_warm_frames()
    {
        var times = new FrameTimes();
        // Start-up frames (compiling, first uploads) are slow and left out.
        for (int i = 0; i < 30; i++) times.Add(0.5, 1000);
        for (int i = 0; i < 198; i++) times.Add(0.010, 0);
        // Two slow frames out of 200 are the top 1 percent, so the 99th percentile reads 1.0 s
        // while the median stays at 0.010 s.
        times.Add(1.0, 0);
        times.Add(1.0, 0);

        string summary = times.Summary();

        Assert.Equal(200, times.Count);
        Assert.Contains("median 10.00 ms (100.0 frames per second)", summary);
        Assert.Contains("99th percentile 1000.00 ms (1.0 frames per second)", summary);
        Assert.Contains(" 0 bytes allocated per frame", summary);
    }
}
