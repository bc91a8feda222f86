
/*
 * Checks how InternetConnectionGuard covers and pauses the game while the network is away, and
 * what it gives back afterwards. The constructor installs a probe that answers with the
 * reachability field and counts its calls; a test changes that field, then lets a check happen by
 * passing time, clicking the button, calling the guard or loading a scene. Results are read from
 * the panel, the time scale, the audio pause and the log. BuildGuard must run before a test
 * touches the guard or its panel.
 */
namespace Haunt.Game.Tests.Ui;

public class ConnectivityGuardTests : GameTest
{
    InternetConnectionGuard guard = null!;
    GameObject panel = null!;
    Text title = null!, message = null!;
    Button tryAgain = null!;
    int probes;

    NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork;

    public ConnectivityGuardTests()
    {
        Host.Platform.ReachabilityProbe = () =>
        {
            probes++;
            return reachability;
        };
        // Two empty scenes, so that a test can load index 1 and leave the scene the guard was
        // built in.
        Host.SetBuildSettings(new SceneDefinition("One", _ => { }), new SceneDefinition("Two", _ => { }));
        Host.LoadSceneNow(0);
    }

    /// <summary>
    /// The configure callback runs after the standard wiring, so a test can override it. The
    /// closing frame lets the guard start up before the asserts. A second call points the guard and
    /// UI fields at the new objects, so a test that needs the earlier ones must keep its own
    /// reference.
    /// </summary>
    void BuildGuard(Action<InternetConnectionGuard>? configure = null)
    {
        Host.Build(() =>
        {
            var root = new GameObject("Guard");
            panel = new GameObject("NoInternetPanel");
            panel.transform.SetParent(root.transform, false);
            title = new GameObject("Title").AddComponent<Text>();
            message = new GameObject("Message").AddComponent<Text>();
            tryAgain = new GameObject("TryAgain").AddComponent<Button>();
            guard = root.AddComponent<InternetConnectionGuard>(g =>
            {
                g.noInternetPanel = panel;
                g.titleText = title;
                g.messageText = message;
                g.tryAgainButton = tryAgain;
                configure?.Invoke(g);
            });
        });
        Frames(1);
    }

    [Fact]
    public void Offline_at_launch_covers_the_game_until_a_route_returns()
    {
        reachability = NetworkReachability.NotReachable;
        BuildGuard();
        Assert.True(panel.activeSelf);
        Assert.Equal("NO INTERNET", title.text);
        Assert.Equal("Internet connection is required to play this game.\nPlease reconnect and try again.", message.text);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        Assert.Equal(1, Log.Count("No internet connection. Game paused."));

        Seconds(3f);
        // Still one line after three more seconds offline: repeated checks with the same answer
        // must not announce the pause again.
        Assert.Equal(1, Log.Count("No internet connection. Game paused."));
        reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        // The time scale is 0 here, so the guard can only notice the route if its checks are timed
        // in real seconds.
        Seconds(1.5f);
        Assert.False(panel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.Equal(1, Log.Count("Internet connected. Game resumed."));
    }

    [Fact]
    public void Try_again_acts_at_once_but_only_on_a_change()
    {
        BuildGuard();
        reachability = NetworkReachability.NotReachable;
        guard.CheckInternetNow();
        Log.Clear();

        // Still offline, so the click changes nothing: no log line, and the panel stays.
        tryAgain.onClick.Invoke();
        Assert.Empty(Log.Lines);
        Assert.True(panel.activeSelf);

        reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        tryAgain.onClick.Invoke();
        Assert.False(panel.activeSelf);
        Assert.True(Log.Contains("Internet connected. Game resumed."));
    }

    [Fact]
    public void Without_pausing_the_game_only_audio_stops()
    {
        BuildGuard(g => g.pauseGameWhenOffline = false);
        Time.timeScale = 0.5f;
        reachability = NetworkReachability.NotReachable;
        guard.CheckInternetNow();
        Assert.True(panel.activeSelf);
        Assert.True(AudioListener.pause);
        Assert.Equal(0.5f, Time.timeScale);
    }

    /// <summary>
    /// The first row saves 0.5 and gets 0.5 back. The second was already at 0 when the network
    /// went; restoring that would leave the game frozen, so 1 is expected.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    public void Coming_back_restores_the_saved_time_scale_but_never_a_stopped_one(float before, float after)
    {
        BuildGuard();
        Time.timeScale = before;
        reachability = NetworkReachability.NotReachable;
        guard.CheckInternetNow();
        reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        guard.CheckInternetNow();
        Assert.Equal(after, Time.timeScale);
    }

    [Fact]
    public void Set_up_twice_leaves_one_click_listener()
    {
        BuildGuard();
        guard.SetupUI();
        // Cleared after both set-ups, so the count holds only the click's own probe; a listener
        // added twice would make it 2.
        probes = 0;
        tryAgain.onClick.Invoke();
        Assert.Equal(1, probes);
    }

    [Fact]
    public void Re_enabling_starts_exactly_one_new_check_routine()
    {
        BuildGuard();
        // Taken as a baseline because only the difference matters: disabling must end one routine
        // and enabling must start one.
        int running = Host.RunningRoutineCount;
        guard.enabled = false;
        Assert.Equal(running - 1, Host.RunningRoutineCount);
        guard.enabled = true;
        Assert.Equal(running, Host.RunningRoutineCount);

        probes = 0;
        Seconds(3f);
        // A range, because the checks may fall on either side of the window's ends. An old routine
        // still running beside the new one would push the count above it.
        Assert.InRange(probes, 2, 3);
    }

    [Fact]
    public void Survives_scene_loads_checks_after_each_and_removes_later_copies()
    {
        BuildGuard();
        InternetConnectionGuard first = guard;
        probes = 0;
        Host.LoadSceneNow(1);
        // No frame has been stepped since the load, so this probe comes from the load itself and
        // not from the timed routine.
        Assert.Equal(1, probes);
        Assert.True(EngineObject.IsAlive(first));

        BuildGuard();
        InternetConnectionGuard copy = guard;
        Frames(1);
        Assert.False(EngineObject.IsAlive(copy));
        Assert.Same(first, InternetConnectionGuard.Instance);
        Assert.NotEqual("NO INTERNET", copy.titleText!.text);
    }

    [Fact]
    public void While_offline_a_loader_lifting_the_pause_does_not_run_the_game_behind_the_panel()
    {
        reachability = NetworkReachability.NotReachable;
        BuildGuard();
        Time.timeScale = 1f; // a loader lifting the pause meanwhile
        AudioListener.pause = false;
        // The guard already counts as offline, so this check brings no change of state, yet it
        // must put back both pauses that were just lifted.
        Host.LoadSceneNow(1);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        float stopped = Time.time;
        Frames(3);
        Assert.Equal(stopped, Time.time);
        // Pausing again after the load is silent; the one line is from launch.
        Assert.Equal(1, Log.Count("No internet connection. Game paused."));

        reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        guard.OnTryAgainClicked();
        Assert.Equal(1f, Time.timeScale); // the scale the loader asked for
        Assert.False(AudioListener.pause);
    }
}
