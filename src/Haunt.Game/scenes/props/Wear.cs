namespace Haunt.Game.Scenes.Props;

/// <summary>
/// Decals of wear: thin see-through sheets laid a few millimetres proud of a wall or floor, drawn with one of the
/// decal textures named here (their alpha is coverage, so only the mark shows). They have no collider: a mark is
/// never in anyone's way.
/// </summary>
public static class Wear
{
    public const string Stain = "decal-stain";
    public const string Dust = "decal-dust";
    public const string Blood = "decal-blood";
    public const string Scratches = "decal-scratches";

    /// <summary>Every decal name, for the renderer's library and the tests.</summary>
    public static IReadOnlyList<string> All { get; } = [Stain, Dust, Blood, Scratches];

    /// <summary>Below 1, so the renderer blends the sheet over what it lies on.</summary>
    const float SheetAlpha = 0.98f;
    const float Proud = 0.006f, Sheet = 0.004f;

    /// <summary>
    /// A decal on a wall: centred at <paramref name="centre"/>, its face turned <paramref name="yaw"/> degrees
    /// (0: facing +Z), <paramref name="size"/> wide and high. One copy of the texture covers the whole sheet.
    /// </summary>
    public static GameObject OnWall(Transform parent, string decal, Vector3 centre, float yaw, Vector2 size) =>
        Decal(parent, decal, centre, new Vector3(0f, yaw, 0f), new Vector3(size.X, size.Y, Sheet), new Vector2(1f / size.X, 1f / size.Y));

    /// <summary>
    /// A decal lying on the floor at <paramref name="centre"/> (the floor's height), <paramref name="size"/> along
    /// its local X and Z, turned <paramref name="yaw"/> degrees; the texture's top edge lies towards local −Z.
    /// </summary>
    public static GameObject OnFloor(Transform parent, string decal, Vector3 centre, float yaw, Vector2 size) =>
        Decal(parent, decal, centre + new Vector3(0f, Proud, 0f), new Vector3(0f, yaw, 0f), new Vector3(size.X, Sheet, size.Y),
            new Vector2(1f / size.X, 1f / size.Y));

    static GameObject Decal(Transform parent, string decal, Vector3 centre, Vector3 euler, Vector3 scale, Vector2 textureScale)
    {
        GameObject sheet = Primitives.Create(PrimitiveMesh.Cube, decal, new Color(1f, 1f, 1f, SheetAlpha));
        sheet.transform.SetParent(parent, false);
        sheet.transform.localPosition = centre;
        sheet.transform.localEulerAngles = euler;
        sheet.transform.localScale = scale;
        Material m = sheet.GetComponent<MeshRenderer>()!.material;
        m.textureName = decal;
        m.textureScale = textureScale;
        return sheet;
    }

    /// <summary>
    /// Scatters the <paramref name="wear"/> a room asks for over the inner faces of its walls and its floor, the same
    /// every time for the same room. <paramref name="wallFaces"/> lists each wall's inner face: its centre on the
    /// floor, the yaw the face looks along (into the room), and its width.
    /// </summary>
    public static void Scatter(Transform root, RoomWear wear, IReadOnlyList<(Vector3 Foot, float Yaw, float Width)> wallFaces,
        float wallHeight, int seed)
    {
        if (wear == RoomWear.None || wallFaces.Count == 0) return;
        var wearRoot = new GameObject("Wear");
        wearRoot.transform.SetParent(root, false);
        Transform w = wearRoot.transform;
        RoomWear shown = RoomWear.None;
        for (int i = 0; i < wallFaces.Count; i++)
        {
            if ((wear & RoomWear.Dust) != 0 && Chance(seed, i, 0) < 0.6f) DustAlong(w, wallFaces[i], ref shown);
            // One mark of the other kinds on a wall at most, and not on every wall, so they are found rather than tiled.
            RoomWear mark = Pick(wear, Chance(seed, i, 2));
            if (mark != RoomWear.None && Chance(seed, i, 3) < 0.3f) Mark(w, mark, wallFaces[i], (Chance(seed, i, 1) - 0.5f) * 0.4f, wallHeight, ref shown);
        }
        // Every kind the room asked for shows at least once, whatever the dice said.
        int spare = 0;
        foreach (RoomWear kind in (ReadOnlySpan<RoomWear>)[RoomWear.Dust, RoomWear.Stains, RoomWear.Blood, RoomWear.Scratches])
        {
            if ((wear & kind) == 0 || (shown & kind) != 0) continue;
            var face = wallFaces[spare++ * 3 % wallFaces.Count];
            if (kind == RoomWear.Dust) DustAlong(w, face, ref shown);
            else Mark(w, kind, face, 0f, wallHeight, ref shown);
        }
    }

