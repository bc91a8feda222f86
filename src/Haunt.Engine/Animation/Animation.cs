namespace Haunt.Engine.Animation;

/// <summary>
/// The legacy animation component: named clips, one playing at a time. With <see cref="playAutomatically"/> the
/// default <see cref="clip"/> starts when the component is first enabled.
/// </summary>
public sealed class Animation : Behaviour, ISwapBackItem
{
    [NonCloned] readonly List<AnimationState> states = new();
    [NonCloned] AnimationState? playing;
    [NonCloned] bool autoPlayed;
    [NonCloned] internal int Slot = -1;

    int ISwapBackItem.SwapBackSlot { get => Slot; set => Slot = value; }

    /// <summary>The default clip, played on enable when playAutomatically is set.</summary>
    public AnimationClip? clip;

    /// <summary>Whether the default clip starts when the component is enabled.</summary>
    public bool playAutomatically = true;

    /// <summary>Whether any clip is playing.</summary>
    public bool isPlaying => playing is not null;

    /// <summary>How many clips the component holds.</summary>
    public int GetClipCount() => states.Count;

    /// <summary>The state of the clip of this name, or null.</summary>
    public AnimationState? this[string name] => Find(name);

    /// <summary>Adds a clip under a name (replacing one of the same name).</summary>
    public void AddClip(AnimationClip clip, string newName)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentException.ThrowIfNullOrEmpty(newName);
        // A name in use is replaced: the new state starts at time 0 with speed 1.
        states.RemoveAll(s => s.name == newName);
        states.Add(new AnimationState(newName, clip));
    }

    /// <summary>Removes the clip of this name, stopping it if it plays.</summary>
    public void RemoveClip(string name)
    {
        if (playing?.name == name) playing = null;
        states.RemoveAll(s => s.name == name);
    }

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play()
    {
        if (clip is null) return false;
        // Matched by reference, so a default clip already added under another name uses that
        // state. If it is missing, AddClip appends it, which is why the last entry is the right
        // one.
        AnimationState? state = FindByClip(clip);
        if (state is null)
        {
            AddClip(clip, clip.name.Length > 0 ? clip.name : "default");
            state = states[^1];
        }
        return Begin(state);
    }

    /// <summary>Plays the clip added under <paramref name="animation"/> from its start; false when unknown.</summary>
    public bool Play(string animation)
    {
        AnimationState? state = Find(animation);
        if (state is null)
        {
            Debug.LogWarning($"The animation state {animation} could not be played because it couldn't be found!");
            return false;
        }
        return Begin(state);
    }

    /// <summary>Plays the named clip at once: clips here do not blend.</summary>
    public bool CrossFade(string animation, float fadeLength = 0.3f) => Play(animation);

    /// <summary>Whether the named clip is the one playing.</summary>
    public bool IsPlaying(string name) => playing?.name == name;

    /// <summary>Stops playing; the pose stays where it is.</summary>
    public void Stop()
    {
        if (playing is not null) playing.enabled = false;
        playing = null;
    }

    /// <summary>Stops the named clip if it is the one playing.</summary>
    public void Stop(string name)
    {
        if (playing?.name == name) Stop();
    }

    /// <summary>Joins the animation system's frame updates; the first time, starts the default clip if playAutomatically is set.</summary>
    protected internal sealed override void OnEnable()
    {
        EngineHost.Require().Service<AnimationSystem>().Add(this);
        if (!autoPlayed && playAutomatically && clip is not null) Play();
        // Set at the first enable even if nothing was played, so a clip assigned later needs an
        // explicit Play.
        autoPlayed = true;
    }

    /// <summary>Leaves the animation system's frame updates.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<AnimationSystem>().Remove(this);

    bool Begin(AnimationState state)
    {
        if (playing is not null && !ReferenceEquals(playing, state)) playing.enabled = false;
        playing = state;
        state.time = 0f;
        state.enabled = true;
        // Built at the first play and kept with the state, so replays reuse the same binding.
        state.Binding ??= new ClipBinding(state.clip, transform);
        state.Binding.Sample(0f);
        return true;
    }

    /// <summary>
    /// The state's time runs on unwrapped and only the sampled t is mapped. With length 2 and time
    /// 2.5, Loop samples 0.5, PingPong 1.5 and the other modes 2.
    /// </summary>
    internal void Tick(float deltaTime)
    {
        AnimationState? s = playing;
        if (s is null) return;
        s.time += deltaTime * s.speed;
        float length = s.length;
        float t;
        switch (s.wrapMode)
        {
            case WrapMode.Loop:
                t = length > 0f ? Mathf.Repeat(s.time, length) : 0f;
                break;
            case WrapMode.PingPong:
                t = length > 0f ? Mathf.PingPong(s.time, length) : 0f;
                break;
            default:
                t = Math.Clamp(s.time, 0f, length);
                // Stop clears playing, but s still holds the state, so the final pose is sampled
                // below. Other modes in this branch stay playing and hold the end pose.
                if (s.wrapMode == WrapMode.Once && s.time >= length) Stop();
                break;
        }
        s.Binding!.Sample(t);
    }

    AnimationState? Find(string name)
    {
        foreach (AnimationState s in states)
            if (s.name == name) return s;
        return null;
    }

    AnimationState? FindByClip(AnimationClip c)
    {
        foreach (AnimationState s in states)
            if (ReferenceEquals(s.clip, c)) return s;
        return null;
    }
}
