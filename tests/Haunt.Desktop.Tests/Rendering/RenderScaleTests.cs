/*
 * Checks the arithmetic behind the picture's size and the screen effects, with no window open.
 * Enum members are passed by name and parsed in each test.
 */
using Haunt.Desktop.Rendering;

namespace Haunt.Desktop.Tests.Rendering;

public sealed class RenderScaleTests
{
    /// <summary>
    /// Retro keeps the window's shape at a height of 240: 1280 * 240 / 720 is 426.7, rounded to
    /// 427. Sizes never fall below 1, so half of 1 stays 1, and 0 or -5 becomes 1.
    /// </summary>
    [Theory]
    [InlineData("Full", 1280, 720, 1280, 720)]
    [InlineData("ThreeQuarters", 1280, 720, 960, 540)]
    [InlineData("Half", 1280, 720, 640, 360)]
    [InlineData("Half", 1, 1, 1, 1)]
    [InlineData("Retro", 1280, 720, 427, 240)]
    [InlineData("Retro", 1920, 1080, 427, 240)]
    [InlineData("Retro", 640, 200, 640, 200)] // a window smaller than the retro picture is not blown up
    [InlineData("Full", 0, -5, 1, 1)]
    public void The_world_is_drawn_at_the_scales_share_of_the_window(string name, int w, int h, int iw, int ih)
    {
        RenderScale scale = Enum.Parse<RenderScale>(name);
        Assert.Equal((iw, ih), RenderScales.InternalSize(scale, w, h));
    }

    [Theory]
    [InlineData("100", "Full")]
    [InlineData("75 %", "ThreeQuarters")]
    [InlineData("50%", "Half")]
    [InlineData("RETRO", "Retro")]
    public void Settings_words_name_each_scale(string text, string name)
    {
        RenderScale expected = Enum.Parse<RenderScale>(name);
        Assert.True(RenderScales.TryParse(text, out RenderScale scale));
        Assert.Equal(expected, scale);
        // The name written for a scale must parse back to the same scale.
        Assert.True(RenderScales.TryParse(RenderScales.Name(scale), out RenderScale again));
        Assert.Equal(scale, again);
    }

    [Fact]
    public void The_hurt_flash_fades_and_bad_values_are_clamped()
    {
        var effects = new ScreenEffects { Damage = 1f, LowHealth = float.NaN };
        Assert.Equal(0f, effects.LowHealth);
        // A fade of 0.25 takes the damage from 1 to 0.5; the next one, larger than what is left,
        // stops at 0.
        effects.Fade(0.25f);
        Assert.Equal(0.5f, effects.Damage, 3);
        effects.Fade(1f);
        Assert.Equal(0f, effects.Damage);
        effects.LowHealth = 7f;
        Assert.Equal(1f, effects.LowHealth);
    }
}
