namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// Level group of "The Cellar": nine vaults under the house in two loops round the wine cellar. A swarm fills the
/// only way into the crypt; the spray can lies in the coal room at the far end; the nest burns in the crypt.
/// </summary>
public static class CellarLevel
{
    public const string Title = "The Cellar";
    public const string HeadStatement = "Insects swarm the cellar. Spray them away and take the key.";
    public const string BottomStatement = "Hurry, they always come back.";

    public static LevelDefinition Definition { get; } =
        new(Title, HeadStatement, BottomStatement, DroneChord: [33f, 34f, 50f, 67f], Build) { CardSurface = Surfaces.Mould };

    /// <summary>
    /// L landing, T tunnel, S storeroom, P pantry, B bottle room, W wine cellar, O ossuary, G gallery, K coal room,
    /// C crypt. Two loops: L–T–S–P–B–W and W–O–G–B; the coal room hangs off the storeroom, the crypt off the ossuary.
    /// </summary>
    public static readonly FloorPlan Plan = new(0f,
        "+-+-+-+-+-+-+-+-+-+-+",
        "|O O O|C C C C|K K K|",
        "+ + + + + + + + + + +",
        "|O O OdC C C C|K K K|",
        "+ + + +-+-+-+-+ + + +",
        "|O O OdG G G G|K K K|",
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
        "+ + +-+-+-+-+-+-+-+-+",
        "|L L|.|.|.|.|.|.|.|.|",
        "+-+-+-+-+-+-+-+-+-+-+");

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
    ];

    public static BuiltLevel Build(LevelContext context)
    {
        GameObject group = LevelShell.Group(context, Title);
        Transform root = group.transform;
        Transform building = LevelShell.Building(context, Title).transform;
        HouseBuilder.Build(building, Rooms, [Plan]);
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
        Furniture.Crate(b, new Vector3(29f, 0f, 4f), 20f);
        Furniture.Crate(b, new Vector3(29.1f, 0.9f, 4.1f), 50f, 0.7f);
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
    }

    // The spray can on a crate in the coal room clears the swarm in the crypt's doorway, where the key lies; the
    // nest in the crypt goes up in flames and ends the level. Stepping into the ossuary, its door creaks open.
    static void AddObjectives(LevelContext context, Transform root)
    {
        Transform canvas = PropParts.LevelCanvas(root);
        GameObject keyText = PropParts.Message(canvas, "Key Text", "The swarm is gone. Take the key and burn the nest in the crypt.");
        Furniture.Crate(root, new Vector3(27f, 0f, 24f), 0f);
        ObjectiveProps.InsectSpray(root, canAt: new Vector3(27f, 1.15f, 24f), swarmAt: new Vector3(9f, 1.1f, 22.5f),
            keyAt: new Vector3(10f, 0.4f, 22.5f), keyText, blocking: new Vector3(0.8f, 2.4f, 2f), volume: new Vector3(2.6f, 2.4f, 2.6f));
        CutsceneProps.Flames(root, new Vector3(15f, 1f, 24f), context.CompletePanel, cameraAt: new Vector3(11f, 2.4f, 22f));

        GameObject door = ObjectiveProps.Door(root, "Ossuary Door", HouseBuilder.NorthDoorway(Plan, 1, 5), width: HouseBuilder.DoorOpening,
            height: HouseBuilder.DoorHeight - 0.05f);
        GameObject creak = PropParts.Message(canvas, "Ossuary Text", "Something pushed the ossuary door open...");
        ObjectiveProps.DoorTrigger(root, new Vector3(4.5f, 1f, 16f), new Vector3(3f, 2f, 1.5f), door, creak);
    }
}
