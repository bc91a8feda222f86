namespace Haunt.Game.Tests.Ui;

/// <summary>A panel's card stays centred beside the medium rectangle, and slides right only on a window too small for both.</summary>
public sealed class PanelCardTests
{
    static readonly Vector2 Card = new(546f, 476f);

    [Theory]
    [InlineData(1280, 720, 0f)]     // 300 px of ad, then 17 px of room before the centred card
    [InlineData(1920, 1080, 0f)]
    [InlineData(2560, 720, 0f)]     // a wide window: the card sits far from the corner
    [InlineData(640, 360, 265f)]    // half scale: the card would start at 183.5 px, the ad and its gap end at 316
    [InlineData(320, 200, 367f)]    // too small to clear it: the card goes as far as the right edge, no further
    public void The_card_moves_only_as_far_as_the_ad_needs(int width, int height, float expected)
    {
        float shift = PanelCard.Shift(width, height, Card, gap: 16f);
        Assert.Equal(expected, shift, 0);
        float scale = Canvas.Fit(width, height).Scale;
        float left = width / 2f + (shift - Card.X / 2f) * scale, right = left + Card.X * scale;
        Assert.True(right <= width + 0.5f, $"the card leaves the window: {left:F0}..{right:F0} of {width}");
        if (shift > 0f && right < width - 0.5f) Assert.Equal(PanelCard.MediumRectangle.X + 16f, left, 0);
    }
}
