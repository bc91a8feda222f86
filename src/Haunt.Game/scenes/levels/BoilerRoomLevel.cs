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
    /// Ground floor: E entrance, S stair foot, C coal store, W workshop, B boiler hall, F furnace room, Q corridor,
    /// P pump room. Loops round the boiler hall through the coal store and workshop, and through the furnace room.
    /// </summary>
    public static readonly FloorPlan Ground = new(0f,
        "+-+-+-+-+-+-+-+-+",
        "|P P PdQ Q|F F F|",
        "+ + + + + + + + +",
        "|P P P|Q QdF F F|",
        "+-+-+-+d+-+ + + +",
        "|B B B B BdF F F|",
        "+ + + + + +-+d+-+",
        "|B B B B BdW W W|",
        "+d+-+-+d+-+ + + +",
        "|E E|S|C C|W W W|",
        "+ + + + + + + + +",
        "|E E|S|C CdW W W|",
        "+ + + + + + + + +",
        "|E EdSdC C|W W W|",
        "+-+-+-+-+-+-+-+-+");

    /// <summary>Upstairs: A the stair landing, R records, O office, T tank room; R and O loop round the landing.</summary>
    public static readonly FloorPlan Upstairs = new(FloorPlan.StoreyHeight,
        "+-+-+-+-+-+-+-+-+",
        "|. . . . . . . .|",
        "+ + + + + + + + +",
        "|. . . . . . . .|",
        "+-+-+-+-+-+-+-+-+",
        "|R R RdO O|T T T|",
        "+ + +-+ + + + + +",
        "|R RdAdO OdT T T|",
        "+-+-+ +-+-+-+-+-+",
        "|. .|A|. . . . .|",
        "+ + + + + + + + +",
        "|. .|A|. . . . .|",
        "+-+-+-+-+-+-+-+-+",
        "|. . . . . . . .|",
        "+-+-+-+-+-+-+-+-+");

    static readonly StairFlight Stairs = new(X: 2, Z: 1, Dx: 0, Dz: 1, Cells: 2, From: 0f, To: FloorPlan.StoreyHeight);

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
    ];

    static float Up => FloorPlan.StoreyHeight;

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Ground, Upstairs], Stairs);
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
        Furniture.Table(b, new Vector3(21f, 0f, 3f), 0f, 2f, 1f);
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
    }

    // A fire in the furnace that is already out in this level, the valve upstairs with the steam in the pump-room
    // doorway, a door upstairs that creaks open by itself, and a pressure read-out once the pump room is reached.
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
        ObjectiveProps.DoorTrigger(root, new Vector3(13.3f, Up + 1f, 10.5f), new Vector3(1.5f, 2f, 2.6f), tankDoor, creak);

        Counter pressure = ObjectiveProps.CounterBoard(canvas, "PRESSURE RELEASED", 100);
        ObjectiveProps.ObjectList(root, "Pump Room Trigger", new Vector3(7f, 1f, 19.5f), new Vector3(2f, 2f, 2.6f), pressure.gameObject);
    }
}
