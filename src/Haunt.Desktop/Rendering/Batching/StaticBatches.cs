using System.Numerics;
using Camera = Haunt.Engine.Rendering.Camera;
using Transform = Haunt.Engine.Core.Transform;

namespace Haunt.Desktop.Rendering.Batching;

/// <summary>
/// Merges what stands still into a few meshes per look and block of space, so the software renderer pays for a
/// handful of draws rather than one per wall, floor, shelf and crate, in each of its passes. Nothing is marked
/// static by hand: a renderer that has stood still a while joins its batch, and one that moves, changes its look,
/// is hidden or destroyed leaves it the same frame and is drawn alone again; each time, it waits longer to rejoin.
/// What follows the view (under a camera) always draws alone, and a lamp's bulb while the lamp flickers.
/// </summary>
internal sealed class StaticBatches(PrimitiveMeshes primitives) : IDisposable
{
    /// <summary>
    /// The blocks of space batches are cut into, about a small room across and a storey high. The software
    /// renderer sets up every triangle it is given, whether it lands on screen or not, at about the cost of a
    /// draw per few hundred: a block much larger hands it the walls of rooms far off to the side and behind.
    /// </summary>
    public const float CellWidth = 4f, CellHeight = 4f;
    /// <summary>Frames a renderer stands still before it is merged, doubled for each time it left a batch.</summary>
    public const int SettleFrames = 30;
    const int MostDoublings = 5;

    readonly Dictionary<MeshRenderer, StaticPiece> pieces = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<BatchKey, StaticBatch> byKey = new();
    readonly List<StaticBatch> batches = new();
    readonly List<MeshRenderer> alone = new(256);
    readonly List<StaticPiece> alonePieces = new(256);
    readonly List<StaticPiece> scratch = new();
    readonly MergedGeometry geometry = new();
    int frame, resyncs, seenChanges = -1;
    RenderWorld? seenWorld;
    bool aloneDirty = true;

    /// <summary>The merged meshes, each one draw.</summary>
    public IReadOnlyList<StaticBatch> Batches => batches;

    /// <summary>The renderers not in a batch, drawn one by one as before.</summary>
    public IReadOnlyList<MeshRenderer> Alone => alone;

    /// <summary>Since the start: meshes made again, renderers merged and renderers that left a batch.</summary>
    public int Rebuilds { get; private set; }
    public int Joins { get; private set; }
    public int Leaves { get; private set; }
    public int Resyncs => resyncs;

    /// <summary>How many renderers the batches hold.</summary>
    public int MergedCount { get; private set; }

    /// <summary>Once a frame before drawing: follows what joined, left, moved or settled.</summary>
    public void Update(RenderWorld world)
    {
        frame++;
        if (world.RendererChanges != seenChanges || !ReferenceEquals(world, seenWorld))
        {
            seenChanges = world.RendererChanges;
            seenWorld = world;
            Resync(world.Renderers);
        }
        for (int b = 0; b < batches.Count; b++)
        {
            List<StaticPiece> members = batches[b].Members;
            for (int i = members.Count - 1; i >= 0; i--)
                if (!StillAsMerged(members[i])) Leave(members[i]);
        }
        for (int i = 0; i < alonePieces.Count; i++)
        {
            StaticPiece p = alonePieces[i];
            if (p.Never || p.Batch is not null || p.Lamp is { flickers: true }) continue;
            if (!StillPlaced(p)) p.StillSince = frame;
            else if (frame - p.StillSince >= SettleFrames << Math.Min(p.Changes, MostDoublings)) Join(p);
        }
        RebuildChanged();
        if (aloneDirty) ListAlone(world.Renderers);
    }

