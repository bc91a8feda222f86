
namespace Haunt.Game.Scenes;

/// <summary>
/// Build index 1, "Rodir_Avad": the house selection (the landing panel), the level-selection panel with one button per
/// level, the loading panel that covers the menu while it settles, and the rate, more-games, privacy and quit buttons.
/// </summary>
public static class MenuScene
{
    /// <summary>One button per level of the registry.</summary>
    public static int LevelCount => LevelRegistry.Count;

    // The level buttons stand in rows of up to six, centred on the panel.
    const int ButtonsPerRow = 6;
    const float ColumnSpacing = 200f, RowSpacing = 180f;
    const int HouseCount = 3;
    // Peeling wallpaper in the dark behind the houses; bare plaster, darker still, behind the levels.
    static readonly Color HouseBackdrop = new(0.22f, 0.19f, 0.19f, 1f);
    static readonly Color LevelsBackdrop = new(0.12f, 0.11f, 0.11f, 1f);

    public static void Build(Scene scene, MenuLinks settings)
    {
        SceneCamera.Create(new Color(0.02f, 0.01f, 0.02f, 1f));
        var menuObject = new GameObject("MenuManager");
        MenuManager menu = menuObject.AddComponent<MenuManager>();
        SoundSources.Flat(new GameObject("Menu Music"), volume: 0.5f, loop: MenuMusic.Track);

        // Later siblings draw on top: houses, then the level panel over them, then the loading cover.
        GameObject canvas = SceneUi.Canvas("MenuCanvas");
        GameObject? levelsPanel = null;
        GameObject housePanel = BuildHousePanel(canvas.transform, () => levelsPanel?.SetActive(true));
        BuildLinkButtons(housePanel.transform, menu);
        levelsPanel = BuildLevelsPanel(canvas.transform, menu);
        GameObject loading = MenuLoadingPanel.Create(canvas.transform);

        menu.Loadingpanel = loading;
        menu.Levelspanel = levelsPanel;
        menu.rateUsUrl = settings.RateUrl;
        menu.moreGamesUrl = settings.DeveloperPageUrl;
        menu.privacyUrl = settings.PrivacyUrl;
    }

    static GameObject BuildHousePanel(Transform canvas, Action openLevels)
    {
        GameObject panel = SceneUi.Panel(canvas, "HouseSelectionPanel", active: true);
        SceneUi.Backdrop(panel, Surfaces.Wallpaper, HouseBackdrop);
        SceneUi.Title(panel.transform, "Title", "HAUNT", new Vector2(0f, 260f), new Vector2(800f, 120f), 96);
        SceneUi.Rule(panel.transform, "TitleRule", new Vector2(0f, 205f), 360f);
        SceneUi.Label(panel.transform, "Subtitle", "Choose a house", new Vector2(0f, 175f), new Vector2(600f, 50f), 30);

        ScrollRect view = UIBuilder.CreateHorizontalScrollView("Houses", panel.transform, Vector2.Zero, new Vector2(900f, 260f),
            HouseCount * 420f);
        RectTransform content = view.content!;
        var cards = new RectTransform?[HouseCount];
        for (int i = 0; i < HouseCount; i++)
        {
            bool open = i == 0;
            string caption = open ? "The Old House" : "Coming soon";
            var position = new Vector2((i - (HouseCount - 1) / 2f) * 420f, 0f);
            // The open house shows its first level's walls; the houses to come stand mouldering.
            string surface = open ? LevelRegistry.All[0].CardSurface : Surfaces.Mould;
            Button card = SceneUi.Card(content.transform, $"House {i + 1}", caption, surface, position, new Vector2(380f, 240f),
                open ? openLevels : null);
            card.interactable = open;
            if (!open) card.targetGraphic!.color = SceneUi.ClosedCardTint;
            cards[i] = card.GetComponent<RectTransform>();
        }
        view.gameObject.AddComponent<AutoScrollPreview>(p => p.scrollRect = view);

        Button play = SceneUi.Button(panel.transform, "Play", "PLAY", new Vector2(0f, -200f), new Vector2(260f, 80f),
            openLevels);
        play.gameObject.AddComponent<UIButtonPulse>(p => p.target = play.GetComponent<RectTransform>());

        panel.AddComponent<HouseSelectionPanelAnimation>(a =>
        {
            a.panel = panel.GetComponent<RectTransform>();
            a.items = cards;
        });
        return panel;
    }

    static GameObject BuildLevelsPanel(Transform canvas, MenuManager menu)
    {
        GameObject panel = SceneUi.Panel(canvas, "LevelsPanel", active: false);
        SceneUi.Backdrop(panel, Surfaces.Plaster, LevelsBackdrop);
        SceneUi.Label(panel.transform, "Title", "Choose a level", new Vector2(0f, 220f), new Vector2(700f, 80f), 48);
        var buttons = new GameObject?[LevelCount];
        for (int i = 0; i < LevelCount; i++) buttons[i] = LevelButton.Create(panel.transform, menu, i, LevelButtonPosition(i, LevelCount));
        SceneUi.Button(panel.transform, "Back", "BACK", new Vector2(0f, -220f), new Vector2(220f, 70f), () => panel.SetActive(false));
        menu.levels = buttons;
        panel.AddComponent<BannerManager>();
        return panel;
    }

    /// <summary>Where level button <paramref name="index"/> of <paramref name="count"/> stands on the level panel.</summary>
    internal static Vector2 LevelButtonPosition(int index, int count)
    {
        int rows = (count + ButtonsPerRow - 1) / ButtonsPerRow;
        int row = index / ButtonsPerRow, column = index % ButtonsPerRow;
        int inRow = Math.Min(ButtonsPerRow, count - row * ButtonsPerRow);
        float x = (column - (inRow - 1) / 2f) * ColumnSpacing;
        float y = (rows == 1 ? 20f : 10f) + ((rows - 1) / 2f - row) * RowSpacing;
        return new Vector2(x, y);
    }

    /// <summary>
    /// The caller passes the house panel as parent, so these buttons show and hide with it, and the
    /// level panel, a later sibling, draws over them.
    /// </summary>
    static void BuildLinkButtons(Transform panel, MenuManager menu)
    {
        var size = new Vector2(200f, 56f);
        SceneUi.Button(panel, "RateUs", "RATE US", new Vector2(-480f, -310f), size, menu.RateUs);
        SceneUi.Button(panel, "MoreGames", "MORE GAMES", new Vector2(-260f, -310f), size, menu.MoreGammes);
        SceneUi.Button(panel, "Privacy", "PRIVACY", new Vector2(260f, -310f), size, menu.Privacy);
        SceneUi.Button(panel, "Quit", "QUIT", new Vector2(480f, -310f), size, menu.QuitGame);
    }
}
