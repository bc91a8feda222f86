namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 2, the boiler room.</summary>
public static partial class LevelRoutes
{
    static LevelRouteSet BoilerRoom => new(
        Walks:
        [
            new("2 boiler room: round by the back stair to the valve, down the front stair and round to the pump room", 1,
            [
                new WalkTo(6f, 1.5f), new WalkTo(7.5f, 1.5f), new WalkTo(9.5f, 1.5f), new WalkTo(10.5f, 4.5f), new WalkTo(15.5f, 4.5f), // coal store, workshop
                new WalkTo(22.5f, 1.5f), new WalkTo(25.5f, 1.5f), new WalkTo(34.5f, 4.5f), new WalkTo(37.5f, 4.5f), // loading bay
                new WalkTo(46.5f, 1.5f), new WalkTo(49.5f, 1.5f), new WalkTo(55.5f, 7.5f), new WalkTo(55.5f, 10.5f), // store room, spare parts
                new WalkTo(43.5f, 13.5f), new WalkTo(40.5f, 13.5f), new WalkTo(28.5f, 10.5f), new WalkTo(25.5f, 10.5f), // condenser hall, generator room
                new WalkTo(25.5f, 19.5f), // up the back stair
                new WalkTo(37.5f, 16.5f), new WalkTo(40.5f, 16.5f), new WalkTo(55.5f, 16.5f), new WalkTo(55.5f, 13.5f), // drafting and filter rooms
                new WalkTo(52.5f, 10.5f), new WalkTo(52.5f, 7.5f), new WalkTo(48f, 4.5f), new WalkTo(25.5f, 4.5f), // round the gallery's watcher by the meter room
                new WalkTo(22.5f, 4.5f),
                new WalkTo(19.5f, 7.5f), new WalkTo(19.5f, 10.5f), // through the bunk room into the tank room: its door creaks open
                new Expect("Tank Room Text", true), new Wait(DoorSwing),
                new WalkTo(21f, 13.9f), // the valve on the tank room's wall
                new Expect("Steam", false), new Expect("Key", true),
                new WalkTo(16.5f, 10.5f), new WalkTo(13.3f, 10.5f), new WalkTo(9.5f, 10.5f), new WalkTo(7.5f, 10.5f), // office, landing
                new WalkTo(7.5f, 4f), new WalkTo(7.5f, 1.5f), // down the front stair
                new WalkTo(9.5f, 1.5f), new WalkTo(10.5f, 4.5f), new WalkTo(15.5f, 4.5f), // coal store, workshop
                new WalkTo(18f, 7.5f), new WalkTo(19.5f, 11.5f), new WalkTo(19f, 14f), new WalkTo(15.5f, 16.5f), // furnace room
                new WalkTo(12f, 16.5f), new WalkTo(10.5f, 19.5f), new WalkTo(7f, 19.5f), // where the steam stood
                new Expect("Counter PRESSURE RELEASED", true),
                new WalkTo(1.4f, 18f),
            ]),
        ],
        Deaths:
        [
            new("2 boiler room: into the boiler hall by the entrance door", 1,
            [
                new WalkTo(1.5f, 8f), new WalkTo(1.5f, 10.5f),
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
            new("2 boiler room: round to the pump room without the valve", 1,
            [
                new WalkTo(6f, 1.5f), new WalkTo(7.5f, 1.5f), new WalkTo(9.5f, 1.5f), new WalkTo(10.5f, 4.5f),
                new WalkTo(15.5f, 4.5f), new WalkTo(18f, 7.5f), new WalkTo(19.5f, 11.5f), new WalkTo(19f, 14f),
                new WalkTo(15.5f, 16.5f), new WalkTo(12f, 16.5f), new TryWalkTo(10.5f, 19.5f), new TryWalkTo(7f, 19.5f),
                new TryWalkTo(1.4f, 18f),
            ], EndsWithin: 5f),
        ]);
}
