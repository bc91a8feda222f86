namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 5, the attic.</summary>
public static partial class LevelRoutes
{
    // From the back stair head along the playroom and the bathroom to the landing.
    static RouteStep[] AtticToTheLanding =>
    [
        new WalkTo(40.5f, 1.5f), new WalkTo(25.5f, 1.5f), new WalkTo(22.5f, 1.5f), new WalkTo(16.5f, 1.5f), new WalkTo(13.5f, 1.5f),
    ];

    // Round by the hall, the master bedroom and the north rooms to the key in the study, then back through the study
    // door, whose bolt the key lets the player draw, and the back bedroom to the landing.
    static RouteStep[] AtticRoundToTheKeyAndBack =>
    [
        .. AtticToTheLanding,
        new WalkTo(10.5f, 4.5f), new WalkTo(7.5f, 4.5f), new WalkTo(4.5f, 7f), new WalkTo(4.5f, 11f), // the hall
        new WalkTo(4.5f, 13f), new WalkTo(4.5f, 19.5f), // through the master bedroom into the library
        new WalkTo(10.5f, 19.5f), new WalkTo(16.5f, 22.5f), new WalkTo(19.5f, 22.5f), // the nanny's room
        new WalkTo(25.5f, 19.5f), new WalkTo(28.5f, 19.5f), new WalkTo(34.5f, 22.5f), new WalkTo(37.5f, 22.5f), // linen and music rooms
        new WalkTo(47.8f, 22.5f), // the key on the study's table
        new Expect("Key Text", true), new Expect("Nursery Door Trigger", true),
        new WalkTo(43.5f, 19.5f), new Expect("Bolt Text", true), new Wait(DoorSwing),
        new WalkTo(43.2f, 15.5f), new WalkTo(46.5f, 7.5f), new WalkTo(46.5f, 4.5f), // the back bedroom, clear of the open door
        .. AtticToTheLanding,
    ];

    // Up the stairs (the hunters wake), and the long way round the lofts to the junk room, behind its watcher.
    static RouteStep[] AtticUpAndRoundTheLofts =>
    [
        new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
        new WalkTo(10.5f, 16.5f), new WalkTo(10.5f, 19.5f), new WalkTo(31.5f, 19.5f), new WalkTo(34.5f, 19.5f), // the chimney loft
        new WalkTo(37.5f, 16.5f), new WalkTo(43.5f, 13.5f), new WalkTo(43.5f, 10.5f), new WalkTo(25.5f, 1.5f), new WalkTo(22.5f, 1.5f), // apple and pigeon lofts
    ];

    // Out of the junk room along the crawlway to the nursery door.
    static RouteStep[] AtticAlongTheCrawlway => [new WalkTo(19.5f, 4.5f), new WalkTo(16.5f, 4.5f), new WalkTo(7.5f, 4.5f)];

    static LevelRouteSet Attic => new(
        Walks:
        [
            new("5 attic: round the bedroom floor to the nursery key in the study, up and round the lofts, the trap in the nursery", 4,
            [
                new Expect("Nursery Door Trigger", false),
                .. AtticRoundToTheKeyAndBack,
                .. AtticUpAndRoundTheLofts,
                .. AtticAlongTheCrawlway, // into the nursery door's volume
                new Expect("Nursery Text", true),
                new Wait(DoorSwing),
                new WalkTo(7.5f, 1.5f), // the trap's volume inside the door
            ], EndsWithin: 5.5f),
            new("5 attic: round the bedroom floor to the nursery key in the study, up and round the lofts to the hand switch behind the junk room's watcher, and the hand", 4,
            [
                new Expect("Hand Switch", false), // dark until the key's note tells of it
                .. AtticRoundToTheKeyAndBack,
                new Expect("Hand Switch", true),
                .. AtticUpAndRoundTheLofts,
                new WalkTo(22.5f, 0.7f), // the switch plate
                new Tap("Hand"),
            ], EndsWithin: 2.5f),
        ],
        Deaths:
        [
            new("5 attic: waiting for the hunters at the top of the stairs", 4,
            [
                .. AtticToTheLanding,
                new WalkTo(10.5f, 4.5f), new WalkTo(10.5f, 6.5f), new WalkTo(10.5f, 13f),
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
            new("5 attic: to the hand switch without the nursery key, and the hand", 4,
            [
                .. AtticToTheLanding,
                .. AtticUpAndRoundTheLofts,
                new WalkTo(22.5f, 0.7f),
                new Tap("Hand"),
            ], EndsWithin: 5f),
            new("5 attic: up to the nursery without its key", 4,
            [
                .. AtticToTheLanding,
                .. AtticUpAndRoundTheLofts,
                .. AtticAlongTheCrawlway,
                new Expect("Nursery Locked Text", true), new TryWalkTo(7.5f, 1.5f), new TryWalkTo(16.5f, 1.5f),
            ], EndsWithin: 5f),
            new("5 attic: through the study door before the key", 4,
            [
                new WalkTo(46.5f, 4.5f), new WalkTo(46.5f, 7.5f), new WalkTo(43.5f, 16.5f), new Expect("Study Bolted Text", true),
                new TryWalkTo(47.8f, 22.5f), new Expect("Nursery Key", true), // the bolt held: the key still lies on its table
            ], EndsWithin: 1f),
        ]);
}
