/*
 * Places the furniture of a two-storey house from fixed positions, with no state and no checks of
 * its own. Furnish is the way in: it hands the parent transform to one method per storey, and
 * these pass it on to every Furniture call. Both storeys use the same x and z axes and differ in
 * height, so a piece's y decides which floor it stands on. Nothing here tests for overlaps,
 * doorways or the routes of the enemies set out in WiringEnemies, so a moved piece has to be
 * compared with those by hand.
 */
namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// The wiring house's furniture, room by room, kept clear of the doorways. Places to hide: the wardrobe under the
/// landing, the cloakroom's wardrobes, the shelves' nooks in the library and the study, beds in the wing, the guest
/// room and the bedrooms upstairs.
/// </summary>
static class WiringFurniture
{
    /// <summary>
    /// Read afresh at each use, so the upper furniture follows FloorPlan.StoreyHeight. Pieces on
    /// the upper floor take Up as their y, and raised ones add to it, as in Up + 2.6f for the fuse
    /// room's pipe.
    /// </summary>
    static float Up => FloorPlan.StoreyHeight;

    /// <summary>
    /// The two calls share nothing but the parent, so their order does not matter.
    /// </summary>
    public static void Furnish(Transform b)
    {
        GroundFloor(b);
        Upstairs(b);
    }

