namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Builds a house's storeys from their <see cref="FloorPlan"/>s: floor slabs (walkable), ceilings, walls merged into
/// long runs, framed doorways, a lamp per lit room and the stairs between storeys. Everything drawn is solid where it
/// looks solid; doorways and archways are open.
/// </summary>
public static class HouseBuilder
{
    public const float DoorOpening = 1.5f;
    public const float DoorHeight = 2.2f;

    const float Cell = FloorPlan.CellSize;
    const float Thick = LevelShell.WallThickness;
    const float Height = LevelShell.WallHeight;
    static readonly Color FrameColour = new(0.2f, 0.13f, 0.08f);
    // Tints over the surface textures: the ceiling sits in shadow, the floor a little under the walls.
    static readonly Color CeilingColour = new(0.55f, 0.55f, 0.55f);
    static readonly Color FloorTint = new(0.85f, 0.85f, 0.85f);

    public static void Build(Transform building, IReadOnlyList<RoomStyle> styles, FloorPlan[] storeys, params StairFlight[] stairs)
    {
        RoomStyle Style(char letter) => styles.FirstOrDefault(s => s.Letter == letter)
            ?? throw new ArgumentException($"No style for room '{letter}'.", nameof(styles));
        foreach (FloorPlan storey in storeys)
        {
            Transform root = PropParts.Child(building, $"Storey {storey.Elevation:0.#}", Vector3.Zero).transform;
            FloorPlan? above = storeys.FirstOrDefault(s => MathF.Abs(s.Elevation - storey.Elevation - FloorPlan.StoreyHeight) < 0.01f);
            bool Arrives(int x, int z) => stairs.Any(f => MathF.Abs(f.To - storey.Elevation) < 0.01f && f.Covers(x, z));
            bool Leaves(int x, int z) => stairs.Any(f => MathF.Abs(f.From - storey.Elevation) < 0.01f && f.Covers(x, z));

            foreach (Rect r in Rects(storey, (x, z) => !Arrives(x, z)))
            {
                GameObject floor = Slab(root, Style(r.Letter).Name + " Floor", storey, r, storey.Elevation - FloorPlan.Slab, Style(r.Letter).Floor, FloorTint);
                floor.AddComponent<NavMeshWalkable>();
            }
            foreach (Rect r in Rects(storey, (x, z) => !Leaves(x, z) && !(above?.IsRoom(x, z) ?? false)))
                Slab(root, Style(r.Letter).Name + " Ceiling", storey, r, storey.Elevation + Height, Surfaces.Plaster, CeilingColour);
            Walls(root, storey, Style);
            foreach (RoomStyle style in styles.Where(s => s.Lamp)) Lamp(root, storey, style);
            foreach (RoomStyle style in styles) Wear.Room(root, storey, style.Letter, style.Wear);
        }
        foreach (StairFlight flight in stairs) Stairs(building, flight);
    }

    /// <summary>Where the middle of the doorway on the north side of cell (x, z) is, on the floor.</summary>
    public static Vector3 NorthDoorway(FloorPlan plan, int x, int z) => plan.CellCentre(x, z) + new Vector3(0f, 0f, Cell / 2f);

    /// <summary>Where the middle of the doorway on the east side of cell (x, z) is, on the floor.</summary>
    public static Vector3 EastDoorway(FloorPlan plan, int x, int z) => plan.CellCentre(x, z) + new Vector3(Cell / 2f, 0f, 0f);

    readonly record struct Rect(char Letter, int X, int Z, int W, int D);

    // Greedy rectangles of same-room cells, so a room is a few slabs rather than one per cell.
    static List<Rect> Rects(FloorPlan plan, Func<int, int, bool> include)
    {
        var taken = new bool[plan.Width, plan.Depth];
        var rects = new List<Rect>();
        bool Free(int x, int z, char letter) =>
            x < plan.Width && z < plan.Depth && !taken[x, z] && plan.Cell(x, z) == letter && include(x, z);
        for (int z = 0; z < plan.Depth; z++)
        {
            for (int x = 0; x < plan.Width; x++)
            {
                char letter = plan.Cell(x, z);
                if (letter == FloorPlan.NoRoom || !Free(x, z, letter)) continue;
                int w = 1;
                while (Free(x + w, z, letter)) w++;
                int d = 1;
                while (Enumerable.Range(x, w).All(i => Free(i, z + d, letter))) d++;
                for (int i = x; i < x + w; i++)
                    for (int j = z; j < z + d; j++) taken[i, j] = true;
                rects.Add(new Rect(letter, x, z, w, d));
            }
        }
        return rects;
    }

    static GameObject Slab(Transform root, string name, FloorPlan plan, Rect r, float bottom, string surface, Color? colour = null)
    {
        var centre = new Vector3((r.X + r.W / 2f) * Cell, bottom + FloorPlan.Slab / 2f, (r.Z + r.D / 2f) * Cell);
        return Surface(root, name, centre, new Vector3(r.W * Cell, FloorPlan.Slab, r.D * Cell), surface, colour ?? Color.white);
    }

