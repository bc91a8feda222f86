namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Wiring": nine rooms of a house whose east wing is locked behind a keypad door. The exit in the
/// wing stays dead until the live wire in the fuse room, at the far corner of the house, is cut; the fuse box
/// carries the code. The study's door into the fuse room is locked and its key lies in the sitting room across the
/// house; the other way in, from the kitchen, walks under the fuse room watcher's eyes.
/// </summary>
public static class WiringLevel
{
    public const string Title = "The Wiring";
    public const string HeadStatement = "The wires are live. Cut the power and find the keypad door.";
    public const string BottomStatement = "The code is written somewhere in the house.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [47f, 49f, 70f, 95f], Build) { CardSurface = Surfaces.Wallpaper };

    /// <summary>
    /// H hall, P parlour, S study, F fuse room, K kitchen, D dining room, C cloakroom, N sitting room, L the locked
    /// wing. Loops: H–P–D–C, P–S–F–K–D and D–C–N; the wing opens only from the sitting room, through the keypad door.
    /// </summary>
    public static readonly FloorPlan Plan = new(0f,
        "+-+-+-+-+-+-+-+-+",
        "|F F F|K K K|L L|",
        "+ + + + + + + + +",
        "|F F FdK K K|L L|",
        "+d+-+-+-+d+-+ + +",
        "|S S|.|D D D|L L|",
        "+ + +-+-+ + +d+-+",
        "|S SdP PdD DdN N|",
        "+-+-+ + +d+-+ + +",
        "|H H|P P|C CdN N|",
        "+ + +d+-+ + + + +",
        "|H H H HdC C|N N|",
        "+ + + + +-+-+-+-+",
        "|H H H H|. . . .|",
        "+-+-+-+-+-+-+-+-+");

