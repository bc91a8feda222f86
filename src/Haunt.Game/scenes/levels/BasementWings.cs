namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// The far wings of "The Basement" furnished: the tool store and the tank and pump rooms to the east, the north
/// passage, the wine cellar, the cold store and the generator room along the north. The ways through them (along the
/// tool store, up the pump room, along the north passage and the wine cellar's south aisle, down the cold store) are
/// kept clear; the racks behind the wine cellar's aisle, the wardrobes in the cold store and the generator room and the
/// shelf stood out from the pump room's wall are places to wait out a watcher.
/// </summary>
public static class BasementWings
{
    public static void Furnish(Transform b)
    {
        // The coal room's east end: more drums by the tool store door.
        Furniture.Barrel(b, new Vector3(28.3f, 0f, 0.8f), 0f);
        Furniture.Barrel(b, new Vector3(29.3f, 0f, 1.5f), 0f);

        // Tool store: a bench with its chair, shelves on the south and east walls, crates by the coal room door.
        Furniture.Table(b, new Vector3(35f, 0f, 1.3f), 0f, 2.4f, 1f);
        Furniture.Chair(b, new Vector3(35f, 0f, 2.3f), 170f);
        Furniture.Shelf(b, new Vector3(41.5f, 0f, 0.35f), 0f, 2.4f);
        Furniture.Shelf(b, new Vector3(44.65f, 0f, 3f), -90f, 2.4f);
        Furniture.Crate(b, new Vector3(31.2f, 0f, 1f), 10f);
        Furniture.Crate(b, new Vector3(31.2f, 0.9f, 1.1f), 35f, 0.6f);
        Furniture.Barrel(b, new Vector3(44.2f, 0f, 5.3f), 0f);

        // Tank room: two tanks on the east wall under a pipe, drums in the far corner by the generator room door.
        Furniture.Boiler(b, new Vector3(43.6f, 0f, 12f), -90f);
        Furniture.Boiler(b, new Vector3(43.6f, 0f, 16f), -90f);
        Furniture.Pipe(b, new Vector3(44.5f, 2.6f, 6.5f), new Vector3(44.5f, 2.6f, 23.5f), 0.3f);
        Furniture.Barrel(b, new Vector3(44.1f, 0f, 23f), 0f);
        Furniture.Barrel(b, new Vector3(43f, 0f, 23.2f), 0f);
        Furniture.Crate(b, new Vector3(44f, 0f, 7f), 0f);
        Furniture.Crate(b, new Vector3(37f, 0f, 14.5f), 25f);

        // Pump room, round the back stairs' flue: a pump drum, a pipe along the west wall, a shelf stood out from it,
        // drums and a work table.
        Furniture.Boiler(b, new Vector3(28.6f, 0f, 7.8f), 90f);
        Furniture.Pipe(b, new Vector3(27.4f, 2.6f, 6.5f), new Vector3(27.4f, 2.6f, 20.5f), 0.25f);
        Furniture.Shelf(b, new Vector3(28.2f, 0f, 16.5f), 90f, 2.4f);
        Furniture.Barrel(b, new Vector3(28f, 0f, 19.8f), 0f);
        Furniture.Barrel(b, new Vector3(29.2f, 0f, 20.2f), 0f);
        Furniture.Table(b, new Vector3(35.3f, 0f, 17f), 90f);

        // North passage: a pipe run under the ceiling, a drum and a crate kept to its sides.
        Furniture.Pipe(b, new Vector3(18.2f, 2.6f, 23.6f), new Vector3(35.8f, 2.6f, 23.6f), 0.25f);
        Furniture.Barrel(b, new Vector3(19f, 0f, 23.2f), 0f);
        Furniture.Crate(b, new Vector3(26.5f, 0f, 21.55f), 5f, 0.8f);

        // Wine cellar: racks along the north wall and a row stood out in front of them, barrels by the south wall.
        foreach (float x in new[] { 12f, 16f, 20f, 24f }) Furniture.Shelf(b, new Vector3(x, 0f, 32.65f), 180f, 2.4f);
        foreach (float x in new[] { 14f, 18f, 22f }) Furniture.Shelf(b, new Vector3(x, 0f, 30f), 180f, 2.4f);
        foreach (float x in new[] { 12f, 13.2f, 16f }) Furniture.Barrel(b, new Vector3(x, 0f, 24.8f), x * 20f);
        Furniture.Barrel(b, new Vector3(26f, 0f, 31.6f), 0f);
        Furniture.Barrel(b, new Vector3(26.2f, 0f, 32.5f), 0f);

        // Cold store: shelves and a butcher's table, meat rails under the ceiling, a wardrobe in the north corner.
        Furniture.Shelf(b, new Vector3(0.35f, 0f, 25f), 90f, 2.4f);
        Furniture.Shelf(b, new Vector3(0.35f, 0f, 28.5f), 90f, 2.4f);
        Furniture.Table(b, new Vector3(4.5f, 0f, 27f), 0f, 2f, 1f);
        foreach (float z in new[] { 24f, 30f })
            Furniture.Pipe(b, new Vector3(1f, 2.7f, z), new Vector3(8f, 2.7f, z), 0.05f);
        Furniture.Crate(b, new Vector3(2f, 0f, 32f), 0f);
        Furniture.Crate(b, new Vector3(3.1f, 0f, 32.2f), 20f, 0.7f);
        Furniture.Wardrobe(b, new Vector3(7.5f, 0f, 32.4f), 180f);
        Furniture.Barrel(b, new Vector3(1f, 0f, 22f), 0f);
        Furniture.Barrel(b, new Vector3(17f, 0f, 23f), 0f);

        // Generator room: two generator drums on the north wall, a table, crates, shelves and a wardrobe by the east wall.
        Furniture.Boiler(b, new Vector3(32f, 0f, 31.6f), 180f);
        Furniture.Boiler(b, new Vector3(36f, 0f, 31.6f), 180f);
        Furniture.Pipe(b, new Vector3(27.2f, 2.7f, 32.7f), new Vector3(44.8f, 2.7f, 32.7f), 0.3f);
        Furniture.Table(b, new Vector3(38f, 0f, 27.5f), 0f);
        Furniture.Chair(b, new Vector3(38f, 0f, 26.6f), 0f);
        Furniture.Crate(b, new Vector3(30f, 0f, 25.5f), 15f);
        Furniture.Crate(b, new Vector3(44f, 0f, 32f), 0f);
        Furniture.Wardrobe(b, new Vector3(44.4f, 0f, 28f), -90f);
        Furniture.Shelf(b, new Vector3(27.35f, 0f, 31.5f), 90f, 2f);
        Furniture.Barrel(b, new Vector3(34f, 0f, 32.3f), 0f);
        Furniture.Crate(b, new Vector3(41f, 0f, 32.2f), 0f);
        Furniture.Crate(b, new Vector3(41.1f, 0.9f, 32.2f), 25f, 0.6f);
        Furniture.Crate(b, new Vector3(42f, 0f, 32.3f), 10f, 0.7f);
    }
}
