/*
 * Plays the cellar, level index 3, to check the pace of its route, its bolted door and an NPC's
 * climb between storeys. The first two tests enter through the menu and walk with the move axes,
 * while the third sends an NPC to a point directly. Positions are compared in the level group's
 * own space wherever a route point or a door is involved.
 */
using Haunt.Game.Tests.Enemies;

namespace Haunt.Game.Tests.Levels;

/// <summary>The cellar's two storeys: how long the way through takes, the bolted stair, and NPCs on the chute.</summary>
public sealed class CellarTests : LevelEnemyTest
{
    const int Cellar = 3;

    [Fact]
    public void The_way_through_takes_more_than_a_minute_of_game_time_and_is_mostly_walking()
    {
        // Exactly one walk may have the cellar's index; a second route for this level would fail
        // here.
        LevelRoute route = Assert.Single(LevelRoutes.All, r => r.Index == Cellar);
        EnterLevel(Cellar);
        float started = Time.time, waited = 0f;
        foreach (RouteStep step in route.Steps)
        {
            if (step is Wait wait) waited += wait.Seconds;
            Play(step);
        }
        // The moment the last step ended: what passes from here until the panel shows counts as
        // waiting, not walking.
        float walked = Time.time;
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame), "no completion panel");
        waited += Time.time - walked; // the flames' cut-scene
        float took = Time.time - started;
        Assert.True(took > 60f, $"the route took {took:0.0} s of game time");
        Assert.True(waited <= took / 3f, $"{waited:0.0} s of the route's {took:0.0} s is waiting");
    }

    [Fact]
    public void The_door_at_the_foot_of_the_storeroom_steps_stays_shut_to_a_player_coming_down_and_says_so()
    {
        EnterLevel(Cellar);
        // These are plain walks, so a player stuck at one of the points fails the test before the
        // door is reached.
        foreach (var (x, z) in new[] { (1.5f, 8f), (1.5f, 10f), (11f, 10f), (12.5f, 13.5f), (17.5f, 13.5f), (20f, 12f), (24.5f, 10.5f),
                     (26f, 9f), (28.5f, 4.5f), (28.5f, 2f), (27.5f, 1.5f), (23f, 1.5f) })
            Play(new WalkTo(x, z));
        Assert.True(LevelObject("Drain Door Bolted Text").activeSelf, "no word of the bolt");

        Play(new TryWalkTo(17f, 1.5f));
        // The player comes from X 23 heading for 17, so a larger X than the door's means still in
        // front of it.
        float doorX = Local(LevelObject("Drain Door").transform.position).X;
        Assert.True(Local(Player.transform.position).X > doorX, $"through the bolted door to {Local(Player.transform.position)}");
        Assert.True(LevelObject("Drain Door Trigger").activeSelf);
        Assert.False(LevelObject("Drain Door Unbolted").activeSelf);
    }

    [Fact]
    public void The_charnel_watcher_climbs_the_coal_chute_to_the_coal_room()
    {
        Enter(Cellar);
        AI watcher = Npc("Charnel Watcher");
        Assert.True(watcher.transform.position.Y < -2f, $"stands at {Local(watcher.transform.position)}");
        Vector3 coalRoom = At(22.5f, 23f); // across the room from the chute's head

        watcher.GoToPosition(coalRoom, runToPos: true);
        Assert.True(Host.RunUntil(() => FlatDistance(watcher.transform.position, coalRoom) < watcher.pickNextDestDist + 0.3f, 60f, WalkFrame),
            $"still at {Local(watcher.transform.position)}");
        // Arrival was judged by flat distance, so the storey is checked by height against the
        // player.
        Assert.True(MathF.Abs(watcher.transform.position.Y - Player.transform.position.Y) < 1.5f, $"at {Local(watcher.transform.position)}");
    }
}
