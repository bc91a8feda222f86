namespace Haunt.Game.Scenes.Props;

/// <summary>
/// Furniture built from parts for the levels to place: each piece stands on the floor at <c>at</c>, turned
/// <c>yaw</c> degrees, its front facing local +Z. Every drawn part that looks solid is solid; gaps that look open
/// (under a bed, inside a wardrobe, behind a shelf) are open, so some pieces are hiding places.
/// </summary>
public static class Furniture
{
    static readonly Color Wood = new(0.42f, 0.3f, 0.2f);
    static readonly Color DarkWood = new(0.25f, 0.17f, 0.11f);
    static readonly Color Metal = new(0.5f, 0.45f, 0.4f);
    static readonly Color Cloth = new(0.55f, 0.52f, 0.45f);

    /// <summary>A tall iron bed: a player lying prone fits under its mattress, out of sight of anyone standing.</summary>
    public static GameObject Bed(Transform parent, Vector3 at, float yaw)
    {
        Transform bed = Piece(parent, "Bed", at, yaw);
        foreach ((float x, float z) in Corners(0.45f, 0.95f))
            Part(bed, "Leg", new Vector3(x, 0.45f, z), new Vector3(0.06f, 0.9f, 0.06f), Surfaces.RustedMetal, Metal);
        Part(bed, "Mattress", new Vector3(0f, 1f, 0f), new Vector3(1f, 0.2f, 2f), Surfaces.Fabric, Cloth);
        Part(bed, "Headboard", new Vector3(0f, 1.35f, -0.97f), new Vector3(1f, 0.9f, 0.06f), Surfaces.RustedMetal, Metal);
        Shape(bed, PrimitiveMesh.Cube, "Pillow", new Vector3(0f, 1.15f, -0.75f), new Vector3(0.6f, 0.1f, 0.3f), Cloth, Surfaces.Fabric);
        return bed.gameObject;
    }

    /// <summary>A wardrobe with one door hanging open: a player can step in and stand hidden behind the closed half.</summary>
    public static GameObject Wardrobe(Transform parent, Vector3 at, float yaw)
    {
        Transform w = Piece(parent, "Wardrobe", at, yaw);
        const float width = 1.6f, depth = 1f, height = 2.3f, board = 0.05f;
        Part(w, "Back", new Vector3(0f, height / 2f, -depth / 2f + board / 2f), new Vector3(width, height, board), Surfaces.WoodPlanks, DarkWood);
        foreach (float x in new[] { -1f, 1f })
            Part(w, "Side", new Vector3(x * (width - board) / 2f, height / 2f, 0f), new Vector3(board, height, depth), Surfaces.WoodPlanks, DarkWood);
        Part(w, "Top", new Vector3(0f, height - board / 2f, 0f), new Vector3(width, board, depth), Surfaces.WoodPlanks, DarkWood);
        Part(w, "Closed Door", new Vector3(-width / 4f - 0.1f, height / 2f, depth / 2f - board / 2f), new Vector3(width / 2f + 0.1f, height - 0.1f, board),
            Surfaces.WoodPlanks, Wood);
        // The other door stands wide open against the wardrobe's side, clear of the way in.
        GameObject open = Part(w, "Open Door", new Vector3(width / 2f + board, height / 2f, depth / 2f + width / 4f),
            new Vector3(board, height - 0.1f, width / 2f - 0.1f), Surfaces.WoodPlanks, Wood);
        Shape(open.transform.parent!, PrimitiveMesh.Cube, "Handle", new Vector3(width / 2f + 0.1f, height / 2f, depth / 2f + width / 2f - 0.2f),
            new Vector3(0.04f, 0.15f, 0.04f), Metal, Surfaces.RustedMetal);
        return w.gameObject;
    }

    /// <summary>A tall shelf unit with a solid back; stood a little out from a wall it leaves a hiding nook behind it.</summary>
    public static GameObject Shelf(Transform parent, Vector3 at, float yaw, float width = 2f)
    {
        Transform s = Piece(parent, "Shelf", at, yaw);
        const float depth = 0.45f, height = 2.2f;
        Part(s, "Back", new Vector3(0f, height / 2f, -depth / 2f + 0.02f), new Vector3(width, height, 0.04f), Surfaces.WoodPlanks, DarkWood);
        foreach (float x in new[] { -1f, 1f })
            Part(s, "Upright", new Vector3(x * (width / 2f - 0.03f), height / 2f, 0f), new Vector3(0.06f, height, depth), Surfaces.WoodPlanks, DarkWood);
        for (int i = 0; i < 4; i++)
            Part(s, "Board", new Vector3(0f, 0.1f + i * 0.65f, 0f), new Vector3(width - 0.12f, 0.04f, depth), Surfaces.WoodPlanks, Wood);
        // Jars and boxes on the boards, drawn only: they sit within the unit's solid outline.
        for (int i = 0; i < 3; i++)
            Shape(s, PrimitiveMesh.Cylinder, "Jar", new Vector3(-0.5f + i * 0.45f, 0.12f + (i + 1) * 0.65f + 0.12f, 0.02f),
                new Vector3(0.15f, 0.12f, 0.15f), new Color(0.4f, 0.45f, 0.3f), Surfaces.Mould);
        return s.gameObject;
    }

    public static GameObject Table(Transform parent, Vector3 at, float yaw, float width = 1.6f, float depth = 0.9f)
    {
        Transform t = Piece(parent, "Table", at, yaw);
        Part(t, "Top", new Vector3(0f, 0.76f, 0f), new Vector3(width, 0.05f, depth), Surfaces.WoodPlanks, Wood);
        foreach ((float x, float z) in Corners(width / 2f - 0.06f, depth / 2f - 0.06f))
            Part(t, "Leg", new Vector3(x, 0.37f, z), new Vector3(0.06f, 0.74f, 0.06f), Surfaces.WoodPlanks, DarkWood);
        return t.gameObject;
    }

