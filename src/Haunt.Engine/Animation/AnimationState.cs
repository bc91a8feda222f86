namespace Haunt.Engine.Animation;

/// <summary>A named clip of a legacy <see cref="Animation"/> and its play head.</summary>
public sealed class AnimationState
{
    internal ClipBinding? Binding;

    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        wrapMode = clip.loop ? WrapMode.Loop : WrapMode.Once;
    }

    public string name { get; }

    public AnimationClip clip { get; }

    /// <summary>Seconds since the clip started.</summary>
    public float time { get; set; }

    public float speed { get; set; } = 1f;

    public WrapMode wrapMode { get; set; }

    public float length => clip.length;

    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }

    /// <summary>Playing now.</summary>
    public bool enabled { get; internal set; }
}
