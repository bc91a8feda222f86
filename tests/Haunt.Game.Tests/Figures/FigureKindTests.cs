/*
 * Builds every kind of figure, measures it as drawn, and checks that the kinds can be told apart
 * by size and glow. Bounds gives the world box from which the silhouette test takes its sizes, one
 * figure at a time. The other tests go through NpcFactory: one checks which figure each NPC setup
 * gets, the other that an instantiated copy animates its own body.
 */
namespace Haunt.Game.Tests.Figures;

public class FigureKindTests : GameTest
{
    // The box round every drawn part of the figure, in the world.
    static (Vector3 Min, Vector3 Max) Bounds(Transform root)
    {
        // Starts inside out, so the first point sets both corners. With no mesh at all the box
        // stays inverted.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshRenderer r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.generatedMesh is not { } mesh) continue;
            foreach (Vector3 p in mesh.Positions)
            {
                // Each vertex goes through its part's own transform, so the box follows the pose
                // and not the mesh's resting shape.
                Vector3 w = r.transform.TransformPoint(p);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }
        return (min, max);
    }

    [Fact]
    public void Each_kind_has_its_own_silhouette_and_the_enemies_glow_in_the_dark()
    {
        var sizes = new Dictionary<FigureKind, Vector3>();
        foreach (FigureKind kind in Enum.GetValues<FigureKind>())
        {
            Transform holder = null!;
            Host.Build(() =>
            {
                holder = new GameObject(kind.ToString()).transform;
                Figure.Build(holder, kind);
                holder.gameObject.AddComponent<FigureAnimator>(a => a.kind = kind);
            });
            // Lets the animator pose the figure first, so the box is that of the standing pose and
            // not of the parts as built.
            Frames(30);
            (Vector3 min, Vector3 max) = Bounds(holder);
            sizes[kind] = max - min;
            Assert.InRange(min.Y, -0.01f, 0.05f); // standing on the floor
            // Only active parts count, so a muzzle flash that is switched off does not make a
            // figure glow.
            bool glows = holder.GetComponentsInChildren<MeshRenderer>().Any(r => r.material.emission != Color.black && r.gameObject.activeInHierarchy);
            Assert.Equal(kind != FigureKind.Player, glows);
            // The next kind is built at the same spot, so this one is cleared away first.
            Host.Build(() => EngineObject.Destroy(holder.gameObject));
        }
        FigureKind[] kinds = sizes.Keys.ToArray();
        for (int i = 0; i < kinds.Length; i++)
        for (int j = i + 1; j < kinds.Length; j++)
        {
            // Skips the pair of Survivor and Player, which may look alike; each is still compared
            // with the other kinds.
            if (kinds[i] is FigureKind.Survivor or FigureKind.Player && kinds[j] is FigureKind.Survivor or FigureKind.Player) continue;
            // One clearly different axis is enough: a difference of (0.02, 0.12, 0.05) passes on
            // its height of 0.12.
            Vector3 d = Vector3.Abs(sizes[kinds[i]] - sizes[kinds[j]]);
            Assert.True(MathF.Max(d.X, MathF.Max(d.Y, d.Z)) > 0.08f, $"{kinds[i]} {sizes[kinds[i]]} and {kinds[j]} {sizes[kinds[j]]} look alike");
        }
        // The watcher towers, the hunter crouches low, the guard is the broadest.
        Assert.True(sizes[FigureKind.Watcher].Y > sizes[FigureKind.Survivor].Y + 0.1f);
        Assert.True(sizes[FigureKind.Hunter].Y < sizes[FigureKind.Survivor].Y - 0.1f);
        Assert.True(sizes[FigureKind.Guard].X > sizes[FigureKind.Survivor].X + 0.1f);
    }

    [Theory]
    [InlineData(NpcSetup.Watch, FigureKind.Watcher)]
    [InlineData(NpcSetup.Patrol, FigureKind.Guard)]
    [InlineData(NpcSetup.PatrolOnce, FigureKind.Guard)]
    [InlineData(NpcSetup.Hunt, FigureKind.Hunter)]
    [InlineData(NpcSetup.Follower, FigureKind.Survivor)]
    public void A_placed_npc_gets_the_figure_of_its_kind(NpcSetup setup, FigureKind kind)
    {
        AI npc = null!;
        Host.Build(() => npc = NpcFactory.Create(setup, Vector3.Zero));
        Assert.Equal(kind, npc.GetComponentInChildren<FigureAnimator>()!.kind);
    }

    [Fact]
    public void A_copied_npc_poses_its_own_figure_not_the_templates()
    {
        AI template = null!;
        GameObject copy = null!;
        Host.Build(() =>
        {
            template = NpcFactory.Create(NpcSetup.Hunt, Vector3.Zero, kind: FigureKind.Hunter, configure: ai => ai.spawned = true);
            // The template is switched off, as a spawner's would be, so the copy has to be
            // switched on after it is made.
            template.gameObject.SetActive(false);
        });
        Host.Build(() =>
        {
            copy = EngineObject.Instantiate(template.gameObject, new Vector3(5f, 0f, 0f), Quaternion.Identity);
            copy.SetActive(true);
        });
        Frames(10);
        FigureAnimator animator = copy.GetComponentInChildren<FigureAnimator>()!;
        Assert.Equal(FigureKind.Hunter, animator.kind);
        Assert.True(animator.Figure!.Root.IsChildOf(copy.transform));
        // The template stands at x = 0 and the copy at x = 5, so a foot near 0 would mean the
        // animator still held the template's joints.
        Assert.InRange(animator.Figure.Foot[0].position.X, 4.5f, 5.5f);
    }
}
