namespace Haunt.Engine.Animation;

/// <summary>Kinds of animator parameters. A trigger is a bool that a transition using it resets.</summary>
public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
