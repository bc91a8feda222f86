namespace Haunt.Game.Flow;

/// <summary>
/// The main menu: repairs the stored unlocked count, unlocks the level buttons below it, opens the level panel when the
/// player came back through Next, and starts the chosen level.
/// </summary>
public class MenuManager : Behaviour
{
    /// <summary>Zero-based index of the level being played. Starts at 1, as it always has.</summary>
    public static int checklevel = 1;

    public GameObject? Loadingpanel;
    public GameObject? Levelspanel;

    /// <summary>Level buttons in level order; each has a Button, an Animator and a lock marker as first child.</summary>
    public GameObject?[] levels = [];

    public int selectedlevel;

    /// <summary>Web addresses, set by the scene from the game settings.</summary>
    public string rateUsUrl = "";
    public string moreGamesUrl = "";
    public string privacyUrl = "";

    internal static void ResetStatics() => checklevel = 1;

    protected override void Start()
    {
        const string key = CompletePlayerPref.UnlockedLevelsKey;
        if (PlayerPrefs.GetInt(key, 0) <= 0) PlayerPrefs.SetInt(key, 1);

        if (levels.Length == 0)
        {
            // Clamping to zero buttons would throw the player's progress away.
            Debug.LogWarning("The menu has no level buttons; the stored progress is left as it is.");
        }
        else
        {
            if (PlayerPrefs.GetInt(key, 0) > levels.Length) PlayerPrefs.SetInt(key, levels.Length);
            int unlocked = PlayerPrefs.GetInt(key, 0);
            selectedlevel = unlocked;
            if (levels[unlocked - 1]?.GetComponent<Animator>() is { } highest) highest.enabled = true;
            for (int i = 0; i < levels.Length; i++)
                if (levels[i]?.GetComponent<Button>() is { } button) button.interactable = i < selectedlevel;
            for (int i = 0; i < unlocked; i++)
                if (levels[i] is { } entry && entry.transform.childCount > 0)
                    entry.transform.GetChild(0).gameObject.SetActive(false);
        }

        if (GameManager.checknext) Levelspanel?.SetActive(true);
    }

    /// <summary>Bound to the level buttons; a locked button is not interactable, so it never gets here.</summary>
    public void SelectLevel(int level)
    {
        checklevel = level;
        Loadingpanel?.SetActive(true);
        SceneManager.LoadScene(GameScenes.GameIndex);
    }

    public void QuitGame() => Application.Quit();

    public void RateUs() => Application.OpenURL(rateUsUrl);

    public void MoreGammes() => Application.OpenURL(moreGamesUrl);

    public void Privacy() => Application.OpenURL(privacyUrl);
}
