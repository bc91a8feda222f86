namespace Haunt.Game.Tests.Levels;

/// <summary>
/// How a player gets through each level of the game scene: where to walk (level-local floor points, through the
/// doorways), what to tap and what to wait out. Every level has at least one route; a level with two endings
/// has one route per ending. The bench's frame harness walks the same routes in the window, so this file needs
/// nothing of the test framework.
/// </summary>
public static partial class LevelRoutes
{
    const float DoorSwing = 1.4f;

    public static readonly LevelRoute[] All =
    [
        new("1 basement: opening, door button, the boiler room way to the laundry key, back stairs", 0,
        [
            new Tap("Door Button"),
            new Wait(21.5f), // the opening cut-scene, with the controls away for its first 17 s
            new Expect("grumbo", false), new Expect("Cutscene Camera", false), new Expect("LevelEnd", false),
            new WalkTo(4.5f, 4.5f), new WalkTo(9f, 4.5f), new WalkTo(16.5f, 4.5f), // out of the storage room, along the passage
            new WalkTo(16.5f, 7.5f), new WalkTo(16.5f, 16.5f), // through the boiler room into the drying room
            new WalkTo(16.4f, 19.5f), // the laundry door's volume
            new Expect("Laundry Text", true),
            new Wait(DoorSwing),
            new WalkTo(19.2f, 19.5f), new WalkTo(19f, 18f), // behind the laundry watcher's back, at the key's table
            new Expect("LevelEnd", true), new Expect("Key Text", true), new Expect("Back Door Key", false),
            new Expect("Laundry Text", false), // the newer message takes its line
            new WalkTo(16.4f, 19.5f), new WalkTo(16.5f, 16.5f), new WalkTo(16.5f, 10.5f), new WalkTo(22f, 10.5f),
            new WalkTo(24f, 13.5f), new WalkTo(25.6f, 13.5f), // the back door
        ]),
        new("2 boiler room: up to the valve, down and round to the pump room", 1,
        [
            new WalkTo(6f, 1.5f), new WalkTo(7.5f, 1.5f), new WalkTo(7.5f, 4f), new WalkTo(7.5f, 10.5f), // up the stairs
            new WalkTo(9.5f, 10.5f), new WalkTo(13.3f, 10.5f), // the tank room door creaks open
            new Expect("Tank Room Text", true), new Wait(DoorSwing),
            new WalkTo(16.5f, 10.5f), new WalkTo(21f, 13.9f), // the valve on the tank room's wall
            new Expect("Steam", false), new Expect("Key", true),
            new WalkTo(16.5f, 10.5f), new WalkTo(9.5f, 10.5f), new WalkTo(7.5f, 10.5f), new WalkTo(7.5f, 4f),
            new WalkTo(7.5f, 1.5f), new WalkTo(9.5f, 1.5f), new WalkTo(10.5f, 4.5f), new WalkTo(15.5f, 4.5f), // coal store, workshop
            new WalkTo(18f, 7.5f), new WalkTo(19.5f, 11.5f), new WalkTo(19f, 14f), new WalkTo(15.5f, 16.5f), // furnace room
            new WalkTo(12f, 16.5f), new WalkTo(10.5f, 19.5f), new WalkTo(7f, 19.5f), // where the steam stood
            new Expect("Counter PRESSURE RELEASED", true),
            new WalkTo(1.4f, 18f),
        ]),
        new("3 wiring: the study key in the sitting room, through the study to the wire, back round to the keypad, exit", 2,
        [
            new WalkTo(10.5f, 4.5f), new WalkTo(12.5f, 4.5f), new WalkTo(15f, 4.5f), new WalkTo(15f, 7.5f), // the dark cloakroom
            new WalkTo(18f, 7.5f), new WalkTo(20f, 6.6f), new WalkTo(21.5f, 6.6f), // the key on the sitting room's table
            new Expect("Study Key Text", true), new Expect("Study Door Trigger", true),
            new WalkTo(19.5f, 9f), new WalkTo(18f, 10.5f), new WalkTo(12.5f, 10.5f), // dining room
            new WalkTo(6.5f, 10.5f), new WalkTo(2.2f, 12.5f), new WalkTo(1.5f, 13.8f), // parlour, study, the study door's volume
            new Expect("Study Door Text", true), new Wait(DoorSwing),
            new WalkTo(1.5f, 15.5f), new WalkTo(1.8f, 16.5f),
            new Expect("LevelEnd", false),
            new WalkTo(4.5f, 20.1f), // the live wire between the fuse box and its junction box
            new Expect("LevelEnd", true), new Expect("Current", false), new Expect("Fuse Room Lamp", false), // the lights die
            new WalkTo(1.8f, 16.5f), new WalkTo(1.5f, 15f), new WalkTo(2.2f, 12.5f), new WalkTo(6.5f, 10.5f), // back the way in
            new WalkTo(12.5f, 10.5f), new WalkTo(18.5f, 10.5f), // dining room, sitting room
            new WalkTo(20.6f, 11.3f), // the keypad beside the wing's door
            new Expect("Keypad Panel", true),
            new TypeCode("3957"),
            new Expect("Keypad Panel", false),
            new Wait(DoorSwing),
            new WalkTo(19.8f, 12.8f), new WalkTo(21f, 13.5f), new WalkTo(22.6f, 13.5f),
        ]),
        new("4 cellar: through the wine cellar to the spray, round to the nest", 3,
        [
            new WalkTo(1.5f, 8f), new WalkTo(1.5f, 10f), new WalkTo(11f, 10f), // behind the first row of racks
            new WalkTo(12.5f, 13.5f), new WalkTo(17.5f, 13.5f), new WalkTo(20f, 12f), new WalkTo(24.5f, 10.5f),
            new WalkTo(26f, 14f), new WalkTo(25.5f, 18.5f), new WalkTo(26f, 24f), // the spray can on its crate
            new Wait(3.2f), // the swarm clears
            new Expect("Insects", false), new Expect("Key", true), new Expect("Key Text", true),
            new WalkTo(25.5f, 18.5f), new WalkTo(25.5f, 15f), new WalkTo(24.5f, 10.5f), new WalkTo(20f, 12f),
            new WalkTo(15f, 15f), new WalkTo(13.5f, 18.5f), new WalkTo(13.5f, 19.5f), new WalkTo(8f, 19.5f),
            new WalkTo(7f, 22.5f), new WalkTo(10.5f, 22.5f), // through the doorway the swarm filled
            new WalkTo(13.4f, 24f), // at the nest
        ], EndsWithin: 3.5f),
        new("5 attic: the nursery key downstairs, up and round by the eaves, the trap in the nursery", 4,
        [
            new Expect("Nursery Door Trigger", false),
            new WalkTo(10.5f, 4.5f), new WalkTo(7.5f, 4.5f), new WalkTo(4.5f, 7f), new WalkTo(4.5f, 11f), // the hall
            new WalkTo(4.5f, 13f), new WalkTo(5.5f, 15.6f), // the key on the master bedroom's table
            new Expect("Key Text", true), new Expect("Nursery Door Trigger", true),
            new WalkTo(4.5f, 13f), new WalkTo(4.5f, 11f), new WalkTo(4.5f, 7f), new WalkTo(7.5f, 4.5f),
            new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f), // up the stairs: the hunters wake
            new WalkTo(7.5f, 13.5f), new WalkTo(4.5f, 13.5f), new WalkTo(4.5f, 10f), new WalkTo(4.5f, 4.5f), // trunk room, eaves
            new WalkTo(7.5f, 4.5f), // the nursery door's volume in the crawlway
            new Expect("Nursery Text", true),
            new Wait(DoorSwing),
            new WalkTo(7.5f, 1.5f), // the trap's volume inside the door
        ], EndsWithin: 5.5f),
        new("5 attic: the nursery key, up and round by the eaves to the hand switch behind the junk room's watcher, and the hand", 4,
        [
            new Expect("Hand Switch", false), // dark until the key's note tells of it
            new WalkTo(10.5f, 4.5f), new WalkTo(7.5f, 4.5f), new WalkTo(4.5f, 7f), new WalkTo(4.5f, 11f),
            new WalkTo(4.5f, 13f), new WalkTo(5.5f, 15.6f), new Expect("Hand Switch", true),
            new WalkTo(4.5f, 13f), new WalkTo(4.5f, 11f), new WalkTo(4.5f, 7f), new WalkTo(7.5f, 4.5f),
            new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
            new WalkTo(7.5f, 13.5f), new WalkTo(4.5f, 13.5f), new WalkTo(4.5f, 10f), new WalkTo(4.5f, 4.5f),
            new WalkTo(7.5f, 4.5f),
            new Expect("Nursery Text", true), // the nursery door swings open as the player passes
            new WalkTo(16.5f, 4.5f), new WalkTo(19.5f, 4.5f), new WalkTo(21.5f, 2f), new WalkTo(22.5f, 0.7f), // the switch plate
            new Tap("Hand"),
        ], EndsWithin: 2.5f),
    ];

    /// <summary>
    /// Ways to get killed: walk into an enemy's sight and stay there. <see cref="LevelRoute.EndsWithin"/> is how long
    /// the enemy may take to shoot the player dead.
    /// </summary>
    public static readonly LevelRoute[] Deaths =
    [
        new("1 basement: in front of the laundry watcher", 0,
        [
            new Tap("Door Button"), new Wait(21.5f),
            new WalkTo(4.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(16.5f, 16.5f), new WalkTo(16.4f, 19.5f),
            new Wait(DoorSwing),
            new WalkTo(19.2f, 19.5f), new WalkTo(24.5f, 19.5f), new WalkTo(24.5f, 18.5f), // round in front of it
        ], EndsWithin: 60f),
        new("2 boiler room: into the boiler hall by the entrance door", 1,
        [
            new WalkTo(1.5f, 8f), new WalkTo(1.5f, 10.5f),
        ], EndsWithin: 60f),
        new("3 wiring: into the fuse room by the kitchen door", 2,
        [
            new WalkTo(7.5f, 5f), new WalkTo(7.5f, 8f), new WalkTo(8f, 10.5f), new WalkTo(12.5f, 10.5f),
            new WalkTo(13.5f, 12f), new WalkTo(13.5f, 16f), new WalkTo(11f, 16.5f), new WalkTo(8.5f, 16.5f),
        ], EndsWithin: 60f),
        new("4 cellar: down the tunnel into its patrol", 3,
        [
            new WalkTo(3f, 4.5f), new WalkTo(8f, 4.5f),
        ], EndsWithin: 60f),
        new("5 attic: waiting for the hunters at the top of the stairs", 4,
        [
            new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
        ], EndsWithin: 60f),
    ];

    /// <summary>
    /// Ways that skip a level's objective and head straight for its end: none of them may complete the level.
    /// <see cref="LevelRoute.EndsWithin"/> is how long the player then stands at the end, waiting for nothing.
    /// </summary>
    public static readonly LevelRoute[] Shortcuts =
    [
        new("1 basement: to the back door without the laundry key", 0,
        [
            new Tap("Door Button"), new Wait(21.5f),
            new WalkTo(4.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(16.5f, 10.5f), new WalkTo(22f, 10.5f),
            new WalkTo(24f, 13.5f), new WalkTo(25.6f, 13.5f),
            new Expect("Back Door Locked Text", true), // the dead exit says why
        ], EndsWithin: 5f),
        new("5 attic: to the hand switch without the nursery key, and the hand", 4,
        [
            new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
            new WalkTo(7.5f, 13.5f), new WalkTo(4.5f, 13.5f), new WalkTo(4.5f, 10f), new WalkTo(4.5f, 4.5f),
            new WalkTo(7.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(19.5f, 4.5f), new WalkTo(21.5f, 2f), new WalkTo(22.5f, 0.7f),
            new Tap("Hand"),
        ], EndsWithin: 5f),
        new("5 attic: up to the nursery without its key", 4,
        [
            new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
            new WalkTo(7.5f, 13.5f), new WalkTo(4.5f, 13.5f), new WalkTo(4.5f, 10f), new WalkTo(4.5f, 4.5f),
            new WalkTo(7.5f, 4.5f), new Expect("Nursery Locked Text", true), new TryWalkTo(7.5f, 1.5f), new TryWalkTo(16.5f, 1.5f),
        ], EndsWithin: 5f),
        new("3 wiring: a guessed code and the wing, the wire still live", 2,
        [
            new WalkTo(7.5f, 5f), new WalkTo(7.5f, 8f), new WalkTo(8f, 10.5f), new WalkTo(12.5f, 10.5f),
            new WalkTo(18.5f, 10.5f), new WalkTo(20.6f, 11.3f), new TypeCode("3957"), new Wait(DoorSwing),
            new WalkTo(19.8f, 12.8f), new WalkTo(21f, 13.5f), new WalkTo(22.6f, 13.5f),
            new Expect("Exit Dead Text", true), // the dead exit says why
        ], EndsWithin: 5f),
        new("3 wiring: up the study to the wire without the study key", 2,
        [
            new WalkTo(7.5f, 5f), new WalkTo(7.5f, 8f), new WalkTo(6.5f, 10.5f), new WalkTo(2.2f, 12.5f), new WalkTo(1.5f, 13.8f),
            new Expect("Study Locked Text", true), new TryWalkTo(1.5f, 15.5f), new TryWalkTo(1.8f, 16.5f), new TryWalkTo(4.5f, 20.1f),
            new Expect("Current", true), // the door held: the wire is still live
        ], EndsWithin: 5f),
        new("2 boiler room: round to the pump room without the valve", 1,
        [
            new WalkTo(6f, 1.5f), new WalkTo(7.5f, 1.5f), new WalkTo(9.5f, 1.5f), new WalkTo(10.5f, 4.5f),
            new WalkTo(15.5f, 4.5f), new WalkTo(18f, 7.5f), new WalkTo(19.5f, 11.5f), new WalkTo(19f, 14f),
            new WalkTo(15.5f, 16.5f), new WalkTo(12f, 16.5f), new TryWalkTo(10.5f, 19.5f), new TryWalkTo(7f, 19.5f),
            new TryWalkTo(1.4f, 18f),
        ], EndsWithin: 5f),
        new("4 cellar: to the nest past the swarm, no spray", 3,
        [
            new WalkTo(1.5f, 8f), new WalkTo(1.5f, 10f), new WalkTo(11f, 10f), new WalkTo(12.5f, 13.5f),
            new WalkTo(15f, 15f), new WalkTo(13.5f, 18.5f), new WalkTo(13.5f, 19.5f), new WalkTo(8f, 19.5f),
            new WalkTo(7f, 22.5f), new TryWalkTo(10.5f, 22.5f), new TryWalkTo(13.4f, 24f),
        ], EndsWithin: 5f),
    ];
}
