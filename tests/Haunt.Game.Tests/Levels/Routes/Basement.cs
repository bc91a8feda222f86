namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 1, the basement.</summary>
public static partial class LevelRoutes
{
    /// <summary>
    /// From the storage room round by the east wing and the cellars along the north to the drying room: the boiler
    /// room's door to it is jammed and the workshop watched.
    /// </summary>
    static RouteStep[] BasementToTheLaundryDoor =>
    [
        new WalkTo(4.5f, 4.5f), new WalkTo(13.5f, 4.5f), new WalkTo(25.5f, 4.5f), // out of the storage room, along the passage, the coal room
        new WalkTo(40.5f, 4.5f), new WalkTo(40.5f, 7.5f), // along the tool store into the tank room
        new WalkTo(37.5f, 10.5f), new WalkTo(34.5f, 10.5f), // behind the tank room watcher's back into the pump room
        new WalkTo(31.5f, 19.5f), new WalkTo(31.5f, 22.5f), new WalkTo(22.5f, 22.5f), // up the pump room, along the north passage
        new WalkTo(22.5f, 25.5f), new WalkTo(10.5f, 28.5f), new WalkTo(7.5f, 28.5f), // the wine cellar's south aisle to the cold store
        new WalkTo(7.5f, 22.5f), new WalkTo(13.5f, 22.5f), new WalkTo(13.5f, 19.5f), // down the cold store into the drying room
        new WalkTo(16.4f, 19.5f), // the laundry door's volume
    ];

    static LevelRouteSet Basement => new(
        Walks:
        [
            new("1 basement: opening, door button, round by the east wing and the north cellars to the laundry key, back stairs", 0,
            [
                new Tap("Door Button"),
                new Wait(21.5f), // the opening cut-scene, with the controls away for its first 17 s
                new Expect("grumbo", false), new Expect("Cutscene Camera", false), new Expect("LevelEnd", false),
                .. BasementToTheLaundryDoor,
                new Expect("Laundry Text", true),
                new Wait(DoorSwing),
                new WalkTo(19.2f, 19.5f), new WalkTo(19f, 18f), // behind the laundry watcher's back, at the key's table
                new Expect("LevelEnd", true), new Expect("Key Text", true), new Expect("Back Door Key", false),
                new Expect("Laundry Text", false), // the newer message takes its line
                new WalkTo(16.4f, 19.5f), new WalkTo(13.5f, 19.5f), new WalkTo(13.5f, 22.5f), new WalkTo(7.5f, 22.5f), // back the way it came
                new WalkTo(7.5f, 28.5f), new WalkTo(10.5f, 28.5f), new WalkTo(22.5f, 25.5f), new WalkTo(22.5f, 22.5f),
                new WalkTo(31.5f, 22.5f), new WalkTo(31.5f, 19.5f), new WalkTo(34.5f, 10.5f), new WalkTo(37.5f, 10.5f),
                new WalkTo(40.5f, 7.5f), new WalkTo(40.5f, 4.5f), new WalkTo(22.5f, 4.5f), // down the tank room, back through the tool store
                new WalkTo(22.5f, 7.5f), new WalkTo(24f, 13.5f), new WalkTo(25.6f, 13.5f), // up from the coal room to the back door
            ]),
        ],
        Deaths:
        [
            new("1 basement: in front of the laundry watcher", 0,
            [
                new Tap("Door Button"), new Wait(21.5f),
                .. BasementToTheLaundryDoor,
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
            new("1 basement: through the jammed door from the boiler room to the laundry", 0,
            [
                new Tap("Door Button"), new Wait(21.5f),
                new WalkTo(4.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(16.5f, 13.5f),
                new TryWalkTo(16.4f, 19.5f), // held at the door: the laundry door's volume stays out of reach
                new Expect("Jammed Door Text", true), new Expect("Laundry Text", false), new Expect("Back Door Key", true),
                new TryWalkTo(16.5f, 10.5f), new TryWalkTo(22f, 10.5f), new TryWalkTo(24f, 13.5f), new TryWalkTo(25.6f, 13.5f),
            ], EndsWithin: 5f),
        ]);
}