    public static GameObject Chair(Transform parent, Vector3 at, float yaw)
    {
        Transform c = Piece(parent, "Chair", at, yaw);
        Part(c, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.45f, 0.05f, 0.45f), Surfaces.WoodPlanks, Wood);
        foreach ((float x, float z) in Corners(0.19f, 0.19f))
            Part(c, "Leg", new Vector3(x, 0.21f, z), new Vector3(0.04f, 0.42f, 0.04f), Surfaces.WoodPlanks, DarkWood);
        Part(c, "Back", new Vector3(0f, 0.75f, -0.2f), new Vector3(0.45f, 0.55f, 0.04f), Surfaces.WoodPlanks, Wood);
        return c.gameObject;
    }

    public static GameObject Crate(Transform parent, Vector3 at, float yaw, float size = 0.9f)
    {
        Transform c = Piece(parent, "Crate", at, yaw);
        Part(c, "Box", new Vector3(0f, size / 2f, 0f), new Vector3(size, size, size), Surfaces.WoodPlanks, Wood);
        foreach (float y in new[] { 0.1f, size - 0.1f })
            Shape(c, PrimitiveMesh.Cube, "Slat", new Vector3(0f, y, 0f), new Vector3(size + 0.02f, 0.08f, size + 0.02f), DarkWood, Surfaces.WoodPlanks);
        return c.gameObject;
    }

    /// <summary>A barrel: drawn as a cylinder, stopped by the upright capsule that fits it.</summary>
    public static GameObject Barrel(Transform parent, Vector3 at, float yaw)
    {
        Transform b = Piece(parent, "Barrel", at, yaw);
        Round(b, "Drum", new Vector3(0f, 0.5f, 0f), 0.6f, 1f, Surfaces.RustedMetal, new Color(0.45f, 0.3f, 0.2f));
        foreach (float y in new[] { 0.2f, 0.8f })
            Shape(b, PrimitiveMesh.Cylinder, "Hoop", new Vector3(0f, y, 0f), new Vector3(0.62f, 0.02f, 0.62f), Metal, Surfaces.RustedMetal);
        return b.gameObject;
    }

    /// <summary>A boiler: a tall drum with a flue pipe to the ceiling and a glowing fire door.</summary>
    public static GameObject Boiler(Transform parent, Vector3 at, float yaw)
    {
        Transform b = Piece(parent, "Boiler", at, yaw);
        Round(b, "Drum", new Vector3(0f, 1.1f, 0f), 1.3f, 2.2f, Surfaces.RustedMetal, new Color(0.5f, 0.35f, 0.25f));
        Shape(b, PrimitiveMesh.Cylinder, "Flue", new Vector3(0f, 2.6f, 0f), new Vector3(0.3f, 0.4f, 0.3f), Metal, Surfaces.RustedMetal);
        Shape(b, PrimitiveMesh.Cube, "Fire Door", new Vector3(0f, 0.6f, 0.63f), new Vector3(0.4f, 0.3f, 0.05f), new Color(0.3f, 0.1f, 0.05f), Surfaces.RustedMetal)
            .GetComponent<MeshRenderer>()!.material.emission = new Color(0.6f, 0.2f, 0.05f);
        return b.gameObject;
    }

    /// <summary>A straight pipe from <paramref name="from"/> to <paramref name="to"/> along one axis, solid when it can be walked into.</summary>
    public static GameObject Pipe(Transform parent, Vector3 from, Vector3 to, float diameter = 0.2f, bool solid = false)
    {
        Vector3 d = to - from;
        GameObject pipe = solid
            ? Primitives.CreateSolid(PrimitiveMesh.Cylinder, "Pipe", Metal)
            : Primitives.Create(PrimitiveMesh.Cylinder, "Pipe", Metal);
        pipe.transform.SetParent(parent, false);
        pipe.transform.localPosition = (from + to) / 2f;
        pipe.transform.localScale = new Vector3(diameter, d.Length() / 2f, diameter);
        pipe.transform.localRotation = Quaternion.FromToRotation(Vector3.UnitY, Vector3.Normalize(d));
        pipe.GetComponent<MeshRenderer>()!.material.textureName = Surfaces.RustedMetal;
        return pipe;
    }

    static Transform Piece(Transform parent, string name, Vector3 at, float yaw)
    {
        GameObject piece = PropParts.Child(parent, name, at);
        piece.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        return piece.transform;
    }

    static (float X, float Z)[] Corners(float x, float z) => [(-x, -z), (x, -z), (-x, z), (x, z)];

    static GameObject Part(Transform piece, string name, Vector3 centre, Vector3 size, string surface, Color colour) =>
        HouseBuilder.Surface(piece, name, centre, size, surface, colour);

    static GameObject Round(Transform piece, string name, Vector3 centre, float diameter, float height, string surface, Color colour)
    {
        GameObject round = Primitives.CreateSolid(PrimitiveMesh.Cylinder, name, colour);
        round.transform.SetParent(piece, false);
        round.transform.localPosition = centre;
        round.transform.localScale = new Vector3(diameter, height / 2f, diameter);
        round.GetComponent<MeshRenderer>()!.material.textureName = surface;
        return round;
    }

    static GameObject Shape(Transform piece, PrimitiveMesh mesh, string name, Vector3 centre, Vector3 size, Color colour, string surface)
    {
        GameObject shape = PropParts.Shape(piece, mesh, name, centre, size, colour);
        shape.GetComponent<MeshRenderer>()!.material.textureName = surface;
        return shape;
    }
}
