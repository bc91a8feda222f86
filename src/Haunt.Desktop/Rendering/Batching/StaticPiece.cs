using System.Numerics;

namespace Haunt.Desktop.Rendering.Batching;

/// <summary>What the merging knows of one renderer: where it last stood, since when, and which batch holds it.</summary>
internal sealed class StaticPiece(MeshRenderer renderer, bool never, Light? lamp)
{
    public readonly MeshRenderer Renderer = renderer;

    /// <summary>Follows the view: always drawn alone.</summary>
    public readonly bool Never = never;

    /// <summary>The lamp whose bulb this is: drawn alone while the lamp flickers, as its glow dims with it.</summary>
    public readonly Light? Lamp = lamp;

    /// <summary>The transform's change count and the world placement it had then.</summary>
    public long Version = -1;
    public Matrix4x4 Placement;

    /// <summary>The frame from which it has stood still.</summary>
    public int StillSince;

    /// <summary>How often it moved, changed or went away after being merged: each time it waits longer before the next.</summary>
    public int Changes;

    public bool InWorld;
    /// <summary>The last look over the scene's renderers that found it.</summary>
    public int Seen;
    public StaticBatch? Batch;

    /// <summary>The shape it had when merged: a renderer given another shape leaves its batch.</summary>
    public PrimitiveMesh Mesh;
    public GeneratedMesh? Generated;
    public bool CastShadows;
    public Haunt.Engine.Rendering.Color Colour;
}
