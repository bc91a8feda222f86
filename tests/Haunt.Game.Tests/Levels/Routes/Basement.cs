namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 1, the basement.</summary>
public static partial class LevelRoutes
{
    static LevelRouteSet Basement => new(
        Walks:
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
        ],
        Deaths:
        [
            new("1 basement: in front of the laundry watcher", 0,
            [
                new Tap("Door Button"), new Wait(21.5f),
                new WalkTo(4.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(16.5f, 16.5f), new WalkTo(16.4f, 19.5f),
                new Wait(DoorSwing),
                new WalkTo(19.2f, 19.5f), new WalkTo(24.5f, 19.5f), new WalkTo(24.5f, 18.5f), // round in front of it
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
            new("1 basement: to the back door without the laundry key", 0,
            [
                new Tap("Door Button"), new Wait(21.5f),
                new WalkTo(4.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(16.5f, 10.5f), new WalkTo(22f, 10.5f),
                new WalkTo(24f, 13.5f), new WalkTo(25.6f, 13.5f),
                new Expect("Back Door Locked Text", true), // the dead exit says why
            ], EndsWithin: 5f),
        ]);
}
