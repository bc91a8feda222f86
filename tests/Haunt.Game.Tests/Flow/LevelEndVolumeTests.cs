
/*
 * Walks a tagged character through the trigger volume at the end of a level and back again,
 * checking that the complete panel opens just for the exact tag and just once.
 */
namespace Haunt.Game.Tests.Flow;

public class LevelEndVolumeTests : GameTest
{
    /// <summary>
    /// The tag must match in full: a lower-case first letter or a trailing space is enough to be
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("Player", true)]
    [InlineData("player", false)]
    [InlineData("Player ", false)]
    [InlineData("Enemy", false)]
    [InlineData("Untagged", false)]
    public void Only_the_player_completes_the_level_and_only_once(string tag, bool completes)
    {
        GameObject panel = null!, end = null!;
        CharacterController walker = null!;
        Host.Build(() =>
        {
            panel = new GameObject("CompletePanel");
            panel.SetActive(false);
            end = new GameObject("LevelEnd") { transform = { position = new Vector3(0f, 1f, 5f) } };
            end.AddComponent<BoxCollider>(c =>
            {
                c.isTrigger = true;
                // Centred on z = 5 and 2 m deep, the box spans z = 4 to 6. The walker's 30 moves
                // of 0.25 m take it from z = 0 to 7.5, right through.
                c.size = new Vector3(3f, 2f, 2f);
            });
            end.AddComponent<LevelComplete>(c => c.CompletePanel = panel);
            var body = new GameObject("Walker") { tag = tag, transform = { position = new Vector3(0f, 1f, 0f) } };
            walker = body.AddComponent<CharacterController>();
        });
        Frames(1);
        for (int i = 0; i < 30; i++)
        {
            walker.Move(new Vector3(0f, 0f, 0.25f));
            Frames(1);
        }
        Assert.Equal(completes, panel.activeSelf);
        // The volume switches itself off when it completes the level, and stays on for other tags.
        Assert.Equal(!completes, end.activeSelf);

        // Walking back through a spent volume shows nothing new.
        panel.SetActive(false);
        for (int i = 0; i < 30; i++)
        {
            walker.Move(new Vector3(0f, 0f, -0.25f));
            Frames(1);
        }
        Assert.False(panel.activeSelf);
    }
}
