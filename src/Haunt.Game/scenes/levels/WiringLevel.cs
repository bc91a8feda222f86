namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Wiring": a two-storey house whose east wing is locked behind a keypad door. The exit in the
/// wing stays dead until the live wire in the fuse room, upstairs in the far corner of the house, is cut; the fuse
/// box carries the code. The study's door into the fuse room is locked and its key lies in the sitting room, across
/// the house from the stairs; the other way in, from the linen room, walks under the fuse room watcher's eyes.
/// </summary>
public static class WiringLevel
{
    public const string Title = "The Wiring";
    public const string HeadStatement = "The wires are live. Cut the power and find the keypad door.";
    public const string BottomStatement = "The code is written somewhere in the house.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [47f, 49f, 70f, 95f], Build) { CardSurface = Surfaces.Wallpaper };

    /// <summary>
    /// The ground floor: H hall with the stairs up, P parlour, Q library, C cloakroom, N sitting room, D dining room,
    /// E back passage, K kitchen, Y pantry, W scullery, L the locked wing. Loops: H–P–Q–C–N–E–D, P–E–Q and
    /// D–K–Y–W–E; the wing opens only from the sitting room, through the keypad door.
    /// </summary>
    public static readonly FloorPlan Ground = new(0f,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|K K K KdY Y|W W W W|L L|L L|",
        "+ + + + + + + + + + + + + + +",
        "|K K K K|Y YdW W W W|L L|L L|",
        "+-+-+-+d+ + + + + + + + + + +",
        "|D D D D|Y Y|W W W W|L L L L|",
        "+ + + + +-+d+-+-+d+-+ + + + +",
        "|D D D DdE E E E E E|L L L L|",
        "+-+d+-+-+d+-+d+-+ + +-+d+-+-+",
        "|H H|P P PdQ Q Q|E EdN N N N|",
        "+-+ + + + + + + +d+-+ + + + +",
        "|H|H|P P P|Q Q Q|C C|N N N N|",
        "+ + + + + + + + + + + + + + +",
        "|H|HdP P PdQ Q QdC CdN N N N|",
        "+ + + + + + + + + + + + + + +",
        "|H H|P P P|Q Q Q|C C|N N N N|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    /// <summary>
    /// Upstairs: A landing, O gallery, M master bedroom, T bathroom, U box room, Z sewing room, G guest room, S study,
    /// F fuse room, X linen room, B spare bedroom, R nursery. Loops: the gallery with the bedrooms on either side
    /// (O–M–T–U–Z and O–R–B–X), and O–S–F–X round the fuse room, whose door from the linen room is watched. A second
    /// watcher holds the middle of the gallery, so the way to the study goes round through the bedrooms behind it.
    /// </summary>
    public static readonly FloorPlan Upstairs = new(FloorPlan.StoreyHeight,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|R R R|B B B|X X X X X|F F F|",
        "+ + + + + + + + + + + + + + +",
        "|R R RdB B BdX X X X XdF F F|",
        "+ + + + + + + + + + + + + + +",
        "|R R R|B B B|X X X X X|F F F|",
        "+-+d+-+-+d+-+-+-+d+-+-+-+-+d+",
        "|O O O O O O O O O O OdS S S|",
        "+-+d+-+d+-+d+-+-+d+d+-+ + + +",
        "|A A|M M M|T T|U U|Z Z|S S S|",
        "+ +-+ + + + + + + + + + + + +",
        "|A|M M M M|T T|U U|Z Z|S S S|",
        "+ + + + + + + + + + + +-+d+-+",
        "|A|M M M MdT TdU UdZ Z|G G G|",
        "+-+ + + + + + + + + + + + + +",
        "|.|M M M M|T T|U U|Z Z|G G G|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    static readonly StairFlight Stairs = new(X: 0, Z: 1, Dx: 0, Dz: 1, Cells: 2, From: 0f, To: FloorPlan.StoreyHeight);

    static readonly RoomStyle[] Rooms =
    [
        new('H', "Hall", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.8f, 0.55f)),
        new('P', "Parlour", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.7f, 0.5f), Flickers: true, Wear: RoomWear.Stains | RoomWear.Dust),
        new('Q', "Library", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.85f, 0.65f, 0.4f), Wear: RoomWear.Dust),
        new('C', "Cloakroom", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.7f, 0.7f, 0.6f), Lamp: false, Wear: RoomWear.Dust),
        new('N', "Sitting Room", Surfaces.Wallpaper, Surfaces.Fabric, new Color(0.95f, 0.75f, 0.55f)),
        new('D', "Dining Room", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.6f, 0.4f)),
        new('E', "Back Passage", Surfaces.Plaster, Surfaces.FloorTiles, new Color(0.75f, 0.8f, 0.7f), Flickers: true, Wear: RoomWear.Stains),
        new('K', "Kitchen", Surfaces.FloorTiles, Surfaces.FloorTiles, new Color(0.85f, 0.9f, 0.8f), Wear: RoomWear.Blood),
        new('Y', "Pantry", Surfaces.Mould, Surfaces.FloorTiles, new Color(0.6f, 0.65f, 0.5f), Lamp: false, Wear: RoomWear.Dust),
        new('W', "Scullery", Surfaces.FloorTiles, Surfaces.Concrete, new Color(0.7f, 0.8f, 0.85f), Wear: RoomWear.Stains),
        new('L', "Locked Wing", Surfaces.Mould, Surfaces.WoodPlanks, new Color(0.5f, 0.6f, 0.9f), Flickers: true, Wear: RoomWear.Blood | RoomWear.Scratches | RoomWear.Dust),

        // Upstairs floors are boards: their undersides are the ceilings of the rooms below.
        new('A', "Landing", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.75f, 0.5f)),
        new('O', "Gallery", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.7f, 0.55f), Flickers: true, Wear: RoomWear.Dust),
        new('M', "Master Bedroom", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.95f, 0.6f, 0.45f)),
        new('T', "Bathroom", Surfaces.FloorTiles, Surfaces.WoodPlanks, new Color(0.8f, 0.9f, 0.9f), Flickers: true, Wear: RoomWear.Blood),
        new('U', "Box Room", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.7f, 0.6f, 0.5f), Lamp: false, Wear: RoomWear.Dust),
        new('Z', "Sewing Room", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.9f, 0.85f, 0.7f)),
        new('G', "Guest Room", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.75f, 0.7f, 0.9f)),
        new('S', "Study", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.8f, 0.75f, 0.6f), Lamp: false),
        new('F', "Fuse Room", Surfaces.Concrete, Surfaces.Concrete, new Color(0.6f, 0.7f, 1f)),
        new('X', "Linen Room", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.85f, 0.85f, 0.75f), Wear: RoomWear.Stains),
        new('B', "Spare Bedroom", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.8f, 0.65f, 0.55f), Wear: RoomWear.Dust),
        new('R', "Nursery", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.45f, 0.35f), Wear: RoomWear.Scratches),
    ];

    static float Up => FloorPlan.StoreyHeight;

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Ground, Upstairs], Stairs);
        WiringFurniture.Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(4.5f, 0f, 1.5f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(41.9f, 0f, 22.5f), -90f);
        AddObjectives(root, building, end);
        WiringEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // The exit stays dead until the wire in the fuse room is cut; the code for the wing's keypad is scratched on the
    // fuse box. Cutting the wire kills the fuse room's and the linen room's lamps: the watcher is suddenly in the dark.
    static void AddObjectives(Transform root, Transform building, LevelComplete end)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        end.gameObject.SetActive(false);
        GameObject powerOff = PropParts.Message(canvas, "Power Off Text", "The power is off. Someone scratched 3957 on the fuse box.");
        WireCut wire = ObjectiveProps.Wire(root, new Vector3(39f, Up, 23.6f), end.gameObject, powerOff);
        // The lamps hang off the current, so they go out with it.
        foreach (Transform lamp in building.GetComponentsInChildren<Transform>().Where(t => t.name is "Fuse Room Lamp" or "Linen Room Lamp").ToArray())
            lamp.SetParent(wire.currentparticle!.transform);
        AddStudyDoor(root, canvas);
        LockedNotice.Add(root, canvas, "Exit Dead", new Vector3(40.6f, 1.1f, 22.5f), new Vector3(2.6f, 2.2f, 3f), end.gameObject,
            "The exit door is dead while the power is on. The fuse room is in the far corner of the house.");
        Furniture.Table(root, new Vector3(39f, 0f, 7.5f), 0f, 1.2f, 0.8f);
        KeypadDoor.Build(root, canvas, doorAt: HouseBuilder.NorthDoorway(Ground, 11, 3), keypadAt: new Vector3(35.7f, 1f, 11.84f),
            hint: "The locked wing has a keypad.", doorWidth: HouseBuilder.DoorOpening, doorHeight: HouseBuilder.DoorHeight - 0.05f);
    }

    // The study's door into the fuse room stays shut until its key is taken from the sitting room's table; then it
    // swings open as the player comes up the study. Until then the notice in front of it says where the key is.
    static void AddStudyDoor(Transform root, Transform canvas)
    {
        GameObject door = ObjectiveProps.Door(root, "Study Door", HouseBuilder.NorthDoorway(Upstairs, 13, 4),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f);
        GameObject opened = PropParts.Message(canvas, "Study Door Text", "The study key turns. The fuse room is through here.");
        DoorTrigger opener = ObjectiveProps.DoorTrigger(root, new Vector3(40.5f, Up + 1f, 14.1f), new Vector3(2.6f, 2f, 1.6f), door, opened);
        opener.gameObject.name = "Study Door Trigger";
        opener.gameObject.AddComponent<MinimapMarker>(m => m.color = new Color(1f, 0.9f, 0.2f));
        opener.gameObject.SetActive(false);

        // Stays on once the key is taken, so the notice keeps quiet after the door's volume has gone.
        GameObject unlocked = PropParts.Child(root, "Study Unlocked", Vector3.Zero, active: false);
        GameObject keyText = PropParts.Message(canvas, "Study Key Text", "The study key. The study door opens on the fuse room.");
        ObjectiveProps.KeyPickup(root, "Study Key", new Vector3(39f, 0.82f, 7.5f), unlocked, opener.gameObject, keyText);
        LockedNotice.Add(root, canvas, "Study Locked", new Vector3(40.5f, Up + 1.1f, 14.1f), new Vector3(3f, 2.2f, 2f), unlocked,
            "The study door is locked. Its key is in the sitting room, across the house.");
    }
}
