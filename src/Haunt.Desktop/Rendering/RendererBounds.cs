using System.Numerics;

namespace Haunt.Desktop.Rendering;

/// <summary>Near-enough sizes of what a renderer draws, from its shape and transform, for culling and light lists.</summary>
internal static class RendererBounds
{
    /// <summary>A sphere about the object's position that holds its mesh.</summary>
    public static float Reach(MeshRenderer r)
    {
        Vector3 scale = r.transform.lossyScale;
        float reach = r.generatedMesh is { } g ? g.radius : r.mesh == PrimitiveMesh.Plane ? 7.1f : 1.8f;
        return MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z))) * reach;
    }

    /// <summary>The object's longest side in metres, near enough: a wall or floor slab runs to many metres.</summary>
    public static float LargestSide(MeshRenderer r)
    {
        Vector3 scale = Vector3.Abs(r.transform.lossyScale);
        float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return r.generatedMesh is { } g ? 2f * g.radius * largest : r.mesh switch
        {
            PrimitiveMesh.Plane => 10f * largest,
            PrimitiveMesh.Capsule or PrimitiveMesh.Cylinder => MathF.Max(scale.X, MathF.Max(2f * scale.Y, scale.Z)),
            _ => largest,
        };
    }

    /// <summary>Half the size of a box about the object's position that holds its mesh, along the world's axes.</summary>
    public static Vector3 HalfExtents(MeshRenderer r)
    {
        Transform t = r.transform;
        if (r.generatedMesh is not null) return new Vector3(Reach(r));
        Vector3 local = r.mesh switch
        {
            PrimitiveMesh.Capsule or PrimitiveMesh.Cylinder => new Vector3(0.5f, 1f, 0.5f),
            PrimitiveMesh.Plane => new Vector3(5f, 0f, 5f),
            _ => new Vector3(0.5f),
        } * Vector3.Abs(t.lossyScale);
        var m = Matrix4x4.CreateFromQuaternion(t.rotation);
        return new Vector3(
            MathF.Abs(m.M11) * local.X + MathF.Abs(m.M21) * local.Y + MathF.Abs(m.M31) * local.Z,
            MathF.Abs(m.M12) * local.X + MathF.Abs(m.M22) * local.Y + MathF.Abs(m.M32) * local.Z,
            MathF.Abs(m.M13) * local.X + MathF.Abs(m.M23) * local.Y + MathF.Abs(m.M33) * local.Z);
    }
}
