namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 3, the wiring.</summary>
public static partial class LevelRoutes
{
    // From the start in the hall, along the front rooms to the sitting room, and back.
    static RouteStep[] HallToSittingRoom =>
        [new WalkTo(4.5f, 4.5f), new WalkTo(7.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(25.5f, 4.5f), new WalkTo(31.5f, 4.5f)];

    static RouteStep[] SittingRoomToHall =>
        [new WalkTo(31.5f, 4.5f), new WalkTo(25.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(7.5f, 4.5f), new WalkTo(4.5f, 4.5f)];

    // From the hall up the stairs, round the gallery's watcher through the bedrooms, into the study and up to its door.
    static RouteStep[] HallToStudyDoor =>
    [
        new WalkTo(4.5f, 1.5f), new WalkTo(1.5f, 1.5f), new WalkTo(1.5f, 10.5f), // the foot of the stairs, the landing
        new WalkTo(4.5f, 10.5f), new WalkTo(4.5f, 13.5f), new WalkTo(10.5f, 13.5f), // the gallery's far end
        new WalkTo(10.5f, 10.5f), new WalkTo(13.5f, 4.5f), new WalkTo(16.5f, 4.5f), // master bedroom, bathroom
        new WalkTo(24f, 4.5f), new WalkTo(28.5f, 4.5f), new WalkTo(28.5f, 13.5f), // box room, sewing room, behind the watcher
        new WalkTo(34.5f, 13.5f), new WalkTo(40.5f, 13.8f), // the study, the study door's volume
    ];

    static RouteStep[] StudyToHall =>
    [
        new WalkTo(40.5f, 13.5f), new WalkTo(34.5f, 13.5f), new WalkTo(28.5f, 13.5f), new WalkTo(28.5f, 4.5f),
        new WalkTo(24f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(13.5f, 4.5f), new WalkTo(10.5f, 10.5f),
        new WalkTo(10.5f, 13.5f), new WalkTo(4.5f, 13.5f), new WalkTo(4.5f, 10.5f), new WalkTo(1.5f, 10.5f),
        new WalkTo(1.5f, 1.5f), new WalkTo(4.5f, 1.5f),
    ];

    public static RouteStep[] HallToGallery =>
    [
        new WalkTo(4.5f, 4.5f), new WalkTo(4.5f, 1.5f), new WalkTo(1.5f, 1.5f), new WalkTo(1.5f, 10.5f),
        new WalkTo(4.5f, 10.5f), new WalkTo(4.5f, 13.5f),
    ];

    // Through the keypad door, round behind the wing guard's back to the exit.
    static RouteStep[] WingToExit =>
        [new WalkTo(34.8f, 13.3f), new WalkTo(37.5f, 16.5f), new WalkTo(39f, 20f), new WalkTo(40.6f, 22.5f)];

    static LevelRouteSet Wiring => new(
        Walks:
        [
            new("3 wiring: the study key in the sitting room, upstairs through the study to the wire, back down to the keypad, exit", 2,
            [
                .. HallToSittingRoom,
                new WalkTo(39f, 6.6f), // the key on the sitting room's table
                new Expect("Study Key Text", true), new Expect("Study Door Trigger", true),
                .. SittingRoomToHall,
                .. HallToStudyDoor,
                new Expect("Study Door Text", true), new Wait(DoorSwing),
                new WalkTo(40.5f, 16.5f), // in the fuse room, behind the watcher
                new Expect("LevelEnd", false),
                new WalkTo(39f, 23.1f), // the live wire between the fuse box and its junction box
                new Expect("LevelEnd", true), new Expect("Current", false), new Expect("Fuse Room Lamp", false), // the lights die
                new WalkTo(40.5f, 16.5f),
                .. StudyToHall,
                new WalkTo(4.5f, 4.5f),
                .. HallToSittingRoom,
                new WalkTo(35.6f, 11.3f), // the keypad beside the wing's door
                new Expect("Keypad Panel", true),
                new TypeCode("3957"),
                new Expect("Keypad Panel", false),
                new Wait(DoorSwing),
                .. WingToExit,
            ]),
        ],
        Deaths:
        [
            new("3 wiring: into the fuse room by the linen room door", 2,
            [
                .. HallToGallery,
                new WalkTo(4.5f, 16.5f), new WalkTo(7.5f, 19.5f), new WalkTo(19.5f, 19.5f), // nursery, spare bedroom
                new WalkTo(30f, 19.5f), new WalkTo(34f, 19.5f), // the linen room, into the watcher's face
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
            new("3 wiring: a guessed code and the wing, the wire still live", 2,
            [
                .. HallToSittingRoom,
                new WalkTo(35.6f, 11.3f), new TypeCode("3957"), new Wait(DoorSwing),
                .. WingToExit,
                new Expect("Exit Dead Text", true), // the dead exit says why
            ], EndsWithin: 5f),
            new("3 wiring: up the study to the wire without the study key", 2,
            [
                new WalkTo(4.5f, 4.5f),
                .. HallToStudyDoor,
                new Expect("Study Locked Text", true), new TryWalkTo(40.5f, 16.5f), new TryWalkTo(39f, 23.1f),
                new Expect("Current", true), // the door held: the wire is still live
            ], EndsWithin: 5f),
        ]);
}
