namespace Haunt.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// One float serves every type: the setters store bools and triggers as 0 or 1, and ints are
    /// exact up to 16,777,216 in size.
    /// </summary>
    struct Parameter
    {
        public AnimatorControllerParameterType Type;
        public float Value;
    }

    [NonCloned] readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    [NonCloned] readonly List<Parameter> parameters = new();
    [NonCloned] AnimatorController? parametersFor;

    /// <summary>How many parameters the animator has.</summary>
    public int parameterCount => parameters.Count;

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);
    /// <summary>Sets an integer parameter.</summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);
    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken (or it is reset).</summary>
    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);
    /// <summary>Clears a trigger that has not fired yet.</summary>
    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);

    /// <summary>Reads a parameter as a float.</summary>
    public float GetFloat(string name) => Get(name);
    /// <summary>Reads a parameter as an integer (rounded).</summary>
    public int GetInteger(string name) => (int)MathF.Round(Get(name));
    /// <summary>Reads a parameter as a bool.</summary>
    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>Whether the animator has a parameter of this name.</summary>
    public bool HasParameter(string name)
    {
        EnsureParameters();
        return parameterIndex.ContainsKey(name);
    }

    // Parameters that the controller does not declare are created on first use rather than refused.
    void Set(string name, AnimatorControllerParameterType type, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        EnsureParameters();
        if (parameterIndex.TryGetValue(name, out int i))
        {
            // The indexer returns a copy of the struct, so it has to be written back. Type stays
            // as first declared: SetBool on a trigger leaves it a trigger.
            Parameter p = parameters[i];
            p.Value = value;
            parameters[i] = p;
            return;
        }
        parameterIndex.Add(name, parameters.Count);
        parameters.Add(new Parameter { Type = type, Value = value });
    }

    float Get(string name)
    {
        EnsureParameters();
        // An unknown name reads as 0 and is not created, so an IfNot condition on it holds.
        return parameterIndex.TryGetValue(name, out int i) ? parameters[i].Value : 0f;
    }

    void EnsureParameters()
    {
        // Without a controller, values set so far are kept; the first access after one is assigned
        // replaces them with its declared defaults.
        if (controller is null || ReferenceEquals(parametersFor, controller)) return;
        parametersFor = controller;
        parameterIndex.Clear();
        parameters.Clear();
        foreach ((string name, AnimatorControllerParameterType type, float value) in controller.Parameters)
        {
            parameterIndex[name] = parameters.Count;
            parameters.Add(new Parameter { Type = type, Value = value });
        }
    }

    void TakeTransition()
    {
        if (controller is null || current is null) return;
        // Order is priority: any-state transitions come before the state's own, and the first that
        // can be taken ends the search, so a call takes at most one.
        foreach (AnimatorStateTransition t in controller.AnyStateTransitions)
        {
            // Without this, a condition that stays true would restart the current state again and
            // again.
            if (!t.canTransitionToSelf && ReferenceEquals(t.destinationState, current)) continue;
            if (TryTake(t)) return;
        }
        foreach (AnimatorStateTransition t in current.Transitions)
            if (TryTake(t)) return;
    }

    bool TryTake(AnimatorStateTransition t)
    {
        // Exit time is a fraction of the state's length: 1.5 s into a 2 s state is 0.75, so an
        // exitTime of 0.9 still waits. TakeTransition has already checked that current is not
        // null.
        if (t.hasExitTime && stateTime / current!.Length < t.exitTime) return false;
        // With neither exit time nor conditions there is nothing to wait for, and such a
        // transition is not taken.
        if (!t.hasExitTime && t.Conditions.Count == 0) return false;
        foreach (AnimatorCondition c in t.Conditions)
            if (!Holds(c)) return false;
        // Triggers are cleared only once all conditions hold, so a refused transition leaves them
        // set for the next candidate.
        foreach (AnimatorCondition c in t.Conditions)
            if (parameterIndex.TryGetValue(c.parameter, out int i) && parameters[i].Type == AnimatorControllerParameterType.Trigger)
                ResetTrigger(c.parameter);
        Enter(t.destinationState, t.offset);
        return true;
    }

    bool Holds(AnimatorCondition c)
    {
        // Comparisons are exact on the stored float, and Greater and Less exclude the threshold
        // itself.
        float v = Get(c.parameter);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }
}
