namespace Haunt.Game.Scenes;

/// <summary>
/// Build index 2: every level at once, one inactive group per level under "Levels", the player, the disabled level
/// controller, the mission briefing (open on load) and the completion, pause and fail panels.
/// </summary>
public static class GameScene
{
    /// <summary>How far apart the level groups sit along X.</summary>
    public const float LevelSpacing = 100f;

    public static void Build(Scene scene)
    {
        // A dark house: thick fog and little ambient light, so the lamps carry the rooms.
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.02f, 0.02f, 0.03f);
        RenderSettings.fogDensity = 0.09f;
        RenderSettings.ambientLight = new Color(0.07f, 0.07f, 0.09f);

        var controllerObject = new GameObject("GameManager");
        GameManager gm = controllerObject.AddComponent<GameManager>(g => g.enabled = false);

        ScenePlayer player = ScenePlayer.Create();
        NpcRegistry registry = NpcFactory.CreateManager();
        GameObject canvas = SceneUi.Canvas("GameCanvas");
        GamePanels panels = GamePanels.Create(canvas.transform, gm);
        LevelSounds.DressScene(player.Body, panels.Paused, registry);

        var buildingRoot = new GameObject("Building");
        var levelRoot = new GameObject("Levels");
        IReadOnlyList<LevelDefinition> levels = LevelRegistry.All;
        var groups = new GameObject?[levels.Count];
        var starts = new GameObject?[levels.Count];
        var heads = new string[levels.Count];
        var bottoms = new string[levels.Count];
        for (int i = 0; i < levels.Count; i++)
        {
            var context = new LevelContext
            {
                Index = i,
                LevelRoot = levelRoot.transform,
                BuildingRoot = buildingRoot.transform,
                Origin = new Vector3(i * LevelSpacing, 0f, 0f),
                CompletePanel = panels.Complete,
                Player = player.Body,
                Controls = panels.Controls,
                Hand = player.Hand.gameObject,
            };
            int built = buildingRoot.transform.childCount;
            BuiltLevel level = levels[i].Build(context);
            LevelObjectives.Attach(context, level);
            // The level's sounds play while its group is active: from the briefing's OK until the level is left.
            LevelSounds.Dress(i, level.Group, Enumerable.Range(built, buildingRoot.transform.childCount - built)
                .Select(buildingRoot.transform.GetChild).ToArray());
            // Nothing of a level wakes before the briefing's OK lets the level controller choose one.
            level.Group.SetActive(false);
            groups[i] = level.Group;
            starts[i] = level.StartPoint;
            heads[i] = level.HeadStatement;
            bottoms[i] = level.BottomStatement;
        }

        gm.Levels = groups;
        gm.Failpanel = panels.Fail;
        gm.PausedPanel = panels.Paused;
        gm.hand = player.Hand;
        gm.fpsplayer = player.Body;
        gm.mainplayer = player.Body;
        gm.cam = player.CameraObject;
        gm.controls = panels.Controls;
        gm.positions = starts;
        player.Kit.State.completePanel = panels.Complete;
        player.Kit.Input.controls = panels.Controls;

        SS_missionsstatement briefing = new GameObject("MissionBriefing").AddComponent<SS_missionsstatement>(b =>
        {
            b.missionhead = panels.BriefingHead;
            b.missionbottom = panels.BriefingBottom;
            b.levelnumber = panels.BriefingLevelNumber;
            b.headstatements = heads;
            b.bottomstatements = bottoms;
            b.gm = gm;
            b.statementpanel = panels.Briefing;
            b.positions = starts;
            b.player = player.Body;
        });
        panels.BriefingOk.onClick.AddListener(briefing.OK);
        // The scene is built after the level was chosen, so the label can name it.
        panels.BriefingLevelNumber.text = $"LEVEL {MenuManager.checklevel + 1}";
    }
}
