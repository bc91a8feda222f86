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

    public AnimatorState destinationState { get; }

    public bool hasExitTime { get; set; }

    /// <summary>Normalized time of the source state at which the transition may be taken.</summary>
    public float exitTime { get; set; } = 1f;

    /// <summary>Normalized time the destination starts at.</summary>
    public float offset { get; set; }

    /// <summary>For transitions from any state: may re-enter the state it is already in.</summary>
    public bool canTransitionToSelf { get; set; }

    public IReadOnlyList<AnimatorCondition> conditions => Conditions;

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
