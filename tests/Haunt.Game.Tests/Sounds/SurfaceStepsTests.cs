/*
 * Walks a character over two adjoining floors and checks which step sounds it is given. Floor
 * builds a slab whose mesh renderer carries a surface name; the test puts Boards left of x = 0 and
 * Tiles right of it, then moves the walker by hand, a frame at a time. The result is read from
 * PlayerFootsteps.steps, which SurfaceSteps on the same object has to keep up to date.
 */
namespace Haunt.Game.Tests.Sounds;

public class SurfaceStepsTests : GameTest
{
    static void Floor(string name, float fromX, float toX, float top, string surface)
    {
        var floor = new GameObject(name);
        // The box is 1 high and centred on its position, so top - 0.5 puts its upper face at top:
        // 0.1 gives a centre at -0.4.
        floor.transform.position = new Vector3((fromX + toX) / 2f, top - 0.5f, 0f);
        floor.AddComponent<BoxCollider>(b => b.size = new Vector3(toX - fromX, 1f, 10f));
        floor.AddComponent<NavMeshWalkable>();
        floor.AddComponent<MeshRenderer>(r => r.material = new Material(Color.white) { textureName = surface });
    }

    // The floor is asked again only when the walker enters another cell: the steps must still change at the edge,
    // standing still must keep them, and coming back must bring the first floor's back.
    [Fact]
    public void Steps_follow_the_floor_across_its_edge_and_back()
    {
        PlayerFootsteps feet = null!;
        Host.Build(() =>
        {
            Floor("Boards", -5f, 0f, 0f, Surfaces.WoodPlanks);
            Floor("Tiles", 0f, 5f, 0.1f, Surfaces.FloorTiles);
            var walker = new GameObject("Walker");
            walker.transform.position = new Vector3(-2f, 0f, 0f);
            feet = walker.AddComponent<PlayerFootsteps>();
            walker.AddComponent<SurfaceSteps>();
        });
        Frames(2);
        Assert.Same(FloorSteps.Boards, feet.steps);

        Transform at = feet.transform;
        float x = -2f;
        // Steps of 0.04 stop at about x = -0.04, just short of the edge.
        while (x < -0.05f) { x += 0.04f; at.position = new Vector3(x, 0f, 0f); Frames(1); }
        Assert.Same(FloorSteps.Boards, feet.steps);
        // The height rises to 0.1 because the tiles' upper face lies there.
        while (x < 0.3f) { x += 0.04f; at.position = new Vector3(x, 0.1f, 0f); Frames(1); }
        Assert.Same(FloorSteps.Tiles, feet.steps);
        Frames(30);
        Assert.Same(FloorSteps.Tiles, feet.steps);

        at.position = new Vector3(-1f, 0f, 0f);
        Frames(1);
        Assert.Same(FloorSteps.Boards, feet.steps);
    }
}