    static void DustAlong(Transform w, (Vector3 Foot, float Yaw, float Width) face, ref RoomWear shown)
    {
        OnFloor(w, Dust, face.Foot + Into(face.Yaw) * 0.3f, face.Yaw, new Vector2(face.Width - 0.1f, 0.6f));
        shown |= RoomWear.Dust;
    }

    /// <summary>A stain, smear or scratches on one wall face, moved <paramref name="shift"/> of its width along it.</summary>
    static void Mark(Transform w, RoomWear mark, (Vector3 Foot, float Yaw, float Width) wall, float shift, float wallHeight, ref RoomWear shown)
    {
        Vector3 into = Into(wall.Yaw);
        var along = new Vector3(into.Z, 0f, -into.X);
        Vector3 face = wall.Foot + into * Proud + along * (shift * wall.Width);
        switch (mark)
        {
            case RoomWear.Stains:
                OnWall(w, Stain, face + new Vector3(0f, wallHeight - 0.8f, 0f), wall.Yaw, new Vector2(1.2f, 1.6f));
                break;
            case RoomWear.Blood:
                OnWall(w, Blood, face + new Vector3(0f, 1.1f, 0f), wall.Yaw, new Vector2(0.9f, 1.3f));
                OnFloor(w, Blood, wall.Foot + into * 0.7f, wall.Yaw + 90f, new Vector2(1.4f, 0.5f));
                break;
            case RoomWear.Scratches:
                OnWall(w, Scratches, face + new Vector3(0f, 1.3f, 0f), wall.Yaw, new Vector2(0.6f, 0.7f));
                break;
        }
        shown |= mark;
    }

    /// <summary>Scatters <paramref name="wear"/> over the walls of room <paramref name="letter"/> on one storey of a house.</summary>
    public static void Room(Transform root, FloorPlan plan, char letter, RoomWear wear)
    {
        if (wear == RoomWear.None) return;
        const float inset = FloorPlan.CellSize / 2f - LevelShell.WallThickness / 2f, width = FloorPlan.CellSize - LevelShell.WallThickness;
        var faces = new List<(Vector3 Foot, float Yaw, float Width)>();
        for (int z = 0; z < plan.Depth; z++)
        for (int x = 0; x < plan.Width; x++)
        {
            if (plan.Cell(x, z) != letter) continue;
            Vector3 c = plan.CellCentre(x, z);
            if (plan.NorthEdge(x, z) == EdgeKind.Wall) faces.Add((c + new Vector3(0f, 0f, inset), 180f, width));
            if (plan.NorthEdge(x, z - 1) == EdgeKind.Wall) faces.Add((c - new Vector3(0f, 0f, inset), 0f, width));
            if (plan.EastEdge(x, z) == EdgeKind.Wall) faces.Add((c + new Vector3(inset, 0f, 0f), 270f, width));
            if (plan.EastEdge(x - 1, z) == EdgeKind.Wall) faces.Add((c - new Vector3(inset, 0f, 0f), 90f, width));
        }
        if (faces.Count == 0) return;
        Transform room = PropParts.Child(root, $"Room {letter}", Vector3.Zero).transform;
        Scatter(room, wear, faces, LevelShell.WallHeight, letter * 7919 + (int)(plan.Elevation * 10f));
    }

    static Vector3 Into(float yaw)
    {
        float a = yaw * Mathf.Deg2Rad;
        return new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
    }

    /// <summary>One of the wall marks the room asks for (dust lies on the floor), chosen by <paramref name="roll"/> in 0…1.</summary>
    static RoomWear Pick(RoomWear wear, float roll)
    {
        Span<RoomWear> kinds = stackalloc RoomWear[3];
        int n = 0;
        foreach (RoomWear k in (ReadOnlySpan<RoomWear>)[RoomWear.Stains, RoomWear.Blood, RoomWear.Scratches])
            if ((wear & k) != 0) kinds[n++] = k;
        return n == 0 ? RoomWear.None : kinds[Math.Min(n - 1, (int)(roll * n))];
    }

    /// <summary>A fixed pseudo-random number in 0…1 for a wall and a question about it.</summary>
    static float Chance(int seed, int wall, int question)
    {
        uint h = (uint)seed * 0x9E3779B1u ^ (uint)wall * 0x85EBCA77u ^ (uint)question * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFFFF) / 16777216f;
    }
}
