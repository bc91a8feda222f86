namespace Haunt.Engine.Animation;

/// <summary>
/// A way to another state, taken in the first frame in which every condition holds (and, with
/// <see cref="hasExitTime"/>, the state's normalized time has reached <see cref="exitTime"/>). The switch is
/// immediate: the destination starts at <see cref="offset"/>.
/// </summary>
public sealed class AnimatorStateTransition
{
    internal readonly List<AnimatorCondition> Conditions = new();

    internal AnimatorStateTransition(AnimatorState destination) => destinationState = destination;

    /// <summary>The state the transition leads to.</summary>
    public AnimatorState destinationState { get; }

    /// <summary>Whether the transition waits for the clip to reach its exit time.</summary>
    public bool hasExitTime { get; set; }

    /// <summary>Normalized time of the source state at which the transition may be taken.</summary>
    public float exitTime { get; set; } = 1f;

    /// <summary>Normalized time the destination starts at.</summary>
    public float offset { get; set; }

    /// <summary>For transitions from any state: may re-enter the state it is already in.</summary>
    public bool canTransitionToSelf { get; set; }

    /// <summary>The conditions that must all hold.</summary>
    public IReadOnlyList<AnimatorCondition> conditions => Conditions;

    /// <summary>Adds a condition on a parameter; returns the transition for chaining.</summary>
    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        Conditions.Add(new AnimatorCondition(mode, threshold, parameter));
        return this;
    }

    /// <summary>Waits for the source state to reach <paramref name="normalizedTime"/>.</summary>
    public AnimatorStateTransition WithExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }
}
