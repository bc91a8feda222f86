using System.Globalization;
using Haunt.Desktop.Rendering.Batching;

namespace Haunt.Desktop.Rendering;

/// <summary>The scene's draws per frame, by pass, summed over the run for the log at its end.</summary>
internal sealed class DrawCounts
{
    long frames, shadow, lit, litMerged, merged, batches;
    StaticBatches? last;

    /// <summary>This frame's draws of the flashlight's shadow map and the lit pass.</summary>
    public int Shadow, Lit;

    /// <summary>Of this frame's lit draws, those of merged meshes.</summary>
    public int LitMerged;

    public void FrameDone(StaticBatches merging)
    {
        frames++;
        shadow += Shadow;
        lit += Lit;
        litMerged += LitMerged;
        merged += merging.MergedCount;
        batches += merging.Batches.Count;
        last = merging;
        Shadow = Lit = LitMerged = 0;
    }

    public string Summary()
    {
        if (frames == 0) return "Scene draws: no frames drawn.";
        double n = frames;
        return string.Create(CultureInfo.InvariantCulture,
            $"Scene draws per frame over {frames} frames: {lit / n:F0} lit ({litMerged / n:F0} of them merged meshes), {shadow / n:F0} shadow; {merged / n:F0} renderers merged into {batches / n:F0} meshes; {last?.Joins} merged, {last?.Leaves} left, {last?.Rebuilds} meshes made, {last?.Resyncs} changes of the scene's renderers.");
    }
}