    /// <summary>
    /// Yaw is in degrees: 0 faces +Z, 90 faces +X, -90 faces -X and 180 faces -Z. A piece against a
    /// wall is therefore turned away from it: the dining room shelf at x = 0.3 has yaw 90 and looks
    /// into the room.
    /// </summary>
    static void GroundFloor(Transform b)
    {
        // Hall: a wardrobe in the nook under the landing.
        Furniture.Wardrobe(b, new Vector3(0.8f, 0f, 10.5f), 90f);
        Furniture.Chair(b, new Vector3(5.3f, 0f, 0.7f), 200f);
        Furniture.Shelf(b, new Vector3(5.7f, 0f, 8f), -90f);

        // Parlour.
        Furniture.Table(b, new Vector3(10.5f, 0f, 8f), 90f, 2f, 1f);
        Furniture.Chair(b, new Vector3(9.4f, 0f, 8f), 90f);
        // Turned ten degrees past square and set 0.4 off the table's middle, unlike the chair
        // opposite, which faces the table squarely.
        Furniture.Chair(b, new Vector3(11.6f, 0f, 8.4f), -100f);
        Furniture.Shelf(b, new Vector3(14.7f, 0f, 1.5f), -90f);
        Furniture.Crate(b, new Vector3(7f, 0f, 11.2f), 15f);

        // Library: shelves on three walls.
        Furniture.Shelf(b, new Vector3(19.5f, 0f, 0.3f), 0f, 2.4f);
        Furniture.Shelf(b, new Vector3(23.7f, 0f, 8.5f), -90f, 2.4f);
        // The three shelves face +Z, -X and +X in turn, each with its back to a different wall,
        // which leaves the +Z side of the room without one.
        Furniture.Shelf(b, new Vector3(15.3f, 0f, 7.5f), 90f);
        Furniture.Table(b, new Vector3(19.5f, 0f, 8f), 0f);
        Furniture.Chair(b, new Vector3(19.5f, 0f, 8.9f), 180f);

        // Cloakroom, dark: two wardrobes to stand in.
        Furniture.Wardrobe(b, new Vector3(29.4f, 0f, 1.2f), -90f);
        Furniture.Wardrobe(b, new Vector3(29.4f, 0f, 7.5f), -90f);
        Furniture.Crate(b, new Vector3(25f, 0f, 0.8f), 0f);

        // Sitting room (the key's table stands with the key).
        Furniture.Chair(b, new Vector3(37.3f, 0f, 8.8f), 150f);
        Furniture.Shelf(b, new Vector3(41.7f, 0f, 3f), -90f, 2.4f);
        Furniture.Table(b, new Vector3(33f, 0f, 1.2f), 0f, 1.4f, 0.8f);
        Furniture.Chair(b, new Vector3(34.6f, 0f, 1.1f), -60f);
        Furniture.Barrel(b, new Vector3(41.3f, 0f, 11.2f), 0f);
        Furniture.Wardrobe(b, new Vector3(41.4f, 0f, 7.5f), -90f);

        // Dining room: a long table laid for six.
        Furniture.Table(b, new Vector3(6f, 0f, 15f), 0f, 3f, 1f);
        // Each pass seats a facing pair, four chairs in all. For x = 5 one stands at z = 14.1
        // looking towards +Z and one at z = 15.9 looking back, both 0.9 from the table's centre
        // line at z = 15.
        foreach (float x in new[] { 5f, 7f })
        {
            Furniture.Chair(b, new Vector3(x, 0f, 14.1f), 0f);
            Furniture.Chair(b, new Vector3(x, 0f, 15.9f), 180f);
        }
        Furniture.Shelf(b, new Vector3(0.3f, 0f, 15f), 90f);

        // Back passage.
        Furniture.Crate(b, new Vector3(28.8f, 0f, 9.8f), 20f);
        Furniture.Barrel(b, new Vector3(21.5f, 0f, 14.3f), 0f);

        // Kitchen.
        Furniture.Table(b, new Vector3(5f, 0f, 21f), 90f, 2f, 1f);
        Furniture.Boiler(b, new Vector3(1.2f, 0f, 22.8f), 0f);
        Furniture.Shelf(b, new Vector3(7f, 0f, 23.7f), 180f, 2.4f);
        Furniture.Barrel(b, new Vector3(11.2f, 0f, 19f), 0f);
        Furniture.Chair(b, new Vector3(5f, 0f, 19.4f), 0f);
        Furniture.Chair(b, new Vector3(5.9f, 0f, 21.5f), -90f);

        // Pantry, dark.
        Furniture.Shelf(b, new Vector3(12.3f, 0f, 20f), 90f, 2.4f);
        Furniture.Shelf(b, new Vector3(17.7f, 0f, 22.5f), -90f, 2.4f);
        Furniture.Crate(b, new Vector3(13f, 0f, 16f), 30f);

        // Scullery.
        Furniture.Boiler(b, new Vector3(28.8f, 0f, 22.8f), 0f);
        // A pipe is given by its two ends instead of a position and a yaw. This one starts at the
        // boiler's x of 28.8 and runs level at 2.7 above the floor to x = 18.5, so moving the
        // boiler means moving the first end too.
        Furniture.Pipe(b, new Vector3(28.8f, 2.7f, 23.6f), new Vector3(18.5f, 2.7f, 23.6f));
        Furniture.Barrel(b, new Vector3(19f, 0f, 23f), 0f);
        Furniture.Crate(b, new Vector3(22f, 0f, 23.2f), 0f);
        Furniture.Crate(b, new Vector3(23.1f, 0f, 23.1f), 35f, 0.7f);

        // The locked wing: a bed to hide under by the keypad door, junk in the guard's alcove.
        Furniture.Bed(b, new Vector3(40.9f, 0f, 13.5f), -90f);
        // The wing guard walks along x = 31.5 from z = 14 to z = 20. The crate and the barrel
        // stand around z = 23, beyond the end of that walk; keep the strip itself free.
        Furniture.Crate(b, new Vector3(33f, 0f, 23f), 10f);
        Furniture.Barrel(b, new Vector3(30.8f, 0f, 23.2f), 0f);
        Furniture.Table(b, new Vector3(37.5f, 0f, 22.6f), 0f, 1.2f, 0.8f);
        Furniture.Chair(b, new Vector3(41.3f, 0f, 18.5f), -90f);
    }

