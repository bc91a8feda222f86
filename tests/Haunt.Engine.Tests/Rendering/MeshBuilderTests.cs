/*
 * Checks the geometry that MeshBuilder produces and the input that it and GeneratedMesh refuse.
 * Make builds one sample mesh per name in Shapes, and the winding test walks the triangles of
 * each. The other tests build their own meshes to check bounds, combining, drawing through a
 * renderer, and the exceptions for bad data.
 */
namespace Haunt.Engine.Tests.Rendering;

public sealed class MeshBuilderTests : EngineTest
{
    public static TheoryData<string> Shapes => new() { "box", "turned box", "tube", "cone", "ellipsoid", "ring", "mirrored box" };

    /// <summary>
    /// A name added to Shapes needs an arm here, or its test case throws. The mirrored box calls
    /// Make again for the plain box and flips it in X; a mirror reverses winding, so AddMesh has to
    /// turn the triangles back for the checks to pass.
    /// </summary>
    static GeneratedMesh Make(string shape) => shape switch
    {
        "box" => new MeshBuilder().AddBox(Vector3.Zero, new Vector3(1f, 2f, 3f)).Build(shape),
        "turned box" => new MeshBuilder().AddBox(Vector3.Zero, new Vector3(1f, 0.5f, 2f), Quaternion.Euler(20f, 35f, 10f)).Build(shape),
        "tube" => new MeshBuilder().AddTube(new Vector3(0f, -1f, 0f), new Vector3(0f, 1f, 0f), 0.3f, 0.3f).Build(shape),
        "cone" => new MeshBuilder().AddTube(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0.2f, 0f), 0.5f, 0f, segments: 9).Build(shape),
        "ellipsoid" => new MeshBuilder().AddEllipsoid(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.2f)).Build(shape),
        "ring" => new MeshBuilder().AddRing(Vector3.Zero, Vector3.UnitZ, 0.4f, 0.05f).Build(shape),
        "mirrored box" => new MeshBuilder().AddMesh(Make("box"), Matrix4x4.CreateScale(-1f, 1f, 1f)).Build(shape),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_faces_out_along_its_corners_normals(string shape)
    {
        GeneratedMesh mesh = Make(shape);
        ReadOnlySpan<Vector3> p = mesh.Positions, n = mesh.Normals;
        ReadOnlySpan<ushort> idx = mesh.Indices;
        for (int i = 0; i < idx.Length; i += 3)
        {
            Vector3 a = p[idx[i]], b = p[idx[i + 1]], c = p[idx[i + 2]];
            // The cross product points to the side from which the corners run in the winding
            // order, and its length is twice the triangle's area, so a near-zero length means a
            // collapsed triangle.
            Vector3 front = Vector3.Cross(b - a, c - a);
            Assert.True(front.Length() > 1e-7f, $"{shape}: triangle {i / 3} has no area");
            // The sum need not be normalised, as only the sign of the dot product matters.
            Vector3 normals = n[idx[i]] + n[idx[i + 1]] + n[idx[i + 2]];
            Assert.True(Vector3.Dot(front, normals) > 0f, $"{shape}: triangle {i / 3} is wound against its normals");
            // Every shape here is convex about its origin but the ring, whose outside is away from its tube's centre line.
            Vector3 middle = (a + b + c) / 3f;
            // The ring's centre line is a circle of radius 0.4 in the XY plane. Dropping Z and
            // scaling to 0.4 gives the point on it nearest to the triangle's middle.
            Vector3 inside = shape == "ring" ? Vector3.Normalize(middle with { Z = 0f }) * 0.4f : Vector3.Zero;
            Assert.True(Vector3.Dot(front, middle - inside) > 0f, $"{shape}: triangle {i / 3} faces inwards");
        }
        foreach (Vector3 normal in n) Assert.Equal(1f, normal.Length(), 3);
    }

    [Fact]
    public void Shapes_land_where_they_are_asked_for()
    {
        GeneratedMesh box = new MeshBuilder().AddBox(new Vector3(1f, 0f, 0f), new Vector3(1f, 2f, 3f)).Build("box");
        // Centre 1 minus half the width of 1 gives 0.5 in X; Y and Z are centred on 0, so they run
        // to half their size on either side.
        Assert.Equal(new Vector3(0.5f, -1f, -1.5f), box.boundsMin);
        Assert.Equal(new Vector3(1.5f, 1f, 1.5f), box.boundsMax);
        // The radius is measured from the mesh's origin, not from the box's centre: about 2.35
        // here, where the half diagonal alone would be about 1.87.
        Assert.Equal(new Vector3(1.5f, 1f, 1.5f).Length(), box.radius, 4);

        var from = new Vector3(0f, 0f, 0f);
        var to = new Vector3(0f, 0f, 2f);
        // Without caps the pipe is only its wall, so each corner must lie exactly 0.1 from the Z
        // axis.
        GeneratedMesh pipe = new MeshBuilder().AddTube(from, to, 0.1f, 0.1f, caps: false).Build("pipe");
        foreach (Vector3 corner in pipe.Positions)
        {
            Assert.Equal(0.1f, new Vector2(corner.X, corner.Y).Length(), 4);
            Assert.InRange(corner.Z, -1e-4f, 2f + 1e-4f);
        }

        GeneratedMesh wheel = new MeshBuilder().AddRing(Vector3.Zero, Vector3.UnitY, 0.5f, 0.05f).Build("wheel");
        // Across the axis the wheel reaches 0.5 + 0.05; along the axis only the tube's own 0.05 is
        // left.
        Assert.Equal(0.55f, wheel.boundsMax.X, 3);
        Assert.Equal(0.05f, wheel.boundsMax.Y, 3);
    }

    [Fact]
    public void Meshes_combine_and_are_drawn_by_a_renderer()
    {
        GeneratedMesh spoke = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(1f, 0.05f, 0.05f)).Build("spoke");
        GeneratedMesh valve = new MeshBuilder()
            .AddRing(Vector3.Zero, Vector3.UnitZ, 0.5f, 0.04f)
            .AddMesh(spoke, Matrix4x4.Identity)
            .AddMesh(spoke, Matrix4x4.CreateRotationZ(MathF.PI / 2f))
            .Build("valve");
        // The two spokes add 24 corners each, four for each of a box's six faces.
        Assert.Equal(new MeshBuilder().AddRing(Vector3.Zero, Vector3.UnitZ, 0.5f, 0.04f).vertexCount + 48, valve.vertexCount);

        GameObject shown = Primitives.Create(valve, color: Color.red);
        MeshRenderer renderer = Assert.Single(Host.Service<RenderWorld>().Renderers);
        Assert.Same(valve, renderer.generatedMesh);
        Assert.Equal("valve", shown.name);
        Assert.Null(shown.GetComponent<Collider>());
    }

    [Fact]
    public void Malformed_mesh_data_is_refused()
    {
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector2[] uvs = new Vector2[3];
        // Assert.Throws wants this exact exception type, not a subclass. The cases are an index
        // count that is not a multiple of three, an index past the last of three corners, and one
        // normal for three positions.
        Assert.Throws<ArgumentException>(() => new GeneratedMesh("bad", three, three, uvs, [0, 1]));
        Assert.Throws<ArgumentException>(() => new GeneratedMesh("bad", three, three, uvs, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new GeneratedMesh("bad", three, [Vector3.UnitZ], uvs, [0, 1, 2]));
        Assert.Throws<InvalidOperationException>(() => new MeshBuilder().Build("empty"));
    }
}
