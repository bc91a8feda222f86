namespace Haunt.Engine.Core;

/// <summary>Base of everything that lives in a scene: named, destroyable, findable.</summary>
public abstract class EngineObject
{
    /// <summary>True once <see cref="Destroy(EngineObject?, float)"/> has taken effect.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between a destroy request and the end of the frame that carries it out.</summary>
    internal bool DestroyPending { get; set; }

    /// <summary>The object's name.</summary>
    public abstract string name { get; set; }

    /// <summary>Destroys an object or component at the end of the frame (or after a game-time delay).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineHost.Require().Objects.RequestDestroy(obj, delay);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        if (obj is null) return;
        GameObject go = obj as GameObject ?? ((Component)obj).gameObject;
        EngineHost.Require().Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    /// <summary>First active component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        EngineHost.Require().Objects.FindComponent<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        EngineHost.Require().Objects.FindComponents<T>(includeInactive);

    /// <summary>Copies a game object and all its children and components (public and serialisable fields).</summary>
    public static GameObject Instantiate(GameObject original) => ObjectCloner.Clone(original, null);

    /// <summary>Clones an object with its children and components, placed at a world position and rotation.</summary>
    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
    {
        GameObject copy = ObjectCloner.Clone(original, null);
        copy.transform.SetPositionAndRotation(position, rotation);
        return copy;
    }

    /// <summary>Clones an object with its children and components under a parent.</summary>
    public static GameObject Instantiate(GameObject original, Transform parent) => ObjectCloner.Clone(original, parent);

    /// <summary>The name and type, for logs.</summary>
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Live-ness test in the style of engine null checks: null or destroyed counts as absent.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