    /// <summary>A solid box with a named surface, its texture tiled at world scale by the desktop.</summary>
    public static GameObject Surface(Transform parent, string name, Vector3 centre, Vector3 size, string surface, Color colour)
    {
        GameObject block = LevelShell.Block(parent, name, centre, size, colour);
        block.GetComponent<MeshRenderer>()!.material.textureName = surface;
        return block;
    }

    static void Walls(Transform root, FloorPlan plan, Func<char, RoomStyle> style)
    {
        // Lines of north edges (running along X), then lines of east edges (running along Z).
        for (int z = -1; z < plan.Depth; z++)
            WallLine(root, plan, style, plan.Width, i => plan.NorthEdge(i, z), i => Sides(plan, i, z, i, z + 1),
                (from, to) => new Vector3(from, 0f, (z + 1) * Cell), alongX: true);
        for (int x = -1; x < plan.Width; x++)
            WallLine(root, plan, style, plan.Depth, i => plan.EastEdge(x, i), i => Sides(plan, x, i, x + 1, i),
                (from, to) => new Vector3((x + 1) * Cell, 0f, from), alongX: false);
    }

    // The rooms on the low and high side of an edge; a side with no room shows the other side's room.
    static (char Low, char High) Sides(FloorPlan plan, int ax, int az, int bx, int bz)
    {
        char low = plan.Cell(ax, az), high = plan.Cell(bx, bz);
        return (low == FloorPlan.NoRoom ? high : low, high == FloorPlan.NoRoom ? low : high);
    }

    /// <summary>The rooms whose surfaces a wall's two faces show: the low side (smaller X or Z) and the high side.</summary>
    readonly record struct Faces(RoomStyle Low, RoomStyle High);

    static void WallLine(Transform root, FloorPlan plan, Func<char, RoomStyle> style, int count, Func<int, EdgeKind> edge,
        Func<int, (char Low, char High)> sides, Func<float, float, Vector3> at, bool alongX)
    {
        Faces FacesAt(int i) => new(style(sides(i).Low), style(sides(i).High));
        int i = 0;
        while (i < count)
        {
            EdgeKind kind = edge(i);
            if (kind == EdgeKind.Wall)
            {
                int start = i;
                while (i < count && edge(i) == EdgeKind.Wall) i++;
                // One piece per stretch with the same two rooms either side; only the run's ends reach into the corners.
                for (int piece = start; piece < i;)
                {
                    int next = piece + 1;
                    while (next < i && sides(next) == sides(piece)) next++;
                    float from = piece * Cell - (piece == start ? Thick / 2f : 0f);
                    float to = next * Cell + (next == i ? Thick / 2f : 0f);
                    WallRun(root, plan, FacesAt(piece), at(from, 0f), to - from, alongX, 0f, Height);
                    piece = next;
                }
                continue;
            }
            if (kind == EdgeKind.Doorway) Doorway(root, plan, FacesAt(i), at(i * Cell, 0f), alongX);
            i++;
        }
    }

    // A wall piece starting at `start` (its low corner along the line), `length` long, between two heights of the storey.
    // Between rooms of different surfaces it is two leaves back to back, each showing its own room's surface.
    static void WallRun(Transform root, FloorPlan plan, Faces faces, Vector3 start, float length, bool alongX, float from, float to)
    {
        float bottom = plan.Elevation - (from <= 0f ? FloorPlan.Slab : 0f) + from;
        float top = plan.Elevation + to;
        Vector3 along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        Vector3 across = alongX ? Vector3.UnitZ : Vector3.UnitX;
        Vector3 centre = start + along * (length / 2f) + new Vector3(0f, (bottom + top) / 2f, 0f);
        Vector3 Size(float thickness) => along * length + across * thickness + Vector3.UnitY * (top - bottom);
        if (faces.Low.Wall == faces.High.Wall)
        {
            Surface(root, faces.Low.Name + " Wall", centre, Size(Thick), faces.Low.Wall, Color.white);
            return;
        }
        Surface(root, faces.Low.Name + " Wall", centre - across * (Thick / 4f), Size(Thick / 2f), faces.Low.Wall, Color.white);
        Surface(root, faces.High.Name + " Wall", centre + across * (Thick / 4f), Size(Thick / 2f), faces.High.Wall, Color.white);
    }

