/*
 * Stands a doorway or a crate on a flat floor, turns door leaves or adds and removes boxes, and
 * checks that paths follow the change. Where an agent takes part, it gets its destination before
 * the obstacles change, so the change breaks or betters a route already under way. No test sets a
 * destination twice: the agent must find its new route by itself. NavigationService's counters
 * tell local updates from whole bakes, and doors that turn gradually go through Swing.
 */
using static Haunt.Engine.Tests.NavigationTests.NavScene;

namespace Haunt.Engine.Tests.NavigationTests;

/// <summary>Doors and other obstacles that move while the mesh stands update it where they are.</summary>
public sealed class MovingObstacleTests : EngineTest
{
    static readonly Vector3 Behind = new(0f, 0f, 5f);

    /// <summary>A wall across z = 0 with a 2 m doorway, and a door leaf hinged at its west jamb, shut.</summary>
    static Transform DoorwayWithDoor()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Wall(new Vector3(-5.5f, 1.5f, 0f), new Vector3(9f, 3f, 0.2f));
        Wall(new Vector3(5.5f, 1.5f, 0f), new Vector3(9f, 3f, 0.2f));
        var hinge = new GameObject("Door");
        hinge.transform.position = new Vector3(-1f, 0f, 0f);
        Wall(new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 0.1f), hinge.transform);
        return hinge.transform;
    }

    /// <summary>
    /// Turns the hinge by equal steps, with one frame after each. The frame count is cut to a whole
    /// number, but the yaw is a share of that same count, so the last step still lands on toYaw:
    /// -100 to 0 in 4 frames gives -75, -50, -25, 0. The time must cover at least one frame.
    /// </summary>
    void Swing(Transform hinge, float fromYaw, float toYaw, float seconds, float frameTime)
    {
        int frames = (int)(seconds / frameTime);
        for (int i = 1; i <= frames; i++)
        {
            hinge.rotation = Quaternion.Euler(0f, fromYaw + (toYaw - fromYaw) * i / frames, 0f);
            Frames(1, frameTime);
        }
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void An_agent_behind_a_shut_door_comes_through_once_it_opens_and_not_before(float frameTime)
    {
        Transform door = DoorwayWithDoor();
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -5f));
        var nav = Host.Service<NavigationService>();

        Assert.True(agent.SetDestination(Behind));
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);
        // Read after the first path, so that a bake made up to here is not held against the door.
        int bakes = nav.BakeCount;
        for (float t = 0f; t < 3f; t += frameTime)
        {
            Frames(1, frameTime);
            Assert.True(agent.transform.position.Z < -0.3f, $"through the shut door at {agent.transform.position}");
        }
        Assert.InRange(agent.transform.position.Z, -1.2f, -0.3f); // waiting at the door, not standing still at home

        Swing(door, 0f, -100f, 1f, frameTime);
        // No new SetDestination: the agent has to trade its partial path for a complete one once
        // the doorway frees.
        Assert.True(Host.RunUntil(() => Vector3.Distance(agent.transform.position, Behind) < 0.1f, 6f), $"stuck at {agent.transform.position}");
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        Assert.Equal(bakes, nav.BakeCount); // updated where the door stands, not baked whole
        Assert.True(nav.LocalUpdates > 0);
        Assert.Equal(0, nav.PendingUpdates);
    }

    [Fact]
    public void A_whole_bake_while_an_update_is_pending_leaves_later_updates_working()
    {
        DoorwayWithDoor().rotation = Quaternion.Euler(0f, -100f, 0f);
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -5f));
        var nav = Host.Service<NavigationService>();
        Assert.True(agent.SetDestination(Behind));
        // Spans x -5 to 5 and z -3 to 3, so it blocks the doorway and stays clear of the agent at
        // z = -5.
        GameObject crate = Wall(new Vector3(0f, 0.5f, 0f), new Vector3(10f, 1f, 6f)); // over the doorway
        Frames(1);
        Assert.True(nav.PendingUpdates > 0);

        // A shelf over the room adds a second layer: a whole bake, on a grid of the same columns.
        Floor(new Vector3(6f, 2.5f, 6f), new Vector3(4f, 0.2f, 4f));
        Frames(2);
        // The doorway is free only once the crate's removal has reached the mesh, so arriving
        // shows that updates still work after the bake.
        crate.SetActive(false);
        Assert.True(Host.RunUntil(() => Vector3.Distance(agent.transform.position, Behind) < 0.1f, 6f), $"stuck at {agent.transform.position}");
    }

    [Fact]
    public void A_door_that_shuts_cuts_the_path_and_the_agent_stops_before_it()
    {
        Transform door = DoorwayWithDoor();
        door.rotation = Quaternion.Euler(0f, -100f, 0f);
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -8f), speed: 2f);
        Assert.True(agent.SetDestination(Behind));
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);

        // In this half second the agent covers about 1 m at 2 m/s, so the door is shut while it is
        // still well south.
        Swing(door, -100f, 0f, 0.5f, 1f / 60f);
        Assert.True(Host.RunUntil(() => !agent.hasPath, 8f));
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);
        Assert.InRange(agent.transform.position.Z, -1.2f, -0.3f);
    }

    [Theory]
    [InlineData(-12f)]
    [InlineData(12f)]
    public void A_door_that_shuts_while_another_far_off_opens_sends_the_agent_round_by_the_open_one(float shutting)
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 20f));
        Wall(new Vector3(-17f, 1.5f, 0f), new Vector3(8f, 3f, 0.2f));
        Wall(new Vector3(0f, 1.5f, 0f), new Vector3(22f, 3f, 0.2f));
        Wall(new Vector3(17f, 1.5f, 0f), new Vector3(8f, 3f, 0.2f));
        var hinges = new Transform[2];
        for (int d = 0; d < 2; d++)
        {
            var hinge = new GameObject("Door " + d);
            hinge.transform.position = new Vector3(d == 0 ? -13f : 11f, 0f, 0f);
            // localPosition puts the leaf's centre 1 m east of its hinge, so the leaves fill x -13
            // to -11 and 11 to 13.
            Wall(new Vector3(1f, 1f, 0f), new Vector3(2f, 2f, 0.1f), hinge.transform).transform.localPosition = new Vector3(1f, 1f, 0f);
            hinges[d] = hinge.transform;
        }
        // The door to shut is the one straight ahead of the agent, and it must stand open before
        // the first path is made.
        Transform shut = shutting < 0f ? hinges[0] : hinges[1], other = shutting < 0f ? hinges[1] : hinges[0];
        shut.rotation = Quaternion.Euler(0f, -100f, 0f);
        NavMeshAgent agent = Agent(new Vector3(shutting, 0f, -8f), speed: 2f);
        Assert.True(agent.SetDestination(new Vector3(shutting, 0f, 8f)));
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);

        Frames(10);
        shut.rotation = Quaternion.identity; // both in one frame: one update, two far-off places
        other.rotation = Quaternion.Euler(0f, -100f, 0f);
        // The way through the door that shut is gone: round by the one that opened.
        Assert.True(Host.RunUntil(() =>
        {
            Vector3 at = agent.transform.position;
            Assert.False(MathF.Abs(at.X - shutting) < 1.5f && MathF.Abs(at.Z) < 0.3f, $"in the shut doorway at {at}");
            return !agent.hasPath;
        }, 40f));
        // hasPath also drops at the end of a partial path, so status and distance are needed to
        // tell arrival from giving up.
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        Assert.True(Vector3.Distance(agent.transform.position, new Vector3(shutting, 0f, 8f)) < 0.2f, $"ended at {agent.transform.position}");
    }

    [Fact]
    public void Obstacles_that_appear_or_go_away_update_the_mesh()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var path = new NavMeshPath();
        Vector3 from = new(0f, 0f, -5f), to = new(0f, 0f, 5f);
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(10f, path.Length(), 2);

        // Covers x -2 to 2 across the straight line. Rounding its corners with 0.4 m to spare
        // gives about 4.75 + 1.8 + 4.75 = 11.3 m.
        GameObject crate = Wall(new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 1f));
        Frames(1);
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.InRange(path.Length(), 10.5f, 14f); // round the crate

        crate.SetActive(false);
        Frames(1);
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(10f, path.Length(), 2);
    }
}
