namespace Haunt.Game.Tests.Levels;

/// <summary>The wiring house stays a house to cross, not a room to step through.</summary>
public sealed class WiringHouseTests : LevelPlaythroughTest
{
    // Walked at the player's walking pace from the real start point, the straight legs between the route's points
    // are the least game time the route can take; what it waits out on top must stay a small part of it.
    [Fact]
    public void The_main_route_takes_more_than_a_minute_of_game_time_and_most_of_it_is_walking()
    {
        EnterLevel(2);
        float speed = Player.GetComponent<PlayerMovement>()!.walkSpeed;
        Vector3 at = Local(Player.transform.position);
        var from = new Vector2(at.X, at.Z);
        float metres = 0f, waiting = 0f;
        foreach (RouteStep step in LevelRoutes.All.Single(r => r.Index == 2).Steps)
        {
            if (step is Wait wait) waiting += wait.Seconds;
            if (step is not WalkTo walk) continue;
            var to = new Vector2(walk.X, walk.Z);
            metres += Vector2.Distance(from, to);
            from = to;
        }
        float walking = metres / speed, total = walking + waiting;
        Assert.True(total > 60f, $"the route takes {total:0.0} s: {metres:0} m walked and {waiting:0.0} s waited");
        Assert.True(waiting <= total / 3f, $"{waiting:0.0} s of {total:0.0} s is waiting");
    }

    // The gallery's watcher is what sends the way to the study round through the bedrooms: straight along the
    // gallery, the player is shot long before the study.
    [Fact]
    public void Walking_straight_along_the_gallery_meets_its_watcher()
    {
        EnterLevel(2);
        foreach (RouteStep step in LevelRoutes.HallToGallery) Play(step);
        AI watcher = EngineObject.FindObjectsOfType<AI>().Single(a => a.name == "Gallery Watcher");
        Assert.False(watcher.targetVisible, "saw the player on the landing");
        Play(new TryWalkTo(30f, 13.5f));
        Assert.True(Host.RunUntil(() => FailPanel.activeSelf, 60f, WaitFrame), "walked past the gallery's watcher alive");
        Assert.True(watcher.NPCAttackComponent!.shotsFired > 0);
    }

    // The enemies upstairs come down for a player they hunt, and up again: the navigation mesh joins the hall and
    // the fuse room over the stairs.
    [Fact]
    public void A_path_from_the_hall_climbs_the_stairs_to_the_fuse_room()
    {
        EnterLevel(2);
        float up = Haunt.Game.Scenes.Levels.FloorPlan.StoreyHeight;
        Vector3 hall = Group.transform.TransformPoint(new Vector3(4.5f, 0f, 4.5f));
        Vector3 fuseRoom = Group.transform.TransformPoint(new Vector3(38f, up, 18f));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(hall, fuseRoom, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.True(Vector3.Distance(path.corners[^1], fuseRoom) < 1f, $"ends at {Local(path.corners[^1])}");
        // Up the flight in the hall's west half, along its slope: no jump through a ceiling anywhere else.
        Vector3[] corners = path.corners.Select(Local).ToArray();
        var climbs = Enumerable.Range(1, corners.Length - 1).Where(i => corners[i].Y - corners[i - 1].Y > 0.5f).ToArray();
        Assert.NotEmpty(climbs);
        Assert.All(climbs, i =>
        {
            Vector3 a = corners[i - 1], b = corners[i];
            Assert.True(a.X < 3f && b.X < 3f, $"climbs from {a} to {b}, outside the stairwell");
            Assert.True(b.Y - a.Y <= Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)) * 0.6f, $"climbs from {a} to {b} too steeply");
        });
    }
}
