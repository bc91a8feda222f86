using Haunt.Desktop.Interface;
using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Tests.Interface;

/// <summary>The minimap scales with the window like the rest of the display and keeps clear of it and of the banners.</summary>
public sealed class HudLayoutTests
{
    static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    [Theory]
    [InlineData(800, 600, 0f)]
    [InlineData(800, 600, 50f)]
    [InlineData(1280, 720, 50f)]
    [InlineData(1920, 1080, 0f)]
    [InlineData(1920, 1080, 50f)]
    [InlineData(2560, 1440, 50f)]
    // A taller banner strip than the usual one pushes the map down with it.
    [InlineData(1920, 1080, 120f)]
    public void The_minimap_stays_on_screen_below_the_banner_and_clear_of_the_rest_of_the_display(int width, int height, float banner)
    {
        var hud = new HudLayout(width, height, banner, 0f);
        Rect map = hud.Minimap;
        // The top-left banner, 300 pixels wide and as tall as the strip the banners take.
        var topBanner = new Rect(0f, 0f, 300f, MathF.Max(banner, 50f));

        Assert.False(Overlap(map, topBanner), $"at {width}x{height} the minimap {map} is under the banner {topBanner}");
        Assert.True(map.x >= 0f && map.yMax <= height, $"the minimap {map} leaves a {width}x{height} window");
        Span<Rect> others = stackalloc Rect[HudLayout.ObstacleCount];
        hud.Obstacles(others);
        for (int i = 1; i < others.Length; i++)
            Assert.False(Overlap(map, others[i]), $"at {width}x{height} the minimap {map} covers {others[i]}");
    }

    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(1280, 1024, 1024f / 720f)]
    public void The_minimap_grows_with_the_window_as_the_rest_of_the_display_does(int width, int height, float factor)
    {
        Rect small = new HudLayout(1280, 720, 50f, 0f).Minimap;
        Rect big = new HudLayout(width, height, 50f, 0f).Minimap;

        Assert.Equal(small.width * factor, big.width, 2);
        Assert.Equal(big.width, big.height, 3);
        Assert.True(big.x > small.x && big.y > small.y, $"{big} keeps the margins of a 720-line window");
    }
}
