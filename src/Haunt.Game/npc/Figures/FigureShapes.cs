/*
 * Holds one fixed set of body proportions, posture and colours per figure kind, and picks a kind
 * for an NPC from its setup. NpcFactory.Create takes the caller's kind, or ForSetup's answer when
 * none is given, and passes it to Of; the shape that comes back sizes the hit capsule and names
 * the kind of model to build. ForSetup yields just Guard, Hunter, Survivor or Watcher, the last
 * for any setup it doesn't list, so a Player or Brute body has to be asked for by kind. The shapes
 * are built once, when the class is first used, and their properties can't be set afterwards.
 */
namespace Haunt.Game.Npc.Figures;

/// <summary>The shape of each kind of figure.</summary>
public static class FigureShapes
{
    /// <summary>
    /// Of indexes this array with the enum's numeric value, so an entry's position must equal the
    /// value of its kind. Nothing compares the position with the entry's own kind property: a
    /// swapped or inserted entry would silently give other kinds the wrong body. A new kind needs
    /// its entry at the matching place.
    /// </summary>
    static readonly FigureShape[] ByKind =
    [
        new FigureShape
        {
            // Properties left out keep FigureShape's defaults, here ankleHeight 0.08, waist 0.1
            // and crouch 0.02 among others. The hips thus stand at 0.08 + 0.99 × 0.98 ≈ 1.05 m and
            // the height comes to 1.05 + 0.1 + 0.5 + 0.16 + 0.3 ≈ 2.11 m, above
            // NpcFactory.BodyHeight, so this kind gets a taller capsule. Changing a default in
            // FigureShape reshapes each entry that leaves it out.
            kind = FigureKind.Watcher,
            thigh = 0.5f, shin = 0.49f, legRadius = 0.055f, hipHalfWidth = 0.09f,
            torso = 0.5f, chest = new Vector3(0.15f, 0.16f, 0.1f), shoulderHalfWidth = 0.17f,
            upperArm = 0.39f, forearm = 0.37f, hand = 0.22f, armRadius = 0.038f,
            neck = 0.16f, head = new Vector3(0.085f, 0.15f, 0.1f), headForward = 0.05f,
            hunch = 12f, headTilt = 14f, armSpread = 0.03f, breathRate = 0.16f, breathDepth = 2.5f,
            skin = new Color(0.55f, 0.57f, 0.58f), top = new Color(0.17f, 0.16f, 0.15f),
            bottom = new Color(0.12f, 0.11f, 0.11f), shoes = new Color(0.5f, 0.52f, 0.52f),
            headCover = new Color(0.55f, 0.57f, 0.58f), glow = new Color(1f, 0.95f, 0.55f),
            shoesSurface = Surfaces.Skin, headCoverSurface = Surfaces.Skin,
        },
        new FigureShape
        {
            kind = FigureKind.Guard,
            thigh = 0.41f, shin = 0.4f, legRadius = 0.095f, hipHalfWidth = 0.14f, footLength = 0.3f,
            waist = 0.12f, torso = 0.5f, chest = new Vector3(0.27f, 0.22f, 0.19f), shoulderHalfWidth = 0.29f,
            upperArm = 0.31f, forearm = 0.3f, hand = 0.18f, armRadius = 0.075f,
            neck = 0.04f, head = new Vector3(0.12f, 0.13f, 0.12f), headForward = 0.08f,
            hunch = 16f, armSpread = 0.13f, breathRate = 0.2f, breathDepth = 2f, crouch = 0.05f,
            skin = new Color(0.36f, 0.3f, 0.27f), top = new Color(0.22f, 0.19f, 0.15f),
            bottom = new Color(0.16f, 0.15f, 0.13f), shoes = new Color(0.09f, 0.08f, 0.07f),
            headCover = new Color(0.46f, 0.39f, 0.27f), glow = new Color(1f, 0.12f, 0.05f), longGun = true,
            topSurface = Surfaces.Leather, headCoverSurface = Surfaces.Sacking,
        },
        new FigureShape
        {
            kind = FigureKind.Hunter,
            thigh = 0.45f, shin = 0.45f, legRadius = 0.06f, hipHalfWidth = 0.1f, footLength = 0.27f,
            torso = 0.46f, chest = new Vector3(0.17f, 0.15f, 0.13f), shoulderHalfWidth = 0.2f,
            upperArm = 0.35f, forearm = 0.35f, hand = 0.24f, armRadius = 0.042f,
            neck = 0.1f, head = new Vector3(0.09f, 0.1f, 0.14f), headForward = 0.09f,
            hunch = 34f, headTilt = -6f, crouch = 0.12f, armSpread = 0.08f, breathRate = 0.55f, breathDepth = 2.5f,
            twitch = 1f,
            skin = new Color(0.36f, 0.4f, 0.31f), top = new Color(0.3f, 0.33f, 0.26f),
            bottom = new Color(0.2f, 0.19f, 0.16f), shoes = new Color(0.3f, 0.33f, 0.26f),
            headCover = new Color(0.36f, 0.4f, 0.31f), glow = new Color(0.35f, 1f, 0.2f),
            topSurface = Surfaces.Skin, shoesSurface = Surfaces.Skin, headCoverSurface = Surfaces.Skin,
        },
        new FigureShape
        {
            kind = FigureKind.Survivor,
            skin = new Color(0.72f, 0.56f, 0.45f), top = new Color(0.2f, 0.3f, 0.45f),
            bottom = new Color(0.22f, 0.21f, 0.2f), shoes = new Color(0.3f, 0.2f, 0.12f),
            headCover = new Color(0.25f, 0.17f, 0.1f), glow = new Color(1f, 0.92f, 0.7f),
        },
        new FigureShape
        {
            kind = FigureKind.Player,
            skin = new Color(0.68f, 0.52f, 0.42f), top = new Color(0.24f, 0.2f, 0.16f),
            bottom = new Color(0.13f, 0.14f, 0.17f), shoes = new Color(0.1f, 0.09f, 0.08f),
            headCover = new Color(0.12f, 0.1f, 0.09f), glow = new Color(0f, 0f, 0f),
            topSurface = Surfaces.Leather,
        },
        new FigureShape
        {
            kind = FigureKind.Brute,
            thigh = 0.55f, shin = 0.55f, legRadius = 0.12f, hipHalfWidth = 0.16f, footLength = 0.34f, ankleHeight = 0.1f,
            waist = 0.14f, torso = 0.7f, chest = new Vector3(0.36f, 0.3f, 0.28f), shoulderHalfWidth = 0.4f,
            upperArm = 0.5f, forearm = 0.5f, hand = 0.3f, armRadius = 0.1f,
            neck = 0.08f, head = new Vector3(0.2f, 0.2f, 0.22f), headForward = 0.16f,
            hunch = 30f, headTilt = 8f, crouch = 0.08f, armSpread = 0.18f, breathRate = 0.18f, breathDepth = 4f,
            twitch = 0.5f,
            skin = new Color(0.18f, 0.22f, 0.15f), top = new Color(0.18f, 0.22f, 0.15f),
            bottom = new Color(0.13f, 0.15f, 0.11f), shoes = new Color(0.16f, 0.19f, 0.13f),
            headCover = new Color(0.18f, 0.22f, 0.15f), glow = new Color(1f, 0.15f, 0.05f),
            topSurface = Surfaces.Skin, bottomSurface = Surfaces.Skin, shoesSurface = Surfaces.Skin, headCoverSurface = Surfaces.Skin,
        },
    ];

    /// <summary>
    /// Returns the shared instance, not a copy, so figures of one kind read the same object. A
    /// value outside the table throws IndexOutOfRangeException rather than falling back to a
    /// default shape.
    /// </summary>
    public static FigureShape Of(FigureKind kind) => ByKind[(int)kind];

    /// <summary>The kind a level's NPC gets from how it is set up: watchers, patrols, hunters and the ally.</summary>
    public static FigureKind ForSetup(NpcSetup setup) => setup switch
    {
        NpcSetup.Patrol or NpcSetup.PatrolOnce => FigureKind.Guard,
        NpcSetup.Hunt => FigureKind.Hunter,
        NpcSetup.Follower => FigureKind.Survivor,
        _ => FigureKind.Watcher,
    };
}
