namespace Haunt.Engine.Animation;

/// <summary>A channel of a transform that a clip can drive: local position, local Euler angles (degrees), local scale.</summary>
public enum AnimatedProperty
{
    LocalPositionX, LocalPositionY, LocalPositionZ,
    LocalEulerX, LocalEulerY, LocalEulerZ,
    LocalScaleX, LocalScaleY, LocalScaleZ,
}
