namespace Haunt.Engine.Animation;

/// <summary>A named state of an animator controller that plays one clip (or none) and leaves by its transitions.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorStateTransition> Transitions = new();

    internal AnimatorState(string name, AnimationClip? clip, bool loop)
    {
        this.name = name;
        motion = clip;
        this.loop = loop;
    }

    /// <summary>The state's name.</summary>
    public string name { get; }

    /// <summary>The clip the state plays.</summary>
    public AnimationClip? motion { get; set; }

    /// <summary>Starts again at its end; normalized time keeps counting the loops (1.5 = halfway through the second).</summary>
    public bool loop { get; set; }

    /// <summary>The playback speed factor.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>The transitions that leave this state.</summary>
    public IReadOnlyList<AnimatorStateTransition> transitions => Transitions;

    /// <summary>Seconds of one pass; a state without a clip (or with an empty one) counts as one second.</summary>
    internal float Length => motion is { length: > 0f } m ? m.length : 1f;

    /// <summary>A transition from this state to <paramref name="destination"/>; add conditions or an exit time to it.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var t = new AnimatorStateTransition(destination);
        Transitions.Add(t);
        return t;
    }

    /// <summary>The state's name.</summary>
    public override string ToString() => name;
}
