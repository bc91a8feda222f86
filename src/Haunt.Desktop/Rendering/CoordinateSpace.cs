using System.Numerics;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// The one place that turns the engine's left-handed space (+Z forward) into raylib's right-handed one: mirror Z.
/// Matrices are mirrored on both sides, so their determinant (and the triangle winding) is kept.
/// </summary>
internal static class CoordinateSpace
{
    static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine world matrix (row vectors) as the column-major matrix raylib's drawing takes.</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 engineWorld) => Matrix4x4.Transpose(RaylibRows(engineWorld));

    /// <summary>An engine world matrix in raylib's space, still in row vectors, for placing corners on the CPU.</summary>
    public static Matrix4x4 RaylibRows(in Matrix4x4 engineWorld) => MirrorZ * engineWorld * MirrorZ;

    public static Matrix4x4 World(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
