using System.Collections;

namespace Haunt.Engine.Core;

/// <summary>
/// A component with an enabled flag and the engine's lifecycle: <see cref="Awake"/> once when first active,
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> around each active period, <see cref="Start"/> once before the first
/// <see cref="Update"/>, <see cref="LateUpdate"/> after routines, <see cref="OnDestroy"/> at the end.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabledFlag = true;

    internal bool Awoken;
    internal bool Started;
    internal bool WakeQueued;
    internal bool IsLiveEnabled;      // OnEnable has run and OnDisable has not
    internal int UpdateSlot = -1;     // index in the host's behaviour list while live
    internal readonly bool HasUpdate;
    internal readonly bool HasLateUpdate;
    internal readonly bool HasStart;

    /// <summary>Notes which frame calls the subclass overrides, so the host calls only those.</summary>
    protected Behaviour()
    {
        LifecycleOverrides overrides = LifecycleOverrides.For(GetType());
        HasUpdate = overrides.Update;
        HasLateUpdate = overrides.LateUpdate;
        HasStart = overrides.Start;
    }

    /// <summary>Enabled behaviours on active objects receive updates.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            EngineHost.Current?.Objects.RefreshBehaviour(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledFlag && !IsDestroyed && gameObject.activeInHierarchy;

    /// <summary>Called once, when the object is first active (or at once on creation), before OnEnable.</summary>
    protected internal virtual void Awake() { }
    /// <summary>Called each time the behaviour becomes enabled and its object active.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Called once, before the first Update after the behaviour is enabled.</summary>
    protected internal virtual void Start() { }
    /// <summary>Called every frame while enabled, after physics and before routines resume.</summary>
    protected internal virtual void Update() { }
    /// <summary>Called every frame while enabled, after Update and the routines.</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>Called each time the behaviour stops being enabled and active (and before OnDestroy).</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>Called once when the behaviour or its object is destroyed, if it ever woke.</summary>
    protected internal virtual void OnDestroy() { }
    /// <summary>Called on both objects when a collider starts to overlap a trigger (disabled behaviours too).</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>Called on both objects when a collider stops overlapping a trigger (disabled behaviours too).</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
    /// <summary>Called on every live behaviour when the window gains or loses focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    /// <summary>Called on every live behaviour when the system pauses or resumes the application.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    internal override void OnHierarchyActiveChanged() => EngineHost.Current?.Objects.RefreshBehaviour(this);

    // ---- routines ----

    /// <summary>Starts a routine; it runs to its first yield at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        EngineHost host = EngineHost.Require();
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{name}' is inactive or the behaviour is disabled.");
            return Coroutine.Finished;
        }
        return host.Routines.Start(this, routine);
    }

    /// <summary>Starts a routine by method name (a parameterless method returning <see cref="IEnumerator"/>).</summary>
    public Coroutine StartCoroutine(string methodName)
    {
        var method = MethodCache.Find(GetType(), methodName);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            Debug.LogError($"Coroutine '{methodName}' couldn't be started: no such routine on {GetType().Name}.");
            return Coroutine.Finished;
        }
        return StartCoroutine((IEnumerator)method.Invoke(this, null)!);
    }

    /// <summary>
    /// Makes ready now the handle a reusable routine's runs share, so that its first start in play allocates nothing
    /// (call it where the behaviour wakes or is enabled). Without it the first start makes the handle.
    /// </summary>
    public void PrepareCoroutine(ReusableRoutine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        EngineHost.Require().Routines.Prepare(routine, this);
    }

    /// <summary>Stops a routine this behaviour started; null is ignored.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null) return;
        EngineHost.Current?.Routines.Stop(routine);
    }

    /// <summary>Stops the routine running this enumerator; null is ignored.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is null) return;
        EngineHost.Current?.Routines.Stop(this, routine);
    }

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllCoroutines() => EngineHost.Current?.Routines.StopAll(this);

    // ---- delayed steps ----

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => EngineHost.Require().Invoker.Schedule(this, methodName, time, -1f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="time"/> s, then every <paramref name="repeatRate"/> s.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        EngineHost.Require().Invoker.Schedule(this, methodName, time, repeatRate);

    /// <summary>Cancels every delayed step of this behaviour.</summary>
    public void CancelInvoke() => EngineHost.Current?.Invoker.Cancel(this, null);

    /// <summary>Cancels this behaviour's delayed steps of this name.</summary>
    public void CancelInvoke(string methodName) => EngineHost.Current?.Invoker.Cancel(this, methodName);

    /// <summary>Whether a delayed step of this name is pending.</summary>
    public bool IsInvoking(string methodName) => EngineHost.Current?.Invoker.IsPending(this, methodName) ?? false;

    /// <summary>Whether any delayed step of this behaviour is pending.</summary>
    public bool IsInvoking() => EngineHost.Current?.Invoker.IsPending(this, null) ?? false;
}
