/*
 * Builds each level's button on a fresh canvas at its menu position, then compares the screen
 * rectangles of the card, the title and the number.
 */
namespace Haunt.Game.Tests.Scenes;

/// <summary>The level panel's buttons name their houses, inside the button and clear of its number.</summary>
public sealed class LevelButtonTests : GameTest
{
    [Fact]
    public void Each_level_button_shows_its_house_title_inside_it_clear_of_the_number()
    {
        for (int level = 0; level < LevelRegistry.Count; level++)
        {
            GameObject button = null!;
            // A for loop shares one variable among its closures; this copy gives the lambda a
            // value that does not move on with the loop.
            int index = level;
            Host.Build(() =>
            {
                Canvas canvas = UIBuilder.CreateCanvas();
                MenuManager menu = new GameObject("Menu").AddComponent<MenuManager>();
                button = LevelButton.Create(canvas.transform, menu, index, MenuScene.LevelButtonPosition(index, LevelRegistry.Count));
            });
            Text[] labels = button.GetComponentsInChildren<Text>(includeInactive: true);
            // Assert.Single fails on a missing title and also on a title drawn twice.
            Text title = Assert.Single(labels, t => t.text == LevelRegistry.All[level].Title);
            Text number = labels.First(t => t.text == (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)); // with its shadow

            Rect card = button.GetComponent<RectTransform>()!.screenRect;
            Rect titleRect = title.GetComponent<RectTransform>()!.screenRect;
            Rect numberRect = number.GetComponent<RectTransform>()!.screenRect;
            // Edges may touch: a title exactly as wide as its card still passes.
            Assert.True(card.xMin <= titleRect.xMin && titleRect.xMax <= card.xMax && card.yMin <= titleRect.yMin && titleRect.yMax <= card.yMax,
                $"level {level + 1}'s title spills off its button");
            // The title must end at or before the y where the number begins, so a title up to 40
            // and a number from 40 is allowed.
            Assert.True(titleRect.yMax <= numberRect.yMin, $"level {level + 1}'s title runs into its number");
            Assert.True(title.gameObject.activeInHierarchy, $"level {level + 1}'s title is hidden");
        }
    }
}
