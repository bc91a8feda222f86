
/*
 * Checks LoadingPanelController, which shows a panel, stops game time and shares its loading time
 * among a list of pictures. Build creates the controller already wired, so loading has begun when
 * it returns, and the tests then step real time and read the panel, the picture, the static
 * IsLoading flag and the time scale.
 */
namespace Haunt.Game.Tests.Ui;

public class LoadingPanelTests : GameTest
{
    GameObject holder = null!, panel = null!;
    Image image = null!;

    static Sprite[] Sprites(int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite($"s{i}", 4, 4, new Color(1f, 1f, 1f, 1f))).ToArray();

    void Build(Sprite?[] sprites, float loadingTime = 5f)
    {
        Host.Build(() =>
        {
            panel = new GameObject("LoadingPanel");
            // Starts hidden, so a visible panel later proves that the controller opened it.
            panel.SetActive(false);
            image = new GameObject("Picture").AddComponent<Image>();
            holder = new GameObject("Loader");
            holder.AddComponent<LoadingPanelController>(c =>
            {
                c.loadingPanel = panel;
                c.loadingTime = loadingTime;
                c.loadingImage = image;
                c.loadingSprites = sprites;
            });
        });
    }

    [Fact]
    public void Holds_time_at_zero_for_its_real_time_length_while_cycling_pictures()
    {
        Sprite[] sprites = Sprites(5);
        Build(sprites);
        Assert.True(LoadingPanelController.IsLoading);
        Assert.True(panel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Five pictures share 5 s, so each gets 1 s: it is still there after 0.9 s, and the last
        // 0.1 s brings the next one or ends the loading.
        for (int i = 0; i < 5; i++)
        {
            Assert.Same(sprites[i], image.sprite);
            Seconds(0.9f, 0.1f);
            Assert.Same(sprites[i], image.sprite);
            Assert.True(LoadingPanelController.IsLoading);
            Seconds(0.1f, 0.1f);
        }
        Assert.False(panel.activeSelf);
        Assert.False(LoadingPanelController.IsLoading);
        Assert.Equal(1f, Time.timeScale);
        // Five real seconds passed, yet the game clock has not moved.
        Assert.Equal(0.0, Time.timeAsDouble, 6);
    }

    [Fact]
    public void An_empty_slot_keeps_the_previous_picture_for_its_share()
    {
        Sprite[] sprites = Sprites(2);
        Build([sprites[0], null, sprites[1]], loadingTime: 3f);
        // Three slots share 3 s. At 1.5 s the empty second slot is running and the first picture
        // remains; at 2.5 s the third slot has put up its own.
        Seconds(1.5f, 0.1f);
        Assert.Same(sprites[0], image.sprite);
        Seconds(1f, 0.1f);
        Assert.Same(sprites[1], image.sprite);
    }

    [Fact]
    public void With_no_pictures_the_loading_ends_as_it_begins()
    {
        Build([]);
        // No frame is stepped first: the loading must already be over when Build returns.
        Assert.False(LoadingPanelController.IsLoading);
        Assert.False(panel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Cut_short_it_still_gives_the_game_its_time_back()
    {
        Build(Sprites(5));
        Seconds(1f, 0.1f);
        holder.SetActive(false);
        Assert.False(LoadingPanelController.IsLoading);
        Assert.Equal(1f, Time.timeScale);

        // Enabling the holder starts a new loading, so the scene load below interrupts one that is
        // really running.
        holder.SetActive(true);
        Assert.True(LoadingPanelController.IsLoading);
        Host.SetBuildSettings(new SceneDefinition("Next", _ => { }));
        Host.LoadSceneNow(0);
        Assert.False(LoadingPanelController.IsLoading);
        Assert.Equal(1f, Time.timeScale);
    }
}
