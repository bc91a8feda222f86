namespace Haunt.Game;

/// <summary>
/// What the program asks of the game, in one place: starting, whether a level is being played, pausing and
/// resuming it, the player's view settings, the debug overlays and the minimap. The program goes through this and
/// never into the level controller or the NPCs themselves.
/// </summary>
public sealed class GameSession
{
    readonly EngineHost host;
    readonly List<MinimapBlip> blips = new();
    ViewSettings view = ViewSettings.Default;
    Scene? viewAppliedTo;
    GameManager? heldPause;

    public GameSession(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        this.host = host;
    }

    /// <summary>Levels the game has, numbered from 1.</summary>
    public static int LevelCount => LevelRegistry.Count;

    /// <summary>
    /// Loads the start-up scene. With a <paramref name="level"/> number, one frame of it first wakes what lives for
    /// the whole run (the connectivity guard, the ad layer), then that level opens in the game scene.
    /// </summary>
    public void Start(int? level, float frameTime)
    {
        if (host.BuildSettings.Count == 0)
        {
            Debug.LogWarning("The game has no scenes to load.");
            return;
        }
        host.LoadSceneNow(GameScenes.StartupIndex);
        if (level is not int number || host.BuildSettings.Count <= GameScenes.GameIndex) return;
        host.Step(frameTime);
        StartLevel(number);
    }

    /// <summary>Opens level <paramref name="number"/> (from 1) in the game scene now; false for a level that does not exist.</summary>
    public bool StartLevel(int number)
    {
        if (number < 1 || number > LevelCount)
        {
            Debug.LogWarning($"There is no level {number}; the game has levels 1 to {LevelCount}.");
            return false;
        }
        MenuManager.checklevel = number - 1;
        host.LoadSceneNow(GameScenes.GameIndex);
        return true;
    }

    /// <summary>The game scene is up with its level controller running (briefing over), paused or not.</summary>
    public bool LevelPlaying => host.ActiveScene.buildIndex == GameScenes.GameIndex && RunningLevel is not null;

    /// <summary>A level is being played and game time runs: no pause, failure or other stop.</summary>
    public bool InPlay => LevelPlaying && Time.timeScale > 0f;

    /// <summary>The level's pause panel is up.</summary>
    public bool Paused => RunningLevel?.PausedPanel is { activeSelf: true };

    static GameManager? RunningLevel => GameManager.instance is { isActiveAndEnabled: true } level ? level : null;

    /// <summary>The player's pause key: resumes a paused level, pauses a running one, and leaves a stopped one be.</summary>
    public void TogglePause()
    {
        if (RunningLevel is not { } level) return;
        if (Paused) level.Resume();
        else if (Time.timeScale > 0f) level.Paused();
    }

    /// <summary>This session paused the level for an overlay of the program and has not let it go.</summary>
    public bool HoldingPause => heldPause is not null;

    /// <summary>An overlay of the program opened: pause the level if one is running, through its own pause.</summary>
    public void HoldPause()
    {
        if (heldPause is not null || RunningLevel is not { } level) return;
        // Already paused, failed or stopped by someone else: that pause is not ours to lift later.
        if (Paused || !(Time.timeScale > 0f)) return;
        level.Paused();
        heldPause = level;
    }

    /// <summary>The overlay closed: resume the level it paused, if that level is still up and still paused.</summary>
    public void ReleasePause()
    {
        GameManager? level = heldPause;
        heldPause = null;
        if (level is null || !ReferenceEquals(RunningLevel, level)) return;
        if (Paused) level.Resume();
    }

    /// <summary>Puts the player's view settings into the scene now, and into each scene that loads after.</summary>
    public void ApplyView(ViewSettings settings)
    {
        view = settings;
        viewAppliedTo = host.ActiveScene;
        float bob = settings.HeadBob ? 1f : 0f;
        foreach (AimAndBob aim in EngineObject.FindObjectsOfType<AimAndBob>(includeInactive: true))
        {
            aim.camPositionBobScale = new Vector2(bob, bob);
            aim.camAngleBobScale = new Vector3(bob, bob, bob);
        }
    }

    /// <summary>Once a frame after the step: cheap unless a new scene came up, which gets the view settings.</summary>
    public void AfterFrame()
    {
        if (!ReferenceEquals(viewAppliedTo, host.ActiveScene)) ApplyView(view);
    }

    /// <summary>Every NPC draws its senses and path (the program's F3 overlay).</summary>
    public bool DebugOverlays
    {
        get => AI.showAllDebugOverlays;
        set => AI.showAllDebugOverlays = value;
    }

    /// <summary>
    /// The shown minimap markers as seen by the player, within <paramref name="rangeMetres"/> of the map's rim;
    /// empty when there is no active player or nothing to show. The list is reused from call to call.
    /// </summary>
    public IReadOnlyList<MinimapBlip> MinimapBlips(float rangeMetres)
    {
        blips.Clear();
        IReadOnlyList<MinimapMarker> markers = MinimapMarker.Shown;
        if (markers.Count == 0) return blips;
        if (GameObject.FindWithTag("Player") is not { activeInHierarchy: true } player) return blips;
        Vector3 at = player.transform.position;
        float yaw = player.transform.eulerAngles.Y;
        for (int i = 0; i < markers.Count; i++)
        {
            MinimapMarker marker = markers[i];
            bool inside = MinimapProjection.TryProject(at, yaw, marker.transform.position, rangeMetres, out Vector2 point);
            blips.Add(new MinimapBlip(point, inside, marker.size, marker.color));
        }
        return blips;
    }
}

/// <summary>The player's settings that change what the game's view does.</summary>
public readonly record struct ViewSettings(bool HeadBob)
{
    public static ViewSettings Default => new(HeadBob: true);
}

/// <summary>
/// One marker on the round minimap: where (+Y ahead, +X right, 1 at the rim), whether it is within range or pinned
/// to the rim, and its icon's size in map pixels and colour.
/// </summary>
public readonly record struct MinimapBlip(Vector2 Point, bool Inside, float Size, Color Color);
