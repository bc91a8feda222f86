using Haunt.Desktop.Rendering.Batching;

namespace Haunt.Desktop.Rendering;

/// <summary>One draw of a pass: a renderer on its own, or a merged mesh of what stands still.</summary>
internal readonly record struct DrawItem(MeshRenderer? Piece, StaticBatch? Batch);