    void Resync(IReadOnlyList<MeshRenderer> renderers)
    {
        resyncs++;
        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer r = renderers[i];
            if (!pieces.TryGetValue(r, out StaticPiece? p))
            {
                p = new StaticPiece(r, FollowsView(r), r.transform.parent?.GetComponent<Light>()) { StillSince = frame };
                pieces.Add(r, p);
            }
            else if (!p.InWorld) p.StillSince = frame; // back after being hidden: it waits again
            p.InWorld = true;
            p.Seen = resyncs;
        }
        scratch.Clear();
        foreach (StaticPiece p in pieces.Values)
            if (p.Seen != resyncs) scratch.Add(p);
        foreach (StaticPiece p in scratch)
        {
            p.InWorld = false;
            if (p.Batch is not null) Leave(p);
            // Kept while it may come back, so a renderer switched off and on again keeps its history.
            if (p.Renderer.IsDestroyed || p.Renderer.gameObject.IsDestroyed) pieces.Remove(p.Renderer);
        }
        aloneDirty = true;
    }

    static bool FollowsView(MeshRenderer r)
    {
        for (Transform? t = r.transform; t is not null; t = t.parent)
            if (t.GetComponent<Camera>() is not null) return true;
        return false;
    }

    /// <summary>Where the renderer stands now matches what was last seen; a change of the transform's count alone (the same value set again) is not a move.</summary>
    static bool StillPlaced(StaticPiece p)
    {
        Transform t = p.Renderer.transform;
        long version = t.version;
        if (version == p.Version) return true;
        p.Version = version;
        Matrix4x4 now = CoordinateSpace.World(t.position, t.rotation, t.lossyScale);
        if (now == p.Placement) return true;
        p.Placement = now;
        return false;
    }

    static bool StillAsMerged(StaticPiece p)
    {
        if (!StillPlaced(p) || p.Lamp is { flickers: true }) return false;
        MeshRenderer r = p.Renderer;
        Haunt.Engine.Rendering.Material m = r.material;
        BatchKey k = p.Batch!.Key;
        return m.color == p.Colour && m.emission == k.Glow && m.textureName == k.Texture && m.textureScale == k.TextureScale
            && ReferenceEquals(r.generatedMesh, p.Generated) && (p.Generated is not null || r.mesh == p.Mesh) && r.castShadows == p.CastShadows;
    }

    void Join(StaticPiece p)
    {
        MeshRenderer r = p.Renderer;
        Haunt.Engine.Rendering.Material m = r.material;
        p.Mesh = r.mesh;
        p.Generated = r.generatedMesh;
        p.CastShadows = r.castShadows;
        p.Colour = m.color;
        Vector3 at = p.Renderer.transform.position;
        bool casts = r.castShadows && m.color.a >= 0.99f && RendererBounds.LargestSide(r) <= SceneRenderer.MaxCasterSide;
        var key = new BatchKey((int)MathF.Floor(at.X / CellWidth), (int)MathF.Floor(at.Y / CellHeight), (int)MathF.Floor(at.Z / CellWidth),
            m.emission, m.textureName, m.textureScale, m.color.a < 0.99f, PieceShape.IsSheet(r), casts);
        if (!byKey.TryGetValue(key, out StaticBatch? batch))
        {
            batch = new StaticBatch(key);
            byKey.Add(key, batch);
            batches.Add(batch);
        }
        batch.Members.Add(p);
        batch.Dirty = true;
        p.Batch = batch;
        MergedCount++;
        Joins++;
        aloneDirty = true;
    }

    void Leave(StaticPiece p)
    {
        StaticBatch batch = p.Batch!;
        batch.Members.Remove(p);
        batch.Dirty = true;
        p.Batch = null;
        p.Changes++;
        p.StillSince = frame;
        MergedCount--;
        Leaves++;
        aloneDirty = true;
    }

    void RebuildChanged()
    {
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            StaticBatch batch = batches[i];
            if (!batch.Dirty) continue;
            if (batch.Members.Count == 0)
            {
                batch.Dispose();
                byKey.Remove(batch.Key);
                batches.RemoveAt(i);
                continue;
            }
            batch.Rebuild(primitives, geometry);
            Rebuilds++;
        }
    }

    void ListAlone(IReadOnlyList<MeshRenderer> renderers)
    {
        aloneDirty = false;
        alone.Clear();
        alonePieces.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            StaticPiece p = pieces[renderers[i]];
            if (p.Batch is not null) continue;
            alone.Add(p.Renderer);
            alonePieces.Add(p);
        }
    }

    public void Dispose()
    {
        foreach (StaticBatch b in batches) b.Dispose();
        batches.Clear();
        byKey.Clear();
    }
}
