/*
 * Sends agents over small floors and walls and checks both the path they are given and the walk
 * that follows. The usual course is to build the geometry, create the agent, set a destination,
 * then run frames until hasPath drops or for a fixed count. Since hasPath also drops where a
 * partial path ends, the final position is checked as well. The expected numbers rest on an agent
 * radius of 0.4 m and a speed of 4 m/s at 60 frames a second.
 */
using static Haunt.Engine.Tests.NavigationTests.NavScene;

namespace Haunt.Engine.Tests.NavigationTests;

public sealed class NavMeshAgentTests : EngineTest
{
    static readonly Vector3 Goal = new(0f, 0f, 5f);

    /// <summary>A 20 m square room split by a wall with a gap at its left end.</summary>
    static void RoomWithWall()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Wall(new Vector3(-1f, 1f, 0f), new Vector3(16f, 2f, 0.5f)); // from x = -9 to 7; the gap is x 7 to 10
    }

    [Fact]
    public void Agent_walks_round_a_wall_to_its_goal_in_game_time()
    {
        RoomWithWall();
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -5f));
        var positions = new List<Vector3>();

        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(Goal));
        Assert.True(agent.hasPath);
        Assert.False(agent.pathPending);
        float planned = agent.remainingDistance;
        // The turns at the wall's east end lie near (7.4, ±0.65), so the way is about 8.6 + 1.3 +
        // 8.6 = 18.5 m, against 10 m straight through.
        Assert.InRange(planned, 18f, 22f); // round the wall end, not through it
        Assert.True(Host.RunUntil(() =>
        {
            // The condition doubles as a recorder: the positions serve below as a track to check
            // and, by their count, as a clock.
            positions.Add(agent.transform.position);
            return !agent.hasPath;
        }, 20f));

        Assert.True(Vector3.Distance(agent.transform.position, Goal) < 0.05f, agent.transform.position.ToString());
        Assert.All(positions, p => Assert.False(MathF.Abs(p.Z) < 0.25f + 0.4f && p.X < 7f + 0.4f, $"inside the wall at {p}"));
        // One position stands for 1/60 s. At 4 m/s, 18.5 m takes about 4.6 s, and half a second
        // more is allowed.
        float seconds = positions.Count / 60f;
        Assert.InRange(seconds, planned / 4f, planned / 4f + 0.5f); // at its speed, with little braking
        Assert.Equal(0f, agent.velocity.Length());
    }

    [Theory]
    [InlineData(1.5f, 0.13f, true)]
    [InlineData(2f, 0.37f, true)]
    [InlineData(2f, 0f, true)]     // jambs on cell edges, as the levels' doorways stand
    [InlineData(0.6f, 0f, false)] // narrower than the agent
    public void Doorways_wider_than_the_agent_let_it_through(float doorWidth, float doorOffset, bool passes)
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        // The x of the two jambs. A width of 1.5 and an offset of 0.13 give -0.62 and 0.88, and
        // the walls run from there to the floor's edges at -10 and 10.
        float left = doorOffset - doorWidth / 2f, right = doorOffset + doorWidth / 2f;
        Wall(new Vector3((left - 10f) / 2f, 1.5f, 0f), new Vector3(left + 10f, 3f, 0.2f));
        Wall(new Vector3((right + 10f) / 2f, 1.5f, 0f), new Vector3(10f - right, 3f, 0.2f));
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -5f));

        Assert.True(agent.SetDestination(Goal));
        Assert.Equal(passes ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial, agent.pathStatus);
        Assert.True(Host.RunUntil(() => !agent.hasPath, 10f));
        Assert.Equal(passes, Vector3.Distance(agent.transform.position, Goal) < 0.05f);
        if (!passes) Assert.True(agent.transform.position.Z < -0.4f, $"through the wall at {agent.transform.position}");
    }

    [Fact]
    public void Stopped_agent_holds_still_and_resumes_its_path()
    {
        RoomWithWall();
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -5f));
        agent.SetDestination(Goal);
        Frames(30);

        agent.isStopped = true;
        Frames(10);
        // Sampled after ten frames, so that any braking is over before the exact comparison.
        Vector3 held = agent.transform.position;
        Frames(60);

        Assert.Equal(held, agent.transform.position);
        Assert.True(agent.hasPath);

        agent.isStopped = false;
        agent.speed = 8f;
        Assert.True(Host.RunUntil(() => !agent.hasPath, 10f));
        Assert.True(Vector3.Distance(agent.transform.position, Goal) < 0.05f);
    }

    [Fact]
    public void Agent_without_position_updates_advances_only_its_next_position()
    {
        RoomWithWall();
        NavMeshAgent agent = Agent(new Vector3(-5f, 0f, 5f));
        agent.updatePosition = false;

        agent.SetDestination(Goal);
        Frames(30);

        Assert.Equal(new Vector3(-5f, 0f, 5f), agent.transform.position);
        // Half a second at 4 m/s is at most 2 m, to about x = -3; the range leaves room for
        // speeding up.
        Assert.InRange(agent.nextPosition.X, -4f, -1f);
        Assert.True(agent.velocity.X > 1f);
    }

    [Fact]
    public void Agent_stops_at_its_stopping_distance()
    {
        RoomWithWall();
        NavMeshAgent agent = Agent(new Vector3(-5f, 0f, 5f));
        agent.stoppingDistance = 2f;

        agent.SetDestination(Goal);
        Assert.True(Host.RunUntil(() => !agent.hasPath, 10f));

        Assert.InRange(Vector3.Distance(agent.transform.position, Goal), 1.9f, 2.1f);
        Assert.InRange(agent.remainingDistance, 0f, 2f);
    }

    [Fact]
    public void Agent_far_from_the_mesh_is_off_it_and_cannot_move()
    {
        RoomWithWall();
        NavMeshAgent agent = Agent(new Vector3(0f, 5f, -5f));

        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.SetDestination(Goal));
        Frames(30);

        Assert.Equal(new Vector3(0f, 5f, -5f), agent.transform.position);
        Assert.False(agent.hasPath);
        // Warp takes a point 0.5 m over the floor and sets the agent down on the mesh at y = 0,
        // whereas the start 5 m up found no mesh.
        Assert.True(agent.Warp(new Vector3(0f, 0.5f, -5f)));
        Assert.True(agent.isOnNavMesh);
        Assert.Equal(0f, agent.transform.position.Y, 3);
    }

    [Theory]
    [InlineData(30f, 0f, 4.5f, 0f)]   // an island across a gap: the near edge, eroded by the radius
    [InlineData(0f, 50f, 0f, 4.5f)]   // far off the mesh: the nearest edge towards it
    public void Unreachable_destination_gives_a_partial_path_to_the_nearest_reachable_point(float gx, float gz, float ex, float ez)
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        Floor(new Vector3(30f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        NavMeshAgent agent = Agent(Vector3.Zero);
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(Vector3.Zero, new Vector3(gx, 0f, gz), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        Assert.Equal(ex, path.Corners[^1].X, 0.3f);
        Assert.Equal(ez, path.Corners[^1].Z, 0.3f);

        Assert.True(agent.SetDestination(new Vector3(gx, 0f, gz)));
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);
        Assert.True(Host.RunUntil(() => !agent.hasPath, 5f));
        Assert.Equal(ex, agent.transform.position.X, 0.3f);
        Assert.Equal(ez, agent.transform.position.Z, 0.3f);
    }

    [Fact]
    public void A_path_from_off_the_mesh_is_invalid()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var path = new NavMeshPath();

        // Here the start is off the mesh, 15 m past the floor's edge. Unlike a goal out of reach,
        // that leaves nowhere to walk from, so there is not even a partial path.
        Assert.False(NavMesh.CalculatePath(new Vector3(0f, 0f, 20f), Vector3.Zero, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void Mesh_rebakes_when_a_level_group_is_switched_on()
    {
        var group = new GameObject("Level 2");
        group.SetActive(false);
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), group.transform);
        NavMeshAgent agent = Agent(Vector3.Zero);
        Assert.False(agent.isOnNavMesh);

        group.SetActive(true);
        // The agent was created with no active floor under it; switching it off and on has it look
        // for the mesh again, with no frame run in between.
        agent.enabled = false;
        agent.enabled = true;

        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(new Vector3(3f, 0f, 3f)));
    }

    [Fact]
    public void Ramps_carry_the_agent_up_along_their_surface()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        GameObject ramp = Floor(Vector3.Zero, new Vector3(4f, 0.2f, 10f));
        ramp.transform.rotation = Quaternion.Euler(-20f, 0f, 0f);
        // At 20 degrees the 10 m ramp's top face starts at about y = 0 near z = 4.8 and ends at
        // about y = 3.4 near z = 14.2, over the upper floor's edge, so neither joint has a gap.
        ramp.transform.position = new Vector3(0f, 1.62f, 9.5f); // rises from z ≈ 4.8 to 14.2
        Floor(new Vector3(0f, 2.8f, 19f), new Vector3(10f, 1f, 10f)); // upper floor top at 3.3, from z = 14
        NavMeshAgent agent = Agent(new Vector3(0f, 0f, -3f));

        Assert.True(agent.SetDestination(new Vector3(0f, 3.3f, 20f)));
        float highest = 0f, biggestStep = 0f;
        Assert.True(Host.RunUntil(() =>
        {
            float y = agent.transform.position.Y;
            // Must come before highest is raised, or the difference would never be above zero. At
            // 4 m/s a frame is 0.067 m forward, about 0.024 m up a 20 degree slope, well under the
            // 0.1 allowed.
            biggestStep = MathF.Max(biggestStep, y - highest);
            highest = MathF.Max(highest, y);
            return !agent.hasPath;
        }, 20f));

        Assert.InRange(agent.transform.position.Y, 3.2f, 3.4f);
        Assert.True(biggestStep < 0.1f, $"rose {biggestStep} m in one frame"); // smoothly, not cell by cell
    }
}
