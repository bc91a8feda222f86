namespace Haunt.Engine;

/// <summary>
/// Runs the engine's frames. Frame order: time advances; input; physics and trigger events; Start for new
/// behaviours; Update; routines, delayed steps and posted continuations; services after update; LateUpdate;
/// services after late update; end-of-frame routines; destroys; the requested scene load.
/// Tests and benchmarks call <see cref="Step"/> with a chosen frame time; the desktop passes the real clock.
/// </summary>
public sealed class EngineHost : IDisposable
{
    // The one ambient slot: the host of this flow of control (a test, the program), so hosts in parallel tests
    // never see each other. A frame sets it to the host it runs, whichever flow steps it.
    static readonly AsyncLocal<EngineHost?> current = new();

    EngineService?[] services = new EngineService?[8];
    readonly List<EngineService> serviceOrder = new();
    bool disposed;

    /// <summary>The host that the static facades (Time, PlayerPrefs, SceneManager…) talk to.</summary>
    public static EngineHost? Current => current.Value is { disposed: false } host ? host : null;

    internal static EngineHost Require() =>
        Current ?? throw new InvalidOperationException("No engine is running: create an EngineHost first.");

    /// <summary>A host with these options; it becomes the current host of this flow (one made before stays alive).</summary>
    public EngineHost(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        // Becomes current for this flow; a host made before stays alive (its owner disposes it).
        current.Value = this;
        Log = Debug.FlowSinks;
        Options = options;
        Clock = new Clock();
        Objects = new ObjectRegistry(this);
        Scenes = new SceneService(this);
        Routines = new RoutineScheduler(this);
        Invoker = new Invoker(this);
        Sync = new MainThreadContext();
        Platform = new PlatformState(options);
        Preferences = options.Preferences ?? (string.IsNullOrEmpty(options.DataDirectory)
            ? new MemoryPreferenceStore()
            : JsonFilePreferenceStore.InDirectory(options.DataDirectory));
        DebugDraw = new DebugDrawList(() => Clock.Realtime, () => Clock.FrameCount);
    }

    /// <summary>The options the host was made with.</summary>
    public EngineOptions Options { get; }
    internal Clock Clock { get; }
    internal ObjectRegistry Objects { get; }
    internal SceneService Scenes { get; }
    internal RoutineScheduler Routines { get; }
    internal Invoker Invoker { get; }
    internal TransformChanges TransformChanges { get; } = new();

    /// <summary>Continuations and cross-thread callbacks posted here run inside the frame loop.</summary>
    public MainThreadContext Sync { get; }

    /// <summary>Reachability, focus, links, quality, screen and random numbers.</summary>
    public PlatformState Platform { get; }

    /// <summary>The wall clock: dates and durations between them, for what outlives frames (ad pacing, expiry).</summary>
    public TimeProvider WallClock => Options.WallClock;

    /// <summary>Where this host's <see cref="Debug"/> lines go.</summary>
    public LogSinks Log { get; }

    /// <summary>The physics layers' names: the engine's built-in ones until the game names its own.</summary>
    public LayerNames Layers { get; } = new();
    /// <summary>Where PlayerPrefs keeps its values.</summary>
    public IPreferenceStore Preferences { get; }
    /// <summary>Lines and spheres drawn for debugging.</summary>
    public DebugDrawList DebugDraw { get; }

    /// <summary>Every live scene object (including inactive ones).</summary>
    public IReadOnlyList<GameObject> AllObjects => Objects.All;

    /// <summary>The scene new objects are created in.</summary>
    public Scene ActiveScene => Scenes.ActiveScene;

    /// <summary>How many behaviours receive frame calls.</summary>
    public int LiveBehaviourCount => Objects.LiveBehaviourCount;

    /// <summary>How many routines are running.</summary>
    public int RunningRoutineCount => Routines.Count;

    /// <summary>How many delayed steps are pending.</summary>
    public int PendingInvokeCount => Invoker.PendingCount;

    /// <summary>The shared instance of a service, created and registered on first use.</summary>
    public T Service<T>() where T : EngineService, new()
    {
        int index = ServiceSlot<T>.Index;
        if (index >= services.Length) Array.Resize(ref services, Math.Max(services.Length * 2, index + 1));
        if (services[index] is T existing) return existing;
        var created = new T { Host = this };
        services[index] = created;
        serviceOrder.Add(created);
        return created;
    }

    /// <summary>The service if it was ever created, without creating it.</summary>
    public T? TryGetService<T>() where T : EngineService
    {
        int index = ServiceSlot<T>.Index;
        return index < services.Length ? services[index] as T : null;
    }

