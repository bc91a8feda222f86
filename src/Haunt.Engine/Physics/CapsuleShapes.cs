using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Haunt.Engine.Physics;

/// <summary>Maps end-to-end capsule sizes onto Jitter's capsule (radius and cylinder length along local Y).</summary>
internal static class CapsuleShapes
{
    static readonly Quaternion YToX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    static readonly Quaternion YToZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    public static void Write(CapsuleShape shape, float radius, float height)
    {
        float r = Collider.Positive(radius);
        shape.Radius = r;
        shape.Length = MathF.Max(0f, (float.IsFinite(height) ? height : 0f) - 2f * r);
    }

    /// <summary>Turns Jitter's Y-axis capsule onto the collider's axis.</summary>
    public static Quaternion AxisRotation(int direction) => direction switch
    {
        0 => YToX,
        2 => YToZ,
        _ => Quaternion.Identity,
    };
}
