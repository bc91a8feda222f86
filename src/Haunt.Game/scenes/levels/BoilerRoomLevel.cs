namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Boiler Room": a plant house on two floors. Scalding steam fills the only doorway into the
/// pump room, where the exit is; the valve that stops it is upstairs in the tank room, at the far end of the offices.
/// </summary>
public static class BoilerRoomLevel
{
    public const string Title = "The Boiler Room";
    public const string HeadStatement = "The boiler room is full of steam. Turn the valves off and get through.";
    public const string BottomStatement = "Follow the pipes to the exit.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [36f, 37f, 55f, 74f], Build) { CardSurface = Surfaces.RustedMetal };

    /// <summary>
    /// Ground floor. West: E entrance, S stair foot, C coal store, W workshop, B boiler hall, F furnace room, Q pipe
    /// corridor, P pump room, looping round the boiler hall through the coal store and workshop, and through the
    /// furnace room. East wing, through the workshop: L loading bay, Y store room, J spare parts, H condenser hall,
    /// G generator room and K the back stair up.
    /// </summary>
    public static readonly FloorPlan Ground = new(0f,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|P P PdQ Q|F F F|G G G G G G|H H H H H H|",
        "+ + + + + + + + +-+ + + + + + + + + + + +",
        "|P P P|Q QdF F F|K|G G G G G|H H H H H H|",
        "+-+-+-+d+-+ + + + + + + + + + + + + + + +",
        "|B B B B BdF F F|K|G G G G GdH H H H H H|",
        "+ + + + + +-+d+-+ + + + + + + + + + + + +",
        "|B B B B BdW W W|KdG G G G G|H H H H H H|",
        "+d+-+-+d+-+ + + +-+-+-+-+-+-+-+-+-+-+d+-+",
        "|E E|S|C C|W W W|L L L L|Y Y Y Y|J J J J|",
        "+ + + + + + + + + + + + + + + + + + + + +",
        "|E E|S|C CdW W W|L L L LdY Y Y Y|J J J J|",
        "+ + + + + + + + + + + + + + + + + + + + +",
        "|E EdSdC C|W W WdL L L L|Y Y Y YdJ J J J|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    /// <summary>
    /// Upstairs. Over the front stair: A the landing, R records, O office, shut off from the rest by the tank room
    /// door (T). Up the back stair: V drafting room, X filter room, Z gauge gallery and N meter room (two ways
    /// between them), D bunk room, and the tank room from the bunk room's side.
    /// </summary>
    public static readonly FloorPlan Upstairs = new(FloorPlan.StoreyHeight,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|. . . . . . . .|V V V V V|X X X X X X X|",
        "+ + + + + + + + + + + + + + + + + + + + +",
        "|. . . . . . . .|V|V V V VdX X X X X X X|",
        "+-+-+-+-+-+-+-+-+ +-+-+-+-+-+-+-+-+-+d+-+",
        "|R R RdO O|T T T|V|Z Z Z Z Z Z Z Z Z Z Z|",
        "+ + +-+ + + + + +-+ + + + + + + + + + + +",
        "|R RdAdO OdT T T|Z Z Z Z Z Z Z Z Z Z Z Z|",
        "+-+-+ +-+-+-+d+-+-+d+-+-+-+-+-+-+-+d+-+-+",
        "|. .|A|D D D D D|N N N N N N N N N N N N|",
        "+ + + + + + + + + + + + + + + + + + + + +",
        "|. .|A|D D D D DdN N N N N N N N N N N N|",
        "+ + +-+ + + + + + + + + + + + + + + + + +",
        "|. . .|D D D D D|N N N N N N N N N N N N|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    static readonly StairFlight FrontStairs = new(X: 2, Z: 1, Dx: 0, Dz: 1, Cells: 2, From: 0f, To: FloorPlan.StoreyHeight);
    static readonly StairFlight BackStairs = new(X: 8, Z: 4, Dx: 0, Dz: 1, Cells: 2, From: 0f, To: FloorPlan.StoreyHeight);

    static readonly RoomStyle[] Rooms =
    [
        new('E', "Entrance", Surfaces.Concrete, Surfaces.Concrete, new Color(1f, 0.7f, 0.45f)),
        new('S', "Stair Foot", Surfaces.Brick, Surfaces.Concrete, new Color(0.8f, 0.6f, 0.4f), Lamp: false),
        new('C', "Coal Store", Surfaces.Brick, Surfaces.Mould, new Color(0.7f, 0.5f, 0.35f), Flickers: true, Wear: RoomWear.Dust),
        new('W', "Workshop", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.85f, 0.8f, 0.6f)),
        new('B', "Boiler Hall", Surfaces.Brick, Surfaces.Concrete, new Color(1f, 0.5f, 0.3f)),
        new('F', "Furnace Room", Surfaces.RustedMetal, Surfaces.Concrete, new Color(1f, 0.4f, 0.2f), Wear: RoomWear.Scratches | RoomWear.Dust),
        new('Q', "Pipe Corridor", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.6f, 0.7f, 0.8f), Flickers: true, Wear: RoomWear.Stains | RoomWear.Dust),
        new('P', "Pump Room", Surfaces.Concrete, Surfaces.FloorTiles, new Color(0.6f, 0.9f, 0.7f)),
        new('A', "Landing", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.9f, 0.8f, 0.6f)),
        new('R', "Records", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.85f, 0.7f), Lamp: false),
        new('O', "Office", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.95f, 0.85f, 0.6f), Flickers: true, Wear: RoomWear.Blood | RoomWear.Dust),
        new('T', "Tank Room", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.5f, 0.75f, 1f)),
        new('L', "Loading Bay", Surfaces.Concrete, Surfaces.Concrete, new Color(0.9f, 0.8f, 0.6f), Wear: RoomWear.Stains),
        new('Y', "Store Room", Surfaces.Brick, Surfaces.Concrete, new Color(0.8f, 0.65f, 0.45f), Wear: RoomWear.Dust),
        new('J', "Spare Parts", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.75f, 0.7f, 0.55f), Flickers: true, Wear: RoomWear.Scratches),
        new('H', "Condenser Hall", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.55f, 0.75f, 0.85f), Wear: RoomWear.Stains | RoomWear.Dust),
        new('G', "Generator Room", Surfaces.Brick, Surfaces.Concrete, new Color(1f, 0.6f, 0.35f), Wear: RoomWear.Dust),
        new('K', "Back Stair", Surfaces.Brick, Surfaces.Concrete, new Color(0.8f, 0.55f, 0.4f), Flickers: true),
        new('V', "Drafting Room", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.95f, 0.85f, 0.65f), Wear: RoomWear.Dust),
        new('X', "Filter Room", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.6f, 0.8f, 0.75f)),
        new('Z', "Gauge Gallery", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.85f, 0.75f, 0.6f), Flickers: true, Wear: RoomWear.Stains),
        new('N', "Meter Room", Surfaces.Concrete, Surfaces.Concrete, new Color(0.7f, 0.8f, 0.9f), Wear: RoomWear.Dust),
        new('D', "Bunk Room", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.75f, 0.55f), Wear: RoomWear.Blood | RoomWear.Dust),
    ];

    static float Up => FloorPlan.StoreyHeight;

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Ground, Upstairs], FrontStairs, BackStairs);
        Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(3f, 0f, 1.5f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(0.1f, 0f, 18f), 90f);
        AddObjectives(context, root, start);
        BoilerRoomEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // Boilers down the hall's north side screen its patrol from the coal-store door; desks and cabinets upstairs.
    static void Furnish(Transform b)
    {
        foreach (float x in new[] { 3f, 7.5f, 12f }) Furniture.Boiler(b, new Vector3(x, 0f, 13.6f), 0f);
        Furniture.Pipe(b, new Vector3(0.2f, 2.6f, 14.6f), new Vector3(14.8f, 2.6f, 14.6f), 0.3f);
        Furniture.Pipe(b, new Vector3(9.2f, 2.7f, 15.5f), new Vector3(9.2f, 2.7f, 20.8f), 0.25f);
        Furniture.Pipe(b, new Vector3(14.8f, 2.5f, 15.2f), new Vector3(14.8f, 2.5f, 20.8f), 0.25f);
        Furniture.Boiler(b, new Vector3(21.5f, 0f, 18.5f), 0f);
        Furniture.Barrel(b, new Vector3(23f, 0f, 13f), 0f);
        Furniture.Crate(b, new Vector3(13.5f, 0f, 1f), 10f);
        Furniture.Crate(b, new Vector3(13.6f, 0f, 8f), -10f);
        Furniture.Table(b, new Vector3(21f, 0f, 6.5f), 0f, 2f, 1f);
        Furniture.Shelf(b, new Vector3(23.6f, 0f, 7f), -90f, 2.4f);
        Furniture.Barrel(b, new Vector3(16f, 0f, 1f), 0f);
        Furniture.Wardrobe(b, new Vector3(5.4f, 0f, 5.5f), -90f);
        Furniture.Crate(b, new Vector3(4.8f, 0f, 8f), 0f);
        Furniture.Table(b, new Vector3(4f, 0f, 20f), 0f);
        Furniture.Chair(b, new Vector3(4f, 0f, 19f), 180f);
        Furniture.Barrel(b, new Vector3(8f, 0f, 16f), 0f);
        // Upstairs.
        Furniture.Table(b, new Vector3(12f, Up, 13f), 0f);
        Furniture.Chair(b, new Vector3(12f, Up, 12f), 10f);
        Furniture.Shelf(b, new Vector3(0.4f, Up, 13.5f), 90f, 2.4f);
        Furniture.Shelf(b, new Vector3(4.5f, Up, 14.6f), 180f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(1.5f, Up, 9.6f), 0f);
        Furniture.Barrel(b, new Vector3(17f, Up, 14f), 0f);
        Furniture.Barrel(b, new Vector3(23f, Up, 10f), 0f);
        Furniture.Pipe(b, new Vector3(15.2f, Up + 2.6f, 14.6f), new Vector3(23.8f, Up + 2.6f, 14.6f), 0.3f);
        FurnishEastWing(b);
        FurnishUpperWing(b);
    }

    // The way round to the back stair: stacked goods along the walls, clear of the doorways' line, and a nook
    // behind the loading bay's shelf and the generator room's wardrobe to hide in.
    static void FurnishEastWing(Transform b)
    {
        Furniture.Crate(b, new Vector3(26.5f, 0f, 8f), 0f, 1.1f);
        Furniture.Crate(b, new Vector3(26.5f, 1.1f, 8f), 20f);
        Furniture.Crate(b, new Vector3(27.9f, 0f, 8.1f), -8f);
        Furniture.Barrel(b, new Vector3(31.5f, 0f, 8.2f), 0f);
        Furniture.Barrel(b, new Vector3(32.3f, 0f, 7.8f), 0f);
        Furniture.Shelf(b, new Vector3(30f, 0f, 1.1f), 0f, 2.4f);
        Furniture.Table(b, new Vector3(34f, 0f, 7.8f), 0f);
        Furniture.Shelf(b, new Vector3(40f, 0f, 8.5f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(44f, 0f, 8.5f), 180f, 2.4f);
        Furniture.Crate(b, new Vector3(46.8f, 0f, 6.2f), 12f);
        Furniture.Crate(b, new Vector3(47.2f, 0f, 7.6f), -5f, 1.1f);
        Furniture.Barrel(b, new Vector3(38f, 0f, 0.9f), 0f);
        Furniture.Table(b, new Vector3(42f, 0f, 5.6f), 0f);
        Furniture.Shelf(b, new Vector3(53f, 0f, 0.5f), 0f, 2.4f);
        Furniture.Shelf(b, new Vector3(59.5f, 0f, 3.2f), -90f, 2.4f);
        Furniture.Crate(b, new Vector3(50f, 0f, 7.6f), 5f);
        Furniture.Crate(b, new Vector3(51.1f, 0f, 8.1f), -15f, 0.8f);
        Furniture.Barrel(b, new Vector3(58.6f, 0f, 7.8f), 0f);
        // The condenser hall's drums along its north wall, piped together under the ceiling.
        foreach (float x in new[] { 46f, 51f, 56f }) Furniture.Boiler(b, new Vector3(x, 0f, 18.8f), 0f);
        Furniture.Pipe(b, new Vector3(42.2f, 2.6f, 20.5f), new Vector3(59.8f, 2.6f, 20.5f), 0.3f);
        Furniture.Pipe(b, new Vector3(27.2f, 2.7f, 20.6f), new Vector3(41.8f, 2.7f, 20.6f), 0.25f);
        Furniture.Barrel(b, new Vector3(58.6f, 0f, 13.8f), 0f);
        Furniture.Barrel(b, new Vector3(58.6f, 0f, 15f), 0f);
        Furniture.Crate(b, new Vector3(44.5f, 0f, 9.8f), 0f);
        Furniture.Boiler(b, new Vector3(34f, 0f, 18f), 0f);
        Furniture.Crate(b, new Vector3(37.5f, 0f, 18.2f), 0f, 1.6f);
        Furniture.Table(b, new Vector3(30.5f, 0f, 19.6f), 0f);
        Furniture.Chair(b, new Vector3(30.5f, 0f, 18.8f), 180f);
        Furniture.Wardrobe(b, new Vector3(40.4f, 0f, 20.4f), 180f);
        Furniture.Shelf(b, new Vector3(41.5f, 0f, 0.5f), 0f, 2.4f);
        Furniture.Barrel(b, new Vector3(33f, 0f, 9.7f), 0f);
        Furniture.Barrel(b, new Vector3(33.8f, 0f, 9.8f), 0f);
        Furniture.Pipe(b, new Vector3(27.2f, 2.6f, 9.4f), new Vector3(41.8f, 2.6f, 9.4f), 0.2f);
    }

    // Upstairs past the back stair: drawing tables, the filter drums, gauges' shelves, and bunks to hide under.
    static void FurnishUpperWing(Transform b)
    {
        Furniture.Table(b, new Vector3(30f, Up, 19.8f), 0f, 2f, 1f);
        Furniture.Chair(b, new Vector3(30f, Up, 20.6f), 180f);
        Furniture.Table(b, new Vector3(33.5f, Up, 15.9f), 0f, 2f, 1f);
        Furniture.Shelf(b, new Vector3(35.5f, Up, 20.6f), 180f, 2.4f);
        foreach (float x in new[] { 45f, 50f }) Furniture.Boiler(b, new Vector3(x, Up, 19.4f), 0f);
        Furniture.Pipe(b, new Vector3(39.2f, Up + 2.6f, 20.6f), new Vector3(59.8f, Up + 2.6f, 20.6f), 0.3f);
        Furniture.Crate(b, new Vector3(58.5f, Up, 19.8f), 10f);
        Furniture.Barrel(b, new Vector3(58.8f, Up, 18.4f), 0f);
        Furniture.Shelf(b, new Vector3(33f, Up, 14.5f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(45f, Up, 14.5f), 180f, 2.4f);
        Furniture.Table(b, new Vector3(50f, Up, 9.8f), 0f, 2f, 0.9f);
        Furniture.Barrel(b, new Vector3(38f, Up, 9.6f), 0f);
        Furniture.Shelf(b, new Vector3(35f, Up, 0.5f), 0f, 2.4f);
        Furniture.Table(b, new Vector3(38f, Up, 1.4f), 0f);
        Furniture.Chair(b, new Vector3(38f, Up, 2.3f), 180f);
        Furniture.Crate(b, new Vector3(50f, Up, 7.8f), 0f);
        Furniture.Barrel(b, new Vector3(57f, Up, 1.5f), 0f);
        Furniture.Wardrobe(b, new Vector3(45f, Up, 8.4f), 180f);
        foreach (float x in new[] { 11f, 13.5f, 16f }) Furniture.Bed(b, new Vector3(x, Up, 1.3f), 0f);
        Furniture.Wardrobe(b, new Vector3(9.6f, Up, 7.5f), 90f);
        Furniture.Table(b, new Vector3(14f, Up, 7f), 0f);
        Furniture.Barrel(b, new Vector3(41.5f, Up, 20.3f), 0f);
        Furniture.Barrel(b, new Vector3(42.3f, Up, 20.1f), 0f);
        Furniture.Crate(b, new Vector3(54f, Up, 20.2f), -10f, 1.1f);
        Furniture.Shelf(b, new Vector3(32f, Up, 8.5f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(37f, Up, 8.5f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(44f, Up, 0.5f), 0f, 2.4f);
    }

    // A fire in the furnace that is already out in this level, the valve upstairs with the steam in the pump-room
    // doorway, the tank room's door to the office that creaks open by itself once the player is in the tank room (the
    // quick way back down, shut to anyone coming from the office), and a pressure read-out once the pump room is reached.
    static void AddObjectives(LevelContext context, Transform root, GameObject start)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject fire = PropParts.Effect(root, "Fire", new Vector3(21.5f, 0.2f, 17.6f), ParticleKind.Flames, radius: 0.6f);
        GameObject intro = PropParts.Message(canvas, "Boiler Text", "Steam blocks the pump room. Find the valve upstairs in the tank room.");
        PropParts.Child(root, "Level Start", Vector3.Zero).AddComponent<Haunt.Game.Flow.Level2>(l =>
        {
            l.positions = start;
            l.player = context.Player;
            l.mainplayer = context.Player;
            l.text = intro;
            l.fire = fire;
        });

        ObjectiveProps.Valve(root, new Vector3(21f, Up + 1.3f, 14.55f), steamAt: new Vector3(9f, 1.1f, 19.5f),
            blocking: new Vector3(0.8f, 2.4f, 1.8f));
        foreach (float x in new[] { 4.5f, 10.5f })
        {
            GameObject fan = PropParts.Shape(root, PrimitiveMesh.Cylinder, "Ceiling Fan", new Vector3(x, 2.8f, 11f),
                new Vector3(1.6f, 0.03f, 0.25f), new Color(0.3f, 0.3f, 0.3f));
            fan.GetComponent<MeshRenderer>()!.material.textureName = Surfaces.RustedMetal;
            fan.AddComponent<RotateGun>(r => r.YSpeed = 240f);
        }

        GameObject tankDoor = ObjectiveProps.Door(root, "Tank Room Door", HouseBuilder.EastDoorway(Upstairs, 4, 3),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 90f);
        GameObject creak = PropParts.Message(canvas, "Tank Room Text", "The tank room door swings open. Nobody is there.");
        ObjectiveProps.DoorTrigger(root, new Vector3(19.5f, Up + 1f, 10.8f), new Vector3(2.6f, 2f, 2.4f), tankDoor, creak);

        Counter pressure = ObjectiveProps.CounterBoard(canvas, "PRESSURE RELEASED", 100);
        ObjectiveProps.ObjectList(root, "Pump Room Trigger", new Vector3(7f, 1f, 19.5f), new Vector3(2f, 2f, 2.6f), pressure.gameObject);
    }
}
