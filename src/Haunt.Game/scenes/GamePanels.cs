
/*
 * Builds the game scene's interface under one canvas and returns the objects that later code needs
 * to reach. Create makes the controls and four panels, wires their buttons to the GameManager, and
 * attaches the components that state which ads a panel brings up. Card and Column give the
 * completion, pause and fail panels their common look, while the briefing is laid out directly.
 * Only the controls and the briefing start out visible.
 */
namespace Haunt.Game.Scenes;

/// <summary>The game scene's interface: the on-screen controls, the briefing, and the completion, pause and fail panels.</summary>
internal sealed class GamePanels
{
    /// <summary>
    /// Shared by the card columns and the briefing's OK; a taller button also needs a larger
    /// ColumnStep.
    /// </summary>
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

    // Pause, completion and fail are a card in the middle of an opaque backdrop. The banners hold the top corners,
    // above the card; the medium rectangle the pause and completion panels bring up sits in the bottom-left corner
    // beside it, and on a window too small for both the card slides right, clear of it (PanelCard).
    static readonly Vector2 CardSize = new(540f, 470f);
    static readonly Color Backdrop = new(0.02f, 0.015f, 0.025f, 1f);
    static readonly Color FailBackdrop = new(0.14f, 0.01f, 0.01f, 1f);
    static readonly Color CardColour = new(0.07f, 0.055f, 0.06f, 1f);
    static readonly Color CardEdge = new(0.3f, 0.05f, 0.04f, 1f);
    /// <summary>
    /// Heights on the card are offsets from its middle, upwards positive, so with a card 470 high
    /// they must stay within 235 either way.
    /// </summary>
    const float TitleY = 165f;
    const float ColumnTop = 30f;
    /// <summary>
    /// With buttons 70 high this leaves a gap of 25 between them.
    /// </summary>
    const float ColumnStep = 95f;

    public static GamePanels Create(Transform canvas, GameManager gm)
    {
        // Later siblings draw on top, so the briefing comes last.
        var controls = SceneUi.Rect(canvas, "Controls", Vector2.Zero, new Vector2(1280f, 720f)).gameObject;
        SceneUi.Button(controls.transform, "Pause", "II", new Vector2(580f, 190f), new Vector2(80f, 80f), gm.Paused);
        SceneUi.Button(controls.transform, "Hand", "HAND", new Vector2(540f, -260f), new Vector2(140f, 140f), gm.LongHands);

        // clearMediumRectangle goes with showMediumBanner below: a panel that brings up the medium
        // rectangle needs a card that can move clear of it. The pause panel pairs them the same
        // way, and the fail panel, which asks only for an interstitial, sets neither.
        GameObject complete = SceneUi.Panel(canvas, "CompletePanel", active: false, Backdrop);
        Transform completeCard = Card(complete, "LEVEL COMPLETE", 56, clearMediumRectangle: true);
        Column(completeCard, ColumnTop, ("Next", "NEXT", gm.Next), ("Restart", "RESTART", gm.Restart), ("Home", "HOME", gm.Home));
        complete.AddComponent<CompletePlayerPref>();
        complete.AddComponent<BannerManager1>(slot =>
        {
            slot.showInterstitial = true;
            slot.showMediumBanner = true;
        });

        GameObject paused = SceneUi.Panel(canvas, "PausedPanel", active: false, Backdrop);
        Transform pausedCard = Card(paused, "PAUSED", 64, clearMediumRectangle: true);
        Column(pausedCard, ColumnTop, ("Resume", "RESUME", gm.Resume), ("Restart", "RESTART", gm.Restart), ("Home", "HOME", gm.Home));
        paused.AddComponent<BannerManager1>(slot => slot.showMediumBanner = true);

        GameObject fail = SceneUi.Panel(canvas, "Failpanel", active: false, FailBackdrop);
        Transform failCard = Card(fail, "YOU DIED", 72, clearMediumRectangle: false);
        // Starts empty and is handed to DeathCauseLabel through its label field. It spans 75 to
        // 115 in height, just under the rule at 115.
        Text cause = SceneUi.Label(failCard, "DeathCause", "", new Vector2(0f, 95f), new Vector2(CardSize.X - 40f, 40f), 26);
        failCard.gameObject.AddComponent<DeathCauseLabel>(d => d.label = cause);
        // Starts 35 lower than the other columns to make room for the cause: the buttons sit at -5
        // and -100, so the first one's top edge is at 30, well below the label's lower edge at 75.
        Column(failCard, ColumnTop - 35f, ("Restart", "RESTART", gm.Restart), ("Home", "HOME", gm.Home));
        fail.AddComponent<BannerManager1>(slot => slot.showInterstitial = true);

        GameObject briefing = SceneUi.Panel(canvas, "BriefingPanel", active: true, Backdrop);
        SceneUi.Label(briefing.transform, "Heading", "MISSION", new Vector2(0f, 240f), new Vector2(600f, 80f), 48);
        Text number = SceneUi.Label(briefing.transform, "LevelNumber", "", new Vector2(0f, 185f), new Vector2(600f, 40f), 24);
        Text head = SceneUi.Label(briefing.transform, "MissionHead", "", new Vector2(0f, 90f), new Vector2(1000f, 160f), 32);
        Text bottom = SceneUi.Label(briefing.transform, "MissionBottom", "", new Vector2(0f, -60f), new Vector2(1000f, 100f), 26);
        // No action is attached here; the button is handed out as BriefingOk, as the three empty
        // texts are through their own properties.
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

    /// <summary>The panel's card with its title and a rule under it; the buttons go on the card.</summary>
    static Transform Card(GameObject panel, string title, int fontSize, bool clearMediumRectangle)
    {
        // The edge is 6 larger than the face in both directions, which leaves a border 3 wide on
        // every side.
        RectTransform edge = SceneUi.Rect(panel.transform, "Card", Vector2.Zero, CardSize + new Vector2(6f, 6f));
        Transform edgeTransform = edge.transform;
        edge.gameObject.AddComponent<Image>(i => i.color = CardEdge);
        // The face is a child of the edge, so it draws over it and moves with it.
        RectTransform card = SceneUi.Rect(edgeTransform, "Face", Vector2.Zero, CardSize);
        card.gameObject.AddComponent<Image>(i => i.color = CardColour);
        SceneUi.Title(card.transform, "Title", title, new Vector2(0f, TitleY), new Vector2(CardSize.X - 20f, 90f), fontSize);
        SceneUi.Rule(card.transform, "Rule", new Vector2(0f, TitleY - 50f), CardSize.X - 120f);
        panel.AddComponent<PanelCard>(c =>
        {
            // PanelCard gets the outer edge, not the face, so that sliding it carries the border,
            // title and buttons together.
            c.card = edge;
            c.clearMediumRectangle = clearMediumRectangle;
        });
        return card.transform;
    }

    static void Column(Transform card, float top, params (string name, string caption, Action onClick)[] buttons)
    {
        // Buttons run downwards in the order given: from a top of 30, three of them sit at 30, -65
        // and -160. The last one's lower edge is at -195, so a fourth, centred at -255, would fall
        // outside the card.
        for (int i = 0; i < buttons.Length; i++)
            SceneUi.Button(card, buttons[i].name, buttons[i].caption, new Vector2(0f, top - i * ColumnStep), ButtonSize,
                buttons[i].onClick);
    }
}
