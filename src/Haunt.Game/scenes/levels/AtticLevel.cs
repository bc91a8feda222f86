namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Attic": the bedroom floor of the house and the attic over it, joined by the stairs from the
/// landing. The monster waits in the nursery at the far end of the attic, behind a locked door whose key lies in the
/// master bedroom downstairs; the note with the key tells of the other way to end it, a hand switch in the junk room
/// behind a watcher's back, which stands dark until then.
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
    /// N sewing room, T bathroom. One loop round the stairwell: A–H–M–C–G–N.
    /// </summary>
    public static readonly FloorPlan Bedrooms = new(0f,
        "+-+-+-+-+-+-+-+-+",
        "|M M M|C C|G G G|",
        "+ + + + + + + + +",
        "|M M MdC CdG G G|",
        "+-+d+-+-+-+-+d+-+",
        "|H H|.|A|.|N N N|",
        "+ + + + + + + + +",
        "|H H|.|A|.|N N N|",
        "+ + +-+ +-+d+-+-+",
        "|H H HdA A A|T T|",
        "+ + + + + + + + +",
        "|H H H|A A AdT T|",
        "+-+-+-+-+-+-+-+-+");

    /// <summary>
    /// The attic: U the stair loft, K trunk room, E eaves, Q crawlway, W water tank loft, J junk room, P the nursery.
    /// One loop round the stairwell, U–K–E–Q–J–W; the nursery opens off the crawlway through its locked door.
    /// </summary>
    public static readonly FloorPlan Attic = new(FloorPlan.StoreyHeight,
        "+-+-+-+-+-+-+-+-+",
        "|K K K|U U|W W W|",
        "+ + + + + + + + +",
        "|K K KdU UdW W W|",
        "+-+d+-+ +-+-+d+-+",
        "|E E|.|U|.|J J J|",
        "+ + + + + + + + +",
        "|E E|.|U|.|J J J|",
        "+ + +-+-+-+-+ + +",
        "|E EdQ Q Q QdJ J|",
        "+ + +d+-+-+-+ + +",
        "|E E|P P P P|J J|",
        "+-+-+-+-+-+-+-+-+");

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
    ];

    static float Up => FloorPlan.StoreyHeight;

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Bedrooms, Attic], Stairs);
        Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(13.5f, 0f, 1.5f));
        // The fire escape in the nursery's outer wall: past the monster, so only the trap or the hand ends the night.
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(16.5f, Up, 0.1f), 0f);
        AddObjectives(context, root);
        AtticEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // Beds, wardrobes and a dressing room of shelves downstairs; trunks, tanks and junk under the roof. The bed in the
    // master bedroom, the wardrobes in the hall and the dressing room and the cot in the eaves are places to hide.
    static void Furnish(Transform b)
    {
        Furniture.Shelf(b, new Vector3(16.5f, 0f, 0.35f), 0f, 2.4f);
        Furniture.Chair(b, new Vector3(7.2f, 0f, 1f), 30f);
        Furniture.Wardrobe(b, new Vector3(0.6f, 0f, 9f), 90f);
        Furniture.Table(b, new Vector3(2f, 0f, 1f), 0f, 1.6f, 0.8f);

        Furniture.Bed(b, new Vector3(1.6f, 0f, 15.5f), 90f);
        Furniture.Wardrobe(b, new Vector3(8.4f, 0f, 16.6f), -90f);
        Furniture.Chair(b, new Vector3(2.5f, 0f, 12.8f), 160f);
        Furniture.Shelf(b, new Vector3(10.2f, 0f, 15.5f), 90f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(12.5f, 0f, 17.4f), 180f);
        Furniture.Bed(b, new Vector3(22.9f, 0f, 15f), -90f);
        Furniture.Table(b, new Vector3(18f, 0f, 17.3f), 0f, 1.2f, 0.7f);
        Furniture.Table(b, new Vector3(21.5f, 0f, 8.5f), 0f, 1.6f, 0.9f);
        Furniture.Chair(b, new Vector3(21.5f, 0f, 7.6f), 0f);
        Furniture.Crate(b, new Vector3(23.2f, 0f, 11.2f), 15f);
        Furniture.Barrel(b, new Vector3(22.8f, 0f, 4.5f), 0f);
        Furniture.Crate(b, new Vector3(23f, 0f, 0.9f), 0f, 0.7f);

        // Under the roof.
        Furniture.Crate(b, new Vector3(13.8f, Up, 17f), 10f);
        foreach (float x in new[] { 1.2f, 2.4f }) Furniture.Crate(b, new Vector3(x, Up, 17.2f), x * 25f);
        Furniture.Shelf(b, new Vector3(6f, Up, 17.6f), 180f, 2.4f);
        Furniture.Crate(b, new Vector3(1f, Up, 12.9f), 40f, 0.7f);
        Furniture.Bed(b, new Vector3(1.5f, Up, 7.5f), 0f);
        Furniture.Crate(b, new Vector3(1f, Up, 1.2f), 0f);
        Furniture.Barrel(b, new Vector3(5.2f, Up, 0.8f), 0f);
        Furniture.Boiler(b, new Vector3(22.5f, Up, 15.6f), 0f);
        Furniture.Boiler(b, new Vector3(17.2f, Up, 16.6f), 0f);
        Furniture.Pipe(b, new Vector3(17.2f, Up + 2.7f, 16.6f), new Vector3(22.5f, Up + 2.7f, 16.6f), 0.2f);
        Furniture.Shelf(b, new Vector3(23.6f, Up, 8f), -90f, 2.4f);
        Furniture.Crate(b, new Vector3(16f, Up, 6.8f), 20f);
        Furniture.Crate(b, new Vector3(16.1f, Up + 0.9f, 6.9f), 50f, 0.6f);
        Furniture.Barrel(b, new Vector3(19f, Up, 0.8f), 0f);
        Furniture.Chair(b, new Vector3(10f, Up, 0.6f), 190f);
    }

    // The nursery key downstairs arms the nursery door, which swings open as the player comes up the crawlway; inside,
    // the trap closes on the monster. The key also lights the hand switch, which lets the hand finish the night
    // instead. The locked door says why it is shut.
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

        GameObject keyText = PropParts.Message(canvas, "Key Text", "The nursery key, and a note: the red switch in the junk room calls the hand.");
        Furniture.Table(root, new Vector3(6f, 0f, 16.6f), 90f, 1f, 0.6f);
        ObjectiveProps.KeyPickup(root, "Nursery Key", new Vector3(6f, 0.82f, 16.6f), opener.gameObject, handSwitch, keyText);
        LockedNotice.Add(root, canvas, "Nursery Locked", new Vector3(7.5f, Up + 1.1f, 4.4f), new Vector3(3f, 2.2f, 2f), keyText,
            "The nursery door is locked. Its key must be downstairs.");

        GameObject grumbo = CutsceneProps.Monster(root, new Vector3(13.5f, Up, 1.9f), yaw: -90f);
        CutsceneProps.Closing(root, grumbo, context.Hand, context.CompletePanel, triggerAt: new Vector3(7.5f, Up + 1f, 1.6f),
            cameraAt: new Vector3(9.5f, Up + 2.2f, 2.4f));
    }
}