    static readonly RoomStyle[] Rooms =
    [
        new('H', "Hall", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.8f, 0.55f)),
        new('P', "Parlour", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(0.9f, 0.7f, 0.5f), Flickers: true, Wear: RoomWear.Stains | RoomWear.Dust),
        new('S', "Study", Surfaces.WoodPlanks, Surfaces.WoodPlanks, new Color(0.8f, 0.75f, 0.6f), Lamp: false),
        new('F', "Fuse Room", Surfaces.Concrete, Surfaces.Concrete, new Color(0.6f, 0.7f, 1f)),
        new('K', "Kitchen", Surfaces.FloorTiles, Surfaces.FloorTiles, new Color(0.85f, 0.9f, 0.8f), Wear: RoomWear.Blood),
        new('D', "Dining Room", Surfaces.Wallpaper, Surfaces.WoodPlanks, new Color(1f, 0.6f, 0.4f)),
        new('C', "Cloakroom", Surfaces.Plaster, Surfaces.WoodPlanks, new Color(0.7f, 0.7f, 0.6f), Lamp: false, Wear: RoomWear.Dust),
        new('N', "Sitting Room", Surfaces.Wallpaper, Surfaces.Fabric, new Color(0.95f, 0.75f, 0.55f)),
        new('L', "Locked Wing", Surfaces.Mould, Surfaces.WoodPlanks, new Color(0.5f, 0.6f, 0.9f), Flickers: true, Wear: RoomWear.Blood | RoomWear.Scratches | RoomWear.Dust),
    ];

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Plan]);
        Furnish(building);
        GameObject start = LevelShell.StartPoint(root, new Vector3(10.5f, 0f, 1.5f));
        LevelComplete end = LevelShell.ExitDoor(context, root, new Vector3(23.9f, 0f, 13.5f), -90f);
        AddObjectives(root, building, end);
        WiringEnemies.Add(context, root);
        return new BuiltLevel(group, start, end, HeadStatement, BottomStatement);
    }

    // Shelves in the study make a nook to wait in; a wardrobe in the cloakroom and a bed in the wing hide a player too.
    static void Furnish(Transform b)
    {
        Furniture.Shelf(b, new Vector3(1.5f, 0f, 2.2f), 0f, 2.4f);
        Furniture.Table(b, new Vector3(3f, 0f, 5f), 90f);
        Furniture.Chair(b, new Vector3(8f, 0f, 9f), 200f);
        Furniture.Table(b, new Vector3(9.5f, 0f, 11.5f), 0f, 1.2f, 0.8f);
        Furniture.Shelf(b, new Vector3(1.2f, 0f, 11.5f), 90f, 2.4f);
        Furniture.Table(b, new Vector3(3.8f, 0f, 13.6f), 0f, 1.6f, 0.8f);
        Furniture.Chair(b, new Vector3(3.8f, 0f, 12.8f), 0f);
        Furniture.Crate(b, new Vector3(8.3f, 0f, 20.2f), 0f);
        Furniture.Barrel(b, new Vector3(0.7f, 0f, 20.3f), 0f);
        Furniture.Table(b, new Vector3(13.5f, 0f, 18f), 90f, 2f, 1f);
        Furniture.Shelf(b, new Vector3(17.6f, 0f, 18f), -90f, 2.4f);
        Furniture.Table(b, new Vector3(11.5f, 0f, 13.5f), 0f, 2.6f, 1f);
        foreach (float x in new[] { 10.7f, 12.3f })
        {
            Furniture.Chair(b, new Vector3(x, 0f, 12.6f), 0f);
            Furniture.Chair(b, new Vector3(x, 0f, 14.4f), 180f);
        }
        Furniture.Wardrobe(b, new Vector3(16.9f, 0f, 5.2f), -90f);
        Furniture.Chair(b, new Vector3(22.5f, 0f, 4.5f), -120f);
        Furniture.Table(b, new Vector3(21.5f, 0f, 7.5f), 0f, 1.2f, 0.8f);
        Furniture.Bed(b, new Vector3(22.8f, 0f, 17.5f), 0f);
        Furniture.Crate(b, new Vector3(23f, 0f, 16f), 25f);
        Furniture.Barrel(b, new Vector3(23.3f, 0f, 20.3f), 0f);
    }

    // The exit stays dead until the wire in the fuse room is cut; the code for the wing's keypad is scratched on the
    // fuse box. Cutting the wire kills the fuse room's and the kitchen's lamps: the watcher is suddenly in the dark.
    static void AddObjectives(Transform root, Transform building, LevelComplete end)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        end.gameObject.SetActive(false);
        GameObject powerOff = PropParts.Message(canvas, "Power Off Text", "The power is off. Someone scratched 3957 on the fuse box.");
        WireCut wire = ObjectiveProps.Wire(root, new Vector3(4.5f, 0f, 20.6f), end.gameObject, powerOff);
        // The lamps hang off the current, so they go out with it.
        foreach (Transform lamp in building.GetComponentsInChildren<Transform>().Where(t => t.name is "Fuse Room Lamp" or "Kitchen Lamp").ToArray())
            lamp.SetParent(wire.currentparticle!.transform);
        AddStudyDoor(root, canvas);
        LockedNotice.Add(root, canvas, "Exit Dead", new Vector3(22.6f, 1.1f, 13.5f), new Vector3(2.6f, 2.2f, 3f), end.gameObject,
            "The exit door is dead while the power is on. The fuse room is in the far corner of the house.");
        KeypadDoor.Build(root, canvas, doorAt: HouseBuilder.NorthDoorway(Plan, 6, 3), keypadAt: new Vector3(20.7f, 1f, 11.84f),
            hint: "The locked wing has a keypad.", doorWidth: HouseBuilder.DoorOpening, doorHeight: HouseBuilder.DoorHeight - 0.05f);
    }

    // The study's door into the fuse room stays shut until its key is taken from the sitting room's table; then it
    // swings open as the player comes up the study. Until then the notice in front of it says where the key is.
    static void AddStudyDoor(Transform root, Transform canvas)
    {
        GameObject door = ObjectiveProps.Door(root, "Study Door", HouseBuilder.NorthDoorway(Plan, 0, 4),
            width: HouseBuilder.DoorOpening, height: HouseBuilder.DoorHeight - 0.05f);
        GameObject opened = PropParts.Message(canvas, "Study Door Text", "The study key turns. The fuse room is through here.");
        DoorTrigger opener = ObjectiveProps.DoorTrigger(root, new Vector3(1.5f, 1f, 14.1f), new Vector3(2.6f, 2f, 1.6f), door, opened);
        opener.gameObject.name = "Study Door Trigger";
        opener.gameObject.AddComponent<MinimapMarker>(m => m.color = new Color(1f, 0.9f, 0.2f));
        opener.gameObject.SetActive(false);

        // Stays on once the key is taken, so the notice keeps quiet after the door's volume has gone.
        GameObject unlocked = PropParts.Child(root, "Study Unlocked", Vector3.Zero, active: false);
        GameObject keyText = PropParts.Message(canvas, "Study Key Text", "The study key. The study door opens on the fuse room.");
        ObjectiveProps.KeyPickup(root, "Study Key", new Vector3(21.5f, 0.82f, 7.5f), unlocked, opener.gameObject, keyText);
        LockedNotice.Add(root, canvas, "Study Locked", new Vector3(1.5f, 1.1f, 14.1f), new Vector3(3f, 2.2f, 2f), unlocked,
            "The study door is locked. Its key is in the sitting room, across the house.");
    }
}
