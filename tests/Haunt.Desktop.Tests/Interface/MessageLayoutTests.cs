using Haunt.Desktop.Interface;
using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Tests.Interface;

/// <summary>The level's messages laid out clear of the minimap, the hands and the rest of the display at common window sizes.</summary>
public sealed class MessageLayoutTests
{
    // About the width of the game's font: half a size per character.
    readonly record struct Wrapped(string Text, float Size) : ITextHeight
    {
        public float HeightAt(float width)
        {
            int perLine = Math.Max(1, (int)(width / (Size * 0.52f)));
            return (int)MathF.Ceiling(Text.Length / (float)perLine) * Size * 1.15f;
        }
    }

    const string Long = "The nursery key, and a note: the red switch in the junk room calls the hand.";
    const string Notice = "The back door is locked. Its key must be down here somewhere.";

    // Where the level lays a message out: 900 x 60 units at a height from the middle of its 1280 x 720 layout.
    static (Rect Rect, float Size) LaidOut(float width, float height, float y)
    {
        float k = MathF.Min(width / 1280f, height / 720f);
        return (new Rect(width / 2f - 450f * k, height / 2f - (y + 30f) * k, 900f * k, 60f * k), 28f * k);
    }

    // What stands on the screen, as seen in screenshots of the game: the minimap's box, the pause button and its key
    // hint, the hands and gun of the view model, the crosshair with its prompt.
    static IEnumerable<(string Name, Rect Rect)> Seen(float width, float height)
    {
        float k = MathF.Min(width / 1280f, height / 720f), s = MathF.Max(0.75f, height / 720f);
        float cx = width / 2f, cy = height / 2f;
        yield return ("minimap", new Rect(16f * s, 50f + 16f * s, 140f * s, 140f * s));
        yield return ("pause", new Rect(cx + 540f * k, cy - 230f * k, 80f * k, 80f * k + 20f * s));
        yield return ("hands", Rect.MinMax(cx + 0.06f * height, 0.62f * height, cx + 0.38f * height, height));
        yield return ("prompt", Rect.MinMax(cx - 120f * s, cy - 10f * s, cx + 120f * s, cy + 42f * s));
        yield return ("health", Rect.MinMax(24f * s, height - 70f * s, 260f * s, height - 24f * s));
    }

    static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    [Theory]
    [InlineData(800, 600, 250f, Long)]
    [InlineData(800, 600, -170f, Notice)]
    [InlineData(1280, 720, 250f, Long)]
    [InlineData(1280, 720, -170f, Notice)]
    [InlineData(1920, 1080, 250f, Long)]
    [InlineData(1920, 1080, -170f, Notice)]
    public void A_long_message_keeps_clear_of_the_display_and_holds_all_its_lines(int width, int height, float y, string text)
    {
        const float banner = 50f;
        (Rect laidOut, float size) = LaidOut(width, height, y);
        var wrapped = new Wrapped(text, size);
        Rect placed = MessageLayout.Place(laidOut, new HudLayout(width, height, banner, 0f), wrapped);

        foreach ((string name, Rect r) in Seen(width, height))
            Assert.False(Overlap(placed, r), $"at {width}x{height} the message {placed} covers the {name} {r}");
        Assert.True(placed.y >= banner && placed.yMax <= height, $"{placed} leaves the view or goes under the banner");
        Assert.True(placed.height >= wrapped.HeightAt(placed.width), "its lines do not fit where it is put");
        Assert.True(placed.width >= laidOut.width * 0.45f, $"squeezed to {placed.width} of {laidOut.width}");
        Assert.Equal(laidOut.center.X, placed.center.X, 2); // still centred across the view
        // A message at the top stays at the top; a notice rises above the crosshair rather than onto the hands.
        if (y > 0f) Assert.True(placed.yMax < height / 4f + 30f, $"{placed} left the top of the view");
        else Assert.True(placed.yMax < height / 2f, $"{placed} is not above the crosshair");
    }

    [Fact]
    public void A_short_message_that_is_already_clear_stays_where_the_level_put_it()
    {
        (Rect laidOut, float size) = LaidOut(1280, 720, 250f);
        Rect placed = MessageLayout.Place(laidOut, new HudLayout(1280, 720, 50f, 0f), new Wrapped("Find the way out.", size));
        Assert.Equal(laidOut.center, placed.center);
        Assert.Equal(laidOut.width, placed.width);
    }
}
