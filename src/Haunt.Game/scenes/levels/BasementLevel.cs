namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Basement": sixteen rooms under the house, the old rooms round the chimney and two far wings
/// east and north of them. The player wakes shut in the storage room with the monster; the back door, in the
/// stairwell east of the boiler room, stays locked until its key is taken from the laundry, whose door opens by
/// itself and whose watcher stands with its back to it. The laundry lies a whole round of the house away.
/// </summary>
public static class BasementLevel
{
    public const string Title = "The Basement";
    public const string HeadStatement = "Something moved in the basement. Find the way out before the lights die.";
    public const string BottomStatement = "Stay out of sight and reach the exit at the far end.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [41f, 43f, 62f, 83f], Build) { CardSurface = Surfaces.Brick };

    /// <summary>
    /// S storage, P passage, W workshop, R root cellar, D drying room, L laundry, B boiler room, X back stairs,
    /// C coal room; the far wings: Y tool store, T tank room, U pump room, N north passage, V wine cellar, K cold store,
    /// G generator room; the gap in the pump room is the back stairs' flue. The boiler room's door to the drying room
    /// is jammed and the workshop is watched, so the way to the laundry goes round by the east wing and the cellars
    /// along the north. Loops: N–U–T, N–V–G–T and R–D–K; the laundry hangs off the drying room behind its door,
    /// the storage room off the passage behind the storage door.
    /// </summary>
    public static readonly FloorPlan Plan = new(0f,
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+",
        "|K K K|V V V V V V|G G G G G G|",
        "+ + + + + + + + + + + + + + + +",
        "|K K KdV V V V V VdG G G G G G|",
        "+ + + + + + + + + + + + + + + +",
        "|K K K|V V V V V V|G G G G G G|",
        "+ + + +-+-+-+-+d+-+-+-+-+-+d+-+",
        "|K K K K K K|N N N N N NdT T T|",
        "+-+d+-+-+d+-+-+-+-+-+d+-+ + + +",
        "|R R R|D D DdL L L|U U U|T T T|",
        "+ + + + + + + + + + + + + + + +",
        "|R R RdD D D|L L L|U U U|T T T|",
        "+-+d+-+-+-+d+-+-+-+-+ + + + + +",
        "|W W W|. .|B B|X X|.|U U|T T T|",
        "+ + + + + + + + + +-+ + + + + +",
        "|W W W|. .|B BdX X|U U UdT T T|",
        "+ + + + + + + + + + + + + + + +",
        "|W W W|. .|B B|X X|U U U|T T T|",
        "+-+-+d+-+-+d+-+d+-+-+-+-+-+d+-+",
        "|S SdP P P P PdC C CdY Y Y Y Y|",
        "+ + +-+-+-+-+-+ + + + + + + + +",
        "|S S|. . . . .|C C C|Y Y Y Y Y|",
        "+-+-+-+-+-+-+-+-+-+-+-+-+-+-+-+");