    /// <summary>Sets the scenes the build lists, in build-index order.</summary>
    public void SetBuildSettings(params SceneDefinition[] scenes) => Scenes.SetBuildSettings(scenes);

    /// <summary>The scenes the build lists, in build-index order.</summary>
    public IReadOnlyList<SceneDefinition> BuildSettings => Scenes.BuildSettings;

    /// <summary>Loads a scene of the build settings at once (start-up, tests).</summary>
    public Scene LoadSceneNow(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Scenes.BuildSettings.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), "Not in the build settings.");
        return RunOnLoop(() => Scenes.LoadNow(Scenes.BuildSettings[buildIndex], LoadSceneMode.Single));
    }

    /// <summary>Creates objects in the active scene with their wake held back until <paramref name="build"/> returns.</summary>
    public void Build(Action build) => RunOnLoop(() =>
    {
        Scenes.BuildDeferred(Scenes.ActiveScene, build);
        return 0;
    });

    /// <summary>Runs one frame that took <paramref name="frameTime"/> seconds of real time.</summary>
    public void Step(float frameTime)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        using LoopScope scope = EnterLoop();
        Frame(frameTime);
    }

    /// <summary>Steps frames of <paramref name="frameTime"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float frameTime = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(seconds / frameTime - 1e-4f);
        for (int i = 0; i < frames; i++) Step(frameTime);
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds or <paramref name="maxSeconds"/> of real time pass.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float frameTime = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / frameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step(frameTime);
        }
        return condition();
    }

    T RunOnLoop<T>(Func<T> body)
    {
        using LoopScope scope = EnterLoop();
        return body();
    }

    /// <summary>Makes this host current and its context the thread's, until the scope is disposed.</summary>
    LoopScope EnterLoop()
    {
        var scope = new LoopScope(this, SynchronizationContext.Current, current.Value);
        SynchronizationContext.SetSynchronizationContext(Sync);
        Sync.LoopThreadId = Environment.CurrentManagedThreadId;
        current.Value = this;
        return scope;
    }

    // A struct, so entering the loop every frame allocates nothing.
    readonly struct LoopScope(EngineHost host, SynchronizationContext? previousContext, EngineHost? previousHost) : IDisposable
    {
        public void Dispose()
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
            if (previousHost is not null && !previousHost.disposed && !ReferenceEquals(previousHost, host)) current.Value = previousHost;
        }
    }

    // Services are walked by index: one created during a phase (say, by a callback it runs) joins at once.
    void Frame(float frameTime)
    {
        Clock.Advance(frameTime);
        DebugDraw.Expire();
        for (int i = 0; i < serviceOrder.Count; i++) Guard(serviceOrder[i], static x => x.OnInput());
        for (int i = 0; i < serviceOrder.Count; i++) Guard(serviceOrder[i], static x => x.OnPhysics());
        Objects.RunStarts();
        Objects.RunUpdates();
        Routines.ResumeReady();
        Invoker.RunDue();
        Sync.Drain();
        for (int i = 0; i < serviceOrder.Count; i++) Guard(serviceOrder[i], static x => x.OnAfterUpdate());
        Objects.RunLateUpdates();
        for (int i = 0; i < serviceOrder.Count; i++) Guard(serviceOrder[i], static x => x.OnAfterLateUpdate());
        Routines.ResumeEndOfFrame();
        Objects.ProcessDestroys();
        Scenes.ProcessPendingLoad();
    }

    static void Guard(EngineService service, Action<EngineService> phase)
    {
        try { phase(service); }
        catch (Exception e) { Debug.LogException(e); }
    }

    internal void NotifySceneLoaded(Scene scene)
    {
        foreach (EngineService s in serviceOrder)
        {
            try { s.OnSceneLoaded(scene); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>The window gained or lost focus: tells every live behaviour.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (Platform.IsFocused == hasFocus) return;
        Platform.IsFocused = hasFocus;
        RunOnLoop(() =>
        {
            Objects.BroadcastFocus(hasFocus);
            return 0;
        });
    }

    /// <summary>The application was paused or resumed by the system.</summary>
    public void SetPaused(bool paused) => RunOnLoop(() =>
    {
        Objects.BroadcastPause(paused);
        return 0;
    });

    /// <summary>Shuts every service down and saves the preferences; the host stops being current.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (EngineService s in serviceOrder)
        {
            try { s.OnShutdown(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        try { Preferences.Save(); }
        catch (Exception e) { Debug.LogException(e); }
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }
}
