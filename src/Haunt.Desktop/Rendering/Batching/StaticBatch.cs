using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering.Batching;

/// <summary>
/// Pieces that stand still and look alike in one block of space, drawn as one mesh (or a few, past 65 536
/// corners) in world space instead of one draw each, in every pass.
/// </summary>
internal sealed unsafe class StaticBatch(BatchKey key) : IDisposable
{
    readonly List<Mesh> meshes = new();

    public BatchKey Key { get; } = key;
    public readonly List<StaticPiece> Members = new();

    /// <summary>Its members changed since its meshes were made.</summary>
    public bool Dirty;

    /// <summary>The box holding every corner, in the engine's space and in raylib's.</summary>
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public Vector3 RaylibCentre => CoordinateSpace.ToRaylib((Min + Max) / 2f);
    public Vector3 HalfSize => (Max - Min) / 2f;
    public float Radius => HalfSize.Length();

    public int TriangleCount { get; private set; }
    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>A representative member's material: every member's matches the key but for its colour, which the corners carry.</summary>
    public Haunt.Engine.Rendering.Material Material => Members[0].Renderer.material;

    /// <summary>Makes the meshes again from the members, in <paramref name="scratch"/>.</summary>
    public void Rebuild(PrimitiveMeshes primitives, MergedGeometry scratch)
    {
        Unload();
        Dirty = false;
        TriangleCount = 0;
        if (Members.Count == 0) return;
        scratch.Clear();
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (StaticPiece piece in Members)
        {
            int corners = PieceShape.Corners(piece, primitives);
            if (!scratch.Fits(corners)) Flush(scratch, ref min, ref max);
            PieceShape.AddTo(scratch, piece, primitives);
        }
        Flush(scratch, ref min, ref max);
        // Back into the engine's space (Z mirrored), where the view's culling works.
        Min = new Vector3(min.X, min.Y, -max.Z);
        Max = new Vector3(max.X, max.Y, -min.Z);
    }

    void Flush(MergedGeometry geometry, ref Vector3 min, ref Vector3 max)
    {
        if (geometry.VertexCount == 0) return;
        min = Vector3.Min(min, geometry.Min);
        max = Vector3.Max(max, geometry.Max);
        TriangleCount += geometry.TriangleCount;
        meshes.Add(Upload(geometry));
        geometry.Clear();
    }

    static Mesh Upload(MergedGeometry g)
    {
        var mesh = new Mesh(g.VertexCount, g.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTangents();
        mesh.AllocTexCoords();
        mesh.AllocTexCoords2();
        mesh.AllocColors();
        mesh.AllocIndices();
        CollectionsMarshalCopy(g.Positions, mesh.VerticesAs<Vector3>());
        CollectionsMarshalCopy(g.Normals, mesh.NormalsAs<Vector3>());
        CollectionsMarshalCopy(g.Surface, mesh.TangentsAs<Vector4>());
        Span<Vector2> faceXy = mesh.TexCoordsAs<Vector2>(), faceZ = mesh.TexCoords2As<Vector2>();
        for (int i = 0; i < g.SurfaceNormals.Count; i++)
        {
            Vector3 n = g.SurfaceNormals[i];
            faceXy[i] = new Vector2(n.X, n.Y);
            faceZ[i] = new Vector2(n.Z, 0f);
        }
        CollectionsMarshalCopy(g.Colours, mesh.ColorsAs<Raylib_cs.Color>());
        CollectionsMarshalCopy(g.Indices, mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    static void CollectionsMarshalCopy<T>(List<T> from, Span<T> to) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(from).CopyTo(to);

    void Unload()
    {
        foreach (Mesh m in meshes) Raylib.UnloadMesh(m);
        meshes.Clear();
    }

    public void Dispose() => Unload();
}
