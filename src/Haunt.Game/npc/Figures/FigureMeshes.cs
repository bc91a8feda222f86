namespace Haunt.Game.Npc.Figures;

/// <summary>
/// The low-poly meshes of one kind of figure, each in its bone's own space (limbs hang along −Y from the joint at
/// the origin). Built once per kind and shared by every figure of that kind.
/// </summary>
public sealed class FigureMeshes
{
    const int Round = 8;

    static readonly Lazy<FigureMeshes>[] Cache = Array.ConvertAll(Enum.GetValues<FigureKind>(),
        kind => new Lazy<FigureMeshes>(() => new FigureMeshes(FigureShapes.Of(kind))));

    public static FigureMeshes Of(FigureKind kind) => Cache[(int)kind].Value;

    public GeneratedMesh Pelvis { get; }
    public GeneratedMesh Torso { get; }
    public GeneratedMesh Head { get; }

    /// <summary>Hair or a hood over the head in its own colour; null when the head is all one colour.</summary>
    public GeneratedMesh? HeadCover { get; }

    /// <summary>The glowing eyes on the head, or for the ally a lamp on the chest (see <see cref="GlowOnChest"/>).</summary>
    public GeneratedMesh? Glow { get; }
    public bool GlowOnChest { get; }
    public GeneratedMesh UpperArm { get; }
    public GeneratedMesh Forearm { get; }
    public GeneratedMesh Hand { get; }
    public GeneratedMesh Thigh { get; }
    public GeneratedMesh Shin { get; }
    public GeneratedMesh Foot { get; }
    public GeneratedMesh Gun { get; }

    /// <summary>Where the gun's barrel ends, in the hand's space.</summary>
    public Vector3 Muzzle { get; }

    /// <summary>Where the gun sits in the hand's space.</summary>
    public Vector3 Grip { get; }

    FigureMeshes(FigureShape s)
    {
        string n = s.kind.ToString();
        Pelvis = BuildPelvis(s).Build(n + " pelvis");
        Torso = BuildTorso(s).Build(n + " torso");
        Head = BuildHead(s).Build(n + " head");
        HeadCover = BuildHeadCover(s)?.Build(n + " head cover");
        (MeshBuilder? glow, GlowOnChest) = BuildGlow(s);
        Glow = glow?.Build(n + " glow");
        UpperArm = Limb(s.upperArm, s.armRadius * 1.15f, s.armRadius * 0.9f).Build(n + " upper arm");
        Forearm = Limb(s.forearm, s.armRadius * 0.9f, s.armRadius * 0.7f).Build(n + " forearm");
        Hand = BuildHand(s).Build(n + " hand");
        Thigh = Limb(s.thigh, s.legRadius, s.legRadius * 0.78f).Build(n + " thigh");
        Shin = Limb(s.shin, s.legRadius * 0.8f, s.legRadius * 0.55f).Build(n + " shin");
        Foot = BuildFoot(s).Build(n + " foot");
        Grip = new Vector3(0f, -s.hand * 0.4f, 0.01f);
        float length = s.longGun ? 0.62f : 0.2f;
        Gun = BuildGun(Grip, length, s.longGun).Build(n + " gun");
        Muzzle = Grip + new Vector3(0f, 0.04f, length * (s.longGun ? 0.8f : 0.75f));
    }

    // A tapered tube from the joint down, with a ball at the joint so bent limbs show no gap.
    static MeshBuilder Limb(float length, float radiusTop, float radiusBottom) =>
        new MeshBuilder()
            .AddTube(Vector3.Zero, new Vector3(0f, -length, 0f), radiusTop, radiusBottom, Round)
            .AddEllipsoid(Vector3.Zero, new Vector3(radiusTop), 4, Round);

