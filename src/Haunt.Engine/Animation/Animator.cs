namespace Haunt.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object and its children. Runs after Update each frame while
/// enabled; a disabled animator holds the pose it last set. Re-enabling it starts the default state again with the
/// controller's parameter defaults unless <see cref="keepAnimatorStateOnDisable"/> is set.
/// </summary>
public sealed partial class Animator : Behaviour, ISwapBackItem
{
    AnimatorController? controller;
    [NonCloned] AnimatorState? current;
    [NonCloned] float stateTime;
    [NonCloned] bool wasDisabled;
    [NonCloned] readonly Dictionary<AnimationClip, ClipBinding> bindings = new(ReferenceEqualityComparer.Instance);
    [NonCloned] readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    [NonCloned] internal int Slot = -1;
    [NonCloned] bool controllerBound; // every state's clip has its binding

    int ISwapBackItem.SwapBackSlot { get => Slot; set => Slot = value; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float speed = 1f;

    /// <summary>Whether the animator steps in game time or real time.</summary>
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>Whether disabling keeps the current state and parameters.</summary>
    public bool keepAnimatorStateOnDisable;

    /// <summary>The state machine the animator runs.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            controllerBound = false;
            ResetRuntime();
        }
    }

    /// <summary>True once a controller is set.</summary>
    public bool isInitialized => controller is not null;

    /// <summary>Joins the animation system's frame updates.</summary>
    protected internal sealed override void OnEnable()
    {
        if (wasDisabled && !keepAnimatorStateOnDisable) ResetRuntime();
        wasDisabled = false;
        EnsureState();
        EngineHost.Require().Service<AnimationSystem>().Add(this);
    }

    /// <summary>Leaves the animation system's frame updates; the next enable resets the state unless keepAnimatorStateOnDisable is set.</summary>
    protected internal sealed override void OnDisable()
    {
        wasDisabled = true;
        EngineHost.Current?.Service<AnimationSystem>().Remove(this);
    }

    /// <summary>Switches to the state <paramref name="stateName"/> at once, at <paramref name="normalizedTime"/>.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        AnimatorState? state = controller?.FindState(stateName);
        if (state is null)
        {
            if (reportedMissing.Add(stateName))
                Debug.LogWarning($"Animator.Play: state '{stateName}' could not be found on '{name}'.");
            return;
        }
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (ReferenceEquals(state, current)) return;
            normalizedTime = 0f;
        }
        Enter(state, normalizedTime);
    }

    /// <summary>Same as <see cref="Play(string, int, float)"/>: states switch without blending.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTime = 0f) =>
        Play(stateName, layer, normalizedTime);

    /// <summary>The state playing on layer 0; empty when there is none (or for other layers).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        EnsureState();
        if (layerIndex != 0 || current is null) return default;
        float length = current.Length;
        return new AnimatorStateInfo(current.name, stateTime / length, length, current.speed * speed, current.loop);
    }

    /// <summary>Always false: states switch at once.</summary>
    public bool IsInTransition(int layerIndex) => false;

    /// <summary>Always one: the animator runs a single layer.</summary>
    public int layerCount => 1;

    /// <summary>Forgets the bound transforms and their rest pose; the next frame binds again from the current pose.</summary>
    public void Rebind()
    {
        bindings.Clear();
        controllerBound = false;
    }

    /// <summary>Advances this animator by <paramref name="deltaTime"/> seconds now (it also runs by itself each frame).</summary>
    public void Evaluate(float deltaTime) => Tick(deltaTime);

    internal void Tick(float deltaTime)
    {
        EnsureState();
        if (current is null) return;
        stateTime += deltaTime * speed * current.speed;
        TakeTransition();
        Sample();
    }

    void Enter(AnimatorState state, float normalizedTime)
    {
        current = state;
        stateTime = normalizedTime * state.Length;
    }

    void EnsureState()
    {
        if (controller is null) return;
        EnsureParameters();
        if (current is null && controller.defaultState is AnimatorState start) Enter(start, 0f);
    }

    void ResetRuntime()
    {
        current = null;
        stateTime = 0f;
        parametersFor = null;
        EnsureState();
    }

    void Sample()
    {
        AnimationClip? clip = current?.motion;
        if (clip is null) return;
        if (!controllerBound) BindControllerClips();
        if (!bindings.TryGetValue(clip, out ClipBinding? binding))
        {
            binding = new ClipBinding(clip, transform);
            bindings.Add(clip, binding);
        }
        float length = clip.length;
        float t = current!.loop && length > 0f ? Mathf.Repeat(stateTime, length) : Math.Clamp(stateTime, 0f, length);
        binding.Sample(t);
    }

    /// <summary>
    /// Binds every state's clip at once, from the pose the first sample finds (the figure as built), so that a state's
    /// first play later on allocates nothing and every clip rests on the same pose whatever played before it.
    /// </summary>
    void BindControllerClips()
    {
        controllerBound = true;
        if (controller is null) return;
        IReadOnlyList<AnimatorState> states = controller.states;
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].motion is { } clip && !bindings.ContainsKey(clip)) bindings.Add(clip, new ClipBinding(clip, transform));
        }
    }
}
