namespace Haunt.Game.Flow;

/// <summary>Start-up loader: clears any pause left over, waits 5 s of real time and opens the menu.</summary>
public class load_menu : Behaviour
{
    public const float WaitSeconds = 5f;

    protected override void Start() => StartCoroutine(LoadMenu());

    IEnumerator LoadMenu()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        yield return new WaitForSecondsRealtime(WaitSeconds);
        Time.timeScale = 1f;
        AudioListener.pause = false;
        SceneManager.LoadScene(GameScenes.MenuIndex);
    }
}
