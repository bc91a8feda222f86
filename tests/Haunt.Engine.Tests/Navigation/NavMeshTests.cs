/*
 * Checks the static NavMesh queries without an agent: nearest-point sampling, path calculation and
 * baking. The tests lay out floors and walls through NavScene and then query at once, so the mesh
 * has to come from the current scene without a prior Bake. One test changes the scene between
 * queries, and there the order of the steps matters. Expected positions include the agent radius
 * of 0.4, by which the walkable area shrinks.
 */
using static Haunt.Engine.Tests.NavigationTests.NavScene;

namespace Haunt.Engine.Tests.NavigationTests;

public sealed class NavMeshTests : EngineTest
{
    /// <summary>
    /// The floor ends at x = 5, so its walkable edge is near 4.6: 1.4 m from x = 6 but 3.4 m from x
    /// = 8, beyond the reach of 2. The pillar's face at z = 2.75 less 0.4 gives 2.35.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0f, 1f, true, 0f, 0f)]     // just above the floor: straight down
    [InlineData(6f, 0f, 0f, 2f, true, 4.5f, 0f)]     // beside the floor: its edge, eroded by the agent radius
    [InlineData(8f, 0f, 0f, 2f, false, 0f, 0f)]      // too far
    [InlineData(3f, 0f, 2.6f, 2f, true, 3f, 2.35f)]  // next to the pillar: pushed out to the agent radius
    public void SamplePosition_finds_the_nearest_point_within_reach(float x, float y, float z, float reach, bool found,
        float ex, float ez)
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        Wall(new Vector3(3f, 1f, 3f), new Vector3(0.5f, 2f, 0.5f));

        bool ok = NavMesh.SamplePosition(new Vector3(x, y, z), out NavMeshHit hit, reach, NavMesh.AllAreas);

        Assert.Equal(found, ok);
        Assert.Equal(found, hit.hit);
        if (!found) return;
        Assert.Equal(0f, hit.position.Y, 3);
        // The third argument is a tolerance in metres when it is a float, as here, and a number of
        // decimals when it is an integer, as for the height above.
        Assert.Equal(ex, hit.position.X, 0.2f);
        Assert.Equal(ez, hit.position.Z, 0.2f);
        Assert.Equal(Vector3.Distance(new Vector3(x, y, z), hit.position), hit.distance, 3);
    }

    [Fact]
    public void Paths_are_smoothed_to_few_straight_legs()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Wall(new Vector3(-1f, 1f, 0f), new Vector3(16f, 2f, 0.5f));
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // Corners include both ends, so a route round the wall has about four: start, two at the
        // wall end, and goal. The open route further down keeps just its two ends.
        Assert.InRange(path.Corners.Count, 3, 5);
        Assert.InRange(path.Length(), 18f, 21f);
        var open = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-5f, 0f, 5f), new Vector3(5f, 0f, 5f), NavMesh.AllAreas, open));
        Assert.Equal(2, open.Corners.Count);
    }

    [Fact]
    public void Bake_takes_in_new_obstacles_and_marked_triggers()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var path = new NavMeshPath();
        Vector3 from = new(0f, 0f, -5f), to = new(0f, 0f, 5f);
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(10f, path.Length(), 2);

        GameObject screen = Wall(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 0.5f));
        screen.GetComponent<BoxCollider>()!.isTrigger = true;
        // The trigger flag was set after the collider was added, so the bake is requested here;
        // adding the marker below needs no such call.
        NavMesh.Bake();
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(10f, path.Length(), 2); // a plain trigger is no obstacle

        screen.AddComponent<NavMeshObstacleMarker>(); // marks it: the mesh re-bakes on next use
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        // The screen ends at x = 3, so the way round passes near x = 3.4 and is about 12.3 m long.
        Assert.InRange(path.Length(), 10.5f, 14f); // round its end
    }

    [Fact]
    public void Bad_sample_input_warns_and_finds_nothing()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));

        Assert.False(NavMesh.SamplePosition(new Vector3(float.NaN, 0f, 0f), out _, 1f, NavMesh.AllAreas));
        Assert.Equal(1, Log.Count("NavMesh.SamplePosition"));
    }
}
