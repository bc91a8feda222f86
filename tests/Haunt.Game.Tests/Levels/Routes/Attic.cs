namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 5, the attic.</summary>
public static partial class LevelRoutes
{
    static LevelRouteSet Attic => new(
        Walks:
        [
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
        ],
        Deaths:
        [
            new("5 attic: waiting for the hunters at the top of the stairs", 4,
            [
                new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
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
        ]);
}
