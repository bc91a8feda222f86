namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 4, the cellar.</summary>
public static partial class LevelRoutes
{
    static LevelRouteSet Cellar => new(
        Walks:
        [
            new("4 cellar: down the coal chute, round the catacombs to the spray, up the storeroom steps and round to the nest", 3,
            [
                new WalkTo(1.5f, 8f), new WalkTo(1.5f, 10f), new WalkTo(11f, 10f), // behind the first row of racks
                new WalkTo(12.5f, 13.5f), new WalkTo(17.5f, 13.5f), new WalkTo(20f, 12f), new WalkTo(24.5f, 10.5f),
                new WalkTo(26f, 14f), new WalkTo(25.5f, 18.5f), new WalkTo(25.5f, 22f), new WalkTo(27.5f, 25.5f), // the coal room
                new WalkTo(28.5f, 24f), new WalkTo(28.5f, 17f), // down the chute
                new WalkTo(28.5f, 12f), new WalkTo(34f, 7.5f), new WalkTo(37.5f, 7.5f), // the flooded vault
                new WalkTo(39f, 9f), new WalkTo(39f, 30f), new WalkTo(38f, 31.5f), // up the bone hall
                new WalkTo(34f, 31.5f), new WalkTo(7.5f, 31.5f), // the niche gallery, past the charnel house's door
                new WalkTo(3f, 31.5f), new WalkTo(1.5f, 29f), new WalkTo(1.5f, 19.5f), new WalkTo(1.5f, 16f), // the chapel
                new WalkTo(2.2f, 9.3f), // the spray can on its crate in the cistern
                new Wait(1f),
                new WalkTo(4.5f, 7.5f), new WalkTo(4.5f, 4f), new WalkTo(17f, 1.5f), // along the drain: the swarm upstairs has cleared
                new Expect("Insects", false), new Expect("Key", true), new Expect("Key Text", true),
                new WalkTo(19.6f, 1.5f), // the bolt on the drain's side
                new Expect("Drain Door Unbolted", true), new Expect("Key Text", true),
                new Wait(DoorSwing),
                new WalkTo(23f, 1.5f), new WalkTo(28f, 1.5f), new WalkTo(28.5f, 4.5f), // up the steps into the storeroom
                new WalkTo(26f, 9f), new WalkTo(24.5f, 10.5f), new WalkTo(20f, 12f),
                new WalkTo(15f, 15f), new WalkTo(13.5f, 18.5f), new WalkTo(13.5f, 19.5f), new WalkTo(8f, 19.5f),
                new WalkTo(7f, 22.5f), new WalkTo(10.5f, 22.5f), // through the doorway the swarm filled
                new WalkTo(13.4f, 24f), // at the nest
            ], EndsWithin: 3.5f),
        ],
        Deaths:
        [
            new("4 cellar: down the tunnel into its patrol", 3,
            [
                new WalkTo(3f, 4.5f), new WalkTo(8f, 4.5f),
            ], EndsWithin: 60f),
        ],
        Shortcuts:
        [
            new("4 cellar: to the nest past the swarm, no spray", 3,
            [
                new WalkTo(1.5f, 8f), new WalkTo(1.5f, 10f), new WalkTo(11f, 10f), new WalkTo(12.5f, 13.5f),
                new WalkTo(15f, 15f), new WalkTo(13.5f, 18.5f), new WalkTo(13.5f, 19.5f), new WalkTo(8f, 19.5f),
                new WalkTo(7f, 22.5f), new TryWalkTo(10.5f, 22.5f), new TryWalkTo(13.4f, 24f),
            ], EndsWithin: 5f),
        ]);
}
