/*
 * Checks when and in what order the engine calls the callbacks of a Behaviour. Recorder adds each
 * call to a list; a test changes the state of objects, runs frames and compares the list. Waking
 * and enabling happen at once inside AddComponent or SetActive, Start and the updates need a
 * frame, and destruction waits for the end of the frame.
 */
namespace Haunt.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        public int Value;
        /// <summary>
        /// Logs the value as it is on waking, which shows whether fields were set before or after
        /// Awake.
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
        // Inside Build, AddComponent does not wake the component, so the 7 is in place when Awake
        // runs; outside it the entry would be "Awake:0".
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
        // AddComponent has already woken and enabled the component, so the list begins with those
        // calls, but Start has not run yet and is held back.
        r.enabled = false;
        Frames(2);
        Assert.Equal(["Awake:0", "OnEnable", "OnDisable"], r.Calls);
        r.enabled = true;
        Frames(1);
        // Awake is not repeated, and the pending Start comes in the first enabled frame, ahead of
        // Update.
        Assert.Equal(["Awake:0", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate"], r.Calls);
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_parent_state_propagates()
    {
        var parent = new GameObject("p");
        // The parent is switched off first, so the component is added under an inactive object and
        // must not wake.
        parent.SetActive(false);
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        var r = child.AddComponent<Recorder>();
        Frames(1);
        Assert.Empty(r.Calls);
        Assert.False(child.activeInHierarchy);
        // activeSelf is the child's own flag and ignores the parent; activeInHierarchy takes the
        // parent into account.
        Assert.True(child.activeSelf);
        parent.SetActive(true);
        Assert.True(child.activeInHierarchy);
        Assert.Equal(["Awake:0", "OnEnable"], r.Calls);
    }

    [Fact]
    public void Destroy_happens_at_end_of_frame_with_disable_then_destroy()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Frames(1);
        // Drops the calls made on waking, so that the list holds only the frame in which the
        // object is destroyed.
        r.Calls.Clear();
        EngineObject.Destroy(go);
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
        // Asked for before the first frame, so the object is gone by the end of that frame without
        // a Start.
        EngineObject.Destroy(go);
        Frames(1);
        Assert.DoesNotContain("Start", r.Calls);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Exception_in_update_is_logged_and_frame_goes_on()
    {
        var go = new GameObject("a");
        // The throwing component shares its object with the recorder, whose Update must still be
        // called in that frame.
        go.AddComponent<Thrower>();
        var r = go.AddComponent<Recorder>();
        Frames(1);
        Assert.Contains("Update", r.Calls);
        Assert.Contains(Log.Lines, l => l.level == LogLevel.Error && l.message.Contains("boom"));
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
