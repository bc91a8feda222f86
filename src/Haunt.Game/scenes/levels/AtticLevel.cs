namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Attic": the bedroom floor of the house and the attic over it, joined by the stairs from the
/// landing. The player comes up the back stair at the far east end. The monster waits in the nursery at the far end of
/// the attic, behind a locked door whose key lies in the study, the far corner of the bedroom floor: its door to the
/// back bedroom is bolted on the study side, so the way there is round by the hall, the master bedroom and the north
/// rooms (or past the patrol in the sewing room), and the way back is through the bolted door once it is drawn. The
/// note with the key tells of the other way to end it, a hand switch in the junk room behind a watcher's back, which
/// stands dark until then. Upstairs the trunk room door is jammed, so the way to the crawlway and the junk room is the
/// long way round the lofts.
/// </summary>
public static class AtticLevel
{
    public const string Title = "The Attic";
    public const string HeadStatement = "He is waiting in the attic. End this tonight.";
    public const string BottomStatement = "Do not look back.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [39f, 41f, 58f, 79f], Build) { CardSurface = Surfaces.WoodPlanks };

    /// <summary>
    /// The bedroom floor: A landing with the stairs up, H hall, M master bedroom, C dressing room, G guest room,
    /// N sewing room, T bathroom; the north rooms L library, Y nanny's room, R linen room, F music room, S study; the
    /// east wing O box room, B back bedroom, V back stair head, D playroom. Loops round the stairwell (A–H–M–C–G–N),
    /// round the middle (M–L–Y–R–F–O–N–G–C) and round the whole floor (A–H–M–L–Y–R–F–S–B–V–D–T).
    /// </summary>
    public static readonly FloorPlan Bedrooms = new(0f,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|L L L|Y Y YdR R R|F F FdS S S S S|",
        "+ + + + + + + + + + + + + + + + + +",
        "|L L LdY Y Y|R R RdF F F|S S S S S|",
        "+-+d+-+-+-+-+-+-+-+-+d+-+-+-+d+-+-+",
        "|M M M|C C|G G G|O O O O O|B B B B|",
        "+ + + + + + + + + + + + + + + + + +",
        "|M M MdC CdG G G|O O O O O|B B B B|",
        "+-+d+-+-+-+-+d+-+ + + + + + + + + +",
        "|H H|.|A|.|N N N|O O O O O|B B B B|",
        "+ + + + + + + + + + + + + + + + + +",
        "|H H|.|A|.|N N NdO O O O O|B B B B|",
        "+ + +-+ +-+d+-+-+-+-+-+-+-+-+-+d+-+",
        "|H H HdA A A|T T|D D D D D|V V V V|",
        "+ + + + + + + + + + + + + + + + + +",
        "|H H H|A A AdT TdD D D D DdV V V V|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    /// <summary>
    /// The attic: U the stair loft, K trunk room, E eaves, Q crawlway, W water tank loft, J junk room, P the nursery;
    /// over the north rooms and the east wing I the chimney loft, X apple loft, Z pigeon loft. Loops round the stairwell,
    /// U–K–E–Q–J–W (the trunk room door jammed), and round the lofts, U–I–X–Z–J–W; the nursery opens off the crawlway
    /// through its locked door.
    /// </summary>
    public static readonly FloorPlan Attic = new(FloorPlan.StoreyHeight,
        "+ + + +-+-+-+-+-+-+-+-+-+-+-+-+",
        "|. . .|I I I I I I I I|X X X X|",
        "+ + + + + + + + + + + + + + + +",
        "|. . .|I I I I I I I IdX X X X|",
        "+-+-+-+d+-+-+-+-+-+-+-+ + + + +",
        "|K K K|U U|W W W|. . .|X X X X|",
        "+ + + + + + + + + + + + + + + +",
        "|K K KdU UdW W W|. . .|X X X X|",
        "+-+d+-+ +-+-+d+-+-+-+-+-+-+-+d+",
        "|E E|.|U|.|J J J|Z Z Z Z Z Z Z|",
        "+ + + + + + + + + + + + + + + +",
        "|E E|.|U|.|J J J|Z Z Z Z Z Z Z|",
        "+ + +-+-+-+-+ + + + + + + + + +",
        "|E EdQ Q Q QdJ J|Z Z Z Z Z Z Z|",
        "+ + +d+-+-+-+ + + + + + + + + +",
        "|E E|P P P P|J JdZ Z Z Z Z Z Z|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    static readonly StairFlight Stairs = new(X: 3, Z: 2, Dx: 0, Dz: 1, Cells: 2, From: 0f, To: FloorPlan.StoreyHeight);

    static readonly RoomStyle[] Rooms =
    [
        new('A', "Landing", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.75f, 0.5f)),
        new('H', "Hall", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.7f, 0.5f), Flickers: true, Wear: RoomWear.Stains | RoomWear.Dust),
        new('M', "Master Bedroom", Surfaces.Wallpaper, Surfaces.Fabric, new Color(0.95f, 0.6f, 0.45f)),
        new('C', "Dressing Room", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.8f, 0.75f, 0.6f), Lamp: false),
        new('G', "Guest Room", Surfaces.Wallpaper, Surfaces.Fabric, new Color(0.75f, 0.7f, 0.9f)),
        new('N', "Sewing Room", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.9f, 0.85f, 0.7f)),
        new('T', "Bathroom", Surfaces.FloorTiles, Surfaces.FloorTiles, new Color(0.8f, 0.9f, 0.9f), Flickers: true),
        new('U', "Stair Loft", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(1f, 0.35f, 0.25f), Wear: RoomWear.Scratches),
        new('K', "Trunk Room", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.8f, 0.6f, 0.4f)),
        new('E', "Eaves", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.5f, 0.5f, 0.6f), Lamp: false),
        new('Q', "Crawlway", Surfaces.Mould, Surfaces.WoodPlanks, new Color(0.6f, 0.45f, 0.35f), Flickers: true, Wear: RoomWear.Dust),
        new('W', "Water Tank Loft", Surfaces.RustedMetal, Surfaces.WoodPlanks, new Color(0.5f, 0.7f, 0.9f)),
        new('J', "Junk Room", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.7f, 0.55f, 0.4f)),
        new('P', "Nursery", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.3f, 0.25f), Wear: RoomWear.Blood | RoomWear.Scratches),
        new('L', "Library", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.7f, 0.45f), Wear: RoomWear.Dust),
        new('Y', "Nanny's Room", Surfaces.Wallpaper, Surfaces.Fabric, new Color(0.85f, 0.75f, 0.6f)),
        new('R', "Linen Room", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.7f, 0.7f, 0.7f), Lamp: false, Wear: RoomWear.Dust),
        new('F', "Music Room", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.85f, 0.6f, 0.65f), Flickers: true, Wear: RoomWear.Stains),
        new('S', "Study", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.8f, 0.55f)),
        new('O', "Box Room", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.7f, 0.6f, 0.45f), Flickers: true, Wear: RoomWear.Dust),
        new('B', "Back Bedroom", Surfaces.Wallpaper, Surfaces.Fabric, new Color(0.8f, 0.65f, 0.75f), Wear: RoomWear.Stains | RoomWear.Scratches),
        new('V', "Back Stair Head", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.95f, 0.75f, 0.5f)),
        new('D', "Playroom", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.8f, 0.6f), Wear: RoomWear.Scratches),
        new('I', "Chimney Loft", Surfaces.Brick, Surfaces.WoodPlanks, new Color(0.75f, 0.5f, 0.4f), Wear: RoomWear.Dust),
        new('X', "Apple Loft", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.85f, 0.7f, 0.45f)),
        new('Z', "Pigeon Loft", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.75f, 0.75f, 0.9f), Wear: RoomWear.Scratches | RoomWear.Dust),
    ];

    static float Up => FloorPlan.StoreyHeight;

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Bedrooms, Attic], Stairs);
        AtticFurniture.Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(46.5f, 0f, 0.8f));
        // The fire escape in the nursery's outer wall: past the monster, so only the trap or the hand ends the night.
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(16.5f, Up, 0.1f), 0f);
        AddObjectives(context, root);
        AtticEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // The nursery key downstairs arms the nursery door, which swings open as the player comes up the crawlway; inside,
    // the trap closes on the monster. The key also lets the player draw the bolt of the study door, and lights the hand
    // switch, which lets the hand finish the night instead. The shut doors say why they are shut.
    static void AddObjectives(LevelContext context, Transform root)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject handSwitch = ObjectiveProps.HandSwitch(root, new Vector3(22.5f, Up + 1f, 0.2f)).gameObject;
        handSwitch.SetActive(false);

        GameObject door = ObjectiveProps.Door(root, "Nursery Door", HouseBuilder.NorthDoorway(Attic, 2, 0),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 180f);
        GameObject opened = PropParts.Message(canvas, "Nursery Text", "The nursery door swings open. Something breathes in there.");
        DoorTrigger opener = ObjectiveProps.DoorTrigger(root, new Vector3(7.5f, Up + 1f, 4.4f), new Vector3(2.6f, 2f, 1.6f), door, opened);
        opener.gameObject.name = "Nursery Door Trigger";
        opener.gameObject.AddComponent<MinimapMarker>(m => m.color = new Color(1f, 0.3f, 0.3f));
        opener.gameObject.SetActive(false);

        // The study door, bolted on the study side: the key's table stands beyond it, so the bolt can be drawn on the way back.
        GameObject studyDoor = ObjectiveProps.Door(root, "Study Door", HouseBuilder.NorthDoorway(Bedrooms, 14, 5),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 180f);
        GameObject bolt = PropParts.Message(canvas, "Bolt Text", "You draw the bolt of the study door.");
        DoorTrigger unbolt = ObjectiveProps.DoorTrigger(root, new Vector3(43.5f, 1f, 19.5f), new Vector3(2.6f, 2f, 1.6f), studyDoor, bolt);
        unbolt.gameObject.name = "Study Door Trigger";
        unbolt.gameObject.SetActive(false);
        LockedNotice.Add(root, canvas, "Study Bolted", new Vector3(43.5f, 1.1f, 16.9f), new Vector3(2.6f, 2.2f, 1.8f), bolt,
            "The door is bolted from the other side.");

        GameObject keyText = PropParts.Message(canvas, "Key Text", "The nursery key, and a note: the red switch in the junk room calls the hand.");
        Furniture.Table(root, new Vector3(48.5f, 0f, 22.8f), 90f, 1f, 0.6f);
        ObjectiveProps.KeyPickup(root, "Nursery Key", new Vector3(48.5f, 0.82f, 22.8f), opener.gameObject, unbolt.gameObject, handSwitch, keyText);
        LockedNotice.Add(root, canvas, "Nursery Locked", new Vector3(7.5f, Up + 1.1f, 4.4f), new Vector3(3f, 2.2f, 2f), keyText,
            "The nursery door is locked. Its key must be downstairs.");

        // The trunk room door never opens: the short way to the crawlway is shut, so the way round is by the lofts.
        ObjectiveProps.Door(root, "Trunk Room Door", HouseBuilder.EastDoorway(Attic, 2, 4),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 90f);
        GameObject jammed = PropParts.Message(canvas, "Trunk Room Jammed Text", "The trunk room door is jammed. There must be a way round.", y: -170f);
        PropParts.Volume(root, "Trunk Room Jammed", new Vector3(9.6f, Up + 1.1f, 13.5f), new Vector3(1f, 2.2f, 2.4f))
            .AddComponent<LockedNotice>(n => n.text = jammed);

        GameObject grumbo = CutsceneProps.Monster(root, new Vector3(13.5f, Up, 1.9f), yaw: -90f);
        CutsceneProps.Closing(root, grumbo, context.Hand, context.CompletePanel, triggerAt: new Vector3(7.5f, Up + 1f, 1.6f),
            cameraAt: new Vector3(9.5f, Up + 2.2f, 2.4f));
    }
}
