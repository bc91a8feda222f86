namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// What stands in the attic house's rooms, in the building's space. Beds, wardrobes and shelves on the bedroom floor;
/// trunks, tanks, barrels and junk under the roof. The walked ways through each room (door to door) are kept clear.
/// Hiding places: the beds in the master bedroom, the nanny's room, the back bedroom and the playroom; the wardrobes
/// in the hall, the dressing room, the nanny's room, the linen room, the study, the back bedroom and the pigeon loft;
/// the shelf stood out from the library wall; the cot in the eaves.
/// </summary>
public static class AtticFurniture
{
    static float Up => FloorPlan.StoreyHeight;

    public static void Furnish(Transform b)
    {
        OldRooms(b);
        NorthRooms(b);
        EastWing(b);
        Lofts(b);
    }

    // Round the stairwell, downstairs and up.
    static void OldRooms(Transform b)
    {
        Furniture.Shelf(b, new Vector3(16.5f, 0f, 0.35f), 0f, 2.4f);
        Furniture.Chair(b, new Vector3(7.2f, 0f, 1f), 30f);
        Furniture.Wardrobe(b, new Vector3(0.6f, 0f, 9f), 90f);
        Furniture.Table(b, new Vector3(2f, 0f, 1f), 0f, 1.6f, 0.8f);

        Furniture.Bed(b, new Vector3(1.6f, 0f, 15.5f), 90f);
        Furniture.Wardrobe(b, new Vector3(8.4f, 0f, 16.6f), -90f);
        Furniture.Chair(b, new Vector3(2.5f, 0f, 12.8f), 160f);
        Furniture.Table(b, new Vector3(6f, 0f, 16.6f), 90f, 1f, 0.6f);
        Furniture.Shelf(b, new Vector3(10.2f, 0f, 15.5f), 90f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(12.5f, 0f, 17.4f), 180f);
        Furniture.Bed(b, new Vector3(22.9f, 0f, 15f), -90f);
        Furniture.Table(b, new Vector3(18f, 0f, 16.8f), 0f, 1.2f, 0.7f);
        Furniture.Table(b, new Vector3(21.5f, 0f, 8.5f), 0f, 1.6f, 0.9f);
        Furniture.Chair(b, new Vector3(21.5f, 0f, 7.6f), 0f);
        Furniture.Crate(b, new Vector3(23.2f, 0f, 11.2f), 15f);
        Furniture.Barrel(b, new Vector3(22.8f, 0f, 4.5f), 0f);
        Furniture.Crate(b, new Vector3(20.2f, 0f, 5.2f), 0f, 0.7f);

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

    // Library, nanny's room, linen room, music room and study, along the north of the bedroom floor. The way through
    // zigzags from door to door: along the south of the library, up through the nanny's room, down through the linen
    // room, up again through the music room.
    static void NorthRooms(Transform b)
    {
        Furniture.Shelf(b, new Vector3(2f, 0f, 23.55f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(6.5f, 0f, 22.9f), 180f, 2.4f); // stood out from the wall: a nook behind it
        Furniture.Table(b, new Vector3(2.5f, 0f, 21.5f), 0f, 1.6f, 0.9f);
        Furniture.Chair(b, new Vector3(2.5f, 0f, 20.7f), 0f);
        Furniture.Shelf(b, new Vector3(0.35f, 0f, 20.5f), 90f, 2.4f);

        Furniture.Bed(b, new Vector3(16.9f, 0f, 19.6f), -90f);
        Furniture.Wardrobe(b, new Vector3(10.5f, 0f, 23.3f), 180f);
        Furniture.Table(b, new Vector3(13.8f, 0f, 23.4f), 0f, 1.2f, 0.7f);
        Furniture.Chair(b, new Vector3(13.8f, 0f, 22.7f), 170f);

        Furniture.Shelf(b, new Vector3(22.5f, 0f, 23.55f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(25.4f, 0f, 23.55f), 180f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(21.6f, 0f, 18.6f), 0f);
        Furniture.Crate(b, new Vector3(26.3f, 0f, 21.8f), 10f, 0.7f);

        Furniture.Table(b, new Vector3(31.5f, 0f, 23.2f), 0f, 2f, 1f);
        Furniture.Chair(b, new Vector3(31.5f, 0f, 22.4f), 180f);
        Furniture.Chair(b, new Vector3(28.6f, 0f, 18.6f), 15f);
        Furniture.Chair(b, new Vector3(34.4f, 0f, 18.6f), -20f);

        Furniture.Shelf(b, new Vector3(38.5f, 0f, 23.55f), 180f, 2.4f);
        Furniture.Table(b, new Vector3(41f, 0f, 20.6f), 0f, 1.6f, 0.9f);
        Furniture.Chair(b, new Vector3(41f, 0f, 19.8f), 0f);
        Furniture.Wardrobe(b, new Vector3(50.4f, 0f, 20f), -90f);
    }

    // Box room, back bedroom, the back stair head and the playroom, east of the old rooms.
    static void EastWing(Transform b)
    {
        Furniture.Crate(b, new Vector3(27f, 0f, 11f), 0f);
        Furniture.Crate(b, new Vector3(27.9f, 0f, 11.3f), 30f, 0.7f);
        Furniture.Crate(b, new Vector3(27.2f, 0.9f, 11f), 12f, 0.6f);
        Furniture.Crate(b, new Vector3(35f, 0f, 8f), 5f);
        Furniture.Crate(b, new Vector3(35.9f, 0f, 8.9f), -20f, 0.7f);
        Furniture.Shelf(b, new Vector3(33f, 0f, 12.5f), 90f, 2.4f);
        Furniture.Shelf(b, new Vector3(30f, 0f, 15f), 90f, 2.4f);
        Furniture.Barrel(b, new Vector3(37.8f, 0f, 16.8f), 0f);
        Furniture.Crate(b, new Vector3(36.5f, 0f, 15.4f), 40f);
        Furniture.Wardrobe(b, new Vector3(38.4f, 0f, 11.5f), -90f);

        Furniture.Bed(b, new Vector3(49.8f, 0f, 15f), -90f);
        Furniture.Bed(b, new Vector3(40.5f, 0f, 9f), 90f);
        Furniture.Wardrobe(b, new Vector3(50.4f, 0f, 9.5f), -90f);
        Furniture.Chair(b, new Vector3(41f, 0f, 15.5f), 45f);
        Furniture.Table(b, new Vector3(49.8f, 0f, 12.2f), 90f, 1f, 0.6f);

        Furniture.Crate(b, new Vector3(50.2f, 0f, 4.4f), 20f);
        Furniture.Barrel(b, new Vector3(40.2f, 0f, 0.8f), 0f);
        Furniture.Shelf(b, new Vector3(41f, 0f, 5.55f), 180f, 2.4f);

        Furniture.Shelf(b, new Vector3(28f, 0f, 0.35f), 0f, 2.4f);
        Furniture.Table(b, new Vector3(31.5f, 0f, 4.6f), 0f, 1.6f, 0.9f);
        foreach (float x in new[] { 30.7f, 32.3f }) Furniture.Chair(b, new Vector3(x, 0f, 3.8f), 0f);
        Furniture.Bed(b, new Vector3(36.5f, 0f, 4.8f), 90f);
        Furniture.Crate(b, new Vector3(25.6f, 0f, 5f), 25f, 0.7f);
    }

    // The lofts over the north rooms and the east wing: the chimney stack, the apple store and the pigeon loft.
    static void Lofts(Transform b)
    {
        HouseBuilder.Surface(b, "Chimney Stack", new Vector3(21f, Up + 1.5f, 22.6f), new Vector3(1.8f, 3f, 1.6f), Surfaces.Brick, Color.white);
        Furniture.Crate(b, new Vector3(14f, Up, 23f), 15f);
        Furniture.Crate(b, new Vector3(15.1f, Up, 23.2f), -10f, 0.7f);
        Furniture.Bed(b, new Vector3(26f, Up, 22.8f), 90f);
        Furniture.Barrel(b, new Vector3(30f, Up, 23f), 0f);
        Furniture.Shelf(b, new Vector3(17.5f, Up, 23.55f), 180f, 2.4f);

        foreach ((float x, float z) in new[] { (43.5f, 22.8f), (44.3f, 21.6f), (42.6f, 23.2f), (34.5f, 13.2f) })
            Furniture.Barrel(b, new Vector3(x, Up, z), 0f);
        Furniture.Crate(b, new Vector3(34.5f, Up, 23f), 0f);
        Furniture.Shelf(b, new Vector3(44.55f, Up, 16.5f), -90f, 2.4f);

        Furniture.Crate(b, new Vector3(43.8f, Up, 1.2f), 0f);
        Furniture.Crate(b, new Vector3(44f, Up, 2.3f), 30f, 0.7f);
        Furniture.Shelf(b, new Vector3(31f, Up, 11.55f), 180f, 2.4f);
        Furniture.Barrel(b, new Vector3(27.5f, Up, 10.8f), 0f);
        Furniture.Wardrobe(b, new Vector3(44.4f, Up, 7f), -90f);
        Furniture.Crate(b, new Vector3(33f, Up, 0.8f), 0f, 0.7f);
        Furniture.Barrel(b, new Vector3(25f, Up, 8f), 0f);
        // The pigeon loft's coops along its north wall, and the junk of years either side of the way across it.
        Furniture.Shelf(b, new Vector3(27.5f, Up, 11.55f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(37f, Up, 11.55f), 180f, 2.4f);
        Furniture.Crate(b, new Vector3(36f, Up, 1.4f), 10f);
        Furniture.Crate(b, new Vector3(37.2f, Up, 1.1f), -15f, 0.7f);
        Furniture.Crate(b, new Vector3(36.3f, Up + 0.9f, 1.5f), 40f, 0.6f);
        Furniture.Crate(b, new Vector3(39f, Up, 3f), 25f, 0.7f);
        Furniture.Barrel(b, new Vector3(32.5f, Up, 9.6f), 0f);
        Furniture.Barrel(b, new Vector3(33.4f, Up, 10.4f), 0f);
        Furniture.Crate(b, new Vector3(29f, Up, 8.6f), 35f);
        Furniture.Chair(b, new Vector3(30.5f, Up, 0.8f), 200f);
        Furniture.Table(b, new Vector3(41f, Up, 10.8f), 0f, 1.6f, 0.8f);
        Furniture.Crate(b, new Vector3(35f, Up, 20.8f), 5f, 0.7f);
        // The pigeon loft is too long for its one lamp: a bulb hangs over either end as well.
        foreach (float x in new[] { 27f, 42f }) HangingBulb(b, "Pigeon Loft End Lamp", new Vector3(x, Up + 2.7f, 6f), new Color(0.75f, 0.75f, 0.9f));
    }

    static void HangingBulb(Transform b, string name, Vector3 at, Color colour)
    {
        GameObject lamp = LevelShell.Lamp(b, at, colour);
        lamp.name = name;
        Material bulb = PropParts.Shape(lamp.transform, PrimitiveMesh.Sphere, "Bulb", new Vector3(0f, 0.1f, 0f),
            new Vector3(0.16f, 0.16f, 0.16f), colour).GetComponent<MeshRenderer>()!.material;
        bulb.emission = colour;
        bulb.textureName = Surfaces.Plaster;
    }
}
