namespace Haunt.Engine.Animation;

/// <summary>Kinds of animator parameters. A trigger is a bool that a transition using it resets.</summary>
public enum AnimatorControllerParameterType
{
    /// <summary>A float value.</summary>
    Float,
    /// <summary>An integer value.</summary>
    Int,
    /// <summary>A true or false value.</summary>
    Bool,
    /// <summary>A flag that a transition consumes.</summary>
    Trigger,
}