    static MeshBuilder BuildPelvis(FigureShape s)
    {
        var b = new MeshBuilder();
        float half = s.hipHalfWidth + s.legRadius * 0.8f;
        b.AddEllipsoid(new Vector3(0f, 0.04f, 0f), new Vector3(half, 0.12f, s.chest.Z * 0.95f), 5, Round);
        if (s.kind == FigureKind.Watcher)
            // A long ragged robe to the knees: the legs stride through its open hem.
            b.AddTube(new Vector3(0f, 0.1f, 0f), new Vector3(0f, -s.thigh * 1.05f, -0.02f), half * 1.05f, half * 1.6f, 10, caps: false);
        if (s.kind == FigureKind.Guard)
            b.AddBox(new Vector3(0f, 0.02f, 0.02f), new Vector3(half * 2.1f, 0.07f, s.chest.Z * 2.1f)); // a heavy belt
        return b;
    }

    static MeshBuilder BuildTorso(FigureShape s)
    {
        var b = new MeshBuilder();
        Vector3 c = s.chest;
        b.AddEllipsoid(new Vector3(0f, s.torso * 0.3f, 0f), new Vector3(c.X * 0.78f, s.torso * 0.36f, c.Z * 0.85f), 5, Round);
        b.AddEllipsoid(new Vector3(0f, s.torso * 0.68f, 0.01f), c, 6, Round);
        float shoulderY = s.torso - 0.05f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float r = s.armRadius * (s.kind == FigureKind.Guard ? 2.1f : 1.35f);
            b.AddEllipsoid(new Vector3(side * s.shoulderHalfWidth, shoulderY, 0f), new Vector3(r, r * 0.85f, r), 4, Round);
            // Collar bones into the shoulder.
            b.AddTube(new Vector3(side * 0.04f, shoulderY + 0.01f, 0f), new Vector3(side * s.shoulderHalfWidth, shoulderY, 0f),
                s.armRadius * 0.9f, s.armRadius * 1.1f, 6);
        }
        switch (s.kind)
        {
            case FigureKind.Hunter:
                // A ridge of spines down the bent back.
                for (int i = 0; i < 5; i++)
                {
                    float y = s.torso * (0.25f + 0.16f * i);
                    var root = new Vector3(0f, y, -c.Z * 0.8f);
                    b.AddTube(root, root + new Vector3(0f, 0.05f, -0.1f - 0.02f * i), 0.025f, 0f, 5);
                }
                break;
            case FigureKind.Guard:
                b.AddEllipsoid(new Vector3(0f, s.torso * 0.82f, -c.Z * 0.55f), new Vector3(c.X * 0.7f, c.Y * 0.6f, c.Z * 0.6f), 4, Round); // a hump
                break;
            case FigureKind.Brute:
                // A great hump of muscle over the shoulders, and ribs showing down the belly.
                b.AddEllipsoid(new Vector3(0f, s.torso * 0.9f, -c.Z * 0.35f), new Vector3(c.X * 0.85f, c.Y * 0.75f, c.Z * 0.8f), 5, Round);
                for (int i = 0; i < 3; i++)
                    b.AddRing(new Vector3(0f, s.torso * (0.3f + 0.1f * i), 0f), Vector3.UnitY, c.X * (0.72f + 0.04f * i), 0.018f, 12, 4);
                break;
            case FigureKind.Survivor:
            case FigureKind.Player:
                b.AddEllipsoid(new Vector3(0f, s.torso + 0.01f, -0.06f), new Vector3(0.12f, 0.05f, 0.07f), 4, Round); // a hood down the back
                b.AddBox(new Vector3(0f, s.torso * 0.35f, c.Z * 0.78f), new Vector3(c.X * 1.3f, 0.05f, 0.03f)); // the jacket's hem pocket line
                break;
        }
        return b;
    }

    static MeshBuilder BuildHead(FigureShape s)
    {
        var b = new MeshBuilder();
        Vector3 h = s.head;
        float top = s.neck + h.Y;
        b.AddTube(Vector3.Zero, new Vector3(0f, s.neck + h.Y * 0.5f, s.headForward * 0.6f), s.armRadius * 1.05f, s.armRadius, 6);
        if (s.kind == FigureKind.Guard)
        {
            // A sack pulled over the head and tied at the neck.
            b.AddEllipsoid(new Vector3(0f, top, s.headForward), h * 1.08f, 6, Round);
            b.AddRing(new Vector3(0f, s.neck + 0.02f, s.headForward * 0.5f), Vector3.UnitY, s.armRadius * 1.15f, 0.018f, 10, 4);
            b.AddTube(new Vector3(0f, top + h.Y, s.headForward - 0.02f), new Vector3(0.02f, top + h.Y + 0.08f, s.headForward - 0.06f), 0.035f, 0.005f, 5);
            return b;
        }
        b.AddEllipsoid(new Vector3(0f, top, s.headForward), h, 6, Round);
        if (s.kind == FigureKind.Brute)
            // A jaw hanging open under the skull, lined with teeth.
            for (int i = -2; i <= 2; i++)
            {
                var root = new Vector3(i * h.X * 0.22f, s.neck + h.Y * 0.55f, s.headForward + h.Z * 0.95f);
                b.AddTube(root, root + new Vector3(0f, 0.06f, 0.01f), 0.014f, 0f, 4);
            }
        // The jaw, and for the hunter and the brute a long snout of one.
        float jawLength = s.kind is FigureKind.Hunter or FigureKind.Brute ? 1.2f : 0.75f;
        b.AddEllipsoid(new Vector3(0f, s.neck + h.Y * 0.55f, s.headForward + h.Z * 0.3f),
            new Vector3(h.X * 0.78f, h.Y * 0.45f, h.Z * jawLength), 4, Round);
        // A nose, and brow ridges the eyes sit under.
        b.AddEllipsoid(new Vector3(0f, top - h.Y * 0.05f, s.headForward + h.Z * 0.95f), new Vector3(0.014f, 0.025f, 0.02f), 3, 5);
        b.AddBox(new Vector3(0f, top + h.Y * 0.22f, s.headForward + h.Z * 0.82f), new Vector3(h.X * 1.5f, 0.02f, 0.03f));
        return b;
    }

    static MeshBuilder? BuildHeadCover(FigureShape s)
    {
        if (s.kind is not (FigureKind.Survivor or FigureKind.Player)) return null;
        Vector3 h = s.head;
        float top = s.neck + h.Y;
        // Hair over the crown and the back of the head.
        return new MeshBuilder()
            .AddEllipsoid(new Vector3(0f, top + h.Y * 0.2f, s.headForward - h.Z * 0.12f), new Vector3(h.X * 1.08f, h.Y * 0.85f, h.Z * 1.02f), 5, Round);
    }

    static (MeshBuilder?, bool OnChest) BuildGlow(FigureShape s)
    {
        if (s.kind == FigureKind.Player) return (null, false);
        if (s.kind == FigureKind.Survivor)
            return (new MeshBuilder()
                .AddBox(new Vector3(0.09f, s.torso * 0.72f, s.chest.Z + 0.015f), new Vector3(0.05f, 0.04f, 0.03f)), true);
        Vector3 h = s.head;
        float y = s.neck + h.Y * (s.kind == FigureKind.Guard ? 1.05f : 1.02f);
        float z = s.headForward + h.Z * (s.kind == FigureKind.Guard ? 1.05f : 0.88f);
        var eye = (s.kind == FigureKind.Watcher ? new Vector3(0.02f, 0.012f, 0.012f) : new Vector3(0.017f, 0.011f, 0.012f)) * (h.X / 0.09f);
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.AddEllipsoid(new Vector3(side * h.X * 0.42f, y, z), eye, 3, 6);
        return (b, false);
    }

    static MeshBuilder BuildHand(FigureShape s)
    {
        var b = new MeshBuilder();
        float w = s.armRadius * 1.5f, d = s.armRadius * 0.75f;
        b.AddEllipsoid(Vector3.Zero, new Vector3(s.armRadius * 0.75f), 3, 6); // the wrist
        b.AddBox(new Vector3(0f, -s.hand * 0.3f, 0f), new Vector3(w, s.hand * 0.5f, d));
        // Fingers curled forward round a grip, a thumb on the inside.
        b.AddBox(new Vector3(0f, -s.hand * 0.62f, d * 0.6f), new Vector3(w * 0.95f, s.hand * 0.3f, d * 1.1f),
            Quaternion.AngleAxis(-25f, Vector3.UnitX));
        b.AddTube(new Vector3(0f, -s.hand * 0.2f, d * 0.5f), new Vector3(0f, -s.hand * 0.35f, d * 2f), d * 0.45f, d * 0.35f, 5);
        if (s.kind is FigureKind.Hunter or FigureKind.Brute)
            for (int i = -1; i <= 1; i++)
            {
                var root = new Vector3(i * w * 0.33f, -s.hand * 0.7f, d * 0.9f);
                b.AddTube(root, root + new Vector3(0f, -s.hand * 0.45f, 0.05f), 0.012f, 0f, 4);
            }
        return b;
    }

    static MeshBuilder BuildFoot(FigureShape s)
    {
        var b = new MeshBuilder();
        float w = s.legRadius * 1.3f;
        b.AddBox(new Vector3(0f, -s.ankleHeight * 0.5f, s.footLength * 0.22f), new Vector3(w, s.ankleHeight, s.footLength));
        b.AddEllipsoid(new Vector3(0f, -s.ankleHeight * 0.45f, s.footLength * 0.7f), new Vector3(w * 0.5f, s.ankleHeight * 0.5f, s.footLength * 0.15f), 3, 6);
        if (s.kind == FigureKind.Hunter)
            for (int i = -1; i <= 1; i++)
            {
                var root = new Vector3(i * w * 0.3f, -s.ankleHeight * 0.6f, s.footLength * 0.75f);
                b.AddTube(root, root + new Vector3(0f, -0.02f, 0.07f), 0.012f, 0f, 4);
            }
        return b;
    }

    static MeshBuilder BuildGun(Vector3 grip, float length, bool longGun)
    {
        var b = new MeshBuilder();
        // The grip in the palm, the body over the hand, the barrel forward along +Z.
        b.AddBox(grip + new Vector3(0f, 0f, -0.01f), new Vector3(0.03f, 0.09f, 0.035f), Quaternion.AngleAxis(-15f, Vector3.UnitX));
        if (longGun)
        {
            b.AddBox(grip + new Vector3(0f, 0.05f, length * 0.15f), new Vector3(0.045f, 0.06f, length * 0.6f));
            b.AddTube(grip + new Vector3(0f, 0.06f, length * 0.3f), grip + new Vector3(0f, 0.06f, length * 0.8f), 0.016f, 0.016f, 6);
            b.AddBox(grip + new Vector3(0f, 0.02f, -length * 0.22f), new Vector3(0.04f, 0.08f, length * 0.25f)); // the stock
            return b;
        }
        b.AddBox(grip + new Vector3(0f, 0.05f, length * 0.3f), new Vector3(0.032f, 0.035f, length * 0.95f));
        return b;
    }

    /// <summary>A star of light for the muzzle: a flame forward and short spikes about the barrel's end.</summary>
    public static GeneratedMesh Flash(float size) => FlashMeshes[size >= 0.06f ? 2 : size >= 0.035f ? 1 : 0].Value;

    static readonly Lazy<GeneratedMesh>[] FlashMeshes =
    [
        new(() => BuildFlash(0.025f).Build("held muzzle flash")),
        new(() => BuildFlash(0.04f).Build("small muzzle flash")),
        new(() => BuildFlash(0.07f).Build("muzzle flash")),
    ];

    static MeshBuilder BuildFlash(float size)
    {
        var b = new MeshBuilder();
        b.AddTube(Vector3.Zero, new Vector3(0f, 0f, size * 4f), size * 0.8f, 0f, 5);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5f;
            var spike = new Vector3(MathF.Cos(a), MathF.Sin(a), 0.6f) * size * 1.8f;
            b.AddTube(Vector3.Zero, spike, size * 0.35f, 0f, 4, caps: false);
        }
        return b;
    }
}
