using System.Numerics;

namespace Haunt.Desktop.Rendering.Batching;

/// <summary>
/// The corners of many pieces gathered into one mesh in raylib's world space. Each corner keeps what the lighting
/// shader needs to texture it as it would its piece alone: the position in the piece's own space at world scale
/// and the face direction there, which pick and place the box projection, so a merged wall shows the same bricks;
/// and the piece's colour, so pieces of one surface in many tints are still one draw.
/// </summary>
internal sealed class MergedGeometry
{
    /// <summary>The most corners one mesh may hold: meshes are drawn with 16-bit indices.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    public readonly List<Vector3> Positions = new();
    public readonly List<Vector3> Normals = new();
    /// <summary>xyz: the corner in its piece's space at world scale; w is 1, which tells the shader the corner is merged.</summary>
    public readonly List<Vector4> Surface = new();
    /// <summary>The corner's face direction in its piece's space, divided by the piece's scale as the shader does.</summary>
    public readonly List<Vector3> SurfaceNormals = new();
    public readonly List<Raylib_cs.Color> Colours = new();
    public readonly List<ushort> Indices = new();

    public int VertexCount => Positions.Count;
    public int TriangleCount => Indices.Count / 3;

    /// <summary>The smallest box in raylib's world space holding every corner; empty (min above max) before the first piece.</summary>
    public Vector3 Min { get; private set; } = new(float.PositiveInfinity);
    public Vector3 Max { get; private set; } = new(float.NegativeInfinity);

    public bool Fits(int vertices) => VertexCount + vertices <= MaxVertices;

    /// <summary>
    /// Adds one piece: its corners in its local space, placed by <paramref name="model"/> (raylib's space, row vectors
    /// as System.Numerics multiplies them). <paramref name="indices"/> empty means every three corners are a triangle.
    /// <paramref name="fromEngine"/> corners are in the engine's left-handed local space: mirrored into raylib's
    /// and their triangles turned, as the upload of a single generated mesh does.
    /// </summary>
    /// <exception cref="InvalidOperationException">The piece does not fit (see <see cref="Fits"/>).</exception>
    public void Add(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<ushort> indices, in Matrix4x4 model, bool fromEngine, Raylib_cs.Color colour)
    {
        if (!Fits(positions.Length)) throw new InvalidOperationException($"A merged mesh holds at most {MaxVertices} corners.");
        int first = VertexCount;
        var scale = new Vector3(
            new Vector3(model.M11, model.M12, model.M13).Length(),
            new Vector3(model.M21, model.M22, model.M23).Length(),
            new Vector3(model.M31, model.M32, model.M33).Length());
        Vector3 safeScale = Vector3.Max(scale, new Vector3(0.0001f));
        Matrix4x4.Invert(model, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        Vector3 min = Min, max = Max;
        for (int i = 0; i < positions.Length; i++)
        {
            Vector3 p = positions[i], n = normals[i];
            if (fromEngine)
            {
                p.Z = -p.Z;
                n.Z = -n.Z;
            }
            Vector3 world = Vector3.Transform(p, model);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
            Positions.Add(world);
            Vector3 worldNormal = Vector3.TransformNormal(n, normalMatrix);
            float length = worldNormal.Length();
            Normals.Add(length > 0f ? worldNormal / length : worldNormal);
            Surface.Add(new Vector4(p * scale, 1f));
            SurfaceNormals.Add(n / safeScale);
            Colours.Add(colour);
        }
        Min = min;
        Max = max;
        if (indices.IsEmpty)
        {
            for (int i = 0; i + 2 < positions.Length; i += 3) Triangle(first + i, first + i + 1, first + i + 2, fromEngine);
            return;
        }
        for (int i = 0; i + 2 < indices.Length; i += 3) Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], fromEngine);
    }

    void Triangle(int a, int b, int c, bool turned)
    {
        Indices.Add((ushort)a);
        Indices.Add((ushort)(turned ? c : b));
        Indices.Add((ushort)(turned ? b : c));
    }

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Surface.Clear();
        SurfaceNormals.Clear();
        Colours.Clear();
        Indices.Clear();
        Min = new Vector3(float.PositiveInfinity);
        Max = new Vector3(float.NegativeInfinity);
    }
}
