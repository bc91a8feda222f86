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

    public AnimationClip? clip;

    public bool playAutomatically = true;

    public bool isPlaying => playing is not null;

    public int GetClipCount() => states.Count;

    public AnimationState? this[string name] => Find(name);

    public void AddClip(AnimationClip clip, string newName)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentException.ThrowIfNullOrEmpty(newName);
        states.RemoveAll(s => s.name == newName);
        states.Add(new AnimationState(newName, clip));
    }

    public void RemoveClip(string name)
    {
        if (playing?.name == name) playing = null;
        states.RemoveAll(s => s.name == name);
    }

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play()
    {
        if (clip is null) return false;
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

    public bool CrossFade(string animation, float fadeLength = 0.3f) => Play(animation);

    public bool IsPlaying(string name) => playing?.name == name;

    /// <summary>Stops playing; the pose stays where it is.</summary>
    public void Stop()
    {
        if (playing is not null) playing.enabled = false;
        playing = null;
    }

    public void Stop(string name)
    {
        if (playing?.name == name) Stop();
    }

    protected internal sealed override void OnEnable()
    {
        EngineHost.Require().Service<AnimationSystem>().Add(this);
        if (!autoPlayed && playAutomatically && clip is not null) Play();
        autoPlayed = true;
    }

    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<AnimationSystem>().Remove(this);

    bool Begin(AnimationState state)
    {
        if (playing is not null && !ReferenceEquals(playing, state)) playing.enabled = false;
        playing = state;
        state.time = 0f;
        state.enabled = true;
        state.Binding ??= new ClipBinding(state.clip, transform);
        state.Binding.Sample(0f);
        return true;
    }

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
