namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Cellar": eleven vaults under the house in two loops round the wine cellar, and the catacombs a
/// storey further down. A swarm fills the only way into the crypt; the spray can lies in the cistern at the far end
/// of the catacombs, down the coal chute; the way back up is the bolted stair to the storeroom, and the nest burns in
/// the crypt.
/// </summary>
public static class CellarLevel
{
    public const string Title = "The Cellar";
    public const string HeadStatement = "Insects swarm the cellar. Spray them away and take the key.";
    public const string BottomStatement = "Hurry, they always come back.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [33f, 34f, 50f, 67f], Build) { CardSurface = Surfaces.Mould };

    /// <summary>
    /// The cellar under the house: L landing, T tunnel, S storeroom, P pantry, B bottle room, W wine cellar,
    /// O ossuary, G gallery, K coal room with the chute down, C crypt, U the steps up from the catacombs. Two loops:
    /// L–T–S–P–B–W and W–O–G–B; the coal room hangs off the storeroom, the crypt off the ossuary.
    /// </summary>
    public static readonly FloorPlan Plan = new(0f,
        "+-+-+-+-+-+-+-+-+-+-+",
        "|O O O|C C C C|K K K|",
        "+ + + + + + + + + + +",
        "|O O OdC C C C|K K|K|",
        "+ + + +-+-+-+-+ + + +",
        "|O O OdG G G G|K K|K|",
        "+-+d+-+-+d+-+-+-+d+-+",
        "|W W W W|B B|.|S S S|",
        "+ + + + + + +-+-+ + +",
        "|W W W WdB BdP P|S S|",
        "+ + + + + + + + + + +",
        "|W W W W|B B|P PdS S|",
        "+d+-+-+-+-+-+ + + + +",
        "|L L|.|.|.|.|P P|S S|",
        "+ + +-+-+-+-+-+-+ + +",
        "|L LdT T T T T TdS S|",
        "+ + +-+-+-+-+-+-+-+d+",
        "|L L|.|.|.|.|.|U U U|",
        "+-+-+-+-+-+-+-+-+-+-+");

