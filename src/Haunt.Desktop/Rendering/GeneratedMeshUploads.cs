using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// The uploaded copy of each generated mesh, made on its first draw and shared by every renderer that draws it.
/// A mesh left undrawn for a while (its scene was unloaded) is freed, so reloading levels does not pile up uploads.
/// </summary>
internal sealed unsafe class GeneratedMeshUploads : IDisposable
{
    const int ForgetAfterFrames = 1800;
    const int SweepEveryFrames = 300;

    readonly Dictionary<GeneratedMesh, Entry> uploads = new(ReferenceEqualityComparer.Instance);
    readonly List<GeneratedMesh> stale = new();
    int frame;

    sealed class Entry
    {
        public Mesh Mesh;
        public int LastDrawn;
    }

    public int Count => uploads.Count;

    /// <summary>Once a frame, before drawing: frees the meshes no renderer has drawn for a while.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % SweepEveryFrames != 0) return;
        foreach ((GeneratedMesh mesh, Entry entry) in uploads)
            if (frame - entry.LastDrawn > ForgetAfterFrames) stale.Add(mesh);
        foreach (GeneratedMesh mesh in stale)
        {
            Raylib.UnloadMesh(uploads[mesh].Mesh);
            uploads.Remove(mesh);
        }
        stale.Clear();
    }

    public ref readonly Mesh Get(GeneratedMesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out Entry? entry))
        {
            entry = new Entry { Mesh = Upload(mesh) };
            uploads.Add(mesh, entry);
        }
        entry.LastDrawn = frame;
        return ref entry.Mesh;
    }

    /// <summary>Into raylib's right-handed space: Z mirrored, and each triangle's corners swapped to keep its front.</summary>
    static Mesh Upload(GeneratedMesh source)
    {
        var mesh = new Mesh(source.vertexCount, source.triangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        Span<Vector3> v = mesh.VerticesAs<Vector3>();
        Span<Vector3> n = mesh.NormalsAs<Vector3>();
        Span<Vector2> uv = mesh.TexCoordsAs<Vector2>();
        Span<ushort> idx = mesh.IndicesAs<ushort>();
        ReadOnlySpan<Vector3> p = source.Positions, sn = source.Normals;
        for (int i = 0; i < p.Length; i++)
        {
            v[i] = CoordinateSpace.ToRaylib(p[i]);
            n[i] = CoordinateSpace.ToRaylib(sn[i]);
        }
        source.TexCoords.CopyTo(uv);
        ReadOnlySpan<ushort> si = source.Indices;
        for (int i = 0; i < si.Length; i += 3)
        {
            idx[i] = si[i];
            idx[i + 1] = si[i + 2];
            idx[i + 2] = si[i + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (Entry entry in uploads.Values) Raylib.UnloadMesh(entry.Mesh);
        uploads.Clear();
    }
}
