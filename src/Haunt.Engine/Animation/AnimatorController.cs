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

    /// <summary>An empty state machine of this name.</summary>
    public AnimatorController(string name = "controller") => this.name = name ?? "";

    /// <summary>The controller's name.</summary>
    public string name { get; set; }

    /// <summary>The state the animator enters first.</summary>
    public AnimatorState? defaultState { get; set; }

    /// <summary>Every state of the machine.</summary>
    public IReadOnlyList<AnimatorState> states => States;

    /// <summary>Adds a state playing a clip; the first state added becomes the default.</summary>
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