    /// <summary>
    /// The catacombs a storey down, reaching past the house to the east and north: Z the chute's steps, A its foot,
    /// F flooded vault, H bone hall, N niche gallery, V chapel, R charnel house, X cistern, D drain, Q the foot of
    /// the steps up to the storeroom, bolted on the drain's side. One way on from the chute (F–H–N), then two ways
    /// round to the cistern: by the chapel, or through the charnel house under its watcher's eyes.
    /// </summary>
    public static readonly FloorPlan Catacombs = new(-FloorPlan.StoreyHeight,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|V V|N N N N N N N N N N|H H|",
        "+ + + + + + + + + + + + + + +",
        "|V VdN N N N N N N N N NdH H|",
        "+ + +-+-+-+d+-+-+-+-+-+-+ + +",
        "|V V|.|.|R R R R|.|.|.|.|H H|",
        "+ + +-+-+ + + + +-+-+-+-+ + +",
        "|V V|.|.|R R R R|.|.|.|.|H H|",
        "+ + +-+-+ + + + +-+-+-+-+ + +",
        "|V V|.|.|R R R R|.|Z|.|.|H H|",
        "+ + +-+-+ + + + +-+ +-+-+ + +",
        "|V V|.|.|R R R R|.|Z|.|.|H H|",
        "+d+-+-+-+ + + + +-+ +-+-+ + +",
        "|X X X X|R R R R|.|A|.|.|H H|",
        "+ + + + + + + + +-+d+-+-+ + +",
        "|X X X XdR R R R|.|F F F|H H|",
        "+ + + + +-+-+-+-+-+ + + + + +",
        "|X X X X|.|.|.|.|.|F F F|H H|",
        "+ + + + +-+-+-+-+-+ + + + + +",
        "|X X X X|.|.|.|.|.|F F FdH H|",
        "+-+d+-+-+-+-+-+-+-+ + + + + +",
        "|D D D D D D D|.|.|F F F|H H|",
        "+ + + + + + + +-+-+-+-+-+-+-+",
        "|D D D D D D DdQ Q|.|.|.|.|.|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    static readonly StairFlight Chute = new(X: 9, Z: 6, Dx: 0, Dz: 1, Cells: 2, From: -FloorPlan.StoreyHeight, To: 0f);
    static readonly StairFlight StoreroomSteps = new(X: 7, Z: 0, Dx: 1, Dz: 0, Cells: 2, From: -FloorPlan.StoreyHeight, To: 0f);

    static readonly RoomStyle[] Rooms =
    [
        new('L', "Landing", Surfaces.Brick, Surfaces.Concrete, new Color(1f, 0.75f, 0.5f)),
        new('T', "Tunnel", Surfaces.Brick, Surfaces.Concrete, new Color(0.6f, 0.7f, 0.5f), Flickers: true, Wear: RoomWear.Dust | RoomWear.Stains),
        new('S', "Storeroom", Surfaces.Concrete, Surfaces.Concrete, new Color(0.8f, 0.7f, 0.55f)),
        new('P', "Pantry", Surfaces.Plaster, Surfaces.FloorTiles, new Color(0.9f, 0.8f, 0.6f), Lamp: false),
        new('B', "Bottle Room", Surfaces.Brick, Surfaces.Concrete, new Color(0.6f, 0.9f, 0.5f)),
        new('W', "Wine Cellar", Surfaces.Brick, Surfaces.WoodPlanks, new Color(0.7f, 1f, 0.6f), Flickers: true, Wear: RoomWear.Stains),
        new('O', "Ossuary", Surfaces.Mould, Surfaces.Concrete, new Color(0.55f, 0.6f, 0.8f), Wear: RoomWear.Blood | RoomWear.Scratches | RoomWear.Dust),
        new('G', "Gallery", Surfaces.Mould, Surfaces.Concrete, new Color(0.5f, 0.5f, 0.45f), Lamp: false),
        new('K', "Coal Room", Surfaces.Concrete, Surfaces.Mould, new Color(1f, 0.6f, 0.35f)),
        new('C', "Crypt", Surfaces.Mould, Surfaces.Concrete, new Color(0.9f, 0.45f, 0.3f), Wear: RoomWear.Blood | RoomWear.Dust),
        new('U', "Storeroom Steps", Surfaces.Brick, Surfaces.Concrete, new Color(0.8f, 0.65f, 0.5f), Wear: RoomWear.Dust),
        // Down in the catacombs the light goes cold and sick, and the stairwells stay dark.
        new('Z', "Chute Steps", Surfaces.Brick, Surfaces.Mould, new Color(0.6f, 0.6f, 0.6f), Lamp: false),
        new('A', "Chute Foot", Surfaces.Mould, Surfaces.Mould, new Color(0.9f, 0.55f, 0.3f), Wear: RoomWear.Dust),
        new('F', "Flooded Vault", Surfaces.Mould, Surfaces.Concrete, new Color(0.4f, 0.6f, 0.7f), Flickers: true, Wear: RoomWear.Stains),
        new('H', "Bone Hall", Surfaces.Brick, Surfaces.Concrete, new Color(0.75f, 0.7f, 0.5f), Wear: RoomWear.Scratches | RoomWear.Dust),
        new('N', "Niche Gallery", Surfaces.Mould, Surfaces.Concrete, new Color(0.5f, 0.65f, 0.5f), Wear: RoomWear.Dust | RoomWear.Stains),
        new('V', "Chapel", Surfaces.Plaster, Surfaces.FloorTiles, new Color(0.85f, 0.4f, 0.35f), Flickers: true, Wear: RoomWear.Blood | RoomWear.Scratches),
        new('R', "Charnel House", Surfaces.Mould, Surfaces.Mould, new Color(0.7f, 0.75f, 0.45f), Wear: RoomWear.Blood | RoomWear.Dust),
        new('X', "Cistern", Surfaces.Concrete, Surfaces.Concrete, new Color(0.45f, 0.7f, 0.8f), Wear: RoomWear.Stains),
        new('D', "Drain", Surfaces.Brick, Surfaces.Mould, new Color(0.55f, 0.65f, 0.45f), Flickers: true, Wear: RoomWear.Stains | RoomWear.Dust),
        new('Q', "Steps Foot", Surfaces.Brick, Surfaces.Concrete, new Color(0.6f, 0.6f, 0.6f), Lamp: false),
    ];

    /// <summary>The catacombs' floor under the cellar's.</summary>
    public static float Down => -FloorPlan.StoreyHeight;

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Plan, Catacombs], Chute, StoreroomSteps);
        Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(3f, 0f, 1.5f));
        AddObjectives(context, root);
        CellarEnemies.Add(context, root);
        // No exit door: the level ends in the crypt's flames.
        return new BuiltLevel(group, start, null, HeadStatement, BottomStatement);
    }

    // Wine racks in rows make the wine cellar a maze of sight lines; a wardrobe in the ossuary and the gap behind the
    // storeroom's shelves are places to wait out a patrol.
    static void Furnish(Transform b)
    {
        // The north row stands back to the patrol behind it, a screen with no gap a glance gets through.
        foreach (float x in new[] { 1.95f, 5.85f, 9.75f }) Furniture.Shelf(b, new Vector3(x, 0f, 15.5f), 180f, 3.8f);
        foreach (float x in new[] { 3f, 8f }) Furniture.Shelf(b, new Vector3(x, 0f, 11.7f), 0f, 2.4f);
        Furniture.Crate(b, new Vector3(5f, 0f, 7.5f), 10f);
        Furniture.Crate(b, new Vector3(5.1f, 0f, 6.3f), -5f);
        Furniture.Barrel(b, new Vector3(5f, 0f, 1f), 0f);
        foreach (float x in new[] { 10f, 14f, 18f }) Furniture.Barrel(b, new Vector3(x, 0f, 5.6f), x);
        Furniture.Shelf(b, new Vector3(28.8f, 0f, 10.5f), -90f, 2.4f);
        Furniture.Crate(b, new Vector3(29.1f, 0f, 7.6f), 20f);
        Furniture.Crate(b, new Vector3(29.2f, 0.9f, 7.7f), 50f, 0.7f);
        Furniture.Table(b, new Vector3(21f, 0f, 9.5f), 90f);
        Furniture.Chair(b, new Vector3(20f, 0f, 8.2f), 20f);
        Furniture.Barrel(b, new Vector3(13f, 0f, 16.5f), 0f);
        Furniture.Barrel(b, new Vector3(17f, 0f, 9.6f), 0f);
        Furniture.Wardrobe(b, new Vector3(1.6f, 0f, 26.3f), 180f);
        Furniture.Crate(b, new Vector3(7f, 0f, 25.5f), 35f);
        Furniture.Bed(b, new Vector3(1.5f, 0f, 20.5f), 90f);
        Furniture.Crate(b, new Vector3(22.5f, 0f, 25.5f), 0f);
        Furniture.Crate(b, new Vector3(23.5f, 0f, 16.5f), 15f);
        Furniture.Pipe(b, new Vector3(9f, 2.7f, 19.5f), new Vector3(21f, 2.7f, 19.5f), 0.25f);
        // Coal sacks and bins round the chute's head; the storeroom steps' landing.
        Furniture.Barrel(b, new Vector3(21.8f, 0f, 19f), 0f);
        Furniture.Crate(b, new Vector3(22f, 0f, 21.6f), 25f);
        Furniture.Crate(b, new Vector3(24.3f, 0f, 26.2f), -15f, 0.7f);
        Furniture.Barrel(b, new Vector3(29.3f, 0f, 0.7f), 0f);
        FurnishCatacombs(b);
    }

    // Niches in the gallery and the bone hall, pews in the chapel, bone heaps in the charnel house: the heaps, the
    // wardrobe at the bone hall's blind end and the chapel's altar are where to let something walk by.
    static void FurnishCatacombs(Transform b)
    {
        float y = Down;
        foreach (float x in new[] { 9f, 15f, 21f, 27f, 33f }) Furniture.Shelf(b, new Vector3(x, y, 35.6f), 180f, 2.4f);
        foreach (float x in new[] { 12f, 24f }) Furniture.Barrel(b, new Vector3(x, y, 30.7f), x);
        Furniture.Crate(b, new Vector3(30f, y, 30.6f), 10f, 0.7f);
        foreach (float z in new[] { 12f, 18f, 24f, 30f }) Furniture.Shelf(b, new Vector3(41.6f, y, z), -90f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(40.5f, y, 3.5f), 0f);
        Furniture.Crate(b, new Vector3(36.8f, y, 21f), 30f);
        Furniture.Barrel(b, new Vector3(36.7f, y, 26.5f), 0f);

        Furniture.Table(b, new Vector3(3f, y, 35f), 0f, 2f, 0.8f); // the altar
        Candles(b, new Vector3(3f, y + 0.785f, 35f)); // on the table top
        foreach (float z in new[] { 21.5f, 24f, 26.5f, 29f })
        {
            Furniture.Chair(b, new Vector3(3.6f, y, z), 0f);
            Furniture.Chair(b, new Vector3(4.8f, y, z), 0f);
        }
        Furniture.Crate(b, new Vector3(15f, y, 25f), 20f);
        Furniture.Crate(b, new Vector3(15.2f, y, 25f + 0.05f), 65f, 0.6f);
        Furniture.Crate(b, new Vector3(20.5f, y, 27.5f), -10f);
        Furniture.Barrel(b, new Vector3(22.8f, y, 19f), 0f);
        Furniture.Crate(b, new Vector3(14f, y, 17f), 40f);
        Furniture.Shelf(b, new Vector3(23.6f, y, 23f), -90f, 2.4f);
        Furniture.Bed(b, new Vector3(19.5f, y, 13.3f), 0f); // a bier

        Furniture.Boiler(b, new Vector3(10.5f, y, 16.5f), 0f); // the cistern's tank
        Furniture.Pipe(b, new Vector3(10.5f, y + 2.6f, 16.5f), new Vector3(10.5f, y + 2.6f, 6.3f), 0.25f);
        Furniture.Barrel(b, new Vector3(8f, y, 7f), 0f);
        Furniture.Barrel(b, new Vector3(9.1f, y, 7.4f), 30f);
        Furniture.Pipe(b, new Vector3(0.3f, y + 0.4f, 0.4f), new Vector3(20.6f, y + 0.4f, 0.4f), 0.3f);
        Furniture.Barrel(b, new Vector3(12f, y, 5.2f), 0f);
        Furniture.Crate(b, new Vector3(0.8f, y, 3.5f), 15f);

        Furniture.Barrel(b, new Vector3(34.6f, y, 13.5f), 0f);
        Furniture.Barrel(b, new Vector3(30f, y, 3.8f), 0f);
        Furniture.Crate(b, new Vector3(34.8f, y, 4f), -20f);
        Furniture.Crate(b, new Vector3(31.5f, y, 14.2f), 5f, 0.7f);

        // The long halls' own lamps leave their far ends black: a second bulb at each far end.
        HangingLamp(b, "Bone Hall North Lamp", new Vector3(39f, y + 2.7f, 32f), new Color(0.75f, 0.7f, 0.5f));
        HangingLamp(b, "Niche Gallery West Lamp", new Vector3(9f, y + 2.7f, 31.5f), new Color(0.5f, 0.65f, 0.5f));
    }

    static void HangingLamp(Transform b, string name, Vector3 at, Color colour)
    {
        GameObject lamp = LevelShell.Lamp(b, at, colour, 10f);
        lamp.name = name;
        Material bulb = PropParts.Shape(lamp.transform, PrimitiveMesh.Sphere, "Bulb", new Vector3(0f, 0.1f, 0f),
            new Vector3(0.18f, 0.18f, 0.18f), colour).GetComponent<MeshRenderer>()!.material;
        bulb.emission = colour;
        bulb.textureName = Surfaces.Plaster;
    }

    // Three stubs of wax on the altar and the little warm light they throw.
    static void Candles(Transform b, Vector3 top)
    {
        var flame = new Color(1f, 0.7f, 0.35f);
        GameObject light = LevelShell.Lamp(b, top + new Vector3(0f, 0.4f, 0f), flame, 6f);
        light.name = "Altar Candles";
        foreach (float dx in new[] { -0.5f, 0f, 0.45f })
        {
            float height = dx == 0f ? 0.3f : 0.2f;
            Material wax = PropParts.Shape(b, PrimitiveMesh.Cylinder, "Candle", top + new Vector3(dx, height / 2f, 0.05f),
                new Vector3(0.06f, height / 2f, 0.06f), new Color(0.9f, 0.85f, 0.7f)).GetComponent<MeshRenderer>()!.material;
            wax.emission = new Color(0.25f, 0.18f, 0.08f);
            wax.textureName = Surfaces.Plaster;
        }
    }

    // The spray can on a crate in the cistern clears the swarm in the crypt's doorway upstairs, where the key lies;
    // the nest in the crypt goes up in flames and ends the level. Stepping into the ossuary, its door creaks open.
    // The door at the foot of the storeroom steps is bolted on the drain's side: it opens to a player coming from
    // the catacombs and tells one coming down from the storeroom to go round.
    static void AddObjectives(LevelContext context, Transform root)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject keyText = PropParts.Message(canvas, "Key Text", "The swarm is gone. Take the key and burn the nest in the crypt.");
        Furniture.Crate(root, new Vector3(1f, Down, 9f), 0f);
        ObjectiveProps.InsectSpray(root, canAt: new Vector3(1f, Down + 1.025f, 9f), swarmAt: new Vector3(9f, 1.1f, 22.5f),
            keyAt: new Vector3(10f, 0.4f, 22.5f), keyText, blocking: new Vector3(0.8f, 2.4f, 2f), volume: new Vector3(2.6f, 2.4f, 2.6f));
        CutsceneProps.Flames(root, new Vector3(15f, 1f, 24f), context.CompletePanel, cameraAt: new Vector3(11f, 2.4f, 22f));

        GameObject door = ObjectiveProps.Door(root, "Ossuary Door", HouseBuilder.NorthDoorway(Plan, 1, 5), width: HouseBuilder.DoorOpening,
            height: HouseBuilder.DoorHeight - 0.05f);
        GameObject creak = PropParts.Message(canvas, "Ossuary Text", "Something pushed the ossuary door open...");
        ObjectiveProps.DoorTrigger(root, new Vector3(4.5f, 1f, 16f), new Vector3(3f, 2f, 1.5f), door, creak);

        GameObject bolted = ObjectiveProps.Door(root, "Drain Door", HouseBuilder.EastDoorway(Catacombs, 6, 0),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 90f);
        // The door swinging open with its creak says enough; the mark it leaves quiets the bolted notice for good.
        GameObject unbolted = PropParts.Child(root, "Drain Door Unbolted", Vector3.Zero);
        unbolted.SetActive(false);
        ObjectiveProps.DoorTrigger(root, new Vector3(19.6f, Down + 1f, 1.5f), new Vector3(1.6f, 2f, 2.6f), bolted, unbolted)
            .gameObject.name = "Drain Door Trigger";
        LockedNotice.Add(root, canvas, "Drain Door Bolted", new Vector3(22.4f, Down + 1.5f, 1.5f), new Vector3(2f, 3f, 2.6f), unbolted,
            "Bolted from the other side.");
    }
}
