/*
 * Checks the menu's position formula alone, without building a scene, for several level counts.
 */
namespace Haunt.Game.Tests.Scenes;

public class LevelPanelLayoutTests
{
    const float Button = 160f;

    // Between the panel's title (bottom edge at y = 180) and its back button (top edge at y = -185), inside 1280 wide.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(12)]
    public void Level_buttons_stay_on_the_panel_and_never_overlap(int count)
    {
        Vector2[] centres = Enumerable.Range(0, count).Select(i => MenuScene.LevelButtonPosition(i, count)).ToArray();
        foreach (Vector2 c in centres)
        {
            // Positions are centres, so half a button comes off each side: X may run from -560 to
            // 560 and Y from -105 to 100.
            Assert.InRange(c.X, -640f + Button / 2f, 640f - Button / 2f);
            Assert.InRange(c.Y, -185f + Button / 2f, 180f - Button / 2f);
        }
        // Two squares overlap only when both gaps are under 160, so one gap of 160 or more is
        // enough.
        for (int a = 0; a < count; a++)
            for (int b = a + 1; b < count; b++)
                Assert.True(MathF.Abs(centres[a].X - centres[b].X) >= Button || MathF.Abs(centres[a].Y - centres[b].Y) >= Button,
                    $"buttons {a + 1} and {b + 1} of {count} overlap");
    }
}
