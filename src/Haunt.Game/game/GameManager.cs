namespace Haunt.Game.Flow;

/// <summary>
/// The level controller of the game scene. Placed disabled; the briefing's OK enables it and its start-up activates
/// the chosen level group. Also the pause, fail, restart, next and home actions of the scene's buttons.
/// </summary>
public class GameManager : Behaviour
{
    public static GameManager? instance;

    /// <summary>Set by Next; makes the menu open its level panel; cleared when a level starts.</summary>
    public static bool checknext;

    public GameObject?[] Levels = [];
    public GameObject? Failpanel;
    public GameObject? PausedPanel;
    public Animator? hand;

    /// <summary>Set by a hand-switch volume; from then on every LongHands completes the level.</summary>
    public bool handanim;

    // Scene references kept for the level designer; nothing here reads them.
    public GameObject? fpsplayer;
    public GameObject? mainplayer;
    public GameObject? cam;
    public GameObject? controls;
    public GameObject? fadescreen;
    public GameObject? ObjectivePanel;
    public GameObject?[] positions = [];

    internal static void ResetStatics()
    {
        instance = null;
        checknext = false;
    }

    protected override void Start()
    {
        instance = this;
        checknext = false;
        foreach (GameObject? level in Levels) level?.SetActive(false);
        int chosen = MenuManager.checklevel;
        if (chosen >= 0 && chosen < Levels.Length) Levels[chosen]?.SetActive(true);
        else Debug.LogError($"Level {chosen} has no level group in the game scene ({Levels.Length} groups).");
    }

    public void Paused()
    {
        Time.timeScale = 0f;
        PausedPanel?.SetActive(true);
    }

    public void Resume()
    {
        Time.timeScale = 1f;
        PausedPanel?.SetActive(false);
    }

    public void Restart()
    {
        SceneManager.LoadScene(GameScenes.GameIndex);
        Time.timeScale = 1f;
    }

    /// <summary>Back to the menu's level panel. Leaves the time scale as it is.</summary>
    public void Next()
    {
        checknext = true;
        MenuManager.checklevel++;
        SceneManager.LoadScene(GameScenes.MenuIndex);
    }

    public void Home()
    {
        SceneManager.LoadScene(GameScenes.MenuName);
        Time.timeScale = 1f;
    }

    public void LevelFailed()
    {
        Failpanel?.SetActive(true);
        Time.timeScale = 0f;
    }

    public void LongHands()
    {
        hand?.Play("hand");
        if (handanim) Invoke(nameof(wait), 2f);
    }

    public void Insectsoff() => Invoke(nameof(wait2), 3f);

    void wait() => LevelComplete.instance?.LevelCompleted();

    void wait2()
    {
        if (Spray.instance is not { } spray) return;
        spray.insects?.SetActive(false);
        spray.spray?.SetActive(false);
        spray.key?.SetActive(true);
        spray.text?.SetActive(true);
    }
}
