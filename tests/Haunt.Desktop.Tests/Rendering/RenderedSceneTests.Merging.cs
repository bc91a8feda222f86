/*
 * Checks when pieces that stand still are joined into shared meshes and when they leave them
 * again. Each test adds to the wall built by the constructor, calls Settle to run enough frames
 * for merging, then reads the renderer's batch lists and draw counts or compares screenshots from
 * Draw. Merging depends on frames having passed, so a picture of the pieces drawn alone must be
 * taken before Settle.
 */
using Haunt.Desktop.Rendering.Batching;
using Haunt.Desktop.Tests.Window;
using Haunt.Game.Scenes;
using Raylib_cs;
using Camera = Haunt.Engine.Rendering.Camera;

namespace Haunt.Desktop.Tests.Rendering;

/// <summary>What stands still is drawn merged: it looks the same, and what changes is seen the frame it changes.</summary>
public sealed partial class RenderedSceneTests
{
    /// <summary>
    /// A patch 2 wide and 1.4 high on the wall's front face. The wall is 0.2 thick around WallZ, so
    /// that face lies 0.1 nearer the eye.
    /// </summary>
    static readonly Vector3 WallMin = new(-1f, 0.8f, WallZ - 0.1f), WallMax = new(1f, 2.2f, WallZ - 0.1f);

    /// <summary>
    /// Steps and draws SettleFrames + 1 times, because the loop includes its upper bound. With
    /// fewer frames the merged counts that the tests expect may not be reached.
    /// </summary>
    void Settle()
    {
        for (int i = 0; i <= StaticBatches.SettleFrames; i++)
        {
            host!.Step(1f / 60f);
            Raylib.BeginDrawing();
            renderer!.Draw(host, settings);
            Raylib.EndDrawing();
        }
    }

    [DisplayFact]
    public void What_stands_still_merges_while_a_panel_hides_the_world()
    {
        Crate(new Vector3(0.5f, 0.5f, 3f), Engine.Rendering.Color.white);
        // As many frames as the drawn world takes to merge (its first frame only finds the pieces).
        for (int i = 0; i <= StaticBatches.SettleFrames + 1; i++)
        {
            host!.Step(1f / 60f);
            Raylib.BeginDrawing();
            renderer!.DrawHidden(host);
            Raylib.EndDrawing();
        }

        // The two are the wall and the crate. They merge although nothing of the world is drawn,
        // so the count of drawn renderers stays 0.
        Assert.Equal(2, renderer!.Batches.MergedCount);
        Assert.Equal(0, renderer.DrawnRenderers);
    }

    /// <summary>
    /// Every crate has the same mesh, texture and size, so crates differ only in place and colour,
    /// and colour alone does not keep them out of one batch.
    /// </summary>
    static GameObject Crate(Vector3 at, Engine.Rendering.Color colour)
    {
        GameObject crate = Primitives.Create(PrimitiveMesh.Cube, "Crate", colour);
        crate.transform.position = at;
        crate.transform.localScale = new Vector3(0.5f);
        crate.GetComponent<MeshRenderer>()!.material.textureName = Surfaces.WoodPlanks;
        return crate;
    }

