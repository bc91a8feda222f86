namespace Haunt.Engine.Core;

/// <summary>A scene object: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// Components are appended in order of attachment, the transform first, so a search for the
    /// base type Component finds the transform.
    /// </summary>
    internal readonly List<Component> Components = new(4);
    bool activeSelfFlag = true;
    bool activeInHierarchyFlag;
    string objectName;
    string tagName = "Untagged";
    int layerIndex;

    /// <summary>Creates an object in the active scene (or the scene being built).</summary>
    public GameObject(string name = "GameObject")
    {
        objectName = name;
        EngineHost host = EngineHost.Require();
        transform = new Transform(host.TransformChanges);
        transform.Attach(this);
        Components.Add(transform);
        scene = host.Scenes.SceneForNewObjects;
        activeInHierarchyFlag = true;
        host.Objects.Register(this);
    }

    /// <summary>An active object of this name with these components added.</summary>
    public GameObject(string name, params Type[] components) : this(name)
    {
        foreach (Type type in components) AddComponent(type);
    }

    /// <summary>The object's name.</summary>
    public override string name { get => objectName; set => objectName = value ?? ""; }

    /// <summary>Tag used by trigger tests; "Untagged" unless set.</summary>
    public string tag { get => tagName; set => tagName = value ?? "Untagged"; }

    /// <summary>Physics layer 0–31.</summary>
    public int layer
    {
        get => layerIndex;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "Layers are 0 to 31.");
            layerIndex = value;
        }
    }

    /// <summary>The object's transform (every object has one).</summary>
    public Transform transform { get; }

    /// <summary>The scene that owns this object.</summary>
    public Scene scene { get; internal set; }

    /// <summary>The object itself, as components name it.</summary>
    public GameObject gameObject => this;

    /// <summary>The object's own active flag, whatever its parents.</summary>
    public bool activeSelf => activeSelfFlag;

    /// <summary>Active itself and every parent active.</summary>
    public bool activeInHierarchy => activeInHierarchyFlag;

    /// <summary>Whether the object has this tag.</summary>
    public bool CompareTag(string tagToCompare) => string.Equals(tagName, tagToCompare, StringComparison.Ordinal);

    /// <summary>Activates or deactivates the object (and so its children in the hierarchy).</summary>
    public void SetActive(bool value)
    {
        // Under an inactive parent the switch still changes, but the refresh then finds the same
        // combined state and notifies nobody.
        if (activeSelfFlag == value || IsDestroyed) return;
        activeSelfFlag = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Recomputes the cached state from this object's switch and the parent's cached state.
    /// Example: when an inactive root is switched on, a child with its switch on becomes active
    /// too, while a child switched off stays inactive and its subtree is not visited.
    /// </summary>
    internal void RefreshActiveInHierarchy()
    {
        Transform? parent = transform.parent;
        bool now = activeSelfFlag && (parent is null || parent.gameObject.activeInHierarchy) && !IsDestroyed;
        // Descendants depend on this flag and their own switches, so an unchanged result means
        // there is nothing to pass down.
        if (now == activeInHierarchyFlag) return;
        // Must be stored before the recursion and the notifications, because children and
        // Behaviour.isActiveAndEnabled read it.
        activeInHierarchyFlag = now;
        // Parents first on activation, children first on deactivation, as engines do.
        if (now) NotifyComponents();
        foreach (Transform child in transform.ChildList) child.gameObject.RefreshActiveInHierarchy();
        if (!now) NotifyComponents();
    }

    /// <summary>
    /// Count is read again on each pass, so a component appended by a handler is visited in the
    /// same loop; a foreach over the list would throw instead.
    /// </summary>
    void NotifyComponents()
    {
        // Copy count: handlers may add components.
        for (int i = 0; i < Components.Count; i++) Components[i].OnHierarchyActiveChanged();
    }

    // ---- components ----

    /// <summary>Adds a component of type T and wakes it if the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component and lets <paramref name="configure"/> set its fields before it wakes.</summary>
    public T AddComponent<T>(Action<T>? configure) where T : Component, new()
    {
        var component = new T();
        // AttachComponent is not generic, so the callback is wrapped; the cast succeeds because
        // the instance was created as T.
        AttachComponent(component, configure is null ? null : c => configure((T)c));
        return component;
    }

    /// <summary>Adds a component of this type and wakes it if the object is active.</summary>
    public Component AddComponent(Type type)
    {
        // Transform is refused because the constructor has already attached the one that the
        // transform property returns.
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component, null);
        return component;
    }

    /// <summary>
    /// The order matters: the owner is set first so that configure can use gameObject and
    /// transform, and the object manager hears of the component last, when its configured values
    /// are in place.
    /// </summary>
    internal void AttachComponent(Component component, Action<Component>? configure)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed '{name}'.");
        component.Attach(this);
        Components.Add(component);
        configure?.Invoke(component);
        EngineHost.Require().Objects.ComponentAdded(component);
    }

    /// <summary>The first component of type T on the object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        // T may be an interface or a base class; the earliest attached match wins.
        foreach (Component c in Components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Finds the first component of type T on the object; false when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of type T on the object.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating a new array.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (Component c in Components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>On this object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object cannot have active descendants, so the whole branch is skipped.
        if (!includeInactive && !activeInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in transform.ChildList)
        {
            T? found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of type T on the object and its descendants (active ones unless told otherwise).</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with what <see cref="GetComponentsInChildren{T}(bool)"/> returns, without a new array.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// Appends to one shared list throughout the recursion, an object's own matches before those of
    /// its children.
    /// </summary>
    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (Component c in Components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (Transform child in transform.ChildList) child.gameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>On this object or its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            // Moves on to the parent instead of giving up, since inactivity spreads only
            // downwards: a switched-off child may sit under an active parent.
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            T? found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    // ---- scene look-ups ----

    /// <summary>First active object with this name in the loaded scenes, or null.</summary>
    public static GameObject? Find(string name) => EngineHost.Require().Objects.FindByName(name);

    /// <summary>First active object with this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => EngineHost.Require().Objects.FindByTag(tag);

    /// <summary>The first active object with this tag, or null.</summary>
    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    /// <summary>Every active object with this tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => EngineHost.Require().Objects.FindAllByTag(tag);

    /// <summary>
    /// Sets the flags without notifying components. Afterwards SetActive does nothing,
    /// AttachComponent throws, and a refresh keeps the object inactive.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        activeInHierarchyFlag = false;
    }
}
