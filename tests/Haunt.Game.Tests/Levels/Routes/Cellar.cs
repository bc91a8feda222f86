namespace Haunt.Game.Tests.Levels;

/// <summary>The ways through, to death and past the objectives of level 4, the cellar.</summary>
public static partial class LevelRoutes
{
    static LevelRouteSet Cellar => new(
        Walks:
        [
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
