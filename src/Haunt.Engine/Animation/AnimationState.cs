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

    /// <summary>The name the clip was added under.</summary>
    public string name { get; }

    /// <summary>The clip this state plays.</summary>
    public AnimationClip clip { get; }

    /// <summary>Seconds since the clip started.</summary>
    public float time { get; set; }

    /// <summary>The playback speed factor.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>What happens past the clip's end.</summary>
    public WrapMode wrapMode { get; set; }

    /// <summary>The clip's length in seconds.</summary>
    public float length => clip.length;

    /// <summary>The playback position as a fraction of the length.</summary>
    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }

    /// <summary>Playing now.</summary>
    public bool enabled { get; internal set; }
}
