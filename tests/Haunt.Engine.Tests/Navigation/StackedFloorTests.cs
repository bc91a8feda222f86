using static Haunt.Engine.Tests.NavigationTests.NavScene;

namespace Haunt.Engine.Tests.NavigationTests;

/// <summary>A two-floor house: a room under a room, joined by a flight of stairs.</summary>
public sealed class StackedFloorTests : EngineTest
{
    const float Upper = 3f;
    static readonly Vector3 Downstairs = new(0f, 0f, 6f), Upstairs = new(0f, Upper, 6f), Hall = new(0f, 0f, -8f);

    /// <summary>
    /// Ground 20 m × 20 m; an upper floor over its north half (z 2..10, top at 3 m) with a rail along its open edge;
    /// fifteen 0.2 m steps along x 6..8 rising north from z = −6 to the upper floor's edge.
    /// </summary>
    static void TwoFloors()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Floor(new Vector3(0f, Upper - 0.1f, 6f), new Vector3(20f, 0.2f, 8f));
        Wall(new Vector3(-2f, Upper + 0.5f, 2.1f), new Vector3(16f, 1f, 0.2f)); // the rail, open over the stairs
        const int steps = 15;
        const float run = 8f / steps;
        for (int k = 1; k <= steps; k++)
        {
            float rise = Upper * k / steps;
            Floor(new Vector3(7f, rise / 2f, -6f + (k - 0.5f) * run), new Vector3(2f, rise, run));
        }
    }

    [Theory]
    [InlineData(0.4f, 0f)]
    [InlineData(1.2f, 0f)]
    [InlineData(2.4f, Upper)]
    [InlineData(3.5f, Upper)]
    public void SamplePosition_picks_the_nearest_floor_over_a_spot(float y, float floor)
    {
        TwoFloors();
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, y, 6f), out NavMeshHit hit, 3f));
        Assert.Equal(floor, hit.position.Y, 2);
        Assert.Equal(0f, hit.position.X, 2);
        Assert.Equal(6f, hit.position.Z, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paths_climb_and_descend_the_stairs_between_floors(bool down)
    {
        TwoFloors();
        var path = new NavMeshPath();
        Vector3 from = down ? Upstairs : Hall, to = down ? Downstairs : Upstairs;

        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(to.Y, path.Corners[^1].Y, 2);
        // Upstairs and downstairs over the same spot are joined only by the stairs, at x 6..8.
        Assert.Contains(path.Corners, c => c.X > 5.5f);
        Assert.True(path.Length() > (down ? 20f : 16f), $"{path.Length()} m: through a floor");
    }

    [Fact]
    public void An_agent_walks_up_the_stairs_to_the_room_above()
    {
        TwoFloors();
        NavMeshAgent agent = Agent(Hall);

        Assert.True(agent.SetDestination(Upstairs));
        float biggestRise = 0f, last = 0f;
        Assert.True(Host.RunUntil(() =>
        {
            float y = agent.transform.position.Y;
            biggestRise = MathF.Max(biggestRise, MathF.Abs(y - last));
            last = y;
            return !agent.hasPath;
        }, 20f));

        Assert.True(Vector3.Distance(agent.transform.position, Upstairs) < 0.1f, $"ended at {agent.transform.position}");
        Assert.True(biggestRise < 0.15f, $"jumped {biggestRise} m in a frame");
    }
}
