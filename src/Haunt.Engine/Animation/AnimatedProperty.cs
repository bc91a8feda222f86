namespace Haunt.Engine.Animation;

/// <summary>A channel of a transform that a clip can drive: local position, local Euler angles (degrees), local scale.</summary>
public enum AnimatedProperty
{
    /// <summary>The local position's x.</summary>
    LocalPositionX,
    /// <summary>The local position's y.</summary>
    LocalPositionY,
    /// <summary>The local position's z.</summary>
    LocalPositionZ,
    /// <summary>The local Euler angle about x (pitch), in degrees.</summary>
    LocalEulerX,
    /// <summary>The local Euler angle about y (yaw), in degrees.</summary>
    LocalEulerY,
    /// <summary>The local Euler angle about z (roll), in degrees.</summary>
    LocalEulerZ,
    /// <summary>The local scale's x.</summary>
    LocalScaleX,
    /// <summary>The local scale's y.</summary>
    LocalScaleY,
    /// <summary>The local scale's z.</summary>
    LocalScaleZ,
}
