using Haunt.Desktop.Rendering;
using Haunt.Desktop.Rendering.Batching;

namespace Haunt.Desktop.Tests.Rendering;

/// <summary>Pieces merged on the CPU keep their triangles, their place, their fronts and their texturing coordinates.</summary>
public sealed class MergedGeometryTests
{
    static readonly GeneratedMesh UnitBox = new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).Build("box");

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(37f)]
    public void A_placed_box_keeps_its_triangles_bounds_and_fronts_in_raylib_space(float yaw)
    {
        var geometry = new MergedGeometry();
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var scale = new Vector3(4f, 1f, 1f);
        Matrix4x4 world = CoordinateSpace.World(new Vector3(2f, 0f, 3f), turn, scale);
        geometry.Add(UnitBox.Positions, UnitBox.Normals, UnitBox.Indices, CoordinateSpace.RaylibRows(world), fromEngine: true, Raylib_cs.Color.White);
        geometry.Add(UnitBox.Positions, UnitBox.Normals, UnitBox.Indices, CoordinateSpace.RaylibRows(CoordinateSpace.World(new Vector3(-5f, 1f, 0f), Quaternion.Identity, Vector3.One)), fromEngine: true, Raylib_cs.Color.White);

        Assert.Equal(2 * UnitBox.triangleCount, geometry.TriangleCount);
        Assert.Equal(2 * UnitBox.vertexCount, geometry.VertexCount);
        // Every corner of each box where the engine puts it, with Z mirrored.
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Matrix4x4 m in new[] { world, CoordinateSpace.World(new Vector3(-5f, 1f, 0f), Quaternion.Identity, Vector3.One) })
            foreach (Vector3 corner in UnitBox.Positions)
            {
                Vector3 p = CoordinateSpace.ToRaylib(Vector3.Transform(corner, m));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        Assert.True(Vector3.Distance(min, geometry.Min) < 1e-4f && Vector3.Distance(max, geometry.Max) < 1e-4f, $"{geometry.Min}..{geometry.Max}, expected {min}..{max}");

        // Counter-clockwise from the front in raylib's space, as its back-face culling expects, and facing out of the box.
        for (int t = 0; t < geometry.Indices.Count; t += 3)
        {
            Vector3 a = geometry.Positions[geometry.Indices[t]], b = geometry.Positions[geometry.Indices[t + 1]], c = geometry.Positions[geometry.Indices[t + 2]];
            Vector3 front = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(front, geometry.Normals[geometry.Indices[t]]) > 0f, $"triangle {t / 3} faces away from its normal");
        }

        // The first box's texturing space is its own at world scale: 4 m along its length whatever its turn.
        float along = 0f;
        for (int i = 0; i < UnitBox.vertexCount; i++) along = MathF.Max(along, MathF.Abs(geometry.Surface[i].X));
        Assert.Equal(2f, along, 3);
        Assert.All(geometry.Surface, s => Assert.Equal(1f, s.W));
    }

    [Fact]
    public void Corners_given_without_indices_are_taken_three_at_a_time()
    {
        var geometry = new MergedGeometry();
        Vector3[] corners = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)];
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        geometry.Add(corners, normals, default, Matrix4x4.Identity, fromEngine: false, Raylib_cs.Color.White);
        Assert.Equal([0, 1, 2], geometry.Indices.Select(i => (int)i));
    }
}
