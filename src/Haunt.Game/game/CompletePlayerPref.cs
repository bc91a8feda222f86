namespace Haunt.Game.Flow;

/// <summary>Sits on a completion panel: the first time the panel shows, finishing the highest unlocked level unlocks the next.</summary>
public class CompletePlayerPref : Behaviour
{
    public const string UnlockedLevelsKey = "unlockedlevels";

    protected override void Start()
    {
        int played = MenuManager.checklevel;
        int unlocked = PlayerPrefs.GetInt(UnlockedLevelsKey, 0);
        if (played + 1 < unlocked) return;
        PlayerPrefs.SetInt(UnlockedLevelsKey, unlocked + 1);
        PlayerPrefs.Save();
    }
}