    [DisplayFact]
    public void Still_pieces_of_one_surface_merge_into_one_mesh_of_their_triangles_and_look_as_they_did_alone()
    {
        Crate(new Vector3(0.5f, 0.5f, 3f), new Engine.Rendering.Color(0.6f, 0.4f, 0.2f));
        Crate(new Vector3(1.5f, 0.5f, 3f), new Engine.Rendering.Color(0.3f, 0.5f, 0.3f));
        Crate(new Vector3(2.5f, 0.5f, 3f), new Engine.Rendering.Color(0.5f, 0.5f, 0.6f));
        // The crates' front faces are at 3 - 0.25 = 2.75, and this rectangle lies just before
        // them. It spans all three crates and the gaps between them, where the wall shows.
        var crates = (new Vector3(0.3f, 0.3f, 2.74f), new Vector3(2.7f, 0.7f, 2.74f));
        Frame alone = Draw();
        Assert.Equal(0, renderer!.Batches.MergedCount);

        Settle();
        Frame merged = Draw();
        StaticBatches batches = renderer.Batches;
        Assert.Equal(4, batches.MergedCount);
        // The wall (a room's slab throws no shadow) and the crates in their three colours.
        Assert.Equal(2, batches.Batches.Count);
        StaticBatch crateBatch = Assert.Single(batches.Batches, b => b.Members.Count == 3);
        // A cube has 12 triangles, so three crates give 36: none lost and none doubled.
        Assert.Equal(3 * 12, crateBatch.TriangleCount);
        // The bounds are in the engine's space, with Z not mirrored: the first crate starts at 0.5
        // - 0.25 = 0.25 and the last ends at 2.5 + 0.25 = 2.75.
        AssertNear(new Vector3(0.25f, 0.25f, 2.75f), crateBatch.Min);
        AssertNear(new Vector3(2.75f, 0.75f, 3.25f), crateBatch.Max);
        Assert.Equal(2, renderer.DrawnRenderers);

        foreach ((Vector3 min, Vector3 max) in new[] { (WallMin, WallMax), crates })
        {
            double before = alone.Region(min, max).Mean, after = merged.Region(min, max).Mean;
            Assert.True(Math.Abs(before - after) < 3, $"{min}..{max}: {before:F1} drawn alone, {after:F1} merged");
        }
        // Equal mean brightness would not reveal stretched or blurred bricks, so the change from
        // pixel to pixel is compared too.
        double detailAlone = alone.Roughness(WallMin, WallMax), detailMerged = merged.Roughness(WallMin, WallMax);
        Assert.True(Math.Abs(detailAlone - detailMerged) < detailAlone * 0.1, $"the bricks' detail: {detailAlone:F2} alone, {detailMerged:F2} merged");
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [DisplayTheory]
    [InlineData("hidden")]
    [InlineData("moved")]
    [InlineData("recoloured")]
    [InlineData("destroyed")]
    public void A_merged_wall_that_changes_is_drawn_as_it_is_now_in_the_same_frame(string change)
    {
        // With the wall gone its place shows the background, which must be black for the darkness
        // check below to hold.
        EngineObject.FindObjectOfType<Camera>()!.backgroundColor = Engine.Rendering.Color.black;
        Settle();
        double lit = Draw().Region(WallMin, WallMax).Mean;
        Assert.Equal(1, renderer!.Batches.MergedCount);
        // Each change should darken the same patch: the wall is gone, far off to the side at x =
        // 40, or black.
        switch (change)
        {
            case "hidden": wall!.SetActive(false); break;
            case "moved": wall!.transform.position = new Vector3(40f, 1.5f, WallZ); break;
            case "recoloured": wall!.GetComponent<MeshRenderer>()!.material.color = Engine.Rendering.Color.black; break;
            case "destroyed": EngineObject.Destroy(wall!); break;
        }
        // Just one frame is drawn after the change, so a merged mesh that lingered for a frame
        // would still be bright here.
        double now = Draw().Region(WallMin, WallMax).Mean;
        Assert.True(now < lit * 0.3, $"the wall's place after it was {change}: {now:F1}, lit {lit:F1} before");
        // The wall was the only merged piece, so taking it out leaves no batch behind.
        Assert.Equal(0, renderer.Batches.MergedCount);
        Assert.Empty(renderer.Batches.Batches);
    }

    [DisplayFact]
    public void A_merged_mesh_out_of_view_is_left_out_and_what_follows_the_view_or_a_flickering_lamp_is_never_merged()
    {
        Crate(new Vector3(0f, 1.5f, -20f), Engine.Rendering.Color.white); // behind the eye
        Camera eye = EngineObject.FindObjectOfType<Camera>()!;
        // The held crate does not move during the test. Hanging below the camera is what must keep
        // it out of the merge, not motion.
        GameObject held = Crate(Vector3.Zero, Engine.Rendering.Color.white);
        held.transform.SetParent(eye.transform, false);
        held.transform.localPosition = new Vector3(0.3f, -0.3f, 0.8f);
        // Makes a lamp 30 to one side with a crate as its child. The two bulbs differ in side and
        // in whether the parent light flickers, so that flag decides which one may merge.
        MeshRenderer Bulb(bool flickers)
        {
            var lamp = new GameObject("Lamp");
            lamp.transform.position = new Vector3(flickers ? -30f : 30f, 2.5f, 0f);
            lamp.AddComponent<Light>(l => l.flickers = flickers);
            GameObject bulb = Crate(Vector3.Zero, Engine.Rendering.Color.white);
            bulb.transform.SetParent(lamp.transform, false);
            return bulb.GetComponent<MeshRenderer>()!;
        }
        MeshRenderer steady = Bulb(flickers: false), failing = Bulb(flickers: true);
        Settle();
        Draw();
        // The three are the wall, the crate behind the eye and the steady bulb. Being out of view
        // does not stop a piece from merging.
        Assert.Equal(3, renderer!.Batches.MergedCount);
        Assert.Contains(held.GetComponent<MeshRenderer>()!, renderer.Batches.Alone);
        Assert.Contains(failing, renderer.Batches.Alone);
        Assert.DoesNotContain(steady, renderer.Batches.Alone);
        // The wall's batch and the held crate; the crate behind and the lamps off to the sides are not drawn.
        Assert.Equal(2, renderer.DrawnRenderers);
        // After half a turn the wall leaves the view and the crate behind enters it, while the
        // held crate turns with the eye, so the count is again 2.
        eye.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        Draw();
        Assert.Equal(2, renderer.DrawnRenderers);

        // A lamp that starts to fail takes its bulb out of the merged mesh, so the glow can dim with it.
        steady.transform.parent!.GetComponent<Light>()!.flickers = true;
        Draw();
        Assert.Contains(steady, renderer.Batches.Alone);
    }

    [DisplayFact]
    public void A_small_piece_far_into_the_fog_is_not_drawn_unless_it_glows()
    {
        RenderSettings.fog = true;
        RenderSettings.fogDensity = 0.09f;
        GameObject Small(float z, bool glows)
        {
            GameObject piece = Crate(new Vector3(0.5f, 1.5f, z), Engine.Rendering.Color.white);
            piece.transform.localScale = new Vector3(0.1f);
            if (glows) piece.GetComponent<MeshRenderer>()!.material.emission = Engine.Rendering.Color.red;
            return piece;
        }
        // No Settle is called, so pieces are counted one by one. The near piece at 3 is drawn; the
        // same size at 20 is left out until it is given an emission colour, which raises the count
        // from 2 to 3.
        Small(3f, glows: false);
        Draw();
        Assert.Equal(2, renderer!.DrawnRenderers); // the wall and the near piece
        GameObject far = Small(20f, glows: false);
        Draw();
        Assert.Equal(2, renderer.DrawnRenderers);
        far.GetComponent<MeshRenderer>()!.material.emission = Engine.Rendering.Color.red;
        Draw();
        Assert.Equal(3, renderer.DrawnRenderers);
    }
}
