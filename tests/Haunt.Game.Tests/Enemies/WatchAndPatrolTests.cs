/*
 * Runs real levels with the player left waiting at the start and checks where their NPCs stand,
 * walk and look. Each test enters a level through the base class, which lets the NPCs settle, then
 * picks one NPC by name and samples its transform while frames of WalkFrame go by. Route checks
 * compare positions on the floor plane only, through FlatDistance and DistanceToSegment, so height
 * plays no part in them.
 */
namespace Haunt.Game.Tests.Enemies;

/// <summary>Guards and patrols going about their rounds while the player waits out of sight at the start.</summary>
public sealed class WatchAndPatrolTests : LevelEnemyTest
{
    [Theory]
    [InlineData(0, "Laundry Watcher")]
    [InlineData(0, "Workshop Watcher")]
    [InlineData(0, "Tank Room Watcher")]
    [InlineData(2, "Fuse Room Watcher")]
    [InlineData(4, "Attic Watcher")]
    public void A_watcher_holds_its_post_and_its_facing(int level, string name)
    {
        Enter(level);
        AI watcher = Npc(name);
        Vector3 post = watcher.transform.position;
        Vector3 facing = watcher.transform.forward;
        Seconds(8f, WalkFrame);
        Assert.True(Vector3.Distance(post, watcher.transform.position) < 0.2f, $"moved to {Local(watcher.transform.position)}");
        // A dot product of 0.99 allows a turn of about 8 degrees, so small idle movement passes.
        Assert.True(Vector3.Dot(facing, watcher.transform.forward) > 0.99f, "turned away from its post");
        Assert.False(watcher.targetVisible, "saw the player waiting at the start");
    }

    [Theory]
    [InlineData(1, "Boiler Patrol")]
    [InlineData(3, "West Rack Patrol")]
    [InlineData(3, "Tunnel Patrol")]
    [InlineData(4, "Sewing Room Patrol")]
    public void A_patrol_walks_its_route_back_and_forth(int level, string name)
    {
        Enter(level);
        AI patrol = Npc(name);
        Vector3[] route = patrol.waypointGroup!.wayPoints.Select(w => w.position).ToArray();
        float arrival = patrol.pickNextDestDist + 0.5f;
        // Starts at end 0, and an end is added only when it differs from the last one added, so
        // loitering at one end counts once. Three entries, such as 0, 3, 0 on a route of four
        // waypoints, therefore mean a full trip out and back.
        var endsReached = new List<int> { 0 };
        float farthestOff = 0f;
        for (int i = 0; i < 30 * 15; i++)
        {
            Frames(1, WalkFrame);
            Vector3 at = patrol.transform.position;
            // Measured against the straight line from the first waypoint to the last; a route that
            // bends more than a metre off that line would fail here.
            farthestOff = MathF.Max(farthestOff, DistanceToSegment(at, route[0], route[^1]));
            foreach (int end in new[] { 0, route.Length - 1 })
                if (end != endsReached[^1] && FlatDistance(at, route[end]) < arrival) endsReached.Add(end);
        }
        Assert.True(endsReached.Count >= 3, $"reached the ends {string.Join(", ", endsReached)}");
        Assert.True(farthestOff < 1f, $"strayed {farthestOff:0.0} m from its route");
    }

    [Fact]
    public void The_wing_guard_walks_to_its_post_once_and_keeps_watch_there()
    {
        Enter(2);
        AI guard = Npc("Wing Guard");
        Vector3 post = guard.waypointGroup!.wayPoints[^1].position;
        Seconds(10f, WalkFrame);
        Vector3 arrived = guard.transform.position;
        Assert.True(FlatDistance(arrived, post) < guard.pickNextDestDist, $"stopped at {Local(arrived)}");
        // The second wait tells a guard that has stopped from one that was only passing its post.
        Seconds(10f, WalkFrame);
        Assert.True(Vector3.Distance(arrived, guard.transform.position) < 0.2f, "walked on after its post");
        Assert.True(guard.transform.forward.Z > 0.9f, "should face the wing's far wall, its back to the way in");
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector2 p2 = new(p.X, p.Z), a2 = new(a.X, a.Z), b2 = new(b.X, b.Z);
        Vector2 ab = b2 - a2;
        // The clamp keeps the nearest point between the ends: for a (0, 0), b (10, 0) and p (12,
        // 0), 120 / 100 = 1.2 becomes 1, giving a distance of 2. The ends must differ on the
        // floor, as their squared distance is the divisor.
        float t = Math.Clamp(Vector2.Dot(p2 - a2, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p2, a2 + t * ab);
    }
}
