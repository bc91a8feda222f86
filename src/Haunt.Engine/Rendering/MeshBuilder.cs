namespace Haunt.Engine.Rendering;

/// <summary>
/// Puts a <see cref="GeneratedMesh"/> together from boxes, tubes, ellipsoids, rings and other meshes, each placed
/// in the mesh's local space: valve wheels, pipes, limbs, furniture parts. Triangles come out wound as
/// <see cref="GeneratedMesh"/> expects. Texture coordinates are per shape (0…1 around and along); the desktop's
/// surface materials project by world position and do not need them.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<ushort> indices = new();

    /// <summary>How many corners have been added.</summary>
    public int vertexCount => positions.Count;

    /// <summary>Adds one corner and returns its index.</summary>
    /// <exception cref="InvalidOperationException">The mesh already has <see cref="GeneratedMesh.MaxVertices"/> corners.</exception>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        if (positions.Count >= GeneratedMesh.MaxVertices)
            throw new InvalidOperationException($"A generated mesh holds at most {GeneratedMesh.MaxVertices} corners.");
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>A triangle of three added corners, clockwise seen from its front.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
        return this;
    }

    /// <summary>A box of <paramref name="size"/> about <paramref name="centre"/>, turned by <paramref name="rotation"/>, with flat faces.</summary>
    public MeshBuilder AddBox(Vector3 centre, Vector3 size, Quaternion? rotation = null)
    {
        Quaternion turn = rotation ?? Quaternion.Identity;
        Vector3 h = size / 2f;
        // Each face: its normal and two edge directions u, v with Cross(u, v) = normal.
        Face(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        Face(-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        return this;

        void Face(Vector3 n, Vector3 u, Vector3 v)
        {
            Vector3 c = n * h, du = u * h, dv = v * h;
            Vector3 normal = Vector3.Transform(n, turn);
            int first = vertexCount;
            AddVertex(centre + Vector3.Transform(c - du - dv, turn), normal, new Vector2(0f, 0f));
            AddVertex(centre + Vector3.Transform(c + du - dv, turn), normal, new Vector2(1f, 0f));
            AddVertex(centre + Vector3.Transform(c + du + dv, turn), normal, new Vector2(1f, 1f));
            AddVertex(centre + Vector3.Transform(c - du + dv, turn), normal, new Vector2(0f, 1f));
            AddTriangle(first, first + 1, first + 2).AddTriangle(first, first + 2, first + 3);
        }
    }

    /// <summary>
    /// A round tube from <paramref name="from"/> to <paramref name="to"/>, its radius going from
    /// <paramref name="radiusFrom"/> to <paramref name="radiusTo"/> (a pipe, a tapered limb, a cone at 0), closed at
    /// both ends when <paramref name="caps"/> is true.
    /// </summary>
    public MeshBuilder AddTube(Vector3 from, Vector3 to, float radiusFrom, float radiusTo, int segments = 12, bool caps = true)
    {
        segments = Math.Max(3, segments);
        Vector3 along = to - from;
        float length = along.Length();
        if (length < 1e-6f) return this;
        Vector3 d = along / length;
        (Vector3 e1, Vector3 e2) = Perpendiculars(d);
        int first = vertexCount;
        for (int s = 0; s <= segments; s++)
        {
            float t = MathF.Tau * s / segments;
            Vector3 radial = e1 * MathF.Cos(t) + e2 * MathF.Sin(t);
            Vector3 normal = Vector3.Normalize(radial * length + d * (radiusFrom - radiusTo));
            AddVertex(from + radial * radiusFrom, normal, new Vector2((float)s / segments, 0f));
            AddVertex(to + radial * radiusTo, normal, new Vector2((float)s / segments, 1f));
        }
        for (int s = 0; s < segments; s++)
        {
            int a = first + s * 2, b = a + 2, c = a + 3, top = a + 1;
            // A cone's point is one corner repeated: the triangle with two corners there has no area.
            if (radiusFrom > 0f) AddTriangle(a, b, top);
            if (radiusTo > 0f) AddTriangle(b, c, top);
        }
        if (!caps) return this;
        Cap(from, -d, radiusFrom, bottom: true);
        Cap(to, d, radiusTo, bottom: false);
        return this;

        void Cap(Vector3 centre, Vector3 normal, float radius, bool bottom)
        {
            if (radius <= 0f) return;
            int middle = AddVertex(centre, normal, new Vector2(0.5f, 0.5f));
            int ring = vertexCount;
            for (int s = 0; s < segments; s++)
            {
                float t = MathF.Tau * s / segments;
                float cos = MathF.Cos(t), sin = MathF.Sin(t);
                AddVertex(centre + (e1 * cos + e2 * sin) * radius, normal, new Vector2(0.5f + cos * 0.5f, 0.5f + sin * 0.5f));
            }
            for (int s = 0; s < segments; s++)
            {
                int here = ring + s, next = ring + (s + 1) % segments;
                if (bottom) AddTriangle(middle, next, here);
                else AddTriangle(middle, here, next);
            }
        }
    }

    /// <summary>An ellipsoid of half-axes <paramref name="radii"/> about <paramref name="centre"/> (a sphere when they are equal).</summary>
    public MeshBuilder AddEllipsoid(Vector3 centre, Vector3 radii, int rings = 8, int segments = 12)
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        int first = vertexCount, columns = segments + 1;
        for (int i = 0; i <= rings; i++)
        {
            float phi = -MathF.PI / 2f + MathF.PI * i / rings;
            for (int j = 0; j <= segments; j++)
            {
                float theta = MathF.Tau * j / segments;
                var unit = new Vector3(MathF.Cos(phi) * MathF.Cos(theta), MathF.Sin(phi), MathF.Cos(phi) * MathF.Sin(theta));
                Vector3 p = unit * radii;
                Vector3 n = Vector3.Normalize(new Vector3(p.X / (radii.X * radii.X), p.Y / (radii.Y * radii.Y), p.Z / (radii.Z * radii.Z)));
                if (!float.IsFinite(n.X)) n = unit;
                AddVertex(centre + p, n, new Vector2((float)j / segments, (float)i / rings));
            }
        }
        for (int i = 0; i < rings; i++)
        for (int j = 0; j < segments; j++)
        {
            int a = first + i * columns + j, b = a + 1, d = a + columns, c = d + 1;
            // The poles' rows collapse to a point: skip the triangles with no area there.
            if (i < rings - 1) AddTriangle(a, d, c);
            if (i > 0) AddTriangle(a, c, b);
        }
        return this;
    }

    /// <summary>A ring (torus) about <paramref name="centre"/> lying across <paramref name="axis"/>: a valve wheel, a hoop.</summary>
    public MeshBuilder AddRing(Vector3 centre, Vector3 axis, float ringRadius, float tubeRadius, int ringSegments = 20, int tubeSegments = 8)
    {
        ringSegments = Math.Max(3, ringSegments);
        tubeSegments = Math.Max(3, tubeSegments);
        Vector3 n = Vector3.Normalize(axis);
        (Vector3 e1, Vector3 e2) = Perpendiculars(n);
        int first = vertexCount, columns = tubeSegments + 1;
        for (int i = 0; i <= ringSegments; i++)
        {
            float u = MathF.Tau * i / ringSegments;
            Vector3 radial = e1 * MathF.Cos(u) + e2 * MathF.Sin(u);
            for (int j = 0; j <= tubeSegments; j++)
            {
                float v = MathF.Tau * j / tubeSegments;
                Vector3 normal = radial * MathF.Cos(v) + n * MathF.Sin(v);
                AddVertex(centre + radial * ringRadius + normal * tubeRadius, normal, new Vector2((float)i / ringSegments, (float)j / tubeSegments));
            }
        }
        for (int i = 0; i < ringSegments; i++)
        for (int j = 0; j < tubeSegments; j++)
        {
            int a = first + i * columns + j, b = a + columns, d = a + 1, c = b + 1;
            AddTriangle(a, b, d).AddTriangle(b, c, d);
        }
        return this;
    }

    /// <summary>Another mesh placed by <paramref name="transform"/> (row vectors, as <see cref="Matrix4x4"/> composes).</summary>
    public MeshBuilder AddMesh(GeneratedMesh mesh, Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        // A mirroring transform turns the triangles inside out unless their corners swap.
        bool mirrored = transform.GetDeterminant() < 0f;
        int first = vertexCount;
        ReadOnlySpan<Vector3> p = mesh.Positions, n = mesh.Normals;
        ReadOnlySpan<Vector2> uv = mesh.TexCoords;
        for (int i = 0; i < p.Length; i++)
            AddVertex(Vector3.Transform(p[i], transform), Vector3.Normalize(Vector3.TransformNormal(n[i], normalMatrix)), uv[i]);
        ReadOnlySpan<ushort> idx = mesh.Indices;
        for (int i = 0; i < idx.Length; i += 3)
        {
            if (mirrored) AddTriangle(first + idx[i], first + idx[i + 2], first + idx[i + 1]);
            else AddTriangle(first + idx[i], first + idx[i + 1], first + idx[i + 2]);
        }
        return this;
    }

    /// <exception cref="InvalidOperationException">Nothing was added.</exception>
    public GeneratedMesh Build(string name)
    {
        if (indices.Count == 0) throw new InvalidOperationException($"The mesh {name} has no triangles.");
        return new GeneratedMesh(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }

    /// <summary>Two unit vectors across <paramref name="d"/> with Cross(e1, e2) = d.</summary>
    static (Vector3 E1, Vector3 E2) Perpendiculars(Vector3 d)
    {
        Vector3 helper = MathF.Abs(d.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
        Vector3 e1 = Vector3.Normalize(Vector3.Cross(helper, d));
        return (e1, Vector3.Cross(d, e1));
    }
}
