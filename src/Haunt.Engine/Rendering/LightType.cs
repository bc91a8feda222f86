namespace Haunt.Engine.Rendering;

/// <summary>The shape of a light.</summary>
public enum LightType
{
    /// <summary>Shines along its object's forward axis in a cone of <see cref="Light.spotAngle"/>.</summary>
    Spot,
    /// <summary>Parallel rays along its object's forward axis; range does not apply.</summary>
    Directional,
    /// <summary>Shines every way up to <see cref="Light.range"/>.</summary>
    Point,
}
