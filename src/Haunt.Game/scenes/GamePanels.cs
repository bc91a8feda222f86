
namespace Haunt.Game.Scenes;

/// <summary>The game scene's interface: the on-screen controls, the briefing, and the completion, pause and fail panels.</summary>
internal sealed class GamePanels
{
    static readonly Vector2 ButtonSize = new(240f, 70f);

    public required GameObject Controls { get; init; }
    public required GameObject Briefing { get; init; }
    public required Text BriefingHead { get; init; }
    public required Text BriefingBottom { get; init; }
    public required Button BriefingOk { get; init; }
    public required Text BriefingLevelNumber { get; init; }
    public required GameObject Complete { get; init; }
    public required GameObject Paused { get; init; }
    public required GameObject Fail { get; init; }

    // The panels keep their buttons clear of the ads that can show over them: the banners along the top corners
    // and the medium rectangle in the bottom-left corner. Ads keep their pixel size while the layout scales, so at
    // the smallest window they reach furthest into it; a column right of centre stays clear of all of them.
    const float ColumnX = 320f;
    const float ColumnTop = 20f;
    const float ColumnStep = 100f;

    public static GamePanels Create(Transform canvas, GameManager gm)
    {
        // Later siblings draw on top, so the briefing comes last.
        var controls = SceneUi.Rect(canvas, "Controls", Vector2.Zero, new Vector2(1280f, 720f)).gameObject;
        SceneUi.Button(controls.transform, "Pause", "II", new Vector2(580f, 190f), new Vector2(80f, 80f), gm.Paused);
        SceneUi.Button(controls.transform, "Hand", "HAND", new Vector2(540f, -260f), new Vector2(140f, 140f), gm.LongHands);

        GameObject complete = SceneUi.Panel(canvas, "CompletePanel", active: false);
        Title(complete, "LEVEL COMPLETE", 64);
        Column(complete, ("Next", "NEXT", gm.Next), ("Restart", "RESTART", gm.Restart), ("Home", "HOME", gm.Home));
        complete.AddComponent<CompletePlayerPref>();
        complete.AddComponent<BannerManager1>(slot =>
        {
            slot.showInterstitial = true;
            slot.showMediumBanner = true;
        });

        GameObject paused = SceneUi.Panel(canvas, "PausedPanel", active: false);
        Title(paused, "PAUSED", 64);
        Column(paused, ("Resume", "RESUME", gm.Resume), ("Restart", "RESTART", gm.Restart), ("Home", "HOME", gm.Home));
        paused.AddComponent<BannerManager1>(slot => slot.showMediumBanner = true);

        GameObject fail = SceneUi.Panel(canvas, "Failpanel", active: false, new Color(0.25f, 0f, 0f, 0.9f));
        Title(fail, "YOU DIED", 72);
        Column(fail, ("Restart", "RESTART", gm.Restart), ("Home", "HOME", gm.Home));
        fail.AddComponent<BannerManager1>(slot => slot.showInterstitial = true);

        GameObject briefing = SceneUi.Panel(canvas, "BriefingPanel", active: true);
        SceneUi.Label(briefing.transform, "Heading", "MISSION", new Vector2(0f, 240f), new Vector2(600f, 80f), 48);
        Text number = SceneUi.Label(briefing.transform, "LevelNumber", "", new Vector2(0f, 185f), new Vector2(600f, 40f), 24);
        Text head = SceneUi.Label(briefing.transform, "MissionHead", "", new Vector2(0f, 90f), new Vector2(1000f, 160f), 32);
        Text bottom = SceneUi.Label(briefing.transform, "MissionBottom", "", new Vector2(0f, -60f), new Vector2(1000f, 100f), 26);
        Button ok = SceneUi.Button(briefing.transform, "OK", "OK", new Vector2(0f, -220f), ButtonSize, null);

        return new GamePanels
        {
            Controls = controls,
            Briefing = briefing,
            BriefingOk = ok,
            BriefingLevelNumber = number,
            BriefingHead = head,
            BriefingBottom = bottom,
            Complete = complete,
            Paused = paused,
            Fail = fail,
        };
    }

    static void Title(GameObject panel, string text, int fontSize) =>
        SceneUi.Label(panel.transform, "Title", text, new Vector2(ColumnX, 160f), new Vector2(600f, 100f), fontSize);

    static void Column(GameObject panel, params (string name, string caption, Action onClick)[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
            SceneUi.Button(panel.transform, buttons[i].name, buttons[i].caption, new Vector2(ColumnX, ColumnTop - i * ColumnStep),
                ButtonSize, buttons[i].onClick);
    }
}
