namespace Haunt.Game.Ui;

/// <summary>
/// Lives for the whole run and covers the game with a "NO INTERNET" panel, with game time and audio stopped, while the
/// device has no network route. Tests at start, after each scene load, every few seconds of real time and on try-again.
/// </summary>
public class InternetConnectionGuard : Behaviour
{
    public static InternetConnectionGuard? Instance;

    public GameObject? noInternetPanel;
    public Text? titleText;
    public Text? messageText;
    public Button? tryAgainButton;
    public float checkInterval = 1.5f;
    public bool pauseGameWhenOffline = true;
    public bool dontDestroyOnLoad = true;
    public string title = "NO INTERNET";
    public string message = "Internet connection is required to play this game.\nPlease reconnect and try again.";

    public bool isOfflinePanelShowing;
    public float previousTimeScale = 1f;
    Coroutine? checkRoutine;

    // A guard that found another one already registered only waits for its destruction.
    bool duplicate;
    readonly Action tryAgainHandler;
    readonly Action<Scene, LoadSceneMode> sceneLoadedHandler;

    public InternetConnectionGuard()
    {
        tryAgainHandler = OnTryAgainClicked;
        sceneLoadedHandler = OnSceneLoaded;
    }

    internal static void ResetStatics() => Instance = null;

    protected override void Awake()
    {
        // A destroyed guard still held in the static field does not count as alive, so a new one
        // can take its place.
        if (IsAlive(Instance) && !ReferenceEquals(Instance, this))
        {
            duplicate = true;
            Destroy(gameObject);
            return;
        }
        Instance = this;
        if (dontDestroyOnLoad) DontDestroyOnLoad(gameObject);
        SetupUI();
    }

    protected override void OnEnable()
    {
        // Destroy takes effect only later in the frame, so a duplicate can still get this call and
        // must not subscribe or start a loop.
        if (duplicate) return;
        SceneManager.sceneLoaded += sceneLoadedHandler;
        checkRoutine ??= StartCoroutine(CheckLoop());
    }

    protected override void OnDisable()
    {
        if (duplicate) return;
        SceneManager.sceneLoaded -= sceneLoadedHandler;
        if (checkRoutine is null) return;
        StopCoroutine(checkRoutine);
        // Cleared so that the next enable starts a fresh loop; OnEnable starts one only when this
        // is null.
        checkRoutine = null;
    }

    protected override void Start()
    {
        if (!duplicate) CheckInternetNow();
    }

    internal void SetupUI()
    {
        if (titleText is not null) titleText.text = title;
        if (messageText is not null) messageText.text = message;
        if (tryAgainButton is not null)
        {
            // Removing first keeps a single registration when SetupUI runs more than once.
            tryAgainButton.onClick.RemoveListener(tryAgainHandler);
            tryAgainButton.onClick.AddListener(tryAgainHandler);
        }
        noInternetPanel?.SetActive(false);
    }

    public void CheckInternetNow()
    {
        if (Application.internetReachability != NetworkReachability.NotReachable) HideNoInternetPanel();
        else ShowNoInternetPanel();
    }

    public void OnTryAgainClicked() => CheckInternetNow();

    void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        CheckInternetNow();
        HoldPause();
    }

    // Whatever else ran this frame (an ad manager waking, a menu clearing an old pause) must not run the game
    // behind the panel: the pause is put back before the next frame's time advances.
    protected override void LateUpdate()
    {
        if (!duplicate) HoldPause();
    }

    /// <summary>While the panel shows, time stays stopped and sound paused; a time scale set meanwhile is kept for the return.</summary>
    void HoldPause()
    {
        if (!isOfflinePanelShowing) return;
        if (pauseGameWhenOffline && Time.timeScale != 0f)
        {
            previousTimeScale = Time.timeScale;
            Time.timeScale = 0f;
        }
        AudioListener.pause = true;
    }

    IEnumerator CheckLoop()
    {
        // Must be real time: the offline panel can set the time scale to 0, and a scaled wait
        // would then never end to notice the reconnection.
        var interval = new WaitForSecondsRealtime(checkInterval);
        while (true)
        {
            CheckInternetNow();
            yield return interval;
        }
    }

    void ShowNoInternetPanel()
    {
        // Without this return, the next check while still offline would store the already zeroed
        // time scale as the one to restore.
        if (isOfflinePanelShowing) return;
        isOfflinePanelShowing = true;
        noInternetPanel?.SetActive(true);
        if (pauseGameWhenOffline)
        {
            previousTimeScale = Time.timeScale;
            Time.timeScale = 0f;
        }
        AudioListener.pause = true;
        Debug.LogWarning("No internet connection. Game paused.");
    }

    void HideNoInternetPanel()
    {
        if (!isOfflinePanelShowing) return;
        isOfflinePanelShowing = false;
        noInternetPanel?.SetActive(false);
        // A stored scale of 0.5 comes back as 0.5; a stored 0 becomes 1, so time runs again after
        // reconnecting.
        if (pauseGameWhenOffline) Time.timeScale = previousTimeScale > 0f ? previousTimeScale : 1f;
        AudioListener.pause = false;
        Debug.Log("Internet connected. Game resumed.");
    }
}
