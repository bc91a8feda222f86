namespace Haunt.Engine.Rendering;

/// <summary>
/// A mesh made in code, in its object's local space: positions, normals, texture coordinates and triangles. The
/// corners of each triangle go clockwise seen from its front, so <c>Vector3.Cross(b - a, c - a)</c> points out of
/// the front. The data never changes after construction: the desktop uploads it once, on its first draw, and every
/// renderer that shares the mesh draws the same upload. Build one with <see cref="MeshBuilder"/>.
/// </summary>
public sealed class GeneratedMesh
{
    /// <summary>The most corners one mesh may have: the desktop draws with 16-bit indices.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    readonly Vector3[] positions;
    readonly Vector3[] normals;
    readonly Vector2[] uvs;
    readonly ushort[] indices;

    /// <exception cref="ArgumentException">The arrays differ in length, the indices are not whole triangles, an index is out of range, or there are more than <see cref="MaxVertices"/> corners.</exception>
    public GeneratedMesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices)
    {
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(normals);
        ArgumentNullException.ThrowIfNull(uvs);
        ArgumentNullException.ThrowIfNull(indices);
        if (positions.Length == 0 || positions.Length > MaxVertices)
            throw new ArgumentException($"A mesh has 1 to {MaxVertices} corners; {name} has {positions.Length}.", nameof(positions));
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException($"{name}: one normal and one texture coordinate per corner.", nameof(normals));
        if (indices.Length == 0 || indices.Length % 3 != 0)
            throw new ArgumentException($"{name}: the indices must be whole triangles.", nameof(indices));
        foreach (ushort i in indices)
            if (i >= positions.Length) throw new ArgumentException($"{name}: index {i} names no corner.", nameof(indices));
        this.name = name ?? "";
        this.positions = positions;
        this.normals = normals;
        this.uvs = uvs;
        this.indices = indices;
        Vector3 min = positions[0], max = positions[0];
        foreach (Vector3 p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        boundsMin = min;
        boundsMax = max;
        float r2 = 0f;
        foreach (Vector3 p in positions) r2 = MathF.Max(r2, p.LengthSquared());
        radius = MathF.Sqrt(r2);
    }

    /// <summary>The mesh's name, for logs and caches.</summary>
    public string name { get; }

    /// <summary>The corners' positions in local space.</summary>
    public ReadOnlySpan<Vector3> Positions => positions;
    /// <summary>The corners' normals.</summary>
    public ReadOnlySpan<Vector3> Normals => normals;
    /// <summary>The corners' texture coordinates.</summary>
    public ReadOnlySpan<Vector2> TexCoords => uvs;

    /// <summary>Three corners per triangle.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>How many corners the mesh has.</summary>
    public int vertexCount => positions.Length;
    /// <summary>How many triangles the mesh has.</summary>
    public int triangleCount => indices.Length / 3;

    /// <summary>The smallest local box holding every corner.</summary>
    public Vector3 boundsMin { get; }
    /// <summary>The largest corner of the local box holding every corner.</summary>
    public Vector3 boundsMax { get; }

    /// <summary>Distance from the local origin to the farthest corner: a sphere about the origin holds the mesh.</summary>
    public float radius { get; }

    /// <summary>The name and size, for logs.</summary>
    public override string ToString() => $"{name} ({vertexCount} corners, {triangleCount} triangles)";
}
