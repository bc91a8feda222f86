namespace Haunt.Game.Npc.Figures;

/// <summary>
/// An articulated figure: pelvis, torso, head, arms (upper, fore, hand) and legs (thigh, shin, foot), each a joint
/// transform that draws its own part, plus the gun in the right hand with its muzzle flash. Left is index 0,
/// right index 1. The pose is set by <see cref="FigureAnimator"/>.
/// </summary>
public sealed class Figure
{
    public const int Left = 0, Right = 1;

    public FigureShape Shape { get; }
    public FigureMeshes Meshes { get; }

    /// <summary>The figure's root: its origin on the floor between the feet.</summary>
    public Transform Root { get; }
    public Transform Pelvis { get; }
    public Transform Torso { get; }
    public Transform Head { get; }
    public Transform[] UpperArm { get; } = new Transform[2];
    public Transform[] Forearm { get; } = new Transform[2];
    public Transform[] Hand { get; } = new Transform[2];
    public Transform[] Thigh { get; } = new Transform[2];
    public Transform[] Shin { get; } = new Transform[2];
    public Transform[] Foot { get; } = new Transform[2];
    public Transform Gun { get; }
    public GameObject MuzzleFlash { get; }

    /// <summary>Joint positions at rest in their parent's space.</summary>
    public Vector3 TorsoOffset => new(0f, Shape.waist, 0f);
    public Vector3 HeadOffset => new(0f, Shape.torso, 0f);
    public Vector3 ShoulderOffset(int side) => new((side == Left ? -1f : 1f) * Shape.shoulderHalfWidth, Shape.torso - 0.05f, 0f);
    public Vector3 HipOffset(int side) => new((side == Left ? -1f : 1f) * Shape.hipHalfWidth, 0f, 0f);

    Figure(Transform root, FigureKind kind)
    {
        Root = root;
        Shape = FigureShapes.Of(kind);
        Meshes = FigureMeshes.Of(kind);
        Pelvis = Child(root, "Pelvis");
        Torso = Child(Pelvis, "Torso");
        Head = Child(Torso, "Head");
        for (int side = Left; side <= Right; side++)
        {
            string n = SideName(side);
            UpperArm[side] = Child(Torso, n + "Upper Arm");
            Forearm[side] = Child(UpperArm[side], n + "Forearm");
            Hand[side] = Child(Forearm[side], n + "Hand");
            Thigh[side] = Child(Pelvis, n + "Thigh");
            Shin[side] = Child(Thigh[side], n + "Shin");
            Foot[side] = Child(Shin[side], n + "Foot");
        }
        Gun = Child(Hand[Right], "Gun");
        MuzzleFlash = Child(Gun, "Muzzle Flash").gameObject;
        Joints = [Pelvis, Torso, Head, .. UpperArm, .. Forearm, .. Hand, .. Thigh, .. Shin, .. Foot];
    }

    /// <summary>Builds a figure of <paramref name="kind"/> under <paramref name="parent"/>, standing at its origin.</summary>
    public static Figure Build(Transform parent, FigureKind kind, bool withGun = true)
    {
        var root = new GameObject(RootName);
        root.transform.SetParent(parent, false);
        FigureShape s = FigureShapes.Of(kind);
        FigureMeshes m = FigureMeshes.Of(kind);
        Transform pelvis = Part("Pelvis", root.transform, new Vector3(0f, s.hipHeight, 0f), m.Pelvis, s.bottom, s.bottomSurface);
        Transform torso = Part("Torso", pelvis, new Vector3(0f, s.waist, 0f), m.Torso, s.top, s.topSurface);
        bool hooded = s.kind == FigureKind.Guard;
        Transform head = Part("Head", torso, new Vector3(0f, s.torso, 0f), m.Head, hooded ? s.headCover : s.skin,
            hooded ? s.headCoverSurface : s.skinSurface);
        if (m.HeadCover is { } cover) Part("Hair", head, Vector3.Zero, cover, s.headCover, s.headCoverSurface);
        if (m.Glow is { } glow) Glowing(Part("Glow", m.GlowOnChest ? torso : head, Vector3.Zero, glow, s.glow, ""), s.glow);
        Transform? rightHand = null;
        for (int side = Left; side <= Right; side++)
        {
            string n = SideName(side);
            float x = side == Left ? -1f : 1f;
            Transform upper = Part(n + "Upper Arm", torso, new Vector3(x * s.shoulderHalfWidth, s.torso - 0.05f, 0f), m.UpperArm, s.top, s.topSurface);
            Transform fore = Part(n + "Forearm", upper, new Vector3(0f, -s.upperArm, 0f), m.Forearm, s.top, s.topSurface);
            Transform hand = Part(n + "Hand", fore, new Vector3(0f, -s.forearm, 0f), m.Hand, s.skin, s.skinSurface);
            Transform thigh = Part(n + "Thigh", pelvis, new Vector3(x * s.hipHalfWidth, 0f, 0f), m.Thigh, s.bottom, s.bottomSurface);
            Transform shin = Part(n + "Shin", thigh, new Vector3(0f, -s.thigh, 0f), m.Shin, s.bottom, s.bottomSurface);
            Part(n + "Foot", shin, new Vector3(0f, -s.shin, 0f), m.Foot, s.shoes, s.shoesSurface);
            if (side == Right) rightHand = hand;
        }
        Transform gun = Part("Gun", rightHand!, Vector3.Zero, m.Gun, GunColour, Surfaces.Gunmetal);
        MakeFlash(gun, m.Muzzle, s.longGun ? 0.07f : 0.04f);
        gun.gameObject.SetActive(withGun);
        return new Figure(root.transform, kind);
    }

    /// <summary>The figure of <paramref name="kind"/> already standing under <paramref name="root"/> (a copied NPC's).</summary>
    public static Figure Bind(Transform root, FigureKind kind) => new(root, kind);

    public const string RootName = "Figure";

    static string SideName(int side) => side == Left ? "Left " : "Right ";

    static Transform Child(Transform parent, string name) =>
        parent.Find(name) ?? throw new InvalidOperationException($"The figure under '{parent.name}' has no '{name}'.");

    /// <summary>Every joint from the pelvis down, in a fixed order.</summary>
    public Transform[] Joints { get; }

    // The gun's tint over its blued-steel material: together about as dark as a gun should be.
    internal static readonly Color GunColour = new(0.45f, 0.45f, 0.47f);

    static Transform Part(string name, Transform parent, Vector3 at, GeneratedMesh mesh, Color colour, string surface)
    {
        GameObject part = Primitives.Create(mesh, name, colour);
        part.GetComponent<MeshRenderer>()!.material.textureName = surface;
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        return part.transform;
    }

    static void Glowing(Transform part, Color colour)
    {
        MeshRenderer r = part.GetComponent<MeshRenderer>()!;
        r.material.emission = colour;
        r.castShadows = false;
    }

    /// <summary>A muzzle flash at <paramref name="at"/> under <paramref name="gun"/>: a star of light and a short-lived lamp, hidden until a shot.</summary>
    internal static GameObject MakeFlash(Transform gun, Vector3 at, float size)
    {
        var flashColour = new Color(1f, 0.78f, 0.35f);
        GameObject flash = Primitives.Create(FigureMeshes.Flash(size), "Muzzle Flash", flashColour);
        flash.transform.SetParent(gun, false);
        flash.transform.localPosition = at;
        Glowing(flash.transform, flashColour);
        flash.AddComponent<Light>(l =>
        {
            l.color = flashColour;
            l.intensity = 2.5f;
            l.range = 6f;
        });
        flash.SetActive(false);
        return flash;
    }
}
