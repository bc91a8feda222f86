namespace Haunt.Engine;

/// <summary>A collision shape on an object; a trigger reports entries instead of blocking.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Triggers raise enter events and never block moves.</summary>
    public bool isTrigger;
}
