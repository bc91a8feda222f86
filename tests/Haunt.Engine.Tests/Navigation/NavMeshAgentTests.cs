namespace Haunt.Engine.Tests.NavigationTests;

public sealed class NavMeshAgentTests : EngineTest
{
    static void Floor(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Floor");
        go.transform.position = center;
        go.AddComponent<BoxCollider>(b => b.size = size);
        go.AddComponent<NavMeshWalkable>();
    }

    static void Wall(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Wall");
        go.transform.position = center;
        go.AddComponent<BoxCollider>(b => b.size = size);
    }

    [Fact]
    public void Agent_walks_round_a_wall_to_its_goal()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Wall(new Vector3(-2f, 1f, 0f), new Vector3(14f, 2f, 0.5f));
        var npc = new GameObject("Npc");
        npc.transform.position = new Vector3(0f, 0f, -5f);
        NavMeshAgent agent = npc.AddComponent<NavMeshAgent>(a => a.speed = 4f);

        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(new Vector3(0f, 0f, 5f)));
        Assert.True(agent.hasPath);
        Assert.True(Host.RunUntil(() => !agent.hasPath, 20f));

        Assert.True(Vector3.Distance(npc.transform.position, new Vector3(0f, 0f, 5f)) < 0.1f, npc.transform.position.ToString());
    }
}
