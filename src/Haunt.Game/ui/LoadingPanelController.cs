namespace Haunt.Game.Ui;

/// <summary>
/// Shows a loading panel for a fixed span of real time, cycling its picture, with game time frozen meanwhile.
/// <see cref="IsLoading"/> tells other panels to hold back until it is over.
/// </summary>
public class LoadingPanelController : Behaviour
{
    public static bool IsLoading;

    public GameObject? loadingPanel;
    public float loadingTime = 5f;
    public Image? loadingImage;
    public Sprite?[] loadingSprites = [];

    bool loadingRunning;

    internal static void ResetStatics() => IsLoading = false;

    protected override void OnEnable() => StartCoroutine(Loading());

    // Cut short (object disabled, scene left): the loading is over all the same, so the game must not stay frozen.
    protected override void OnDisable()
    {
        if (loadingRunning) EndLoading();
    }

    IEnumerator Loading()
    {
        loadingRunning = true;
        IsLoading = true;
        Time.timeScale = 0f;
        loadingPanel?.SetActive(true);

        int count = loadingSprites.Length;
        if (count > 0)
        {
            var step = new WaitForSecondsRealtime(loadingTime / count);
            for (int i = 0; i < count; i++)
            {
                if (loadingImage is not null && loadingSprites[i] is { } sprite) loadingImage.sprite = sprite;
                yield return step;
            }
        }

        loadingRunning = false;
        loadingPanel?.SetActive(false);
        EndLoading();
    }

    void EndLoading()
    {
        loadingRunning = false;
        IsLoading = false;
        Time.timeScale = 1f;
    }
}
