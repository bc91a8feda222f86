using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering.Batching;

/// <summary>A piece's corners as its own draw would place them: the primitive's uploaded mesh or the generated one.</summary>
internal static unsafe class PieceShape
{
    public static int Corners(StaticPiece piece, PrimitiveMeshes primitives) =>
        piece.Generated is { } g ? g.vertexCount : primitives.Mesh(piece.Mesh).VertexCount;

    /// <summary>Whether a renderer draws a single-sided sheet, shown from both sides.</summary>
    public static bool IsSheet(MeshRenderer r) => r.generatedMesh is null && PrimitiveMeshes.IsSheet(r.mesh);

    public static void AddTo(MergedGeometry into, StaticPiece piece, PrimitiveMeshes primitives)
    {
        if (piece.Generated is { } g)
        {
            into.Add(g.Positions, g.Normals, g.Indices, CoordinateSpace.RaylibRows(piece.Placement), fromEngine: true, Colours.ToRaylib(piece.Colour));
            return;
        }
        ref readonly Mesh m = ref primitives.Mesh(piece.Mesh);
        var positions = new ReadOnlySpan<Vector3>(m.Vertices, m.VertexCount);
        var normals = new ReadOnlySpan<Vector3>(m.Normals, m.VertexCount);
        ReadOnlySpan<ushort> indices = m.Indices == null ? default : new ReadOnlySpan<ushort>(m.Indices, m.TriangleCount * 3);
        into.Add(positions, normals, indices, CoordinateSpace.RaylibRows(primitives.Local(piece.Mesh) * piece.Placement), fromEngine: false, Colours.ToRaylib(piece.Colour));
    }
}
