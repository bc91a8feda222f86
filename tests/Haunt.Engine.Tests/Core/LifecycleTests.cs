/*
 * Pins down when the engine calls a behaviour's lifecycle methods and in what order. Most tests
 * attach a Recorder, which writes each call it receives into a list, then step frames and compare
 * the list. Small helper behaviours disturb the frame from inside: they throw, or disable and
 * create others during the update walk. Waking happens at once when a component is added to an
 * active object, Start and the updates need a frame, and destruction waits for the frame's end.
 */
namespace Haunt.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        public int Value;
        /// <summary>
        /// Notes the field as it stands on waking, which shows whether a caller's assignment came
        /// before or after Awake.
        /// </summary>
        protected internal override void Awake() => Calls.Add($"Awake:{Value}");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Awake_enable_start_then_updates_in_order_and_start_once()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        Frames(2);
        Assert.Equal(["Awake:0", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], r.Calls);
    }

    [Fact]
    public void Building_holds_back_wake_until_fields_are_set()
    {
        Recorder r = null!;
        // Adding a component normally wakes it before the next statement runs. Inside Build the
        // wake waits until the callback is done, so Awake sees 7 and not 0.
        Host.Build(() =>
        {
            r = new GameObject("a").AddComponent<Recorder>();
            r.Value = 7;
        });
        Assert.Equal("Awake:7", r.Calls[0]);
    }

    [Fact]
    public void Disabled_behaviour_gets_no_update_and_start_waits_for_enable()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        // Disabled before any frame has run, so the behaviour has woken but not started. Start
        // stays owed and comes in the first frame after it is enabled again, ahead of Update;
        // Awake is not repeated.
        r.enabled = false;
        Frames(2);
        Assert.Equal(["Awake:0", "OnEnable", "OnDisable"], r.Calls);
        r.enabled = true;
        Frames(1);
        Assert.Equal(["Awake:0", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate"], r.Calls);
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_parent_state_propagates()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        var r = child.AddComponent<Recorder>();
        // A frame passes with the parent inactive, and the child gets no call at all, not even
        // Awake. Its own activeSelf stays true; only activeInHierarchy follows the parent.
        Frames(1);
        Assert.Empty(r.Calls);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        parent.SetActive(true);
        Assert.True(child.activeInHierarchy);
        // No frame is stepped after the activation: waking and enabling happen inside SetActive.
        Assert.Equal(["Awake:0", "OnEnable"], r.Calls);
    }

    [Fact]
    public void Destroy_happens_at_end_of_frame_with_disable_then_destroy()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Frames(1);
        r.Calls.Clear();
        EngineObject.Destroy(go);
        // Destroy only marks the object, which stays usable until the frame ends.
        Assert.False(go.IsDestroyed);
        Frames(1);
        Assert.True(go.IsDestroyed);
        // The frame that asked still runs its updates; the object goes at its end.
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], r.Calls);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void Object_destroyed_in_the_frame_it_woke_never_starts()
    {
        var go = new GameObject("duplicate");
        var r = go.AddComponent<Recorder>();
        // Comes before the first frame, so the object is already marked when its Start would be
        // due.
        EngineObject.Destroy(go);
        Frames(1);
        Assert.DoesNotContain("Start", r.Calls);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Exception_in_update_is_logged_and_frame_goes_on()
    {
        var go = new GameObject("a");
        // Added before the Recorder, so that its exception comes first and the Recorder's Update
        // shows the walk went on.
        go.AddComponent<Thrower>();
        var r = go.AddComponent<Recorder>();
        Frames(1);
        Assert.Contains("Update", r.Calls);
        Assert.Contains(Log.Lines, l => l.level == LogLevel.Error && l.message.Contains("boom"));
    }

    [Fact]
    public void A_behaviour_switched_off_during_the_walk_is_skipped_and_one_added_waits_for_the_next_frame()
    {
        // Creation order matters: the switcher is updated before the victim, so it can disable the
        // victim before its turn in the same frame.
        var switcher = new GameObject("switcher").AddComponent<Switcher>();
        var victim = new GameObject("victim").AddComponent<Recorder>();
        // The switcher has no victim yet and does nothing; this frame gets the victim's Start out
        // of the way before its list is cleared.
        Frames(1);
        victim.Calls.Clear();

        switcher.Victim = victim;
        Frames(1);
        Assert.Equal(["OnDisable"], victim.Calls);
        // The new object has only woken by the end of this frame. Its Start, Update and LateUpdate
        // all come in the next one.
        Assert.Equal(["Awake:0", "OnEnable"], switcher.Added!.Calls);

        Frames(1);
        Assert.Equal(["Awake:0", "OnEnable", "Start", "Update", "LateUpdate"], switcher.Added.Calls);
    }

    [Fact]
    public void Focus_and_pause_reach_live_behaviours_only_and_a_thrower_does_not_stop_them()
    {
        // Created first, so its exceptions are raised before the live listener is reached.
        new GameObject("a").AddComponent<AppThrower>();
        var live = new GameObject("b").AddComponent<AppListener>();
        var off = new GameObject("c").AddComponent<AppListener>();
        off.enabled = false;
        Frames(1);

        Host.SetFocus(false);
        Host.SetPaused(true);
        Frames(1);

        Assert.Equal(["focus:False", "pause:True"], live.Calls);
        Assert.Empty(off.Calls);
        // One error for the focus call and one for the pause call.
        Assert.Equal(2, Log.Lines.Count(l => l.level == LogLevel.Error && l.message.Contains("boom")));
    }

    /// <summary>
    /// Acts once, in the first Update after Victim is set. Added then stays non-null and keeps
    /// later updates from creating more objects.
    /// </summary>
    sealed class Switcher : Behaviour
    {
        public Recorder? Victim;
        public Recorder? Added;

        protected internal override void Update()
        {
            if (Victim is null || Added is not null) return;
            Victim.enabled = false;
            // Created in the middle of the walk: it starts this frame, updates from the next one.
            Added = new GameObject("late").AddComponent<Recorder>();
        }
    }

    sealed class AppListener : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Calls.Add($"focus:{hasFocus}");
        protected internal override void OnApplicationPause(bool paused) => Calls.Add($"pause:{paused}");
    }

    sealed class AppThrower : Behaviour
    {
        protected internal override void OnApplicationFocus(bool hasFocus) => throw new InvalidOperationException("boom");
        protected internal override void OnApplicationPause(bool paused) => throw new InvalidOperationException("boom");
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
