/*
 * Keeps the list of loadable scenes and carries a load from request to finished scene. RequestLoad
 * only records the wish; ProcessPendingLoad later passes it to LoadNow, which clears the old
 * objects for a single load, builds the new ones through BuildDeferred and then announces the
 * scene. While a build runs, Building directs new objects into that scene, and the registry holds
 * back their waking until the build ends.
 */
namespace Haunt.Engine.Core;

/// <summary>The host's scene bookkeeping: build settings, the active scene, pending loads, persistent objects.</summary>
internal sealed class SceneService
{
    readonly EngineHost host;
    readonly List<SceneDefinition> buildSettings = new();
    /// <summary>
    /// The persistent scene has handle 0 and the initial scene takes 1, so the first load gets 2.
    /// </summary>
    int nextHandle = 1;
    (SceneDefinition definition, LoadSceneMode mode)? pending;

    public SceneService(EngineHost host)
    {
        this.host = host;
        Persistent = new Scene("DontDestroyOnLoad", -1, 0);
        ActiveScene = new Scene("Untitled", -1, nextHandle++);
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public IReadOnlyList<SceneDefinition> BuildSettings => buildSettings;

    public Scene ActiveScene { get; private set; }

    public Scene Persistent { get; }

    /// <summary>Where a new object goes: the scene being built, else the active scene.</summary>
    public Scene SceneForNewObjects => Building ?? ActiveScene;

    public Scene? Building { get; private set; }

    public bool HasPendingLoad => pending is not null;

    public void SetBuildSettings(IEnumerable<SceneDefinition> scenes)
    {
        buildSettings.Clear();
        buildSettings.AddRange(scenes);
    }

    public void RequestLoad(int buildIndex, LoadSceneMode mode)
    {
        // A bad index is logged and leaves any earlier pending request in place.
        if (buildIndex < 0 || buildIndex >= buildSettings.Count)
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded: it is not in the build settings.");
            return;
        }
        // There is one slot, so the last valid request before processing wins.
        pending = (buildSettings[buildIndex], mode);
    }

    public void RequestLoad(string sceneName, LoadSceneMode mode)
    {
        // The match is exact and case-sensitive; with duplicate names the first entry is taken.
        SceneDefinition? definition = buildSettings.Find(s => s.Name == sceneName);
        if (definition is null)
        {
            Debug.LogError($"Scene '{sceneName}' couldn't be loaded: it is not in the build settings.");
            return;
        }
        pending = (definition, mode);
    }

    public void MoveToPersistent(GameObject root)
    {
        // Only roots can move; a child is left where it is, without an error.
        if (root.transform.parent is not null) return;
        SetSceneRecursive(root, Persistent);
    }

    public static void Reparented(GameObject child, Scene newScene) => SetSceneRecursive(child, newScene);

    static void SetSceneRecursive(GameObject go, Scene scene)
    {
        go.scene = scene;
        foreach (Transform child in go.transform.ChildList) SetSceneRecursive(child.gameObject, scene);
    }

    /// <summary>Carries out the load requested this frame, if any.</summary>
    public void ProcessPendingLoad()
    {
        if (pending is not { } request) return;
        // Cleared before loading, so a request made while the scene builds or wakes is kept for
        // the next call.
        pending = null;
        LoadNow(request.definition, request.mode);
    }

    /// <summary>Unloads (for single loads), builds and wakes a scene at once.</summary>
    public Scene LoadNow(SceneDefinition definition, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            Scene old = ActiveScene;
            // Accepts everything outside Persistent, so objects of additively loaded scenes go as
            // well.
            host.Objects.DestroySceneObjects(obj => !ReferenceEquals(obj.scene, Persistent));
            old.isLoaded = false;
        }
        // IndexOf gives -1 for a definition that is not in the build settings.
        var scene = new Scene(definition.Name, buildSettings.IndexOf(definition), nextHandle++);
        if (mode == LoadSceneMode.Single)
        {
            // Set before the build, so build and wake code already sees the new scene as active.
            // An additive load leaves the active scene alone.
            ActiveScene = scene;
            host.Clock.MarkLevelLoad();
        }
        BuildDeferred(scene, () => definition.Build(scene));
        host.NotifySceneLoaded(scene);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>Creates objects with their lifecycle held back until <paramref name="build"/> returns.</summary>
    public void BuildDeferred(Scene scene, Action build)
    {
        // Remembered so that a build started inside another hands control back to the outer scene.
        Scene? previous = Building;
        Building = scene;
        host.Objects.BeginDeferredWake();
        try
        {
            build();
        }
        catch (Exception e)
        {
            // A failed build is only logged: the objects made before the exception still wake, and
            // LoadNow still announces the scene.
            Debug.LogException(e);
        }
        finally
        {
            // Restored before the wake, so objects created by Awake no longer go to this scene
            // through Building. EndDeferredWake must match each begin even after a failure, or
            // behaviours would stay asleep.
            Building = previous;
            host.Objects.EndDeferredWake();
        }
    }
}
