namespace Haunt.Engine.Animation;

/// <summary>
/// A state machine set up in code: parameters with defaults, named states (the first one added is the default),
/// transitions between states and from any state. Shared by every animator that uses it; each keeps its own
/// parameter values and current state.
/// </summary>
public sealed class AnimatorController
{
    internal readonly List<AnimatorState> States = new();
    internal readonly List<AnimatorStateTransition> AnyStateTransitions = new();
    internal readonly List<(string Name, AnimatorControllerParameterType Type, float Default)> Parameters = new();

    public AnimatorController(string name = "controller") => this.name = name ?? "";

    public string name { get; set; }

    public AnimatorState? defaultState { get; set; }

    public IReadOnlyList<AnimatorState> states => States;

    public AnimatorState AddState(string name, AnimationClip? clip = null, bool? loop = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) is not null) throw new ArgumentException($"State '{name}' exists already.", nameof(name));
        var state = new AnimatorState(name, clip, loop ?? clip?.loop ?? false);
        States.Add(state);
        defaultState ??= state;
        return state;
    }

    /// <summary>Declares a parameter with its starting value (bools and triggers: non-zero is set).</summary>
    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Parameters.RemoveAll(p => p.Name == name);
        Parameters.Add((name, type, defaultValue));
        return this;
    }

    /// <summary>A transition that may be taken from whichever state is playing.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var t = new AnimatorStateTransition(destination);
        AnyStateTransitions.Add(t);
        return t;
    }

    /// <summary>By short name, or by "Layer.name" with the layer prefix ignored.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (AnimatorState s in States)
            if (AnimatorStateInfo.NameMatches(s.name, name)) return s;
        return null;
    }
}
