namespace Haunt.Engine.Animation;

/// <summary>One test of a transition: a parameter, a mode and a threshold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, float threshold, string parameter);
