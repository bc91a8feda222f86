
/*
 * Lets spawned NPCs run their own routines on a floor and checks where they end up after simulated
 * time. The constructor builds the floor and moves the player away; a test then spawns an NPC with
 * a setup, advances time with Seconds or Host.RunUntil, and reads its position and state. Fields
 * changed in mid-run, such as attackedTime or huntPlayer, are acted on as the routine goes on, so
 * time has to pass before their effect is checked.
 */
namespace Haunt.Game.Tests.Npc;

public class RoutineTests : NpcTest
{
    public RoutineTests()
    {
        BuildFloor();
        // The player waits far off, out of every NPC's range, unless a test brings it closer.
        PlayerObj.transform.position = new Vector3(35f, 0.9f, 35f);
    }

    [Fact]
    public void An_npc_off_the_navigation_mesh_says_so_once_and_does_nothing()
    {
        AI npc = Spawn(NpcSetup.Patrol, new Vector3(300f, 0f, 300f), waypoints: Waypoints(new(300f, 0f, 310f), new(300f, 0f, 320f)));
        Seconds(5f);
        Assert.Equal(1, Log.Count(AI.NoNavMeshMessage));
        Assert.Equal(new Vector3(300f, 0f, 300f), npc.transform.position);
        // A spawnTime still at zero and no running routine show that the NPC gave up starting,
        // rather than retrying quietly.
        Assert.Equal(0f, npc.spawnTime);
        Assert.Equal(0, Host.RunningRoutineCount);
    }

    [Fact]
    public void A_hurt_npc_looks_six_times_as_far_for_six_seconds()
    {
        AI npc = Spawn(NpcSetup.Watch, new Vector3(-20f, 0f, -20f), configure: ai => ai.attackRange = 10f);
        Seconds(1f);
        npc.attackedTime = Time.time;
        // Leaves time for a pass to notice the injury: the range becomes 6 * 10 = 60. After the
        // next wait 6.4 s have gone by since the injury, and it is back to 10.
        Seconds(0.4f);
        Assert.Equal(60f, npc.attackRangeAmt);
        Seconds(6f);
        Assert.Equal(10f, npc.attackRangeAmt);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_patrol_that_reaches_its_end_turns_into_a_watch_there(bool patrolOnce, int waypointCount)
    {
        // Both routes end at the same point. Two waypoints end there because the patrol is walked
        // once, a single one because there is nowhere to go back to.
        Vector3[] points = waypointCount == 2 ? [new(-10f, 0f, 0f), new(-10f, 0f, 12f)] : [new(-10f, 0f, 12f)];
        AI npc = Spawn(NpcSetup.Patrol, new Vector3(-10f, 0f, -4f), waypoints: Waypoints(points),
            configure: ai => ai.patrolOnce = patrolOnce);
        Seconds(30f);
        Vector3 end = points[^1];
        Assert.Equal(end, npc.startPosition);
        Assert.True(Vector3.Distance(npc.transform.position, end) < npc.pickNextDestDist);
        // A patrolling NPC holds its walkStepTime here, as the back-and-forth test checks; -1 is
        // the value once it stands.
        Assert.Equal(-1f, npc.stepInterval);
    }

    [Fact]
    public void A_patrol_goes_back_and_forth_forever()
    {
        Vector3 a = new(-10f, 0f, 0f), b = new(-10f, 0f, 12f);
        AI npc = Spawn(NpcSetup.Patrol, a, waypoints: Waypoints(a, b), configure: ai => ai.walkSpeed = 3f);
        bool reachedB = Host.RunUntil(() => Vector3.Distance(npc.transform.position, b) < 2.5f, 20f);
        bool backAtA = Host.RunUntil(() => Vector3.Distance(npc.transform.position, a) < 2.5f, 20f);
        // Both waits must succeed: the NPC starts at a, so being near a means a return only if b
        // was reached first.
        Assert.True(reachedB && backAtA);
        Assert.Equal(npc.walkStepTime, npc.stepInterval);
    }

    [Fact]
    public void Setting_hunt_mode_on_a_watching_npc_sends_it_at_the_player()
    {
        // The player is 40 m from the NPC. Hunt mode raises the attack range to 2048, and passing
        // X = 0 means that half the way has been covered.
        PlayerObj.transform.position = new Vector3(20f, 0.9f, 0f);
        AI npc = Spawn(NpcSetup.Watch, new Vector3(-20f, 0f, 0f));
        Seconds(2f);
        npc.huntPlayer = true;
        Seconds(1f);
        Assert.Equal(2, npc.factionNum);
        Assert.Equal(2048f, npc.attackRange);
        Assert.Same(PlayerObj.transform, npc.target);
        Host.RunUntil(() => npc.transform.position.X > 0f, 10f);
        Assert.True(npc.transform.position.X > 0f);
    }

    [Fact]
    public void An_npc_of_a_level_group_starts_when_the_group_is_switched_on()
    {
        GameObject group = null!;
        AI npc = null!;
        Host.Build(() =>
        {
            group = new GameObject("Level 2");
            npc = NpcFactory.Create(NpcSetup.Watch, new Vector3(-5f, 0f, -5f), parent: group.transform);
            // The group is switched off within the same build that creates the NPC, so the NPC
            // does not start or register until the group comes on.
            group.SetActive(false);
        });
        Seconds(1f);
        Assert.DoesNotContain(npc, Registry.Npcs);

        group.SetActive(true);
        // The bake comes before the next frame, so the mesh is up to date when the NPC starts;
        // otherwise it might report that it has none.
        NavMesh.Bake();
        Seconds(1f);
        Assert.Contains(npc, Registry.Npcs);
        // The spawn time counts from the group being switched on, after the first second, and not
        // from the NPC's creation.
        Assert.True(npc.spawnTime > 1f);
        Assert.Equal(0, Log.Count(AI.NoNavMeshMessage));
    }

    [Fact]
    public void A_first_waypoint_outside_the_group_is_reported_and_the_npc_stands_watch()
    {
        Vector3 home = new(-10f, 0f, -10f);
        AI npc = Spawn(NpcSetup.Patrol, home, waypoints: Waypoints(new(-10f, 0f, 0f), new(-10f, 0f, 10f)),
            configure: ai => ai.firstWaypoint = 5);
        Seconds(3f);
        Assert.True(Log.Contains("has no waypoint 5 in its group of 2"));
        Assert.Null(npc.curWayPoint);
        Assert.True(Vector3.Distance(home, npc.transform.position) < 0.5f);
    }
}