    static void Doorway(Transform root, FloorPlan plan, Faces faces, Vector3 cellStart, bool alongX)
    {
        float jamb = (Cell - DoorOpening) / 2f;
        Vector3 along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        WallRun(root, plan, faces, cellStart - along * (Thick / 2f), jamb + Thick / 2f, alongX, 0f, Height);
        WallRun(root, plan, faces, cellStart + along * (jamb + DoorOpening), jamb + Thick / 2f, alongX, 0f, Height);
        WallRun(root, plan, faces, cellStart + along * jamb, DoorOpening, alongX, DoorHeight, Height);
        // The frame: two posts and a head over the jambs and lintel, proud of the wall on both sides. They stand a
        // centimetre into the opening, so the wall's cut ends never share a face with them (the two would flicker).
        Vector3 across = alongX ? Vector3.UnitZ : Vector3.UnitX;
        Vector3 Post(float t) => cellStart + along * t + Vector3.UnitY * (plan.Elevation + DoorHeight / 2f);
        Vector3 postSize = along * 0.1f + across * (Thick + 0.06f) + Vector3.UnitY * DoorHeight;
        Trim(root, Post(jamb - 0.05f + FrameInset), postSize);
        Trim(root, Post(jamb + DoorOpening + 0.05f - FrameInset), postSize);
        Trim(root, cellStart + along * (Cell / 2f) + Vector3.UnitY * (plan.Elevation + DoorHeight + 0.05f - FrameInset),
            along * (DoorOpening + 0.2f) + across * (Thick + 0.06f) + Vector3.UnitY * 0.1f);
    }

    const float FrameInset = 0.01f;

    static void Trim(Transform root, Vector3 centre, Vector3 size) =>
        PropParts.Shape(root, PrimitiveMesh.Cube, "Door Frame", centre, size, FrameColour)
            .GetComponent<MeshRenderer>()!.material.textureName = Surfaces.WoodPlanks;


    static void Lamp(Transform root, FloorPlan plan, RoomStyle style)
    {
        var cells = new List<(int X, int Z)>();
        for (int z = 0; z < plan.Depth; z++)
            for (int x = 0; x < plan.Width; x++)
                if (plan.Cell(x, z) == style.Letter) cells.Add((x, z));
        if (cells.Count == 0) return;
        float cx = (float)cells.Average(c => c.X), cz = (float)cells.Average(c => c.Z);
        (int X, int Z) at = cells.MinBy(c => (c.X - cx) * (c.X - cx) + (c.Z - cz) * (c.Z - cz));
        float extent = Cell * MathF.Sqrt(cells.Count);
        Light lamp = LevelShell.Lamp(root, plan.CellCentre(at.X, at.Z) + new Vector3(0f, Height - 0.3f, 0f), style.Light,
            MathF.Max(7f, extent * 1.3f)).GetComponent<Light>()!;
        lamp.gameObject.name = style.Name + " Lamp";
        lamp.flickers = style.Flickers;
        lamp.flickerSeed = SoundSeed.Of(lamp.gameObject.name);
        lamp.buzzes = style.Flickers;
        Material bulb = PropParts.Shape(lamp.transform, PrimitiveMesh.Sphere, "Bulb", new Vector3(0f, 0.1f, 0f),
            new Vector3(0.18f, 0.18f, 0.18f), style.Light).GetComponent<MeshRenderer>()!.material;
        bulb.emission = style.Light;
        bulb.textureName = Surfaces.Plaster;
    }

    static void Stairs(Transform building, StairFlight flight)
    {
        float run = flight.Cells * Cell, rise = flight.To - flight.From;
        Vector3 start = new((flight.X + 0.5f) * Cell - flight.Dx * Cell / 2f, flight.From, (flight.Z + 0.5f) * Cell - flight.Dz * Cell / 2f);
        GameObject stairs = PropParts.Child(building, "Stairs", start);
        stairs.transform.localEulerAngles = new Vector3(0f, MathF.Atan2(flight.Dx, flight.Dz) * Mathf.Rad2Deg, 0f);
        float width = Cell - Thick;
        int steps = Math.Max(1, (int)MathF.Round(MathF.Abs(rise) / 0.2f));
        float tread = run / steps, riser = rise / steps;
        // Each tread's top is half a riser above the slope through the flight, so the slope the player walks (a ramp,
        // which any frame rate climbs smoothly) stays within a few centimetres of the drawn steps.
        for (int i = 0; i < steps; i++)
        {
            float top = (i + 0.5f) * riser;
            PropParts.Shape(stairs.transform, PrimitiveMesh.Cube, "Step", new Vector3(0f, top / 2f, (i + 0.5f) * tread),
                new Vector3(width, MathF.Max(0.02f, top), tread), new Color(0.3f, 0.22f, 0.15f))
                .GetComponent<MeshRenderer>()!.material.textureName = Surfaces.WoodPlanks;
        }
        float length = MathF.Sqrt(run * run + rise * rise);
        float pitch = -MathF.Atan2(rise, run);
        GameObject ramp = PropParts.Child(stairs.transform, "Stair Slope", Vector3.Zero);
        var normal = new Vector3(0f, MathF.Cos(pitch), MathF.Sin(pitch));
        ramp.transform.localPosition = new Vector3(0f, rise / 2f, run / 2f) - normal * (FloorPlan.Slab / 2f);
        ramp.transform.localEulerAngles = new Vector3(pitch * Mathf.Rad2Deg, 0f, 0f);
        ramp.AddComponent<BoxCollider>(c => c.size = new Vector3(width, FloorPlan.Slab, length));
        ramp.AddComponent<NavMeshWalkable>();
    }
}