    /// <summary>
    /// Every height here starts from Up. A plain 0 would put the piece on the ground floor, in
    /// whichever room lies below.
    /// </summary>
    static void Upstairs(Transform b)
    {
        // Landing and gallery.
        Furniture.Table(b, new Vector3(5.5f, Up, 9.5f), 0f, 0.8f, 0.6f);
        // The gallery watcher stands at x = 24, z = 13.5 and looks west. This shelf is pushed to z
        // = 14.7, out of the middle of that line.
        Furniture.Shelf(b, new Vector3(20f, Up, 14.7f), 180f);
        Furniture.Chair(b, new Vector3(8f, Up, 12.5f), 0f);
        Furniture.Barrel(b, new Vector3(0.7f, Up, 13.5f), 0f);
        Furniture.Crate(b, new Vector3(7.5f, Up, 14.4f), 20f, 0.7f);
        Furniture.Shelf(b, new Vector3(31f, Up, 12.3f), 0f);

        // Master bedroom.
        Furniture.Bed(b, new Vector3(12.5f, Up, 1.2f), 0f);
        Furniture.Wardrobe(b, new Vector3(3.6f, Up, 6.5f), 90f);
        Furniture.Table(b, new Vector3(8f, Up, 0.7f), 0f, 1.2f, 0.7f);
        Furniture.Chair(b, new Vector3(8f, Up, 1.5f), 170f);
        Furniture.Chair(b, new Vector3(14f, Up, 10.5f), -120f);

        // Bathroom, box room, sewing room.
        Furniture.Barrel(b, new Vector3(16f, Up, 1f), 0f);
        Furniture.Barrel(b, new Vector3(16f, Up, 2.1f), 0f);
        Furniture.Crate(b, new Vector3(20.3f, Up, 0.7f), 0f, 0.6f);
        Furniture.Shelf(b, new Vector3(20.7f, Up, 9f), -90f);
        Furniture.Crate(b, new Vector3(22f, Up, 1f), 0f);
        Furniture.Crate(b, new Vector3(23.1f, Up, 1.1f), 25f);
        // Sits on the crate at x = 22, z = 1: the extra 0.9 lifts it off the floor, so the two
        // must be moved together.
        Furniture.Crate(b, new Vector3(22.1f, Up + 0.9f, 1f), 50f, 0.6f);
        Furniture.Barrel(b, new Vector3(26f, Up, 8.5f), 0f);
        Furniture.Table(b, new Vector3(30f, Up, 7f), 0f, 1.4f, 0.8f);
        Furniture.Chair(b, new Vector3(30f, Up, 6.2f), 0f);
        Furniture.Shelf(b, new Vector3(32.7f, Up, 2.5f), -90f);

        // Guest room and study.
        Furniture.Bed(b, new Vector3(40.9f, Up, 3f), -90f);
        Furniture.Wardrobe(b, new Vector3(34.5f, Up, 0.55f), 0f);
        Furniture.Table(b, new Vector3(40f, Up, 10.5f), 90f, 1.6f, 0.9f);
        Furniture.Chair(b, new Vector3(39.2f, Up, 10.5f), 90f);
        Furniture.Shelf(b, new Vector3(41.7f, Up, 13.3f), -90f, 2.4f);
        Furniture.Shelf(b, new Vector3(34.5f, Up, 6.3f), 0f);

        // Fuse room: junk along the walls, a pipe over the boxes.
        Furniture.Crate(b, new Vector3(41f, Up, 16f), 0f);
        Furniture.Crate(b, new Vector3(41.1f, Up, 17.1f), 30f, 0.6f);
        Furniture.Barrel(b, new Vector3(33.8f, Up, 23.2f), 0f);
        Furniture.Pipe(b, new Vector3(34f, Up + 2.6f, 23.8f), new Vector3(41.8f, Up + 2.6f, 23.8f));

        // Linen room, spare bedroom, nursery.
        Furniture.Shelf(b, new Vector3(19.5f, Up, 23.7f), 180f, 2.4f);
        Furniture.Shelf(b, new Vector3(24f, Up, 23.7f), 180f, 2.4f);
        Furniture.Wardrobe(b, new Vector3(32.5f, Up, 22.6f), -90f);
        Furniture.Crate(b, new Vector3(21f, Up, 16f), 10f);
        Furniture.Table(b, new Vector3(25.5f, Up, 21.5f), 0f, 2f, 1f);
        Furniture.Crate(b, new Vector3(29f, Up, 23.3f), 0f, 0.7f);
        Furniture.Crate(b, new Vector3(29.8f, Up, 23.3f), 15f, 0.6f);
        // Yaw 180 because this bed stands near the high-z end of its room; the master bedroom's,
        // at z = 1.2, has yaw 0.
        Furniture.Bed(b, new Vector3(16.9f, Up, 22.5f), 180f);
        Furniture.Wardrobe(b, new Vector3(9.6f, Up, 22.5f), 90f);
        Furniture.Chair(b, new Vector3(12f, Up, 16.3f), 20f);
        Furniture.Table(b, new Vector3(12f, Up, 23.4f), 0f, 1.2f, 0.6f);
        Furniture.Bed(b, new Vector3(2f, Up, 22.5f), 180f);
        Furniture.Crate(b, new Vector3(7.5f, Up, 23f), 0f, 0.7f);
        Furniture.Chair(b, new Vector3(1f, Up, 16.5f), 45f);
        Furniture.Table(b, new Vector3(6.5f, Up, 16f), 0f, 1f, 0.6f);
        Furniture.Crate(b, new Vector3(8.4f, Up, 23.2f), 40f, 0.5f);
    }
}
