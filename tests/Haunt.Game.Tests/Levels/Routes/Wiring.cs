namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 3, the wiring.</summary>
public static partial class LevelRoutes
{
    static LevelRouteSet Wiring => new(
        Walks:
        [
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
        ],
        Deaths:
        [
            new("3 wiring: into the fuse room by the kitchen door", 2,
            [
                new WalkTo(7.5f, 5f), new WalkTo(7.5f, 8f), new WalkTo(8f, 10.5f), new WalkTo(12.5f, 10.5f),
                new WalkTo(13.5f, 12f), new WalkTo(13.5f, 16f), new WalkTo(11f, 16.5f), new WalkTo(8.5f, 16.5f),
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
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
        ]);
}
