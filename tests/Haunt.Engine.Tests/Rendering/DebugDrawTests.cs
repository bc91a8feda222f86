/*
 * Checks how long debug shapes stay listed in Host.DebugDraw, both with game time running and with
 * it paused. Each test sets Time.timeScale, draws shapes, steps frames of 1/60 s and counts what
 * is left.
 */
namespace Haunt.Engine.Tests.Rendering;

public sealed class DebugDrawTests : EngineTest
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void One_frame_shapes_last_one_frame_even_while_time_stands_still(float timeScale)
    {
        Time.timeScale = timeScale;
        for (int i = 0; i < 600; i++)
        {
            Frames(1);
            Gizmos.DrawWireSphere(Vector3.Zero, 1f);
            Debug.DrawLine(Vector3.Zero, Vector3.One, Color.red);
        }
        Assert.Single(Host.DebugDraw.Spheres);
        Assert.Single(Host.DebugDraw.Lines);
        Frames(1);
        Assert.Empty(Host.DebugDraw.Spheres);
        Assert.Empty(Host.DebugDraw.Lines);
    }

    [Fact]
    public void A_line_with_a_duration_goes_after_that_much_real_time_while_paused()
    {
        Time.timeScale = 0f;
        Frames(1);
        Debug.DrawLine(Vector3.Zero, Vector3.One, Color.red, 0.5f);
        // 27 frames are 0.45 s, just short of the 0.5 s asked for; 6 more make 0.55 s.
        Frames(27);
        Assert.Single(Host.DebugDraw.Lines);
        Frames(6);
        Assert.Empty(Host.DebugDraw.Lines);
    }
}
