using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// One uploaded mesh per engine primitive, sized as the engine's colliders are: a unit cube, a sphere of radius
/// 0.5, capsule and cylinder of radius 0.5 and height 2 (centred), a 10×10 plane facing up and a unit quad facing −Z.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    readonly Mesh[] meshes = new Mesh[Enum.GetValues<PrimitiveMesh>().Length];
    readonly Matrix4x4[] local = new Matrix4x4[Enum.GetValues<PrimitiveMesh>().Length];

    public PrimitiveMeshes()
    {
        Set(PrimitiveMesh.Cube, Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Set(PrimitiveMesh.Sphere, Raylib.GenMeshSphere(0.5f, 10, 14), Matrix4x4.Identity);
        Set(PrimitiveMesh.Cylinder, Raylib.GenMeshCylinder(0.5f, 2f, 14), Matrix4x4.CreateTranslation(0f, -1f, 0f));
        Set(PrimitiveMesh.Capsule, Capsule(0.5f, 2f, 14, 5), Matrix4x4.Identity);
        Set(PrimitiveMesh.Plane, Raylib.GenMeshPlane(10f, 10f, 1, 1), Matrix4x4.Identity);
        Set(PrimitiveMesh.Quad, Raylib.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.CreateRotationX(-MathF.PI / 2f));
    }

    public ref readonly Mesh Mesh(PrimitiveMesh kind) => ref meshes[(int)kind];

    /// <summary>Places the raylib mesh in the primitive's local space.</summary>
    public ref readonly Matrix4x4 Local(PrimitiveMesh kind) => ref local[(int)kind];

    /// <summary>Planes and quads are single-sided sheets; they are drawn from both sides.</summary>
    public static bool IsSheet(PrimitiveMesh kind) => kind is PrimitiveMesh.Plane or PrimitiveMesh.Quad;

    void Set(PrimitiveMesh kind, Mesh mesh, Matrix4x4 offset)
    {
        meshes[(int)kind] = mesh;
        local[(int)kind] = offset;
    }

    /// <summary>A capsule along Y: a ring of <paramref name="segments"/> and <paramref name="capRings"/> rings per cap.</summary>
    static Mesh Capsule(float radius, float height, int segments, int capRings)
    {
        float half = height / 2f - radius;
        var profile = new List<(float R, float Y, float Nx, float Ny)>();
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI / 2f * i / capRings;
            profile.Add((radius * MathF.Cos(a), -half + radius * MathF.Sin(a), MathF.Cos(a), MathF.Sin(a)));
        }
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * i / capRings;
            profile.Add((radius * MathF.Cos(a), half + radius * MathF.Sin(a), MathF.Cos(a), MathF.Sin(a)));
        }
        int rings = profile.Count, columns = segments + 1;
        var mesh = new Mesh(rings * columns, (rings - 1) * segments * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        Span<Vector3> v = mesh.VerticesAs<Vector3>();
        Span<Vector3> n = mesh.NormalsAs<Vector3>();
        Span<Vector2> uv = mesh.TexCoordsAs<Vector2>();
        Span<ushort> idx = mesh.IndicesAs<ushort>();
        for (int r = 0; r < rings; r++)
        for (int s = 0; s < columns; s++)
        {
            float t = 2f * MathF.PI * s / segments;
            (float pr, float py, float nx, float ny) = profile[r];
            int k = r * columns + s;
            v[k] = new Vector3(pr * MathF.Cos(t), py, pr * MathF.Sin(t));
            n[k] = new Vector3(nx * MathF.Cos(t), ny, nx * MathF.Sin(t));
            uv[k] = new Vector2((float)s / segments, (float)r / (rings - 1));
        }
        int w = 0;
        for (int r = 0; r < rings - 1; r++)
        for (int s = 0; s < segments; s++)
        {
            ushort a = (ushort)(r * columns + s), b = (ushort)(a + columns), c = (ushort)(a + 1), d = (ushort)(b + 1);
            idx[w++] = a; idx[w++] = b; idx[w++] = c;
            idx[w++] = c; idx[w++] = b; idx[w++] = d;
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (Mesh m in meshes) Raylib.UnloadMesh(m);
    }
}
