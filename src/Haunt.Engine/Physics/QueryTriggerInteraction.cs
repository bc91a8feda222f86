namespace Haunt.Engine.Physics;

/// <summary>Whether a query reports trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Follow <see cref="Physics.queriesHitTriggers"/>.</summary>
    UseGlobal,
    /// <summary>Queries miss triggers.</summary>
    Ignore,
    /// <summary>Queries hit triggers.</summary>
    Collide,
}
