using System.Numerics;

namespace Haunt.Engine.UI;

/// <summary>
/// A reference layout fitted into a window: the largest scale at which the whole reference fits, and the offset
/// that centres it. Made by <see cref="Canvas.Fit(float, float)"/>.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    /// <summary>The window point of a point of the reference layout.</summary>
    public Vector2 ToWindow(Vector2 reference) => Offset + reference * Scale;

    /// <summary>The reference layout point under a window point.</summary>
    public Vector2 ToReference(Vector2 window) => (window - Offset) / Scale;
}