    static readonly RoomStyle[] Rooms =
    [
        new('S', "Storage", Surfaces.Brick, Surfaces.Concrete, new Color(1f, 0.8f, 0.55f), Wear: RoomWear.Scratches | RoomWear.Dust),
        new('P', "Passage", Surfaces.Mould, Surfaces.Concrete, new Color(0.75f, 0.75f, 0.6f), Flickers: true, Wear: RoomWear.Stains),
        new('W', "Workshop", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.85f, 0.8f, 0.65f)),
        new('R', "Root Cellar", Surfaces.Brick, Surfaces.Mould, new Color(0.6f, 0.55f, 0.4f), Lamp: false),
        new('D', "Drying Room", Surfaces.Plaster, Surfaces.Concrete, new Color(0.7f, 0.75f, 0.85f), Flickers: true),
        new('L', "Laundry", Surfaces.Plaster, Surfaces.FloorTiles, new Color(0.8f, 0.85f, 1f), Wear: RoomWear.Stains | RoomWear.Blood),
        new('B', "Boiler Room", Surfaces.RustedMetal, Surfaces.Concrete, new Color(1f, 0.55f, 0.3f)),
        new('X', "Back Stairs", Surfaces.Brick, Surfaces.WoodPlanks, new Color(0.9f, 0.75f, 0.5f)),
        new('C', "Coal Room", Surfaces.Concrete, Surfaces.Mould, new Color(0.6f, 0.5f, 0.4f), Flickers: true, Wear: RoomWear.Dust),
        new('Y', "Tool Store", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.9f, 0.8f, 0.6f), Wear: RoomWear.Scratches),
        new('T', "Tank Room", Surfaces.RustedMetal, Surfaces.Concrete, new Color(0.5f, 0.7f, 0.95f), Wear: RoomWear.Stains | RoomWear.Dust),
        new('U', "Pump Room", Surfaces.Concrete, Surfaces.FloorTiles, new Color(0.6f, 0.85f, 0.75f), Flickers: true),
        new('N', "North Passage", Surfaces.Mould, Surfaces.Concrete, new Color(0.7f, 0.7f, 0.55f), Flickers: true, Wear: RoomWear.Stains),
        new('V', "Wine Cellar", Surfaces.Brick, Surfaces.Concrete, new Color(0.95f, 0.6f, 0.4f), Wear: RoomWear.Dust),
        new('K', "Cold Store", Surfaces.Concrete, Surfaces.FloorTiles, new Color(0.65f, 0.8f, 0.95f), Wear: RoomWear.Blood | RoomWear.Scratches),
        new('G', "Generator Room", Surfaces.RustedMetal, Surfaces.Concrete, new Color(1f, 0.75f, 0.4f), Wear: RoomWear.Dust),
    ];

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Plan]);
        Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(2f, 0f, 2f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(26.9f, 0f, 13.5f), -90f);
        AddObjectives(context, root, start, end);
        BasementEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // A workbench and shelves in the workshop, racks and a wardrobe in the root cellar, lines of washing across the
    // drying room, tubs in the laundry. The wardrobe, the gap behind the workshop's shelves and the bed by the back
    // stairs are places to wait out a watcher's turn.
    static void Furnish(Transform b)
    {
        Furniture.Shelf(b, new Vector3(3f, 0f, 0.35f), 0f, 2.4f);
        Furniture.Crate(b, new Vector3(5.2f, 0f, 0.8f), 15f);
        Furniture.Crate(b, new Vector3(5.3f, 0.9f, 0.9f), 40f, 0.6f);
        Furniture.Barrel(b, new Vector3(0.8f, 0f, 5.2f), 0f);

        Furniture.Table(b, new Vector3(4.5f, 0f, 9f), 0f, 2.4f, 1f);
        Furniture.Chair(b, new Vector3(4.2f, 0f, 8.1f), 10f);
        Furniture.Shelf(b, new Vector3(1.2f, 0f, 12f), 90f, 2.4f);
        Furniture.Crate(b, new Vector3(8.2f, 0f, 13.9f), 0f);

        foreach (float z in new[] { 16f, 17.2f }) Furniture.Barrel(b, new Vector3(0.8f, 0f, z), z * 30f);
        Furniture.Shelf(b, new Vector3(1.8f, 0f, 20.6f), 180f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(8.35f, 0f, 19.6f), -90f);

        foreach (float z in new[] { 17f, 19f })
            Furniture.Pipe(b, new Vector3(10f, 2.2f, z), new Vector3(15f, 2.2f, z), 0.03f);
        Furniture.Table(b, new Vector3(10.8f, 0f, 20.3f), 0f, 1.6f, 0.8f);
        Furniture.Crate(b, new Vector3(11.5f, 0f, 15.7f), 20f);

        foreach (float x in new[] { 23.5f, 25f }) Furniture.Barrel(b, new Vector3(x, 0f, 20.3f), 0f);
        Furniture.Boiler(b, new Vector3(26f, 0f, 16.2f), -90f);
        Furniture.Shelf(b, new Vector3(22f, 0f, 15.4f), 0f, 2.4f);

        Furniture.Boiler(b, new Vector3(19.5f, 0f, 7.7f), 0f);
        Furniture.Pipe(b, new Vector3(19.5f, 2.7f, 8f), new Vector3(19.5f, 2.7f, 14.8f), 0.25f);
        Furniture.Barrel(b, new Vector3(15.6f, 0f, 12.5f), 0f);

        Furniture.Bed(b, new Vector3(25.8f, 0f, 8.5f), 0f);
        Furniture.Crate(b, new Vector3(21.7f, 0f, 14.2f), 10f);

        Furniture.Crate(b, new Vector3(25.8f, 0f, 1f), 0f);
        Furniture.Crate(b, new Vector3(24.9f, 0f, 1.1f), 30f, 0.7f);
        Furniture.Barrel(b, new Vector3(22f, 0f, 0.8f), 0f);
        BasementWings.Furnish(b);
    }

    // The opening: the monster in the storage room seen from the cut-scene camera, and the storage door that the
    // door button opens. The laundry door creaks open on its own as the player comes near; the key on the laundry's
    // table unlocks the back door, which until then tells the player it is locked.
    static void AddObjectives(LevelContext context, Transform root, GameObject start, LevelComplete end)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject storageDoor = ObjectiveProps.Door(root, "Storage Door", HouseBuilder.EastDoorway(Plan, 1, 1), animatorOn: true,
            closedFirst: true, width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 90f);
        GameObject grumbo = CutsceneProps.Monster(root, new Vector3(4.3f, 0f, 4.2f), yaw: 225f);
        CutsceneProps.Opening(root, canvas, context.Player, context.Controls, start, grumbo, new Vector3(0.8f, 1.7f, 0.8f), storageDoor);

        GameObject laundryDoor = ObjectiveProps.Door(root, "Laundry Door", HouseBuilder.EastDoorway(Plan, 5, 6),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f, yaw: 90f);
        GameObject creak = PropParts.Message(canvas, "Laundry Text", "The laundry door creaks open on its own...");
        ObjectiveProps.DoorTrigger(root, new Vector3(16.4f, 1f, 19.5f), new Vector3(1.6f, 2f, 2.6f), laundryDoor, creak);

        end.gameObject.SetActive(false);
        end.gameObject.AddComponent<MinimapMarker>(m => m.color = new Color(0.3f, 1f, 0.4f));
        GameObject keyText = PropParts.Message(canvas, "Key Text", "The back door key. Get to the back stairs, east of the boiler room.");
        Furniture.Table(root, new Vector3(19.6f, 0f, 16.8f), 90f, 1f, 0.6f);
        ObjectiveProps.KeyPickup(root, "Back Door Key", new Vector3(19.6f, 0.82f, 16.8f), end.gameObject, keyText);
        LockedNotice.Add(root, canvas, "Back Door Locked", new Vector3(25.6f, 1.1f, 13.5f), new Vector3(2.6f, 2.2f, 3f), end.gameObject,
            "The back door is locked. Its key must be down here somewhere.");

        // The boiler room's door to the drying room never opens: the way to the laundry goes round.
        ObjectiveProps.Door(root, "Jammed Door", HouseBuilder.NorthDoorway(Plan, 5, 4),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f);
        GameObject jammed = PropParts.Message(canvas, "Jammed Door Text", "The door is jammed. There must be another way round.", y: -170f);
        PropParts.Volume(root, "Jammed Door Notice", new Vector3(16.5f, 1.1f, 14f), new Vector3(2.6f, 2.2f, 1.8f))
            .AddComponent<LockedNotice>(n => n.text = jammed);
    }
}
